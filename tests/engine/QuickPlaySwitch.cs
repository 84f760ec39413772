/*
 * Makes itself the shared settings delegate when constructed and clears that delegate on Dispose,
 * so a using statement bounds its effect; OpenQuickPlay answers with the given value and the other
 * settings with false or their default.
 */
namespace Solitaire.Engine.Tests;

/// <summary>Sets the quick-play switch for as long as it lives.</summary>
internal sealed class QuickPlaySwitch : CardGameSettingMgrDelegate, IDisposable
{
    private readonly bool m_on;

    public QuickPlaySwitch(bool on = true) => (m_on, CardGameSettingMgr.S.m_delegate) = (on, this);

    public bool OpenQuickPlay() => m_on;
    public bool OpenFlipCardHint() => false;
    public GameMode GameMode() => default;
    public Setting.Hand HandMode() => default;
    public bool ShowAutoComplete() => false;
    public bool ChallengeMode() => false;
    public void Dispose() => CardGameSettingMgr.S.m_delegate = null;
}
