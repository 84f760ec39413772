/*
 * Answers questions about the player's settings by forwarding each call to the installed delegate,
 * or with a default while there is none. Nothing is cached, so a changed setting shows at the next
 * call.
 */
namespace Solitaire.Engine;

/// <summary>The app's side of <see cref="CardGameSettingMgr"/>.</summary>
public interface CardGameSettingMgrDelegate
{
    bool OpenFlipCardHint();
    bool OpenQuickPlay();
    GameMode GameMode();
    Setting.Hand HandMode();
    bool ShowAutoComplete();
    bool ChallengeMode();
}

/// <summary>The player's switches, with fixed answers until the app installs its own.</summary>
public sealed class CardGameSettingMgr : TSingleton<CardGameSettingMgr>
{
    public CardGameSettingMgrDelegate? m_delegate;

    public bool OpenFlipCardHint() => m_delegate?.OpenFlipCardHint() ?? false;

    public bool OpenQuickPlay() => m_delegate?.OpenQuickPlay() ?? false;

    /// <summary>
    /// The enum is qualified because this method hides its name inside the class.
    /// </summary>
    public GameMode GameMode() => m_delegate?.GameMode() ?? Engine.GameMode.Draw1Card;

    public Setting.Hand HandMode() => m_delegate?.HandMode() ?? Setting.Hand.Right;

    /// <summary>
    /// Unlike the other switches, this one is on without a delegate.
    /// </summary>
    public bool ShowAutoComplete() => m_delegate?.ShowAutoComplete() ?? true;

    public bool ChallengeMode() => m_delegate?.ChallengeMode() ?? false;
}
