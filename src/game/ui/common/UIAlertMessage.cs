using System.Text;

namespace Solitaire.Game;

/// <summary>
/// The toast: its open argument, a text, drifts upwards and fades, and takes no input. A <see cref="PlayerNotice"/> opens it too: its
/// words stand still until they have been read, or it is tapped away, and then leave as every toast does.
/// </summary>
public sealed partial class UIAlertMessage : UGuiForm, ITapHandler
{
    private const float kStartY = 200;
    private const float kEndY = 500;
    private const float kLifeSeconds = 2.6f;
    private const float kFadeSeconds = 2;

    // A notice comes unasked, while the player looks elsewhere: a moment to find it, and then a slow reader's pace. An East Asian
    // character, which holds about as much as two letters, counts as two; so two short sentences in Chinese get 5.2 s.
    private const float kFindSeconds = 2;
    private const float kCharactersPerSecond = 15;

    private Row m_plate = null!;
    private Text m_textContent = null!;

    /// <summary>Whether it shows a notice, which no other notice may cover.</summary>
    public bool IsNotice { get; private set; }

    /// <summary>How long a notice's words stand still before they leave.</summary>
    public static float ReadingSeconds(string text)
    {
        int characters = 0;
        foreach (var rune in text.EnumerateRunes()) characters += IsWide(rune) ? 2 : 1;
        return kFindSeconds + characters / kCharactersPerSecond;
    }

    public void OnTapped(PointerEvent pointer)
    {
        if (IsNotice) Close();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        IsNotice = userData is PlayerNotice;
        m_textContent.Value = userData is PlayerNotice notice ? Loc.Get(PlayerNotices.TermOf(notice)) : userData as string ?? "";
        m_plate.Node.TakesHits = IsNotice;
        Drift(0);
        Node.KillTweens();
        // Still words are read more easily than moving ones, and the way out is the same for every toast.
        float hold = IsNotice ? ReadingSeconds(m_textContent.Value) : 0;
        Tween.Progress(kLifeSeconds, Drift).Eased(Ease.InSine).Delayed(hold).WithTarget(Node).OnComplete(Close);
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
}
