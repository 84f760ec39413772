/*
 * Start erects the theme's structure, if any, then queues the opening and main clips on the
 * table's animator and sets a timer for the end. Cards are either put into their containers at
 * once or listed in m_dictCardUI, to be hidden or seated later through the two event methods. The
 * timer ends the win through Cancel, and Stop brings the cards back before the structure goes.
 */
namespace Solitaire.CardTable;

/// <summary>A win that plays the theme's clips on the table, with the cards riding on the theme's structure if it has one.</summary>
public sealed class TableAnimationWin(string aTag, AnimationTheme theme) : TableAnimation(aTag)
{
    private const string kContainerPrefix = "CardContainer_";
    private const string kCardPrefix = "C_";
    private const float kOpeningDuration = 0.31f;
    private const float kSoundDelay = 0.45f;
    private const float kAttachDuration = 0.3f;

    // Both by the name of the card view. Only cards that wait for an event to seat them are listed.
    private readonly Dictionary<string, Node> m_dictCardContainer = [];
    private readonly Dictionary<string, Node> m_dictCardUI = [];
    private Node? m_instanceStructure;

    /// <summary>
    /// The win's own timer also ends it with Cancel, so this covers the normal end as well as an
    /// interruption.
    /// </summary>
    protected override bool FinishesWhenCancelled => true;

    /// <summary>Hides the cards that a text such as "hide:1_A,2_K" names. Entries are separated by semicolons.</summary>
    public override void WinAnimationStartEventCall(string parameter)
    {
        foreach (string entry in parameter.Split(';'))
        {
            // An entry that is not exactly "hide", a colon and a list of names is passed over.
            if (entry.Split(':') is not ["hide", var names]) continue;
            foreach (string name in names.Split(',')) m_dictCardUI.GetValueOrDefault(kCardPrefix + name)?.SetActive(false);
        }
    }

    /// <summary>Sends a card into the container of this name.</summary>
    public override void WinAnimationEventCall(string parameter)
    {
        string key = CardNameOf(parameter);
        // A name without both a listed card and a container is ignored, which includes every name
        // when the theme seats its cards at the start.
        if (!m_dictCardUI.TryGetValue(key, out var card) || !m_dictCardContainer.TryGetValue(key, out var container)) return;
        Seat(card, container, kAttachDuration);
    }

    protected override void Start()
    {
        var main = theme.animationClip ?? throw new InvalidOperationException($"Win animation {theme.Id} has no clip.");
        if (theme.structure != null) Erect(theme.structure.Instantiate(TableUI.GoAnimationPile));

        var animator = TableUI.GetAnimator()
            .AddState(theme.startAnimationClip ?? TableUI.GetDefaultSolitaireStartClip(), SolitaireTableCanvas.kWinStartState)
            .AddState(main, SolitaireTableCanvas.kWinMainState);
        animator.Play(SolitaireTableCanvas.kWinStartState);
        animator.Queue(SolitaireTableCanvas.kWinMainState);
        After(kSoundDelay, () => CardGameSoundMgr.Game(EnumGameSound.WinAnimation));
        // The wait adds a fixed 0.31 seconds for the opening, whatever clip is used: a main clip
        // of 5 seconds ends at 5.31.
        After(main.Duration + kOpeningDuration, () => Cancel(keepStatus: true));
    }

    protected override void Stop()
    {
        TableUI.GetAnimator().Stop();
        // The cards may be children of the structure, so they are recalled before it is destroyed.
        RecallCards();
        m_instanceStructure?.Destroy();
    }

    private static string CardNameOf(string containerName) =>
        containerName.Replace(kContainerPrefix, kCardPrefix, StringComparison.Ordinal);

    private void Erect(Node structure)
    {
        m_instanceStructure = structure.Named("win_ainmation_prefab");
        structure.LocalPosition = Vector3.Zero;
        foreach (var node in structure.Branch().Where(node => node.ActiveSelf && node.Name.Contains(kContainerPrefix)))
        {
            // Stored under the card's name, so "CardContainer_1_A" is found as "C_1_A". If two
            // nodes share a name, the later one wins.
            m_dictCardContainer[CardNameOf(node.Name)] = node;
        }

        foreach (Node card in TableUI.GoAnimationPile.cardUIs)
        {
            if (theme.laterAttachStructure)
            {
                m_dictCardUI[card.Name] = card;
            }
            else if (m_dictCardContainer.TryGetValue(card.Name, out var container))
            {
                // The container moves to the card first, so that clearing the card's local
                // position leaves it where it was.
                container.Position = card.Position;
                card.SetParent(container);
                (card.LocalPosition, card.LocalScale, card.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
            }
        }
    }
}
