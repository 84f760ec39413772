namespace Solitaire.Game;

partial class UILuckySpinForm
{
    private const float kWheelY = 130;
    private const float kButtonY = -660;

    private readonly LuckyWheel m_wheel = new();
    private readonly KitButton m_buttonClaimOrStop = Kit.VideoButton("Tap to Stop").Named("ClaimOrStop");
    private readonly KitButton m_buttonWatchAd = Kit.VideoButton("SpinDouble").Named("Double");
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Text m_caption = Kit.Value(TypeStyle.FeltBody);
    private readonly Image m_imageClaimMask = Kit.Backdrop().Named("ClaimMask");
    private readonly Node m_imageLight = new("Light", Kit.Rays(440, Palette.Gold), Kit.Glow(340));
    private readonly Node m_cheer = Kit.Text("SpinWon", TypeStyle.Title with { Size = 96, Wraps = false });
    private readonly Particles[] m_bursts = [Kit.Confetti(), Kit.SparkleBurst(360)];
    private readonly Node m_buttonsParent = new("Buttons");

    protected override Node Build()
    {
        foreach (var burst in m_bursts) burst.At(0, kWheelY).PlaysWhenShown = false;
        return Kit.Stage(Ground.Dim,
            Kit.Glow(1400, Palette.Purple.Light.WithAlpha(0.6f)).At(0, kWheelY),
            m_wheel.At(0, kWheelY),
            Kit.Ribbon(Kit.Text("SpinTitle", TypeStyle.Title)).At(0, 750),
            m_caption.Sized(Space.kDialogWidth, 64).At(0, -520),
            m_buttonsParent.Holding(m_buttonClaimOrStop.At(0, kButtonY), m_buttonClose.Anchored(Anchor.Center, 450, 570)),
            m_imageClaimMask.Holding(
                m_imageLight,
                m_bursts[0],
                m_bursts[1],
                m_cheer.Sized(Space.kContentWidth, 140).At(0, 440),
                m_buttonWatchAd.At(0, kButtonY)));
    }
}
