namespace Solitaire.Game;

/// <summary>Shows how far the round has come, towards a star or a challenge's medal, and opens that feature.</summary>
/// <param name="iconSprites">The pictures for a normal game and for a daily challenge; likewise <paramref name="barSprites"/>.</param>
public sealed class ButtonMode(Image icon, Image bar, Sprite[] iconSprites, Sprite[] barSprites) : Button
{
    private const float kSmallestStep = 0.01f;
    private const float kFillSeconds = 0.2f;

    private bool m_isChallenge;

    /// <summary>The one that was shown last.</summary>
    public static ButtonMode? S { get; private set; }

    private static float Progress => GameEntry.CardGameMgr.playingTableUI?.GameProgress ?? 0;

    public Vector3 GetPosition() => Node.Position;

    public void RefreshUI()
    {
        m_isChallenge = GameEntry.Data.DailyChallenge.PlayingChallenge != null;
        var look = m_isChallenge ? 1 : 0;
        (icon.Sprite, bar.Sprite, bar.FillAmount, Interactable) = (iconSprites[look], barSprites[look], Progress, true);
    }

    public void UpdateGameProgress()
    {
        if (Math.Abs(Progress - bar.FillAmount) > kSmallestStep) bar.TweenFill(Progress, kFillSeconds);
    }

    protected override void OnEnabled() => S = this;

    protected override void OnFirstFrame() =>
        Clicked += () => GameEntry.UI.OpenUIForm(m_isChallenge ? EnumUIForm.UIDailyChallengeForm : EnumUIForm.UIStarChestDirectionForm);
}
