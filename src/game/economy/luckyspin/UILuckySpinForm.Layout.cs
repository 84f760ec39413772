/*
 * Holds the lucky spin window's parts and stacks them once in Build. The wheel and captions lie
 * below a dark mask, and the mask holds what belongs to the win: light, bursts, cheer and the
 * doubling button. The stop button and the cross start in m_buttonsParent and are moved under the
 * mask by the Show methods when a prize is to be claimed.
 */
namespace Solitaire.Game;

partial class UILuckySpinForm
{
    private const float kWheelY = 130;
    private const float kCaptionY = -534;
    private const float kButtonY = -664;

    /// <summary>How far the mask runs past the design, to reach the edges of any window.</summary>
    private const float kBleed = 4000;

    private readonly LuckyWheel m_wheel = new();
    /// <summary>
    /// One button with two jobs: it stops the wheel, then claims the prize. The Show methods change
    /// its label, colour and video picture to suit.
    /// </summary>
    private readonly KitButton m_buttonClaimOrStop = Kit.VideoButton("Tap to Stop").Named("ClaimOrStop");
    private readonly KitButton m_buttonWatchAd = Kit.VideoButton("SpinDouble").Named("Double");
    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Node m_firstSpinCaption = Kit.Text("SpinFirstToday", TypeStyle.Prize with { Size = 64 });
    private readonly Node m_laterSpinCaption = Kit.Text("SpinAgain", TypeStyle.FeltBody);
    private readonly Image m_imageClaimMask = Kit.Backdrop().Named("ClaimMask").Stretched(-kBleed);
    private readonly Node m_imageLight = new("Light", Kit.Rays(480, Palette.Gold), Kit.Glow(360));
    private readonly Node m_cheer = Kit.Text("SpinWon", TypeStyle.Title with { Size = 96, Wraps = false });
    private readonly Particles[] m_bursts = [Kit.Confetti(), Kit.SparkleBurst(360)];
    private readonly Node m_buttonsParent = new("Buttons");

    protected override Node Build()
    {
        // The bursts sit in the mask and would start as soon as it is shown; Celebrate plays them
        // later, when the prize lands.
        foreach (var burst in m_bursts) burst.At(0, kWheelY).PlaysWhenShown = false;

        // Until the prize is doubled the cross is the claim, which nobody would guess.
        m_buttonWatchAd.Holding(Kit.Text("SpinKeep", TypeStyle.FeltBody).Sized(ButtonSize.Large.Width, 64).At(0, kCaptionY - kButtonY));
        return Kit.Stage(Ground.Dim,
            Kit.Glow(1400, Palette.Purple.Light.WithAlpha(0.6f)).At(0, kWheelY),
            LuckyWheel.Picture("Podium", 960, 360).At(0, -604),
            m_wheel.At(0, kWheelY),
            Kit.Ribbon(Kit.Text("SpinTitle", TypeStyle.Title)).At(0, 750),
            m_firstSpinCaption.Sized(680, 220).At(0, -620),
            m_laterSpinCaption.Sized(Space.kContentWidth, 64).At(0, kCaptionY),
            m_buttonsParent.Holding(m_buttonClaimOrStop.At(0, kButtonY), m_buttonClose.Anchored(Anchor.Center, 450, 750)),
            m_imageClaimMask.Holding(
                m_imageLight,
                m_bursts[0],
                m_bursts[1],
                m_cheer.Sized(Space.kContentWidth, 140).At(0, 440),
                m_buttonWatchAd.At(0, kButtonY)));
    }
}
