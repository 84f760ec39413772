using System.Diagnostics;

namespace Solitaire.Game;

/// <summary>Loads the themes, the deals and the main screens, then goes to the table if there is a game to play, else home.</summary>
public sealed class ProcedureLoadAsset : ProcedureBase
{
    private const string kTrophyCollection = "Assets/SpriteAtlas/LevelTrophySpriteCollection.asset";
    private const float kOverlayDelay = 0.1f;

    private readonly Stopwatch m_stopwatch = new();
    private bool m_isTableThemeLoadOver;
    private bool m_isCardThemeLoadOver;
    private bool m_isHomeFormReady;
    private bool m_isGameFormReady;
    private bool m_isBGFormReady;
    private bool m_firstEnterGame;
    private bool m_hasSaveGame;
    private bool m_isNewPlayerRound;

    private static CardGameMgrComponent CardGame => GameEntry.CardGameMgr;

    private bool StartsAtTable => m_firstEnterGame || m_hasSaveGame;

    /// <summary>
    /// The deals that the first screens can ask for: the next new deal's and the challenges. A new player's classic-win deals, paced
    /// at a hundred records a frame, go on loading behind the first screen; the fifth win and the developer panel wait for them.
    /// </summary>
    private static bool AreDealsReady => CardGameMgrComponent.RoundsReady() && SceneVariables.DailyChallengeRoundsReady;

    protected override void OnEnter()
    {
        TimeElapsed.StopTime(nameof(ProcedureSyncCloudBackup));
        m_stopwatch.Restart();
        int totalWins = GameEntry.Data.GetTotalWinCount();
        m_firstEnterGame = totalWins == 0;
        m_hasSaveGame = CardGame.GetSavedGameInfo() != null;
        m_isNewPlayerRound = totalWins < CardGameMgrComponent.kNewPlayerWins;

        var priority = LoadingPriority.For(totalWins, m_hasSaveGame);
        LoadCardTheme(priority.CardThemeAsset).Forget();
        LoadTableTheme(priority.TableThemeAsset).Forget();
        LoadTableEffect(priority.TableThemeAsset).Forget();
        LoadDeals(priority);
        OpenMainForms(priority);
        LoadTrophies().Forget();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        bool isScreenReady = StartsAtTable ? m_isCardThemeLoadOver && m_isGameFormReady : m_isHomeFormReady;
        if (!m_isBGFormReady || !m_isTableThemeLoadOver || !isScreenReady || !AreDealsReady) return;

        m_stopwatch.Stop();
        Log.Info($"<color=yellow>LoadAsset流程耗时:{m_stopwatch.Elapsed}</color>");
        GameEntry.Data.CheckNewDay(); // A quick start is over before the next tick, and would greet the player with yesterday.
        Variables.Set(kIsLaunch, true);
        if (StartsAtTable) GoToTable();
        else GoHome();
        GlobalScene.S?.HideLoading(kOverlayDelay);
    }

    private static async Task WhenOpen(Task<UIForm?> opening, Action then)
    {
        if (await opening != null)
        {
            then();
            return;
        }

        // The screens are code, so one that does not open has a bad row or lacks its group.
        bool hasGroups = Enum.GetValues<EnumUIGroup>().All(it => it == EnumUIGroup.None || GameEntry.UI.GetUIGroup($"{it}") != null);
        GlobalScene.S?.FailStart(AssetUtility.GetDataTableAsset(hasGroups ? "UIForm" : "UIGroup", fromBytes: false));
    }

    private static async Task LoadTrophies()
    {
        if (await GameEntry.Resource.LoadAssetAsync<SpriteAtlas>(kTrophyCollection) != null) Log.Info("徽章图集加载完毕");
    }

    private static async Task LoadTableEffect(int priority)
    {
        await CardGame.LoadTableEffectAssetAsync(CardGame.GetUsingEffectTheme(), priority, loadResource: true);
        CardGame.RefreshTheme(Theme.Type.TableEffect);
    }

    private void LoadDeals(LoadingPriority priority)
    {
        CardGame.LoadSolitaireClassicWinAsync(() => SceneVariables.ClassicWinRoundsReady = true, priority.ClassicWinRounds);
        CardGame.LoadSolitaireChallengeRoundsAsync(() => SceneVariables.DailyChallengeRoundsReady = true, priority.DailyChallengeRounds);
        if (!m_isNewPlayerRound) return;
        CardGame.LoadSolitaireNewPlayerRounds(() => SceneVariables.NewPlayerRoundsReady = true, priority.NewPlayerRounds);
    }

    private async Task LoadCardTheme(int priority)
    {
        if (!await CardGame.LoadCardThemeAssetAsync(priority))
        {
            GlobalScene.S?.FailStart(CardGame.MissingThemeAsset); // Blank cards cannot be played.
            return;
        }
        m_isCardThemeLoadOver = true;
        CardGame.ani3DTestMono.Init3DAniEvn();
    }

    private async Task LoadTableTheme(int priority)
    {
        if (!await CardGame.LoadUsingTableThemeAsync(priority))
        {
            GlobalScene.S?.FailStart(CardGame.MissingThemeAsset);
            return;
        }
        CardGame.RefreshTheme(Theme.Type.TableBg);
        m_isTableThemeLoadOver = true;
    }

    private void OpenMainForms(LoadingPriority priority)
    {
        var ui = GameEntry.UI;
        WhenOpen(ui.OpenUIFormAsync(EnumUIForm.UIBgForm), () => m_isBGFormReady = true).Forget();
        WhenOpen(ui.OpenUIFormAsync(EnumUIForm.UIGameForm, StartsAtTable, priority.OpenGameForm), () => m_isGameFormReady = true).Forget();
        WhenOpen(ui.OpenUIFormAsync(EnumUIForm.UIHomeForm, !StartsAtTable, priority.OpenHomeForm), () => m_isHomeFormReady = true).Forget();
    }

    private void GoToTable()
    {
        bool resumed = m_hasSaveGame && CardGame.ResumeGame() != null;
        if (!resumed) CardGame.NewDeal();
        else if (!m_firstEnterGame) GameEntry.Task.RunMainGameTaskSync(EnumTaskType.GameResumeData);
        ChangeState<ProcedureGame>();
    }

    private void GoHome()
    {
        Log.Info("进入大厅");
        ChangeState<ProcedureMain>();
    }
}
