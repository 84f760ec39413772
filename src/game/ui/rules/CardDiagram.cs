namespace Solitaire.Game;

/// <summary>A patch of felt with a few cards laid out on it, in the player's own theme. Places are in card units from its centre.</summary>
/// <remarks>Cards are written as in "K♠ 10♥", from the bottom of a pile up; "#" is one that lies face down.</remarks>
public sealed class CardDiagram : Behaviour
{
    private const string kFaceDown = "#";
    private const string kSuits = "♠♥♣♦";
    private const float kOpenStep = 62;
    private const float kHiddenStep = 20;

    private readonly Node m_stage;
    private readonly List<CardUI> m_cards = [];

    public CardDiagram(float width, float height, float scale)
    {
        m_stage = new Node("Stage").Scaled(scale);
        Node.Named("Diagram").Sized(width, height).Holding(Felt(), m_stage).IgnoresHits = true;
    }

    /// <summary>A rounded patch of the table's cloth, filling its parent.</summary>
    public static Shape Felt() =>
        new Shape(Gradient.Vertical(Palette.FeltLight, Palette.Felt), Space.kWellRadius) { Stroke = new(Palette.FeltDark, 4) }
            .Named("Felt").Stretched();

    /// <summary>A column that hangs down from its first card. Its last <paramref name="lit"/> cards glow.</summary>
    public CardDiagram Column(float x, float y, string cards, int lit = 0)
    {
        string[] codes = cards.Split(' ');
        foreach (var (index, code) in codes.Index())
        {
            Lay(code, x, y).ShowHintLight(index >= codes.Length - lit);
            y -= code == kFaceDown ? kHiddenStep : kOpenStep;
        }
        return this;
    }

    /// <summary>Cards spread to the right, so far apart.</summary>
    public CardDiagram Fan(float x, float y, string cards, float step = kOpenStep)
    {
        foreach (var (index, code) in cards.Split(' ').Index()) Lay(code, x + index * step, y);
        return this;
    }

    public CardDiagram Stock(float x, float y) => Fan(x - 12, y, "# # #", step: 6);

    public CardDiagram Slot(float x, float y, Icon? mark = null)
    {
        var slot = CardPicture.Slot();
        if (mark is { } icon) Kit.Icon(icon, 80).Faded(0.5f).Under(slot);
        return Place(slot.Sized(CardUI.kCardSize.X, CardUI.kCardSize.Y), x, y);
    }

    public CardDiagram Arrow(float x, float y) => Place(Kit.Icon(Icon.Back, 88, Palette.Gold).Rotated(180), x, y);

    /// <summary>A green tick or a red cross: whether what lies there is allowed.</summary>
    public CardDiagram Verdict(float x, float y, bool isAllowed)
    {
        var disc = new Shape((isAllowed ? Palette.Green : Palette.Red).Face, Shape.kRound) { Stroke = new(Color.White, 5) };
        return Place(disc.Sized(76).Holding(Kit.Icon(isAllowed ? Icon.Check : Icon.Close, 44)), x, y);
    }

    public CardDiagram Label(float x, float y, string term, float width = 300)
    {
        var style = TypeStyle.FeltCaption with { Size = TypeStyle.FeltCaption.Size / m_stage.Scale, Color = Color.White, Wraps = false };
        return Place(Kit.Text(term, style).Sized(width, 0), x, y);
    }

    protected override void OnEnabled()
    {
        foreach (var view in m_cards)
        {
            view.ReloadCardUI(null, null);
            view.ReloadCard();
        }
    }

    private static Card Parse(string code) => code == kFaceDown
        ? new Card(0)
        : new Card((Card.Suit)kSuits.IndexOf(code[^1]), Enum.Parse<Card.Value>($"V{code[..^1]}")) { faceUp = true };

    private CardUI Lay(string code, float x, float y)
    {
        m_cards.Add(new CardUISolitaire { cardInfo = Parse(code) }.Named("Card").At(x, y).Under(m_stage));
        return m_cards[^1];
    }

    private CardDiagram Place(Node node, float x, float y)
    {
        node.At(x, y).Under(m_stage);
        return this;
    }
}
