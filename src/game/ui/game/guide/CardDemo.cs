namespace Solitaire.Game;

/// <summary>A patch of felt on which a hand plays one move, over and over, with cards in the player's own theme.</summary>
public sealed class CardDemo : Behaviour
{
    public const float kWidth = 384;

    private const float kPeriod = 2.6f;
    private const float kPress = 0.6f;
    private const float kLand = 1.4f;
    private const float kColumn = 104;

    private readonly CardUI m_moving = new CardUISolitaire().Named("Card");
    private readonly CardUI m_target = new CardUISolitaire().Named("Card_1");
    private readonly Node m_hand = Kit.StillHand();
    private readonly Node m_stage = new Node("Stage").Scaled(0.8f);
    private readonly Clip m_clip = new("Demo", kPeriod) { Loops = true };
    private Card m_movingCard = new(Card.Suit.Heart, Card.Value.V7);
    private Card? m_targetCard;

    private CardDemo()
    {
        var felt = new Shape(Gradient.Vertical(Palette.FeltLight, Palette.Felt), Space.kWellRadius) { Stroke = new(Palette.FeltDark, 4) };
        Node.Named("Demo").Sized(kWidth, 272).With(new Animator(m_clip) { DefaultState = m_clip.Name }).Holding(felt.Stretched(), m_stage);
        Node.IgnoresHits = true;
        m_clip
            .Track(m_moving, Channel.Alpha, (0, 0), (0.2f, 1), (kPeriod - 0.25f, 1), (kPeriod, 0))
            .Track(m_hand, Channel.Alpha, (0.1f, 0), (0.35f, 1), (kLand + 0.2f, 1), (kLand + 0.5f, 0));
    }

    public static CardDemo OntoFoundation() => new CardDemo().Carry(new(-kColumn, -24), new(kColumn, 24), Slot(Icon.StarShape), drop: 0);

    public static CardDemo IntoGap() => new CardDemo().Carry(new(-kColumn, -24), new(kColumn, 24), Slot(Icon.Crown), drop: 0);

    public static CardDemo OntoColumn() => new CardDemo().Carry(new(-kColumn, 0), new(kColumn, 40), Slot(null), drop: 76).WithEightOfClubs();

    public static CardDemo Tap() => new CardDemo().Send(new(-kColumn, 0), new(kColumn, -36), new(kColumn, 40), new(-kColumn, 0)).WithEightOfClubs();

    public static CardDemo Draw()
    {
        var stock = new Vector2(kColumn, 0);
        var demo = new CardDemo { m_targetCard = new Card(Card.Suit.Spade, Card.Value.VA) }.Send(stock, -stock, stock, stock);
        demo.m_clip.Track(_ => demo.m_target.SetFaceUp(false), (0, 0));
        return demo.Turning(endsFaceUp: true);
    }

    public static CardDemo Recycle()
    {
        var stock = new Vector2(kColumn, 0);
        var demo = new CardDemo();
        Slot(Icon.Replay).At(stock.X, stock.Y).Under(demo.m_stage);
        return demo.Send(-stock, stock, stock, stock).Turning(endsFaceUp: false);
    }

    /// <summary>Lights the card that moves, as the table does.</summary>
    public CardDemo Glowing()
    {
        m_moving.ShowHintLight(true);
        return this;
    }

    /// <summary>Plays it with these cards from its next showing. Without any, it keeps those that it has.</summary>
    public void Cast(Card? moving, Card? target)
    {
        if (moving != null) (m_movingCard, m_targetCard) = (moving, target);
    }

    protected override void OnEnabled()
    {
        Dress(m_moving, m_movingCard);
        Dress(m_target, m_targetCard);
    }

    private static void Dress(CardUI view, Card? card)
    {
        view.SetActive(card != null);
        view.cardInfo = card;
        view.ReloadCardUI(null, null);
        view.SetFaceUp(true);
    }

    private static Node Slot(Icon? mark)
    {
        var slot = new Shape(Palette.Bar.WithAlpha(0.25f), 14) { Stroke = new(Palette.Mint.WithAlpha(0.6f), 3) }.Named("Slot");
        if (mark is { } icon) Kit.Icon(icon, 80).Faded(0.5f).Under(slot);
        return slot.Sized(CardUI.kCardSize.X - 4, CardUI.kCardSize.Y - 4);
    }

    private CardDemo WithEightOfClubs()
    {
        m_targetCard = new Card(Card.Suit.Club, Card.Value.V8);
        return this;
    }

    /// <summary>The hand drags the card to a pile, and lets go so far below that pile's top.</summary>
    private CardDemo Carry(Vector2 from, Vector2 pile, Node slot, float drop)
    {
        slot.At(pile.X, pile.Y).Under(m_stage);
        var to = pile - new Vector2(0, drop);
        Stage(pile, from, to);
        Move(m_hand, from, to);
        m_clip.Track(m_hand, Channel.Scale, (0.35f, 0.86f), (kPress, 0.72f), (kLand, 0.72f), (kLand + 0.2f, 0.86f));
        return this;
    }

    /// <summary>The hand taps, and the card goes by itself.</summary>
    private CardDemo Send(Vector2 from, Vector2 to, Vector2 pile, Vector2 tapAt)
    {
        Stage(pile, from, to);
        m_hand.AnchoredPosition = tapAt;
        m_clip.Track(m_hand, Channel.Scale, (0.35f, 0.9f), (kPress, 0.7f, Ease.InQuad), (kPress + 0.25f, 0.86f));
        return this;
    }

    private CardDemo Turning(bool endsFaceUp)
    {
        const float kEdgeOn = (kPress + kLand) / 2;
        m_clip
            .Track(m_moving, Channel.ScaleX, (kPress, 1), (kEdgeOn, 0, Ease.InSine), (kLand, 1, Ease.OutSine))
            .Drive(_ => time => m_moving.SetFaceUp(time > kEdgeOn == endsFaceUp));
        return this;
    }

    private void Stage(Vector2 pile, Vector2 from, Vector2 to)
    {
        var sparkles = Kit.SparkleBurst(reach: 110).At(to.X, to.Y);
        m_stage.Holding(m_target.At(pile.X, pile.Y), m_moving, sparkles, m_hand);
        Move(m_moving, from, to);
        m_clip.Track(sparkles, Channel.Active, (0, 0), (kLand, 1, Ease.Hold));
    }

    private void Move(Node node, Vector2 from, Vector2 to) =>
        m_clip.Track(node, Channel.X, (kPress, from.X), (kLand, to.X)).Track(node, Channel.Y, (kPress, from.Y), (kLand, to.Y));
}
