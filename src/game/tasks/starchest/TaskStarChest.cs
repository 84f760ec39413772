/*
 * Keeps two star counts: CurrentStarCount is what has been won, DisplayingStarCount what the bar
 * has shown. A win raises the first, and the gap between them makes FlyStarAndOpenChest fly a star
 * on the home screen and then bring the second up to date. When the bar is full, the win sends the
 * player home, HandleStar adds a block, and the chest is granted, shown and closed before
 * ReduceBlock is called. OnFirstFrame ties these steps to the task events.
 */
namespace Solitaire.Game;

/// <summary>Gives a star for every win, flies it into the home screen's bar, and opens the chest when the bar is full.</summary>
public sealed partial class TaskStarChest : BaseTaskBehaviour
{
    private const int kItemLoadPriority = 30;
    private const float kFillTime = 0.5f;

    private UIStarChestBar? m_starChestCell;

    private static StarChestData Data => GameEntry.Data.StarChest;

    /// <summary>
    /// Depends on the number of chests opened, so it moves on to the next chest's price as soon as
    /// GrantChest raises that number.
    /// </summary>
    private static int Need => GetStarChestReq(Data.StarChestOpenCount);

    private static bool IsFull => Data.CurrentStarCount >= Need;

    public static void AddStar() => Data.CurrentStarCount++;

    /// <summary>Flies the coins that are not yet on display to the home screen's bar.</summary>
    public static Task FlyCoin() => UICoinPart.FlyToHomeBar();

    protected override void OnFirstFrame()
    {
        Handle<EnterProcedureMainDataParam>(EnumTaskType.EnterProcedureMainData, 999, HandleStar);
        HandleAsync(EnumTaskType.EnterProcedureMain, 4, BindStarChestBar);
        HandleAsync(EnumTaskType.MainPageAutoRewardUI, 3, FlyStarAndOpenChest, onCancel: CancelFlyStar);
        Handle<GameWinDataInfo?>(EnumTaskType.GameWinData, 999, OnGameWinData);
        Handle(EnumTaskType.OnContinueRound, 1, SkipEnterProcedureMain);
    }

    /// <summary>
    /// The star is counted even when win is null; just the request to go home is then skipped.
    /// Quick complete fills the bar in one win.
    /// </summary>
    private static void OnGameWinData(GameWinDataInfo? win)
    {
        if (Data.IsQuickCompleteStarChest) Data.CurrentStarCount = Need;
        else AddStar();
        if (IsFull) win?.ForceBackHomePage = true;
    }

    private static void SkipEnterProcedureMain() => Data.RefreshDisplayingStarCount();

    /// <summary>
    /// Counted for a full bar, the same condition under which FlyStarAndOpenChest goes on to the
    /// chest and its closing ReduceBlock.
    /// </summary>
    private static void HandleStar(EnterProcedureMainDataParam entry)
    {
        if (IsFull) entry.BlockCount++;
    }

    private static void OpenStarChestInstructionForm() => GameEntry.UI.OpenUIForm(
        EnumUIForm.UIStarChestInstructionForm,
        OpenStarChestInstructionFormParam.Create(Need - Data.CurrentStarCount, Need, Data.CurrentStarCount));

    private static void CancelFlyStar()
    {
        GameEntry.UI.CloseUIForm(EnumUIForm.UITokensFlyEffectForm);
        Data.RefreshDisplayingStarCount();
    }

    /// <summary>
    /// Shows the displayed count, so a star just won stays hidden until its flight. The cast
    /// matters: 2 of 3 gives 0.67, where whole-number division would give 0.
    /// </summary>
    private static void ShowStars(UIStarChestBar bar)
    {
        bar.SetText($"{Data.DisplayingStarCount} / {Need}");
        bar.SetProgress((float)Data.DisplayingStarCount / Need);
    }

    /// <summary>Ends when the pictures are there or have failed: an item can be shown without them.</summary>
    private static Task LoadPictures(ThemeItem? item, CancellationToken token) => item?.ThemeAssetInfo switch
    {
        CardBackTheme back => GameEntry.CardGameMgr.LoadCardBackThemeAssetAsync(back, kItemLoadPriority, token),
        TableTheme table => GameEntry.CardGameMgr.LoadTableThemeAssetAsync(table, kItemLoadPriority, loadBgResource: true, token),
        EffectTheme effect => GameEntry.CardGameMgr.LoadTableEffectAssetAsync(effect, kItemLoadPriority, loadResource: false, token),
        _ => Task.CompletedTask,
    };

