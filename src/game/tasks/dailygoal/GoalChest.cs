namespace Solitaire.Game;

/// <summary>One of the three chests over the goals' meter: dull and shut until its claim, bright and open after it.</summary>
public sealed class GoalChest : Behaviour
{
    private const float kSize = 232;
    private const float kLightingTime = 0.1f;

    private static readonly Color kDull = Color.Hex(0xDDD5CA);

    private readonly Image m_imageBox;
    private readonly Image m_imageBoxClose;
    private readonly Image m_imageBoxOpen;

    public GoalChest(int index)
    {
        Node.Named($"Chest{index}").Sized(kSize).Holding(
            m_imageBoxOpen = Piece(GoalChestPiece.LidOpen, "ImageBoxOpen"),
            m_imageBox = Piece(GoalChestPiece.Body, "ImageBox"),
            m_imageBoxClose = Piece(GoalChestPiece.LidShut, "ImageBoxClose"));

        Image Piece(GoalChestPiece piece, string name) => new Image(SpriteOf(index, piece)).Named(name).Stretched();
    }

    /// <summary>The pieces of a chest share one frame, and are stacked in the order of their kinds.</summary>
    public static Sprite SpriteOf(int index, GoalChestPiece piece) => Sprite.Load($"Assets/UI/DailyGoals/Chest{index + 1}{piece}");

    public void Show(bool isOpen)
    {
        m_imageBox.Color = m_imageBoxClose.Color = isOpen ? Color.White : kDull;
        m_imageBoxOpen.SetActive(isOpen);
        m_imageBoxClose.SetActive(!isOpen);
    }

    public async Task Open(CancellationToken token)
    {
        _ = m_imageBox.TweenColor(Color.White, kLightingTime);
        await m_imageBoxClose.TweenColor(Color.White, kLightingTime).WaitAsync(token);
        Show(isOpen: true);
    }
}

/// <summary>The four pictures of a goal chest, from back to front.</summary>
public enum GoalChestPiece
{
    LidOpen,
    Hoard,
    Body,
    LidShut,
}
