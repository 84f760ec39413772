using System.Text;

namespace Solitaire.Game;

/// <summary>
/// The toast: its open argument, a text, drifts upwards and fades, and takes no input. A <see cref="PlayerNotice"/> opens it too: its
/// words stand still until they have been read, and then leave as every toast does; a tap on them while they stand closes it sooner.
/// Either way the notice has been read, and a notice closed before that is told again.
/// </summary>
public sealed partial class UIAlertMessage : UGuiForm
{
    private const float kStartY = 200;
    private const float kEndY = 500;
    private const float kLifeSeconds = 2.6f;
    private const float kFadeSeconds = 2;

    // A notice comes unasked, while the player looks elsewhere: a moment to find it, and then a slow reader's pace. An East Asian
    // character, which holds about as much as two letters, counts as two; so two short sentences in Chinese get 5.2 s.
    private const float kFindSeconds = 2;
    private const float kCharactersPerSecond = 15;

    private TapAway m_tapAway = null!;
    private Text m_textContent = null!;

    private PlayerNotice? m_notice;

    /// <summary>Whether it shows a notice, which no other toast may cover.</summary>
    public bool IsNotice => m_notice != null;

    /// <summary>How long a notice's words stand still before they leave.</summary>
    public static float ReadingSeconds(string text)
    {
        int characters = 0;
        foreach (var rune in text.EnumerateRunes()) characters += IsWide(rune) ? 2 : 1;
        return kFindSeconds + characters / kCharactersPerSecond;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_notice = userData as PlayerNotice?;
        m_textContent.Value = m_notice is { } notice ? Loc.Get(PlayerNotices.TermOf(notice)) : userData as string ?? "";
        m_tapAway.Enabled = IsNotice;
        Drift(0);
        Node.KillTweens();
        // Still words are read more easily than moving ones, and the way out is the same for every toast.
        float hold = IsNotice ? ReadingSeconds(m_textContent.Value) : 0;
        Tween.Progress(kLifeSeconds, Drift).Eased(Ease.InSine).Delayed(hold).WithTarget(Node).OnStart(OnRead).OnComplete(Close);
    }

    /// <summary>Once read, a notice leaves as every toast does: its fading plate lets taps through to what lies beneath.</summary>
    private void OnRead()
    {
        if (m_notice is not { } notice) return;
        PlayerNotices.Read(notice);
        m_tapAway.Enabled = false;
    }

    private void OnTapped()
    {
        if (!IsNotice) return;
        OnRead();
        Close();
    }

    private static bool IsWide(Rune rune) =>
        rune.Value is (>= 0x1100 and <= 0x115F) or (>= 0x2E80 and <= 0x303E) or (>= 0x3041 and <= 0x33FF) or (>= 0x3400 and <= 0x4DBF)
            or (>= 0x4E00 and <= 0x9FFF) or (>= 0xA960 and <= 0xA97F) or (>= 0xAC00 and <= 0xD7A3) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFF60) or (>= 0xFFE0 and <= 0xFFE6) or (>= 0x20000 and <= 0x3FFFF);

    private void Drift(float progress)
    {
        Node.Y = float.Lerp(kStartY, kEndY, Ease.OutQuad.At(progress));
        Node.Alpha = 1 - Ease.OutQuad.At(progress * kLifeSeconds / kFadeSeconds);
    }

    /// <summary>Takes the taps on the plate while it is on, as it is for a notice only: the rest of the screen stays the player's.</summary>
    private sealed class TapAway(UIAlertMessage toast) : Behaviour, ITapHandler
    {
        public void OnTapped(PointerEvent pointer) => toast.OnTapped();

        protected override void OnEnabled() => Node.TakesHits = true;

        protected override void OnDisabled() => Node.TakesHits = false;
    }
}
