namespace Solitaire.Game;

/// <summary>The star chest in its show: it lands, rattles, bursts open and holds up its rewards.</summary>
public sealed partial class StarChestComponent : Behaviour
{
    private const float kCoinTitleSize = 54;
    private const float kBackgroundRadius = 16;

    private static readonly Vector2 kBackgroundSize = new(200, 290);

    private Action? m_showRewardOverCallBack;
    private Action? m_playSoundCallback;

    /// <summary>One reward as it is shown. Coins have neither sprite nor item.</summary>
    public sealed record RewardInfo(string Title, Sprite? Sprite = null, ThemeItem? Item = null);

    /// <summary>Shows a reward's picture at its own size; a table background is cut to the shape of a card.</summary>
    public static void Portray(Image image, RewardInfo reward)
    {
        bool isBackground = reward is { Sprite: not null, Item.ThemeType: Theme.Type.TableBg };
        image.Sprite = reward.Sprite ?? Kit.SpriteOf(reward.Item is null ? Icon.CoinPile : Icon.Palette);
        (image.Fit, image.CornerRadius) = isBackground ? (ImageFit.Cover, kBackgroundRadius) : (ImageFit.Contain, 0);
        (image.Node.Size, image.Node.Scale) = (isBackground ? kBackgroundSize : image.Sprite.Size, 1);
    }

    public void ShowUI(IReadOnlyList<RewardInfo> rewards, Action? showRewardOverCallBack, Action? playSoundCallback)
    {
        (m_showRewardOverCallBack, m_playSoundCallback) = (showRewardOverCallBack, playSoundCallback);
        foreach (var (i, reward) in rewards.Index())
        {
            var (title, icon) = (m_textRewardName[i], m_imageRewardIcon[i]);
            (title.Value, title.FontSize) = (reward.Title, reward.Title.StartsWith('+') ? kCoinTitleSize : kTitleSize);
            Portray(icon, reward);
            var fit = kIconRoom / icon.Node.Size;
            icon.Node.Scale = Math.Min(fit.X, fit.Y);
        }
    }

    public Node GetRewardIconPosition(int index) => m_imageRewardIcon[index];

    /// <summary>Takes a reward's plaque away, as the reward flies off.</summary>
    public void Release(int index) => m_plaques[index].TweenScale(0, 0.16f).Eased(Ease.InQuad);

    private void OnShowRewardOver() => m_showRewardOverCallBack?.Invoke();

    private void PlaySound() => m_playSoundCallback?.Invoke();
}
