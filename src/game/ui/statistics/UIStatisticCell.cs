/*
 * Draws one statistics row. The constructor builds the parts for one kind and names the cell's
 * identifier after it, so a cell can be reused only for rows of the same kind. Texts made through
 * Info are collected in m_texts, and SetData hands them Info1, Info2 and Info3 in the order they
 * were made. Fields for parts that a kind lacks stay null, and SetData passes over them.
 */
using static Solitaire.Game.StatisticsCellType;

namespace Solitaire.Game;

/// <summary>A row of the statistics. It has only the texts and pictures that its kind shows.</summary>
public sealed class UIStatisticCell : UITableViewCell
{
    private const float kFigureWidth = 200;

    private static readonly TypeStyle kName = TypeStyle.Label with { Align = Anchor.Left, Wraps = false };
    private static readonly TypeStyle kFigure = TypeStyle.Figure with { Size = 46, Align = Anchor.Right };
    private static readonly TypeStyle kColumn = TypeStyle.Caption with { Align = Anchor.Right, Wraps = false };

    private readonly List<Text> m_texts = [];
    private Image? m_icon;
    private ProgressBar? m_bar;
    private Image? m_chart;
    private Text? m_figure;
    private Text? m_empty;

    public UIStatisticCell(StatisticsCellType type)
    {
        identifier = type.ToString();
        // A kind without a branch, such as GroupInterval, gets no children and is just empty space
        // of its height.
        Node.Named(identifier).Sized(Space.kContentWidth, GetCellHeight(type)).Holding(type switch
        {
            GroupTitle => [Line(Info(TypeStyle.Heading).Flexible())],
            DivLine => [Line(Kit.Divider().Flexible())],
            CompareTitle => [Line(Kit.Gap().Flexible(), Figure(kColumn), Figure(kColumn))],
            CompareDetail => Detail(figures: 2),
            NormalDetail => Detail(figures: 1),
            WinRateDetail => WinRate(),
            _ => [],
        });
    }

    /// <summary>
    /// Static, so a height can be known before any cell exists; the constructor uses the same
    /// figures.
    /// </summary>
    public static float GetCellHeight(StatisticsCellType type) => type switch
    {
        GroupInterval or DivLine => Space.kSmall,
        CompareTitle => 48,
        GroupTitle or CompareDetail or NormalDetail => 104,
        WinRateDetail => 248,
        _ => 0,
    };

    public void SetData(StatisticsCellInfo info)
    {
        // Zip stops at the shorter list, so a kind with two texts ignores Info3. A missing value
        // clears the text, as a reused cell would otherwise keep the old one.
        foreach (var (text, value) in m_texts.Zip([info.Info1, info.Info2, info.Info3])) text.Value = value ?? "";
        m_icon?.Sprite = info.Icon is { } icon ? Kit.SpriteOf(icon) : null;
        // Set back to 0 first, so the bar fills from empty each time and not from the last row's
        // value.
        m_bar?.Value = 0;
        m_bar?.GlideTo(info.Fill);
        // Only the win rate row has these words; for the other kinds the work ends here.
        if (m_empty is null) return;

        bool isEmpty = info.Empty is not null;
        m_empty.Value = info.Empty ?? "";
        m_empty.SetActive(isEmpty);
        // The words lie where the bar does, so the figure and bar must go when they appear.
        m_figure?.SetActive(!isEmpty);
        m_bar?.SetActive(!isEmpty);
        m_chart?.Node.Alpha = isEmpty ? 0.5f : 1;
    }

    private static Row Line(params ReadOnlySpan<Node> children) =>
        new Row(children) { Spacing = Space.kSmall }.Stretched(Space.kMedium, 0, Space.kLarge, 0);

    private Node[] Detail(int figures)
    {
        // The name is made before the figures, which is what ties it to Info1 and them to Info2
        // and Info3.
        var line = Line(m_icon = new Image().Sized(64), Info(kName).Flexible());
        for (int i = 0; i < figures; i++) line.Holding(Figure(kFigure));
        return [Kit.WellFace().Stretched(0, 7, 0, 5), line];
    }

    /// <summary>
    /// The first Info is the label and the second the percentage. The words for no games are made
    /// directly with Kit.Value, which keeps them out of m_texts; SetData fills them from Empty.
    /// </summary>
    private Node[] WinRate() =>
    [
        CardDiagram.Felt().Stretched(0, 6, 0, 12),
        m_chart = Kit.Picture("Assets/UI/Statistics/Chart", 240, 200).At(Anchor.Left, Space.kMedium, 4),
        Info(TypeStyle.FeltFigure with { Size = 44, Align = Anchor.Left }).Sized(250, 112).At(Anchor.Left, 296, 42),
        m_figure = Info(TypeStyle.FeltFigure with { Size = 84, Align = Anchor.Right, Color = Palette.GoldLight })
            .Sized(224, 128).At(Anchor.Right, -Space.kLarge, 46),
        m_bar = Kit.FeltProgress(Palette.Orange, 484, 52).At(Anchor.Right, -Space.kLarge, -52),
        m_empty = Kit.Value(TypeStyle.FeltCaption with { Size = 36, Align = Anchor.Left }).Named("Empty")
            .Sized(484, 96).At(Anchor.Right, -Space.kLarge, -40),
    ];

    private Text Figure(TypeStyle style) => Info(style).Sized(kFigureWidth, 0);

    private Text Info(TypeStyle style)
    {
        // The place in this list decides which value the text gets, so changing the order of the
        // calls moves values to other texts.
        m_texts.Add(Kit.Value(style).Named($"Info{m_texts.Count + 1}"));
        return m_texts[^1];
    }
}
