/*
 * Draws one calendar day from its DailyRecord and reports taps by index. SetData stores the
 * record, the index and the callback, and RefreshUI then derives the whole look from the day's
 * type and its challenge, so it can be called again whenever the record has changed.
 */
namespace Solitaire.Game;

/// <summary>One day of the calendar: its number, or the medal or crown that it has earned.</summary>
public sealed class UIDailyChallengeCell : Behaviour
{
    public const float kSize = 104;

    private const float kRadius = 24;
    private const uint kDayInk = 0x3B3B3B;

    private readonly Text m_textDay = Kit.Value(TypeStyle.Figure with { Size = 46 }).Named("Day").Stretched();
    private readonly Node m_goOpened =
        new Shape(Palette.PaperFace, kRadius) { Stroke = new(Palette.Groove, 2), Shadow = new(Palette.Groove, 5) };
    private readonly Node m_goSelected =
        new Shape(Palette.Blue.Face, kRadius) { Stroke = new(Palette.Blue.Lip, 3), Shadow = new(Palette.Blue.Lip, 5) };
    private readonly Node m_goLocked = new Shape(Palette.Well, kRadius).Holding(Kit.Icon(Icon.Lock, 30).At(44, -34).Faded(0.6f));
    private readonly Image m_imageHzB = ChallengeArt.Medal(72).At(0, 1).Hidden();
    private readonly Image m_imageHzW = ChallengeArt.Crown(84).At(0, 5).Hidden();
    private readonly KitButton m_buttonMain;
    private Action<int>? m_onSelectAction;
    private DailyRecord? m_record;
    private int m_selectIndex = -1;

    public UIDailyChallengeCell()
    {
        Node[] grounds = [m_goOpened.Named("Opened"), m_goSelected.Named("Selected"), m_goLocked.Named("Locked")];
        // The three grounds share the same insets, so a change of the day's type does not shift
        // the cell.
        Array.ForEach(grounds, ground => ground.Stretched(0, 4, 0, 9));
        m_buttonMain = Kit.Tappable("Button", Kit.Box(kSize, kSize, [.. grounds, m_textDay.Stretched(0, 0, 0, 6), m_imageHzB, m_imageHzW]));
        Node.Sized(kSize).Holding(m_buttonMain);
    }

    public void SetData(int index, DailyRecord record, Action<int> selectCell)
    {
        (m_selectIndex, m_record, m_onSelectAction) = (index, record, selectCell);
        m_buttonMain.Named(record.DayType == EnumDayType.None ? "Blank" : $"Day{record.Day.Day}");
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Before the first SetData there is no record, and the cell is left as it was built.
        if (m_record is not { DayType: var type }) return;
        var isPlayable = type is EnumDayType.Opened or EnumDayType.Selected;
        // A selected day keeps the opened ground active as well, with the selected one in
        // addition.
        m_goOpened.SetActive(isPlayable);
        m_goSelected.SetActive(type == EnumDayType.Selected);
        m_goLocked.SetActive(type == EnumDayType.Locked);
        m_buttonMain.Interactable = type == EnumDayType.Opened;
        m_buttonMain.Body.Alpha = 1; // The chosen day takes no tap, but must not look disabled.

        m_textDay.Value = $"{m_record.Day.Day}";
        // Days that cannot be played get the same ink at about 71% opacity (180 / 255).
        m_textDay.Color = type == EnumDayType.Selected ? Color.White : Color.Hex(kDayInk, isPlayable ? 1 : 180 / 255f);
        // Despite their names, neither method animates: both only switch nodes on and off. A
        // locked day shows its number even if its record is done.
        if (isPlayable && m_record.IsDone) PlayDoneAnimation();
        else ShowDoneAnimation();
        // This has to come last, because ShowDoneAnimation has just switched the number on for a
        // blank cell too.
        if (type == EnumDayType.None) m_textDay.SetActive(false);
    }

    /// <summary>The look before the day is won: its number.</summary>
    public void ShowDoneAnimation() => ShowMarks(null);

    /// <summary>The look after it: its mark.</summary>
    public void PlayDoneAnimation() => ShowMarks(m_record?.Challenge);

    /// <summary>
    /// The handler reads the fields at the tap, so a cell that is given new data reports its latest
    /// index.
    /// </summary>
    protected override void OnFirstFrame() => m_buttonMain.Clicked += () => m_onSelectAction?.Invoke(m_selectIndex);

    /// <summary>
    /// Null brings back the number and hides both marks, as the patterns do not match null.
    /// Otherwise each mark follows its own flag, so the two are not exclusive here.
    /// </summary>
    private void ShowMarks(Challenge? challenge)
    {
        m_textDay.SetActive(challenge is null);
        m_imageHzB.SetActive(challenge is { IsDone: true });
        m_imageHzW.SetActive(challenge is { IsNowDone: true });
    }
}
