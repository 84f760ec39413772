namespace Solitaire.CardTable;

// What hints are shown with: a frame, copies of cards, and a dimmer.
partial class SolitaireTableCanvas
{
    private const float kDimmed = 0.45f;

    private readonly List<CardUI> m_usedFakeCardUIs = [];
    private readonly Stack<CardUI> m_unusedFakeCardUIs = [];

    /// <summary>The copies that the running hint moves, bottom first.</summary>
    public IReadOnlyList<CardUI> UsedFakeCardUIs => m_usedFakeCardUIs;

    /// <summary>Acts out the best move or, for an idle player, just frames its cards. False if there is none to show.</summary>
    public virtual bool Hint(bool autoHint)
    {
        if (gameRound is not { solutionStatus: not SolutionStatus.ActiveOn } round) return true;
        if (round.status == Round.Status.Autocompleting) return false; // It has no hints, but it is not stuck either.
        if (round.nextHintSteps is not [var best, ..])
        {
            OnHintClick(useSuccess: false);
            return false;
        }

        if (autoHint) round.autoHintNums++;
        else round.manualHintNums++;

        bool shown = true;
        if (!autoHint || best.solutionType == ComSolutionType.Draw)
        {
            shown = m_hintTool.Use();
            OnHintClick(shown);
        }
        else if (best.OpeningTransfer is { from.Top: { } top } transfer)
        {
            m_goAutoHint.Show(GetCardUI(top), (transfer.moveLength - 1) * SolitaireTableauPile.kCardFaceDefaultInterval);
        }
        round.HintShow = true;
        return shown;
    }

    /// <summary>Acts out the best move again and again, until it is cancelled.</summary>
    public virtual void RepeatHint()
    {
        m_hintTool.RepeatHint();
        gameRound?.HintShow = true;
    }

    public virtual void HideAutoHint()
    {
        m_goAutoHint.Hide();
        OnAutoHintClose();
    }

    /// <summary>Lays copies on the top cards of a pile: fresh ones, or those of the last call.</summary>
    public void ShowFakeCard(Pile pile, int length, bool bNew)
    {
        if (bNew)
        {
            ClearFakeCards();
            while (m_usedFakeCardUIs.Count < length)
            {
                var fake = m_unusedFakeCardUIs.TryPop(out var spare) ? spare : new CardUISolitaire().Named("FakeCard");
                m_usedFakeCardUIs.Add(fake);
                GoHintPile.AddCard(fake);
                fake.SetActive(true);
            }
        }
        foreach (var (fake, card) in m_usedFakeCardUIs.Zip(pile.cards.TakeLast(length))) fake.CopyFromAnother(GetCardUI(card));
    }

    public void ClearFakeCards()
    {
        foreach (var fake in m_usedFakeCardUIs)
        {
            fake.CancelAnimation(keepStatus: true);
            fake.ShowHintLight(false);
            fake.ShowSolutionHint(show: false, showDirect: true, showParticle: false);
            fake.SetActive(false);
            m_unusedFakeCardUIs.Push(fake);
        }
        m_usedFakeCardUIs.Clear();
        GoHintPile.ClearCards();
    }

    /// <summary>Dims the table or lights it again. Without a duration it does so at once, and does not call back.</summary>
    public void SwitchLight(bool on, float duration, Action? finishedCallback = null)
    {
        Tween.KillAll(nameof(SwitchLight));
        m_imageNLFakeMaskLight.Alpha = on == (duration == 0) ? 0 : kDimmed;
        if (duration != 0)
        {
            m_imageNLFakeMaskLight.TweenAlpha(on ? 0 : kDimmed, duration).WithId(nameof(SwitchLight)).OnComplete(finishedCallback);
        }
    }

    /// <summary>Plays the burst of the foundation that a step sends a card to.</summary>
    public virtual void PlayCollectionEffect(SolitaireStep step) =>
        step.AllTransfers.Select(transfer => GetPileUI(transfer.to))
            .OfType<SolitaireFoundationPile>().FirstOrDefault()?.PlayCollectionEffect();

    /// <summary>
    /// Gives copies of the moving cards the move's end as their real status, by making the move and taking it back unseen.
    /// Tells where they start.
    /// </summary>
    internal CardUIStatus[] Rehearse(OperationPileTrans transfer, Action<CardUI> dress)
    {
        Reload(forceFold: false);
        ShowFakeCard(transfer.from, transfer.moveLength, bNew: true);
        m_usedFakeCardUIs.ForEach(dress);
        CardUIStatus[] from = [.. m_usedFakeCardUIs.Select(fake => fake.GetCurrentUIStatus())];
        transfer.Apply();
        Reload(forceFold: false);
        ShowFakeCard(transfer.to, transfer.moveLength, bNew: false);
        transfer.Revert();
        Reload(forceFold: false);
        m_usedFakeCardUIs.ForEach(fake => fake.SaveCurrentUIStatus());
        return from;
    }

    /// <summary>Plays a rehearsed move with the copies.</summary>
    internal void GlideFakeCards(IReadOnlyList<CardUIStatus> from, float duration)
    {
        foreach (var (fake, start) in m_usedFakeCardUIs.Zip(from))
        {
            fake.DoChangeUIStatusAnimation(start, transContainer, duration, null);
            fake.DoFadeAnimationImmediately(fadeIn: true);
        }
    }

    internal void FadeFakeCards(float duration, Action? finished)
    {
        foreach (var (index, fake) in m_usedFakeCardUIs.Index())
        {
            fake.DoFadeAnimation(fadeIn: false, duration, index == 0 ? finished : null);
        }
        if (m_usedFakeCardUIs.Count == 0) finished?.Invoke(); // An overlapping hint has cleared them.
    }

    protected virtual void OnAutoHintClose() { }

    protected virtual void OnHintClick(bool useSuccess) { }

    protected virtual void OnHintComplete() { }
}
