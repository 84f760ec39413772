namespace Solitaire.Game;

/// <summary>The daily challenge's own pictures.</summary>
internal static class ChallengeArt
{
    public const string kMedal = $"{kFolder}/Medal";
    public const string kCrown = $"{kFolder}/Crown";
    public const string kPage = $"{kFolder}/Page";
    public const string kArrow = $"{kFolder}/Arrow";
    public const string kPodium = $"{kFolder}/Podium";
    public const string kButtonFill = $"{kFolder}/ButtonFill";

    /// <summary>The backdrop of a pop-up over the calendar, whose many figures would show through the usual one.</summary>
    public const float kBackdropAlpha = 0.95f;

    private const string kFolder = "Assets/ArtRes/UI/VT/DailyChallenge";

    /// <summary>The crown of a day won on the day, or the medal of one won later.</summary>
    public static Sprite Reward(bool isSameDay) =>
        isSameDay ? GameEntry.Define.DailyChallengeRewardSpriteSameDay : GameEntry.Define.DailyChallengeRewardSprite;

    public static Image Medal(float size) => Kit.Picture(kMedal, size, size);

    public static Image Crown(float size) => Kit.Picture(kCrown, size, size);

    /// <summary>The template behind the asset path of a month's drawing; null for any other path, or if the picture is missing.</summary>
    public static Prefab? FindDrawing(string path) =>
        Enumerable.Range(1, UIMedalRoomForm.ALL_MONTH).Select(AssetUtility.GetChallengeThemeBackgroundDrawPath).Contains(path)
        && Sprite.Find(path) is { } drawing
            ? new Prefab(() => new Image(drawing).Named("Drawing").Sized(drawing.Size.X, drawing.Size.Y))
            : null;
}
