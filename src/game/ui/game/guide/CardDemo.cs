/*
 * Acts out one move in a looping clip of 2.6 seconds. A factory method picks the target card or
 * the pile's mark, then Carry or Send lays out the stage and adds the movement to the shared clip;
 * Turning adds a flip where the move needs one. OnEnabled dresses the cards and the mark at each
 * showing, which is when a new cast or theme takes effect.
 */
namespace Solitaire.Game;

/// <summary>A patch of felt on which a hand plays one move, over and over, with cards in the player's own theme.</summary>
public sealed class CardDemo : Behaviour
{
    public const float kWidth = 384;

    private const float kPeriod = 2.6f;
    /// <summary>
    /// The card travels from kPress to kLand, 0.8 seconds, and the remaining 1.2 leave time to see
    /// the result.
    /// </summary>
    private const float kPress = 0.6f;
    private const float kLand = 1.4f;

    private static readonly Vector2 kLeft = new(-104, 0);
    private static readonly Vector2 kRight = new(104, 0);
    private static readonly Vector2 kFan = new(0, 76);

    private readonly CardUI m_moving = new CardUISolitaire().Named("Card");
    private readonly CardUI m_target = new CardUISolitaire().Named("Card_1");
    private readonly Image m_mark = new Image().Named("Mark").Sized(96);
    private readonly Node m_hand = Kit.StillHand();
    private readonly Node m_stage = new Node("Stage").Scaled(0.82f);
    private readonly Clip m_clip = new("Demo", kPeriod) { Loops = true };
    /// <summary>
    /// A red seven fits on the black eight, so the demo makes sense before Cast brings cards from
    /// the table.
    /// </summary>
    private Card m_movingCard = new(Card.Suit.Heart, Card.Value.V7);
    private Card? m_targetCard;
    /// <summary>
    /// A function and not a sprite, because the theme may differ from one showing to the next.
    /// </summary>
    private Func<TableTheme.TableBg, Sprite?>? m_markOf;

    private CardDemo()
    {
        Node.Named("Demo").Sized(kWidth, 272).With(new Animator(m_clip) { DefaultState = m_clip.Name })
            .Holding(CardDiagram.Felt(), m_stage);
        Node.IgnoresHits = true;
        // The card fades out by the end and in again from the start, which hides its jump back
        // when the clip loops.
        m_clip
            .Track(m_moving, Channel.Alpha, (0, 0), (0.2f, 1), (kPeriod - 0.25f, 1), (kPeriod, 0))
            .Track(m_hand, Channel.Alpha, (0.1f, 0), (0.35f, 1), (kLand + 0.2f, 1), (kLand + 0.5f, 0));
    }

    private static Card BlackEight => new(Card.Suit.Club, Card.Value.V8);

    public static CardDemo OntoFoundation() => new CardDemo { m_markOf = table => table.areaIconFoundationResource }.Carry(kRight);

    public static CardDemo IntoGap() => new CardDemo().Carry(kRight);

    /// <summary>
    /// Half the fan goes each way, so the pair stays centred: the target sits at y 38 and the card
    /// lands at -38.
    /// </summary>
    public static CardDemo OntoColumn() => new CardDemo { m_targetCard = BlackEight }.Carry(kRight + kFan / 2, kRight - kFan / 2);

    public static CardDemo Tap() =>
        new CardDemo { m_targetCard = BlackEight }.Send(kLeft, kRight - kFan / 2, pile: kRight + kFan / 2, tapAt: kLeft);

    public static CardDemo Draw()
    {
        var demo = new CardDemo { m_targetCard = BlackEight }.Send(kRight, kLeft, pile: kRight, tapAt: kRight);
        // Dress turns the target face up at each showing, so the clip has to turn it down again
        // for it to look like the stock.
        demo.m_clip.Drive(_ => _ => demo.m_target.SetFaceUp(false));
        return demo.Turning(endsFaceUp: true);
    }

    public static CardDemo Recycle() =>
        new CardDemo { m_markOf = table => table.areaIconHandResource }
            .Send(kLeft, kRight, pile: kRight, tapAt: kRight).Turning(endsFaceUp: false);

    /// <summary>Lights the card that moves, as the table does.</summary>
    public CardDemo Glowing()
    {
        m_moving.ShowHintLight(true);
        return this;
    }

    /// <summary>Plays it with these cards from its next showing. Without any, it keeps those that it has.</summary>
    public void Cast(Card? moving, Card? target)
    {
        // The two are replaced together: a null target with a moving card empties the pile, but
        // without a moving card the target is ignored.
        if (moving != null) (m_movingCard, m_targetCard) = (moving, target);
    }

    protected override void OnEnabled()
    {
        Dress(m_moving, m_movingCard);
        Dress(m_target, m_targetCard);
        // Without a theme or a mark function there is no sprite, and the image is disabled.
        m_mark.Sprite = CardDataMgr.GetUsingTableTheme() is { } theme ? m_markOf?.Invoke(theme.tableBg) : null;
        m_mark.Enabled = m_mark.Sprite != null;
    }

    private static void Dress(CardUI view, Card? card)
    {
        view.SetActive(card != null);
        view.cardInfo = card;
        view.ReloadCardUI(null, null);
        view.SetFaceUp(true);
    }

    /// <summary>The hand drags the card onto a pile, or to a place on it.</summary>
    private CardDemo Carry(Vector2 pile, Vector2? place = null)
    {
        Stage(pile, kLeft, place ?? pile);
        Move(m_hand, kLeft, place ?? pile);
        // The hand shrinks as it presses, stays small for the whole drag and grows back just after
        // the landing.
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
        // Halfway through the move, at 1.0 second, the card's width is zero, so the change of face
        // is not seen.
        const float kEdgeOn = (kPress + kLand) / 2;
        // The comparison with the time comes before the equality. With endsFaceUp false, 0.5 gives
        // false == false, face up, and 1.2 gives true == false, face down.
        m_clip
            .Track(m_moving, Channel.ScaleX, (kPress, 1), (kEdgeOn, 0, Ease.InSine), (kLand, 1, Ease.OutSine))
            .Drive(_ => time => m_moving.SetFaceUp(time > kEdgeOn == endsFaceUp));
        return this;
    }

    private void Stage(Vector2 pile, Vector2 from, Vector2 to)
    {
        var sparkles = Kit.SparkleBurst(reach: 110).At(to.X, to.Y);
        var slot = CardPicture.Slot();
        slot.Sized(CardUI.kCardSize.X - 4, CardUI.kCardSize.Y - 4).At(pile.X, pile.Y).Holding(m_mark, m_target);
        // The slot goes in first and the hand last, so that the card passes over the pile and the
        // hand over the card.
        m_stage.Holding(slot, m_moving, sparkles, m_hand);
        Move(m_moving, from, to);
        // Off from the start of each loop and on at the landing, so the sparkles come anew each
        // time.
        m_clip.Track(sparkles, Channel.Active, (0, 0), (kLand, 1, Ease.Hold));
    }

    /// <summary>
    /// Carry uses this for the hand as well as the card; the same keys keep them together.
    /// </summary>
    private void Move(Node node, Vector2 from, Vector2 to) =>
        m_clip.Track(node, Channel.X, (kPress, from.X), (kLand, to.X)).Track(node, Channel.Y, (kPress, from.Y), (kLand, to.Y));
}
