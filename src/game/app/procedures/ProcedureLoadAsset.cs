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

    private bool AreDealsReady =>
        SceneVariables.ClassicWinRoundsReady && SceneVariables.DailyChallengeRoundsReady && (SceneVariables.NewPlayerRoundsReady || !m_isNewPlayerRound);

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
        LoadDeals(priority, m_isNewPlayerRound);
        OpenMainForms(priority);
        LoadTrophies().Forget();
        Subscribe<OpenUIFormSuccessEventArgs>(OnFormOpened);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        bool isScreenReady = StartsAtTable ? m_isCardThemeLoadOver && m_isGameFormReady : m_isHomeFormReady;
        if (!m_isBGFormReady || !m_isTableThemeLoadOver || !isScreenReady || !AreDealsReady) return;

        m_stopwatch.Stop();
        Log.Info($"<color=yellow>LoadAsset流程耗时:{m_stopwatch.Elapsed}</color>");
        Variables.Set(kIsLaunch, true);
        if (StartsAtTable) GoToTable();
        else GoHome();
        GlobalScene.S?.HideLoading(kOverlayDelay);
    }

    private static void LoadDeals(LoadingPriority priority, bool withNewPlayerDeals)
    {
        CardGame.LoadSolitaireClassicWinAsync(() => SceneVariables.ClassicWinRoundsReady = true, priority.ClassicWinRounds);
        CardGame.LoadSolitaireChallengeRoundsAsync(() => SceneVariables.DailyChallengeRoundsReady = true, priority.DailyChallengeRounds);
        if (withNewPlayerDeals) CardGame.LoadSolitaireNewPlayerRounds(() => SceneVariables.NewPlayerRoundsReady = true, priority.NewPlayerRounds);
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

    private async Task LoadCardTheme(int priority)
    {
        await CardGame.LoadCardThemeAssetAsync(priority);
        m_isCardThemeLoadOver = true;
        CardGame.ani3DTestMono.Init3DAniEvn();
    }

    private async Task LoadTableTheme(int priority)
    {
        if (!await CardGame.LoadUsingTableThemeAsync(priority))
        {
            GlobalScene.S?.FailStart(AssetUtility.GetTableBgAssetPath(CardGame.GetUsingTableTheme().assetName));
            return;
        }
        CardGame.RefreshTheme(Theme.Type.TableBg);
        m_isTableThemeLoadOver = true;
    }

    private void OpenMainForms(LoadingPriority priority)
    {
        int?[] serialIds =
        [
            GameEntry.UI.OpenUIForm(EnumUIForm.UIBgForm),
            GameEntry.UI.OpenUIForm(EnumUIForm.UIGameForm, priority.OpenGameForm, StartsAtTable),
            GameEntry.UI.OpenUIForm(EnumUIForm.UIHomeForm, priority.OpenHomeForm, !StartsAtTable),
        ];
        if (serialIds.Contains(null)) GlobalScene.S?.FailStart(AssetUtility.GetDataTableAsset("UIForm", fromBytes: false));
    }

    private void OnFormOpened(OpenUIFormSuccessEventArgs e)
    {
        m_isHomeFormReady |= e.UIForm.Logic is UIHomeForm;
        m_isGameFormReady |= e.UIForm.Logic is UIGameForm;
        m_isBGFormReady |= e.UIForm.Logic is UIBgForm;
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
