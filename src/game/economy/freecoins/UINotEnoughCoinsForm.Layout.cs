/*
 * Builds the dialog around a goldfish that swims in its bowl. The clip ends on the height and
 * angle it starts from (-30 and -4), so the loop has no jump. OnOpen may put another mascot in
 * m_fishGraphic, which is why that field is not readonly.
 */
namespace Solitaire.Game;

partial class UINotEnoughCoinsForm
{
    private readonly Button m_okButton = Kit.Button("OK", ButtonStyle.GoOn);
    private readonly Button m_closeButton = Kit.CloseButton();
    private Node m_fishGraphic = Goldfish();

    protected override Node Build() =>
        Kit.Dialog("NotEnoughCoinsTitle",
            m_closeButton,
            Kit.Box(400, 380, m_fishGraphic),
            Kit.Body("NotEnoughCoinsText"),
            m_okButton);

    private static Node Goldfish()
    {
        Node fish = Kit.Picture("Assets/UI/FreeCoins/Goldfish", 220, 160);
        var swim = new Clip(kIdle, 2.4f) { Loops = true }
            .Track(fish, Channel.Y, (0, -30), (1.2f, -6), (2.4f, -30))
            .Track(fish, Channel.Angle, (0, -4), (1.2f, 5), (2.4f, -4));
        return new Node("Mascot", Kit.Picture("Assets/UI/FreeCoins/Bowl", 400, 380), fish)
            .With(new Animator(swim) { DefaultState = kIdle });
    }
}
