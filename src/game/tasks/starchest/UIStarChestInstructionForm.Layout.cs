/*
 * Lays out the dialog: a shut chest, a row of three stars, the text and the buttons. Each gold
 * star is a child of an empty one, so switching it off leaves the outline.
 */
namespace Solitaire.Game;

partial class UIStarChestInstructionForm
{
    private readonly Button m_btnOk = Kit.Button("OK", ButtonStyle.GoOn);
    private readonly Button m_btnClose = Kit.CloseButton();
    private readonly Button m_buttonHelp = Kit.DiscButton(Icon.Help, Palette.Blue);
    private readonly KitButton m_buttonTest = Kit.Button("", ButtonStyle.Other, ButtonSize.Small).Named("Test");
    private readonly Text m_textInstruction = Kit.Value(TypeStyle.Label with { Size = 44 });
    /// <summary>
    /// They pop in at 0.2, 0.32 and 0.44 s. OnOpen switches them by index, from the left.
    /// </summary>
    private readonly Node[] m_stars = [.. Enumerable.Range(0, 3).Select(i => Kit.Icon(Icon.Star, 144).PoppingIn(0.2f + 0.12f * i).Node)];

    protected override Node Build() =>
        Kit.Dialog("StarChestTitle",
            m_btnClose,
            m_buttonHelp.Anchored(Anchor.TopRight, -104, -208).Floating(),
            Kit.Showcase(StarChestComponent.Shut(480).Wiggling(), 400),
            Kit.Well(Kit.Row([.. m_stars.Select(star => Kit.Icon(Icon.EmptyStar, 144).Holding(star).Node)])),
            Kit.Column(m_textInstruction, Kit.Caption("StarChestHow")),
            m_btnOk,
            m_buttonTest);
}