    /// <summary>
    /// One flight is awaited however wide the gap is. The label and the bar change after it, so the
    /// number does not run ahead of the star.
    /// </summary>
    private static async Task FlyStar(UIStarChestBar bar, CancellationToken token)
    {
        var star = OpenTokenFlyEffectParam.Create(
            OpenTokenFlyEffectParam.TextType.Star, 1, Vector3.Zero, bar.StarTargetTransform.Position, null, _ => bar.PlayVFX());
        SoundMgr.S.PlayUISound(EnumUISound.AddStar);
        await UITokensFlyEffectForm.Fly(star, token);
        await UpdateStarChestCellSlider(bar, token);
    }

    /// <summary>
    /// The label jumps to the new count at once while the bar fills over half a second. The
    /// displayed count is refreshed last, because the tween starts from its old value;
    /// CancelFlyStar makes the same call for a flight that is cut short.
    /// </summary>
    private static async Task UpdateStarChestCellSlider(UIStarChestBar bar, CancellationToken token)
    {
        bar.SetText($"{Data.CurrentStarCount} / {Need}");
        await Tween.Value(Data.DisplayingStarCount, Data.CurrentStarCount, kFillTime, stars => bar.SetProgress(stars / Need))
            .WithTarget(bar).WaitAsync(token);
        await Wait.NextFrame(token);
        Data.RefreshDisplayingStarCount();
    }

    /// <summary>Rolls the chest and stores all of it within one frame, so that a quit neither loses a reward nor repeats one.</summary>
    private static IReadOnlyList<RewardInfo> GrantChest()
    {
        // Must come before the count goes up: the roll reads StarChestOpenCount for its tier, and
        // gives the first chest, at 0, two chances of an item instead of one.
        var rewards = GetRewards();
        Data.StarChestOpenCount++;
        // Stars beyond the price are not carried over to the next chest.
        Data.CurrentStarCount = Data.DisplayingStarCount = 0;
        // Takes the count after the increase, so the first chest is entered as 1.
        CoinLedger.Gain("starchest", rewards.Sum(reward => reward.Coins), Data.StarChestOpenCount);
        return rewards;
    }

    private static async Task OpenStarChestUIForm(UIStarChestBar bar, IReadOnlyList<RewardInfo> rewards)
    {
        var chest = OpenStarChestRewardParam.Create(bar.BoxChestTransform.Position, rewards);
        var form = await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIStarChestRewardForm, chest);
        // The counts are already reset, so behind the open form the bar falls to 0 of the next
        // price.
        ShowStars(bar);

        // Bound to the bar's lifetime, not to the task's token. The theme refresh waits for the
        // form to close.
        await GameEntry.UI.WaitUIFormClose(form, bar.Lifetime);
        GameEntry.Event.Fire(bar, RefreshHomeNewThemeEventArgs.Create());
    }

    /// <summary>
    /// Runs again on later entries, but the null check hooks up the click once, so a tap does not
    /// open the form twice. The stars are redrawn each time there is a bar.
    /// </summary>
    private Task BindStarChestBar(CancellationToken token)
    {
        if (m_starChestCell is null && SceneVariables.StarChestBar is { } bar)
        {
            m_starChestCell = bar;
            bar.SetActive(true);
            bar.Button.Clicked += OpenStarChestInstructionForm;
        }
        if (m_starChestCell != null) ShowStars(m_starChestCell);
        return Wait.NextFrame(token);
    }

    private async Task FlyStarAndOpenChest(CancellationToken token)
    {
        if (m_starChestCell is not { } bar) return;

        // Skipped when the bar has already shown every star; a bar that is still full then goes
        // straight to the chest.
        if (Data.DisplayingStarCount < Data.CurrentStarCount) await FlyStar(bar, token);
        if (!IsFull) return;

        // Stored before the first wait of the chest's part, so slow pictures cannot hold up the
        // grant.
        var rewards = GrantChest();
        var loading = Task.WhenAll(rewards.Select(reward => LoadPictures(reward.Item, token)));
        // Polls for completion instead of awaiting the loads, because a failed load also counts as
        // completed and its exception is not rethrown here.
        await Wait.Until(() => loading.IsCompleted, token);
        await OpenStarChestUIForm(bar, rewards);
        ReduceBlock("StarChest");
    }
}
