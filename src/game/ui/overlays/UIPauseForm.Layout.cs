/*
 * Builds the whole pause screen once and keeps the nodes that the rest of the class switches
 * later. Build makes a felt background with two children: the stage with the greeting, the start
 * button and the video offer, and a result dialog that stays hidden until a video has been tried.
 * Fields marked null! are empty until Build has run, so it has to come before OnOpen.
 */
namespace Solitaire.Game;

partial class UIPauseForm
{
    private readonly Image m_imageBackground = Kit.Felt();
    private readonly Button m_buttonStart = Audible(Kit.Button("PauseStart", ButtonStyle.GoOn, ButtonSize.Hero, Icon.Play));
    private readonly Button m_buttonWatchVideo = Audible(Kit.VideoButton("PauseWatch", ButtonSize.Medium with { Width = 300 }));
    private readonly Button m_buttonDone = Audible(Kit.Button("OK", ButtonStyle.GoOn));
    private readonly KitButton m_buttonSound = Audible(Kit.RoundButton(Icon.Sound));
    /// <summary>
    /// The sprite the felt came with, taken in Build before a theme can replace it. ShowBackground
    /// falls back on it.
    /// </summary>
    private Sprite? m_defaultBgTexture;
    private Node m_screen = null!;
    /// <summary>
    /// The button's own picture. m_goSoundOff lies under the same button body, and ShowSound keeps
    /// just one of the two visible.
    /// </summary>
    private Node m_goSoundOn = null!;
    private Node m_goSoundOff = null!;
    private Dialog m_watchResult = null!;
    /// <summary>
    /// Shares the dialog with m_goNoVideo. OpenWatchResult shows one column and hides the other.
    /// </summary>
    private Node m_goCoinNum = null!;
    private Node m_goNoVideo = null!;

    protected override Node Build()
    {
        m_bannerPosition = BannerPosition.Bottom;
        (m_defaultBgTexture, m_imageBackground.Fit) = (m_imageBackground.Sprite, ImageFit.Cover);
        m_goSoundOn = m_buttonSound.Picture.Named("buttonOn");
        // Takes its size from m_goSoundOn, so that field must be set first. The red bar, turned by
        // 45 degrees, strikes the icon out.
        m_goSoundOff = Kit.Icon(Icon.Sound, m_goSoundOn.Width, Palette.Stone.Dark).Named("buttonOff").Under(m_buttonSound.Body)
            .Holding(new Shape(Palette.Red.Face, Shape.kRound).Sized(88, 10).Rotated(-45));

        var stage = Kit.Stage(Ground.None,
            Kit.Rays(1200, Palette.GoldLight.WithAlpha(0.25f)).At(0, 360),
            new Image(GlobalScene.S?.LoadingIcon).Sized(884, 476).At(0, 420),
            Kit.Logo().At(0, 90),
            Kit.Text("PauseWelcome", TypeStyle.Title with { Size = 56 }).Sized(Space.kContentWidth, 96).At(0, -110),
            m_buttonStart.At(0, -320).Pulsing(0.02f),
            Offer().At(Anchor.Bottom, 0, 2 * Space.kMargin));
        // Negative offsets move the button inwards from the top right corner.
        stage.Corners.Holding(m_buttonSound.At(Anchor.TopRight, -Space.kMargin, -Space.kMargin));
        m_screen = stage;
        m_watchResult = Kit.Dialog("Congratulations",
            m_goCoinNum = Kit.Column(Kit.Showcase(Kit.Icon(Icon.CoinPile, 300)), Kit.Value(TypeStyle.Prize, $"+ {Reward}")),
            m_goNoVideo = Kit.Column(Kit.Picture(Vignette.NoSignal), Kit.Body("video is not available")),
            m_buttonDone);
        // The dialog is a sibling of the stage, so the node that GetFixBannerRectTransform hands
        // out covers neither it nor the background.
        return m_imageBackground.Solid().Holding(m_screen, m_watchResult.Hidden());
    }

    protected override Node GetFixBannerRectTransform() => m_screen;

    /// <summary>Gives a button the one sound that the overlay does not hush.</summary>
    private static KitButton Audible(KitButton button) => button.With(new ClickSound(EnumUISound.PauseTap));

    /// <summary>
    /// The texts take the width left between the icon and the button. The amount comes from Reward,
    /// as do the dialog's prize and the coins paid in OnVideoDismiss.
    /// </summary>
    private Node Offer() => Kit.Box(Space.kDialogWidth, 232,
        Kit.PanelFace(Space.kMargin),
        Kit.Row(
            Kit.Icon(Icon.CoinBag, 184).Wiggling(),
            new Column(
                Kit.Text("PauseOffer", TypeStyle.Label with { Wraps = false }),
                Kit.Value(TypeStyle.Prize with { Size = 80 }, $"+{Terms.Number(Reward)}")).Flexible(),
            m_buttonWatchVideo).Stretched(Space.kLarge, 0, 40, 0));
}
