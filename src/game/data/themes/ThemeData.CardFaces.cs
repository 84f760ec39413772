namespace Solitaire.Game;

// Card faces are unlocked in catalogue order, each card by card for coins. Cards still locked show the default face.
partial class ThemeData
{
    private const int kCardCount = ThemeCardFaceItem.kCardCount;
    private const int kCardsPerChunk = 30;
    private const int kChunkLength = 5;

    private static readonly StoredInt kUnlockingIndex = new("Theme_UnlockingCardFaceIndex", 1);
    private static readonly StoredText kUnlockingDetails = new("Theme_UnlockingCardFaceDetails");
    private static readonly StoredInt kUnlockingId = new("Theme_UnlockingCardFaceId", Default: -1);

    /// <summary>The id and the place that were written together, as "id@place": a version that knows no id moves the place alone.</summary>
    private static readonly StoredText kUnlockingIdAt = new("Theme_UnlockingCardFaceIdAt");

    private int m_unlockingCardFaceIndex;
    private bool[] m_unlockingCardFaceUnlockedDetails = new bool[kCardCount];

    public IReadOnlyList<ThemeCardFaceItem> CardFaceItems { get; private set; } = [];

    /// <summary>The id of the face that each card shows, by card index.</summary>
    public int[] CardFaceThemeIndexes { get; } = new int[kCardCount];

    private int UnlockingCount => m_unlockingCardFaceUnlockedDetails.Count(unlocked => unlocked);

    private ThemeCardFaceItem? UnlockingFace => CardFaceItems.ElementAtOrDefault(m_unlockingCardFaceIndex);

    public ThemeCardFaceItem GetSelectedCardFace() => Selected(CardFaceItems);

    /// <summary>Whether the player can afford a card now.</summary>
    public bool GetCardFaceHasNew() => CardFaceItems.Any(face => face.Price > 0 && face.Price <= GameEntry.Data.Currency.CurrentCoin);

    /// <summary>The cards unlocked over all faces, the default face included.</summary>
    public int GetCardFrontNum() => m_unlockingCardFaceIndex * kCardCount + (UnlockingFace?.UnlockedCount ?? 0);

    public void LoadCurrentCardFaceUnlockedInfo()
    {
        m_unlockingCardFaceIndex = kUnlockingIndex.Get();
        var text = kUnlockingDetails.Get();
        int[] chunks = text.Length == 2 * kChunkLength ? [.. text.Chunk(kChunkLength).Select(it => Utils.Int30Decode(new(it)))] : [0, 0];
        m_unlockingCardFaceUnlockedDetails =
            [.. Enumerable.Range(0, kCardCount).Select(card => (chunks[card / kCardsPerChunk] >> (card % kCardsPerChunk) & 1) == 1)];
    }

    public void SaveCurrentCardFaceUnlockedInfo()
    {
        kUnlockingIndex.Set(m_unlockingCardFaceIndex);
        RecordUnlockingId();
        kUnlockingDetails.Set(string.Concat(m_unlockingCardFaceUnlockedDetails.Chunk(kCardsPerChunk)
            .Select(cards => Utils.Int30Encode(cards.Select((unlocked, bit) => unlocked ? 1 << bit : 0).Sum()))));
    }

    /// <summary>Buys the next card of the face being unlocked. False only for want of coins; any other face is ignored.</summary>
    /// <param name="item">The face to buy a card of.</param>
    /// <param name="usingCardIndex">The card that was unlocked, or -1.</param>
    public bool UnlockCardFace(ThemeCardFaceItem? item, out int usingCardIndex)
    {
        usingCardIndex = -1;
        if (item == null || item != UnlockingFace || UnlockingCount == kCardCount) return true;
        if (GameEntry.Data.Currency.CurrentCoin < item.Price) return false;
        PayFor(item);

        // The last locked cards may all be in flight between piles, and the player has paid for one.
        usingCardIndex = randomIndex is var card and >= 0 ? card : AnyLockedCard();
        m_unlockingCardFaceUnlockedDetails[usingCardIndex] = true;
        ShowProgress(item);
        // A face is put in use with its first card, or with the first card bought of it when it took the cards of a face that an
        // update dropped.
        if (item.UnlockedCount == 1 || item.Status == ItemStatus.Locked) SetSelectedCardFace(item, forceUnlock: true);
        if (item.UnlockedCount == kCardCount) BeginNextFace();

        SaveCardFaces();
        Commons.card_face_cards.Value = item.UnlockedCount;
        AssignFaces();
        GameEntry.CardGameMgr.RefreshTheme(Theme.Type.CardFace);
        return true;
    }

