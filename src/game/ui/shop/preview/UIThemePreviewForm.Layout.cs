/*
 * Builds the preview's scene: felt at the back, a layer for the effect, and a stage with the
 * title, a hand of five cards and the two answer buttons. Build fills the fields that OnOpen later
 * loads pictures into, so it has to run first.
 */
namespace Solitaire.Game;

partial class UIThemePreviewForm
{
    private const float kCardScale = 1.36f;

    protected override Node Build()
    {
        m_bannerPosition = BannerPosition.Bottom;
        m_imageBackground = Kit.Felt().Named("Background").Solid();
        m_imageBackground.Fit = ImageFit.Cover;
        var stage = Kit.Stage(Ground.None,
            Kit.Pill(Kit.Icon(Icon.Eye, 64), Kit.Text("ThemePreview", TypeStyle.FeltFigure)).At(Anchor.Top, 0, -Space.kMargin),
            Hand().Anchored(Anchor.Top, 0, -420),
            Kit.Row(
                m_buttonCancel = Kit.Button("Cancel", ButtonStyle.Other),
                m_buttonSet = Kit.Button("ThemeUse", ButtonStyle.GoOn, icon: Icon.Check))
                .Sized(Space.kDialogWidth, 0).At(Anchor.Bottom, 0, 72));
        return new Node("Preview", m_imageBackground, m_effectContainerTransform = new Node("Effect").Stretched(), m_stage = stage)
            .Stretched();
    }

    /// <summary>The table runs on behind the banner; only what stands on it gives way.</summary>
    protected override Node? GetFixBannerRectTransform() => m_stage;

    /// <summary>Sets one of the five cards on an arc.</summary>
    private static void Fan(Node card, int place)
    {
        // Counts from the middle card, so the arc is symmetrical: place 0 gives -2, which is x
        // -396, y -56 and a turn of 12; place 4 gives x 396, y -56 and -12.
        int fromMiddle = place - 2;
        card.At(fromMiddle * 198, -14 * fromMiddle * fromMiddle).Rotated(-6 * fromMiddle).Scaled(kCardScale);
    }

    private Node Hand()
    {
        var back = new Shape(Color.White, 14) { Shadow = new(Palette.Shade, 5, 6) }.Sized(CardUI.kCardSize.X, CardUI.kCardSize.Y)
            .Holding(m_imageCardBack = new Image().Named("CardBack").Stretched());
        // The card back takes the last place of the fan, and the sample cards use the same Fan for
        // the others.
        Fan(back, 4);
        return new Node("Cards", m_cardFaceUIs = new SampleCards(Fan), back);
    }
}
