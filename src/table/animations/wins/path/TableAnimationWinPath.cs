namespace Solitaire.CardTable;

/// <summary>A win in which the cards ride along the theme's path, and then fly onto the stock one by one.</summary>
public sealed class TableAnimationWinPath(string aTag, AnimationTheme theme) : TableAnimation(aTag)
{
    private const float kSoundDelay = 0.3f;
    private const float kArrivalDuration = 0.3f;

    private Node? m_goInstancePathAsset;

    protected override bool FinishesWhenCancelled => true;

    protected override void Start()
    {
        m_goInstancePathAsset = theme.pathAnimAsset?.Instantiate(TableUI.GoAnimationPile).Named("win_ainmation_path_prefab");
        if (m_goInstancePathAsset?.Get<PathAnimationAsset>() is not { } path)
        {
            OnDone();
            return;
        }
        path.Node.LocalPosition = Vector3.Zero;
        path.Init(CardSort(TableUI.GoAnimationPile.cardUIs), CardArrivceCallback, OnDone);
        path.Run();
        After(kSoundDelay, () => CardGameSoundMgr.Game(EnumGameSound.WinAnimation));
    }

    protected override void Stop()
    {
        RecallCards();
        m_goInstancePathAsset?.DestroyNow(); // At the end of the frame would leave it time to take another card on board.
    }

    /// <summary>Suit by suit, each from the king down.</summary>
    private static Node[] CardSort(IEnumerable<CardUI> cardUIs) =>
        [.. cardUIs.OrderBy(view => view.Card.suit).ThenByDescending(view => view.Card.value).Select(view => view.Node)];

    private void CardArrivceCallback(Node card) =>
        Seat(card, TableUI.GoHandPile, kArrivalDuration).AppendCallback(() => card.SetActive(true));

    private void OnDone() => Cancel(keepStatus: true);
}