    public void SetSelectedCardFace(ThemeCardFaceItem? item, bool forceUnlock = false)
    {
        if (item == null || item.Status == ItemStatus.Selected || (item.Status == ItemStatus.Locked && !forceUnlock)) return;
        MoveSelection(CardFaceItems, item);
        Commons.card_face_id.Value = InvariantText.Of(item.ThemeIndex);
        Commons.card_face_cards.Value = item.UnlockedCount;
        AssignFaces();
        GameEntry.CardGameMgr.RefreshTheme(Theme.Type.CardFace);
        ReportChange(item, "use");
    }

    private static void PayFor(ThemeCardFaceItem face)
    {
        var currency = GameEntry.Data.Currency;
        currency.CurrentCoin -= face.Price;
        GameEntry.SoundMgr.PlayUISound(EnumUISound.ReduceCoin);
        TAData.Event.Send(new TAData.Event.coin_cost { cost_num = face.Price, cost_type = "cardface" });
        ReportChange(face, "unlock", face.Price);
        currency.RefreshDisplayingCoin();
    }

    private void InitCardFaces()
    {
        LoadCurrentCardFaceUnlockedInfo();
        CardFaceItems = OwnedFirst(Load(m_defines.cardFaces.Select(theme => new ThemeCardFaceItem(theme.Id, theme.Order, theme))));
        FindUnlockingFace();
        if (UnlockingFace is { } face)
        {
            var needsRepair = m_unlockingCardFaceIndex == 0 || UnlockingCount == kCardCount;
            ShowProgress(face);
            if (UnlockingCount == kCardCount) BeginNextFace();
            if (needsRepair)
            {
                TAData.Event.Send(new TAData.Event.upgrade_theme_data_error(kUnlockingDetails.Get(), kUnlockingIndex.Get()));
                SaveCardFaces();
            }
        }

        EnsureSelected(CardFaceItems);
        AssignFaces();
    }

    /// <summary>
    /// Follows the face being unlocked to its place in a list that an update has changed. The place holds unless its id was written
    /// with it and names a face that can be unlocked: a damaged id, or one that a version knowing no id left behind when it moved on
    /// to the next face, would take cards paid for from one face and sell the cards of another again. Progress whose id gives way is
    /// given the id of the face at its place, so that the next update finds it; nothing else is written, so that a version that
    /// brings back a face that the list has lost finds its cards.
    /// </summary>
    private void FindUnlockingFace()
    {
        if (UnlockingCount == 0) return;
        var id = kUnlockingId.Get();
        var place = CardFaceItems.Select(face => face.ThemeIndex).ToList().IndexOf(id);
        if (place > 0 && kUnlockingIdAt.Get() == IdAt(id, m_unlockingCardFaceIndex)) m_unlockingCardFaceIndex = place;
        else RecordUnlockingId();
    }

    private void RecordUnlockingId()
    {
        var id = UnlockingFace?.ThemeIndex ?? -1;
        kUnlockingId.Set(id);
        kUnlockingIdAt.Set(IdAt(id, m_unlockingCardFaceIndex));
    }

    private static string IdAt(int id, int place) => InvariantText.Of(id) + "@" + InvariantText.Of(place);

    private void BeginNextFace()
    {
        m_unlockingCardFaceIndex++;
        m_unlockingCardFaceUnlockedDetails = new bool[kCardCount];
        if (UnlockingFace is { } next) ShowProgress(next);
    }

    /// <summary>Gives the face being unlocked its cards and the price of the next one.</summary>
    private void ShowProgress(ThemeCardFaceItem face)
    {
        var groups = m_defines.cardFacePrices;
        var prices = groups[Math.Clamp(m_unlockingCardFaceIndex - 1, 0, groups.Count - 1)];
        face.UnlockedDetails = m_unlockingCardFaceUnlockedDetails;
        face.UnlockedCount = UnlockingCount;
        face.Price = face.UnlockedCount == kCardCount ? 0 : prices[Math.Min(face.UnlockedCount, prices.Count - 1)];
    }

    private void SaveCardFaces()
    {
        SaveCurrentCardFaceUnlockedInfo();
        Save(CardFaceItems);
    }

    private void AssignFaces()
    {
        var selected = GetSelectedCardFace();
        for (var card = 0; card < kCardCount; card++)
        {
            CardFaceThemeIndexes[card] = (selected.UnlockedDetails[card] ? selected : CardFaceItems[0]).ThemeIndex;
        }
    }
}
