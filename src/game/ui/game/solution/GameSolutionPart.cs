/*
 * Shows a guided solution's progress bar between a compass and a trophy, with a caption for
 * following or paused. The table's two events drive it while the part is open: a status change
 * plays the clip for the new state and sets the bar at once, while progress makes the bar glide,
 * but only when the solution is being followed.
 */
namespace Solitaire.Game;

/// <summary>The panel in the status bar that shows how far a guided solution has got, and whether it is paused.</summary>
public sealed class GameSolutionPart : GameViewPart
{
    /// <summary>
    /// These name the animator's clips: "open" is the look while following and "close" the look
    /// while paused.
    /// </summary>
    private const string kFollowing = "open";
    private const string kPaused = "close";
    private const float kSwitch = 0.25f;
    private const float kGlide = 0.1f;

    private readonly ProgressBar m_SolutionProgressBar = Kit.FeltProgress(Palette.Green, 720, 48);
    private readonly Animator m_animator;

    public GameSolutionPart()
    {
        var compass = Kit.Picture($"{kArt}/Compass", 112, 112);
        // Both captions sit in the same place, so each clip must show one and hide the other.
        var (following, paused) = (Caption("SolutionFollow"), Caption("SolutionPaused"));
        m_animator = new Animator(Switch(kFollowing, following, paused, light: 1), Switch(kPaused, paused, following, light: 0.45f));
        Node.Named("SolutionPanel").Sized(960, 128).With(m_animator).Holding(
            compass.At(Anchor.Left, 0, -8),
            following,
            paused,
            m_SolutionProgressBar.At(Anchor.Bottom),
            Kit.Icon(Icon.Trophy, 104).At(Anchor.Right, 0, -8));

        // Each clip sets every value itself, so it can follow any state. The single keys at 0
        // apply at once; only the compass moves, swelling to 1.15 at 0.125 seconds and back to 1
        // at 0.25.
        Clip Switch(string state, Node shown, Node hidden, float light) => new Clip(state, kSwitch)
            .Track(shown, Channel.Active, (0, 1))
            .Track(hidden, Channel.Active, (0, 0))
            .Track(compass, Channel.Alpha, (0, light))
            .Track(m_SolutionProgressBar.Fill, Channel.Alpha, (0, light))
            .Track(compass, Channel.Scale, (0, 1), (kSwitch / 2, 1.15f), (kSwitch, 1));

        static Node Caption(string term) =>
            Kit.Text(term, TypeStyle.FeltFigure with { Size = 38 }).Sized(720, 56).At(Anchor.Top, 0, -Space.kSmall);
    }

    public override void OnOpen()
    {
        TableUI.onSolutionProgressUpdate += OnSolutionProgressUpdate;
        TableUI.onSolutionStatusChanged += OnSolutionStatusChanged;
    }

    public override void OnClose()
    {
        TableUI.onSolutionProgressUpdate -= OnSolutionProgressUpdate;
        TableUI.onSolutionStatusChanged -= OnSolutionStatusChanged;
    }

    public void OnSolutionStatusChanged()
    {
        if (CurrentRound is not { } round) return;
        if (round.solutionStatus == SolutionStatus.ActiveOn) m_animator.Play(kFollowing);
        else if (round.solutionStatus == SolutionStatus.ActiveOff) m_animator.Play(kPaused);
        // Runs for every status, so progress that was ignored during a pause is caught up with
        // here.
        m_SolutionProgressBar.Value = round.GetSolutionProgress();
    }

    /// <summary>
    /// Empties the bar only; the caption and the dimming stay as the last clip left them.
    /// </summary>
    public void Reset() => m_SolutionProgressBar.Value = 0;

    private void OnSolutionProgressUpdate(float progress)
    {
        if (CurrentRound?.solutionStatus == SolutionStatus.ActiveOn) m_SolutionProgressBar.GlideTo(progress, kGlide);
    }
}
