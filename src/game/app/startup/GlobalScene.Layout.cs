/*
 * Builds the nodes of the global overlay. The constructor makes the loading stage, left visible,
 * and the tap blocker, hidden, and keeps both in fields that the show and hide methods switch on
 * and off. The dialog for a failed start is built only when FailStart asks for it.
 */
namespace Solitaire.Game;

partial class GlobalScene
{
    /// <summary>Above the highest group of forms, beneath the host's panels.</summary>
    private const int kSortingOrder = 9000;

    private readonly Node m_goLoadingForm;
    private readonly Node m_goGlobalBlocker;
    private readonly Sprite m_loadingIcon = Kit.SpriteOf(Vignette.Hand);

    public GlobalScene()
    {
        Node.Stretched().SortingOrder = kSortingOrder;
        Node.Holding(
            m_goLoadingForm = Kit.Stage(Ground.Felt,
                Kit.Glow(1200, Palette.GoldLight.WithAlpha(0.45f)).At(0, 220),
                new Image(m_loadingIcon).Sized(936, 504).At(0, 270),
                Kit.Logo().At(0, -80),
                Kit.Sparkles(920).At(0, 200),
                Kit.Row([.. new[] { Icon.Spade, Icon.Heart, Icon.Club, Icon.Diamond }.Select(Hopping)]).At(0, -460))
                .Named("LoadingOverlay"),
            m_goGlobalBlocker = Blocker().Hidden());
    }

    /// <summary>It takes taps at once but shows only after a moment, so that a short wait does not flash.</summary>
    private static Node Blocker()
    {
        var veil = Kit.Stage(Ground.Dim, Kit.Spinner());
        // Alpha is 0 at 0.2 s and reaches 1 at 0.4 s, so a wait of 0.1 s blocks taps without
        // darkening the screen.
        var appear = new Clip("Veil", 0.4f).Track(veil, Channel.Alpha, (0.2f, 0), (0.4f, 1));
        return new Node("GlobalBlocker", veil).Stretched().Solid()
            .With(new Animator(appear) { DefaultState = appear.Name, IsRealTime = true });
    }

    /// <summary>One of a row of suits that hop in turn.</summary>
    private static Node Hopping(Icon suit, int place)
    {
        var hop = new Clip("Hop", 1.2f) { Loops = true };
        var sign = Kit.Icon(suit, 72, Palette.Gold);
        // Each suit starts 0.15 s after the one before. The fourth starts at 0.45 s and lands at
        // 0.85 s, within the 1.2 s loop; a seventh would land at 1.3 s, past its end.
        float start = place * 0.15f;
        hop.Track(sign, Channel.Y, (start, 0), (start + 0.2f, 32, Ease.OutQuad), (start + 0.4f, 0, Ease.InQuad));
        return Kit.Box(88, 88, sign).With(new Animator(hop) { DefaultState = hop.Name, IsRealTime = true });
    }

    /// <summary>
    /// The caller places the dialog and passes the same quit that its timer runs, so the button
    /// only shortens the wait.
    /// </summary>
    private static Node BuildFailure(string cause, Action quit)
    {
        var button = Kit.Button("Quit", ButtonStyle.Other);
        button.Clicked += quit;
        return Kit.Dialog("StartFailedTitle",
            Kit.Picture(Vignette.Caution),
            Kit.Body("StartFailedText"),
            Kit.Well(Kit.Value(TypeStyle.Caption with { Wraps = false }, cause).Flexible()),
            Kit.Caption("StartFailedAdvice"),
            button);
    }
}
