namespace Solitaire.Game;

/// <summary>The ways out of a stuck game: the wand, or a new deal. A daily challenge can only be replayed.</summary>
public sealed partial class UINoMoreMovesBubble : Behaviour
{
    private static CardGameMgrComponent CardGame => GameEntry.CardGameMgr;

    public static void Magic() => CardGame.OpenMagicForm(bFail: true).Forget();

    public void NewDeal()
    {
        SceneVariables.DirectNewDeal = true;
        CardGame.DealInstead(CardGame.NewDeal);
        Close();
    }

    public void Replay()
    {
        CardGame.DealInstead(CardGame.Replay);
        Close();
    }

    /// <summary>Goes at once, and gives the columns their room back.</summary>
    public void Close()
    {
        Node.SetActive(false);
        CardGame.playingTableUI?.tableauPileOffsetY = 0;
    }

    /// <summary>Shrinks away.</summary>
    public void Leave()
    {
        if (m_animator.State != kLeave) m_animator.Play(kLeave);
    }

    protected override void OnCreated()
    {
        m_buttonClose.Clicked += Close;
        m_buttonNewDeal.Clicked += NewDeal;
        m_buttonMagic.Clicked += Magic;
        m_buttonReplay.Clicked += Replay;
    }

    protected override void OnEnabled()
    {
        bool isChallenge = GameEntry.Data.DailyChallenge.PlayingChallenge != null;
        m_buttonNewDeal.SetActive(!isChallenge);
        m_buttonReplay.SetActive(isChallenge);
    }
}
