namespace Solitaire.Host;

/// <summary>A full-screen house ad. As a video it must run its time to count as watched; otherwise it can be closed at once.</summary>
internal sealed class AdPanel(Tip tip, bool isVideo) : HostPanel
{
    private const float kVideoSeconds = 3;
    private const float kTipWidth = 720;

    /// <summary>Time spent minimised arrives as one long frame, and is not time spent watching.</summary>
    private const float kLongestFrame = 0.25f;

    private readonly ProgressBar m_progress = Kit.FeltProgress(Palette.Orange, ButtonSize.Large.Width, Space.kTouch);
    private readonly Text m_note = Kit.Text(isVideo ? "HostVideoNote" : "HostAdNote", TypeStyle.FeltCaption);
    private readonly KitButton m_continue =
        isVideo ? Kit.Button("HostCollect", ButtonStyle.Reward) : Kit.Button("Continue", ButtonStyle.GoOn);
    private float m_secondsLeft = isVideo ? kVideoSeconds : 0;

    /// <summary>A whole video has been promised its reward on screen, even if the app quits before the player collects it.</summary>
    public override bool? AnswerOnQuit => base.AnswerOnQuit ?? (HasEnded ? true : null);

    private bool HasEnded => m_secondsLeft <= 0;

    protected override Frame Build()
    {
        Node.Name = isVideo ? "HostVideoPanel" : "HostAdPanel";
        m_progress.SetActive(!HasEnded);
        m_continue.SetActive(HasEnded);
        return Kit.Stage(Ground.Felt,
            Kit.Pill(Kit.Icon(isVideo ? Icon.Clapper : Icon.Bulb, 56), Kit.Text("HostAdLabel", TypeStyle.FeltCaption))
                .At(Anchor.TopLeft, Space.kMargin, -Space.kMargin - Space.kSmall),
            Wired(Kit.RoundButton(Icon.Close), "AdClose", Dismiss).At(Anchor.TopRight, -Space.kMargin, -Space.kMargin),
            Kit.Column(
                Kit.Showcase(Kit.Icon(tip.Icon, 380), 600),
                Kit.Panel(Kit.Gap(), Kit.Heading(tip.TitleTerm), Kit.Body(tip.BodyTerm).Sized(kTipWidth, 0), Kit.Gap()),
                Kit.Gap(Space.kMargin),
                Kit.Box(0, ButtonSize.Large.Height, m_progress, Wired(m_continue, "AdContinue", Dismiss).PoppingIn()),
                m_note).Sized(Space.kDialogWidth, 0));
    }

    /// <summary>A video that was closed early does not finish while it fades.</summary>
    protected override void Dismiss()
    {
        Enabled = false;
        Close(HasEnded);
    }

    protected override void OnFrame()
    {
        if (HasEnded) return;
        m_secondsLeft -= Math.Min(Time.RealDelta, kLongestFrame);
        m_progress.Value = 1 - Math.Max(m_secondsLeft, 0) / kVideoSeconds;
        m_progress.Label.Value = Terms.Format("HostVideoCountdown", (int)MathF.Ceiling(m_secondsLeft));
        if (!HasEnded) return;

        m_progress.SetActive(false);
        m_continue.SetActive(true);
        m_note.SetTerm("HostVideoEarned");
    }
}
