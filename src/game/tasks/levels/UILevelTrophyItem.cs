namespace Solitaire.Game;

/// <summary>The picture of a level's trophy, filling its node.</summary>
public sealed class UILevelTrophyItem : Behaviour
{
    public const int kTrophyCount = 52;

    private const string kCollection = "Assets/SpriteAtlas/LevelTrophySpriteCollection.asset";
    private const int kBaseCount = 36;
    private const int kLevelsPerBase = 6;

    private readonly Image m_imageTrophyBase = new Image { Fit = ImageFit.Contain }.Named("Trophy").Stretched();
    private string? m_shown;

    public UILevelTrophyItem() => Node.Holding(m_imageTrophyBase);

    /// <summary>Multiplies the picture's colours; a dark tint makes it a silhouette.</summary>
    public Color Tint { get => m_imageTrophyBase.Color; set => m_imageTrophyBase.Color = value; }

    public static string GetTrophyIconByLevel(int nLevel) => $"level_trophy_b{(Math.Max(nLevel, 1) - 1) % kTrophyCount + 1}";

    public static string GetTrophyBaseByLevel(int nLevel)
    {
        const int kRound = kBaseCount * kLevelsPerBase;
        if (nLevel > kRound) nLevel = nLevel % kRound == 0 ? kRound - 1 : nLevel % kRound;
        return $"Trophy_Base_{(int)Math.Ceiling((double)nLevel / kLevelsPerBase)}";
    }

    public static string GetTrophyTitleByLevel(int nLevel) => "Trophy_dz_3_3";

    public void RefreshTrophy(int nLevel)
    {
        string icon = GetTrophyIconByLevel(nLevel);
        if (icon == m_shown) return; // A load takes a frame, in which the picture would blink.
        (m_shown, m_imageTrophyBase.Sprite) = (icon, null);
        m_imageTrophyBase.SetSprite(kCollection, AssetUtility.GetLevelTrophyIcon(icon));
    }
}
