/*
 * Does its work on entry and moves to ProcedureSplash at the first update, so nothing here may
 * need waiting for.
 */
namespace Solitaire.Game;

/// <summary>The first procedure: language, volumes and the stored A/B values.</summary>
public sealed class ProcedureLaunch : ProcedureBase
{
    protected override void OnEnter()
    {
        var localization = GameEntry.LocalizationMgr;
        // The setter puts the translation in use, so the language logged next is the one shown,
        // which is English if no font covers the chosen one.
        localization.UFGLanguage = EditorLanguage() ?? localization.SystemLanguage;
        Log.Info($"Init language settings complete, current language is '{localization.CurrentL2Language}'.");
        GameEntry.SoundMgr.SetVolume("Music", 1);
        GameEntry.SoundMgr.SetVolume("UISound", 1);
        ABTestMgr.S.LoadMultipleAbKeys();
        TimeElapsed.Next("Loading", nameof(ProcedureLaunch));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => ChangeState<ProcedureSplash>();

    private static Language? EditorLanguage()
    {
        // Null leaves the choice to the device's locale.
        if (!GameEntry.Base.EditorResourceMode || !Enum.TryParse(GameEntry.Base.EditorLanguage, out Language language)) return null;
        return language == Language.Unspecified ? null : language;
    }
}
