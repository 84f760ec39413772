/*
 * Runs the show as one async sequence, EnterAnim: the chest leaves the bar, opens, waits for a
 * claim, sends each reward to its place on the home screen, and closes the form. The claim button
 * appears when the chest reports the end of its opening. OnOpen resets the state and starts the
 * sequence; OnClose cancels it and restores the home screen, however far it got. The flights are
 * for show and pay nothing.
 */
namespace Solitaire.Game;

/// <summary>Flies a full chest out of its bar, opens it, and sends the claimed rewards home. The task has paid them.</summary>
public sealed partial class UIStarChestRewardForm : UGuiFormEx, IBackable
{
    private const string kFunction = "starChest";
    private const float kFadeTime = 0.25f;
    private const int kRewardGapMilliseconds = 120;

    private IReadOnlyList<RewardInfo> m_rewardInfos = [];
    /// <summary>
    /// Restart gives the token that the waits of EnterAnim use, and OnClose cancels it.
    /// </summary>
    private readonly LatestRun m_showing = new();
    private bool m_isClaimed;

    public bool IsAnimating { get; private set; }

    public Button GetClaimButton => m_buttonClaim;

    private static Node? BarChest => SceneVariables.StarChestBar?.BoxChestTransform;

    /// <summary>
    /// Counts as a claim instead of closing the form, so the rewards still fly.
    /// </summary>
    public bool Back()
    {
        Claim();
        return false;
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_buttonClaim.Clicked += Claim;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Hides what an earlier show may have left on. The claim button must be off, as Claim and
        // ShowClaimButton both read its state.
        foreach (var part in (Behaviour[])[.. m_goldFlyEffects, .. m_itemFlyPaths, m_buttonClaim, m_goChest]) part.SetActive(false);
        (m_background.Alpha, m_isClaimed) = (0, false);
        // The values are copied out before the parameter goes back to the pool.
        if (userData is OpenStarChestRewardParam chest)
        {
            (m_rewardInfos, m_boxStartPoint.Position) = (chest.RewardInfos, chest.ChestStartPosition);
            ReferencePool.Release(chest);
        }
        EnterAnim(m_showing.Restart(Lifetime)).Forget();
        TAData.Event.SendFunction(kFunction, isIn: true);
    }

    // It may be closed from outside at any point of the show, and must leave the home screen whole.
    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Comes first, so that the sequence does not go on while the form is being taken down.
        m_showing.Cancel();
        IsAnimating = false;
        m_buttonClaim.SetActive(false);
        m_flight.Stop();
        base.OnClose(isShutdown, userData);
        if (isShutdown) return;

        // EnterAnim hides the bar's chest during the show; a close before the claim would
        // otherwise leave it missing.
        BarChest?.SetActive(true);
        GameEntry.Data.Currency.RefreshDisplayingCoin();
        TAData.Event.SendFunction(kFunction, isIn: false);
    }

    /// <summary>
    /// The plus sign also has a use in ShowUI, which gives titles that start with it the larger
    /// coin size.
    /// </summary>
    private static StarChestComponent.RewardInfo Describe(RewardInfo reward) => reward.Item is { ThemeAssetInfo: var theme } item
        ? new(Loc.Get(theme.Description ?? ""), theme.IconSprite, item)
        : new($"+{Terms.Number(reward.Coins)}");

    private static void PlayReceiveEffect() => SceneVariables.HomeThemeButton?.Get<UIReceiveEffect>()?.PlayReceiveEffect();

    /// <summary>
    /// Ignored until the button is showing. After that the claim sticks, because hiding the button
    /// cannot turn it back to false.
    /// </summary>
    private void Claim() => m_isClaimed |= m_buttonClaim.Node.ActiveSelf;

    private async Task EnterAnim(CancellationToken token)
    {
        IsAnimating = true;
        await Wait.NextFrame(token);
        BarChest?.SetActive(false);
        m_goChest.SetActive(true);
        // Both animators start in the same frame; the landing squash in the opening clip counts on
        // it.
        m_flight.Play(kOnBar);
        m_goChest.Animator.Play(StarChestComponent.kOpening);
        ShowBox();

        // As long as the kOnBar clip, so the flight takes over where that ends.
        await Wait.Milliseconds(150, token);
        _ = m_background.TweenAlpha(0.9f, kFadeTime);
        m_flight.Play(kFlying);

        await Wait.Until(() => m_isClaimed, token);
        m_buttonClaim.SetActive(false);
        m_goChest.Animator.Play(StarChestComponent.kLeaving);
        _ = m_background.TweenAlpha(0, kFadeTime);
        BarChest?.SetActive(true);

        await SendRewards(token);
        // The flights are not awaited, so this gives them time to land before the form closes.
        await Wait.Milliseconds(2000, token);
        Close();
    }

    private void ShowBox() =>
        m_goChest.ShowUI([.. m_rewardInfos.Select(Describe)], ShowClaimButton, () => SoundMgr.S.PlayUISound(EnumUISound.BoxOpen));

    private void ShowClaimButton()
    {
        // Keeps a repeated call from restarting the pop.
        if (m_buttonClaim.Node.ActiveSelf) return;
        m_buttonClaim.SetActive(true);
        m_buttonClaim.Node.Scaled(0).TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }

    private async Task SendRewards(CancellationToken token)
    {
        // Null when the chest holds just coins, and then the extra pause is never taken. With two
        // coin shares and one item, they leave at 0, 120 and 490 ms.
        var firstItem = m_rewardInfos.FirstOrDefault(reward => reward.RewardType == EnumRewardType.ThemeItem);
        foreach (var (i, reward) in m_rewardInfos.Index())
        {
            if (reward == firstItem) await Wait.Milliseconds(250, token);
            // Read before Release starts to shrink the plaque that holds the icon.
            var from = m_goChest.GetRewardIconPosition(i).Position;
            if (reward.RewardType == EnumRewardType.Coin) SendCoins(i, from);
            else SendItem(i, from);
            m_goChest.Release(i);
            await Wait.Milliseconds(kRewardGapMilliseconds, token);
        }
    }

    private void SendCoins(int index, Vector3 from)
    {
        // Without a bar there is nowhere to fly to; the coins have been paid already. GetRewards
        // puts coins first, so index 0 is a coin share whenever there is one.
        if (SceneVariables.CoinPart is not { } bar) return;
        m_goldFlyEffects[index].SetActive(true);

        // One count covers all the coins: a second would start again from the old balance.
        var counter = index == 0 ? bar : null;
        m_goldFlyEffects[index].PlayCoinFlyEffect(m_rewardInfos[index].Coins, from, bar.GetCoinIconTransform.Position, counter).Forget();
    }

    private void SendItem(int index, Vector3 from)
    {
        // Without the theme button the flight is skipped; the item was unlocked when the chest was
        // rolled.
        if (SceneVariables.HomeThemeButton is not { } themes) return;
        m_itemFlyPaths[index].SetActive(true);
        StarChestComponent.Portray(m_imgItemAwards[index], Describe(m_rewardInfos[index]));
        m_itemFlyPaths[index].PlayItemFlyEffect(from, themes.Position, PlayReceiveEffect).Forget();
    }
}
