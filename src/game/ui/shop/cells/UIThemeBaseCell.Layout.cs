namespace Solitaire.Game;

partial class UIThemeBaseCell
{
    private const float kShelfHeight = 76;
    private const float kHeadroom = 44;
    private const float kRim = 9;

    /// <summary>How far the shelf's top surface reaches behind what stands on it.</summary>
    private const float kShelfDepth = 8;

    private readonly KitButton m_mainButton;
    private readonly Image m_itemImage, m_bgImage;
    private readonly Node m_lockObj, m_goSelect, m_newTagObj, m_imageFrame, m_goLoading;

    /// <param name="columns">How many of these fill a row of the window.</param>
    protected UIThemeBaseCell(int columns, Vector2 iconSize, float radius)
    {
        const float kRowWidth = 960;
        float width = kRowWidth / columns;
        var frame = new Shape(Palette.GoldFace, radius + kRim) { Stroke = new(Palette.GoldEdge, 2), Shadow = new(Palette.Shade, 4, 8) };
        var exhibit = Kit.Box(iconSize.X, iconSize.Y,
            m_imageFrame = frame.Named("Owned").Stretched(-kRim),
            m_bgImage = ShopArt.Wrapping(radius).Stretched(-kRim / 2),
            m_goLoading = new Shape(Palette.Well, radius).Named("Loading").Stretched().Holding(Kit.Spinner(Space.kTouch, Palette.QuietInk)),
            m_itemImage = new Image { Fit = ImageFit.Cover, CornerRadius = radius }.Named("Icon").Stretched(),
            m_goSelect = SelectedMark(radius),
            m_lockObj = new Node("Locked", Kit.Icon(Icon.Lock, 104).At(0, -iconSize.Y / 7)).Stretched(),
            m_newTagObj = new Node("New", Kit.Sparkles(iconSize.X * 1.2f, 4), NewTag()).Stretched());
        m_mainButton = Kit.Tappable("Theme", exhibit).At(Anchor.Bottom, 0, kShelfHeight - kShelfDepth);
        var shelf = ShopArt.Picture("Shelf").Sized(Math.Min(width - Space.kSmall, iconSize.X + 128), kShelfHeight).At(Anchor.Bottom);
        Node.Sized(width, iconSize.Y + kShelfHeight + kHeadroom).Holding(shelf, m_mainButton);
    }

    protected KitButton MainButton => m_mainButton;

    /// <summary>Shown only while the theme is locked; it covers the picture.</summary>
    protected Node LockMark => m_lockObj;

    /// <summary>Held by its right end at the corner, so that a longer word grows over the picture rather than out of the cell.</summary>
    private static Node NewTag() => Kit.Tag("TagNew").Pivoted(new Vector2(1, 0.5f)).Anchored(Anchor.TopRight, Space.kTiny, -Space.kTiny);

    private static Node SelectedMark(float radius) =>
        new Shape(Color.White, radius + kRim) { Hollow = true, Stroke = new(Palette.Green.Dark, kRim + 4) }
            .Named("Selected").Stretched(-kRim - 2).Holding(
                Kit.Icon(Icon.Done, 80).Anchored(Anchor.TopRight, -Space.kMedium, -Space.kMedium),
                ShopArt.InUseBadge().Anchored(Anchor.Bottom, 0, -Space.kMedium));
}
