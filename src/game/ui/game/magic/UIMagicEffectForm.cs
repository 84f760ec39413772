namespace Solitaire.Game;

/// <summary>The wand's show: it borrows a card from the table, presents it and hands it back. It takes all input meanwhile.</summary>
public sealed partial class UIMagicEffectForm : UGuiForm
{
    private Action<Node>? m_cardAni;
    private Action? m_finishedCallback;
    private int m_eventSeq;

    /// <summary>The sequence's signal: first for the card to rise, then for the table to go on.</summary>
    public void OnMagicWandCallback()
    {
        switch (m_eventSeq++)
        {
            case 0:
                m_cardAni?.Invoke(m_goCard);
                m_cardAni = null;
                break;
            case 1:
                Close();
                break;
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenMagicEffectParam param) return;
        (m_eventSeq, m_cardAni, m_finishedCallback) = (0, param.cardAni, param.finishedCallback);
        GameEntry.SoundMgr.PlayUISound(EnumUISound.Magicwand);
        m_goMagicWand.Position = param.position;
        m_goMagicWand.LocalScale = new Vector3(param.position.X > 0 ? -1 : 1, 1, 1); // It reaches in from the roomier side.
        m_playableDirector.Play(param.faceup ? kFaceUp : kFaceDown);
        ReferencePool.Release(param);
    }

    // However the show ends, the table must not be left waiting for it.
    protected override void OnClose(bool isShutdown, object? userData)
    {
        var finished = m_finishedCallback;
        (m_cardAni, m_finishedCallback) = (null, null);
        if (!isShutdown) finished?.Invoke();
        base.OnClose(isShutdown, userData);
    }
}
