using System.Globalization;

namespace Solitaire.CardTable;

/// <summary>
/// Dresses a 3D model in the card atlas, plays it and reports its end. A card of the model is a node such as "Spade_01", whose first
/// child holds the face "Z" and the back "F".
/// </summary>
public sealed class Animation3D : Behaviour
{
    public const string kState = "win_animation";
    public const int kAtlasColumns = 10;
    public const int kAtlasRows = 6;
    public const int kBackCell = Const.CardCommon.kCards;

    /// <summary>World units between two cards of a stack.</summary>
    private const float kCardThickness = 0.0002f;

    private const float kSettleDuration = 0.25f;

    private static readonly string[] kSuits = ["Spade", "Heart", "Club", "Diamond"];
    private static readonly Vector2 kCellScale = new(1f / kAtlasColumns, 1f / kAtlasRows);

    private readonly List<(Quad Surface, int Cell)> m_surfaces = [];
    private readonly List<(Node Node, int Index)> m_cards = [];
    private Animator? m_animator;
    private Action? m_finishCallBack;
    private Action? m_finishAction;

    public bool isPlaying { get; private set; }

    /// <summary>The name of a card's node in a model.</summary>
    public static string NodeName(int cardIndex) =>
        $"{kSuits[cardIndex / Const.CardCommon.kValues]}_{cardIndex % Const.CardCommon.kValues + 1:00}";

    /// <summary>The lower left corner of a cell, as shares of the atlas.</summary>
    public static Vector2 GetRTOffset(int index) => kCellScale * new Vector2(index % kAtlasColumns, kAtlasRows - 1 - index / kAtlasColumns);

    /// <summary>Finds the model's cards and surfaces by their names. Call it when the model has been built.</summary>
    public void RefreshData()
    {
        m_surfaces.Clear();
        m_cards.Clear();
        foreach (var node in Node.Branch())
        {
            if (CardIndexOf(node.Name) is { } index)
            {
                m_cards.Add((node, index));
                var sides = node.Children.ElementAtOrDefault(0);
                Note(sides?.Find("Z"), index);
                Note(sides?.Find("F"), kBackCell);
            }
            else if (node.Name == "CardBack") Note(node.Find("F"), kBackCell);
            else if (node.Name.Contains("transparent", StringComparison.Ordinal)) Note(node, kBackCell);
        }

        void Note(Node? part, int cell)
        {
            if (part?.Get<Quad>() is { } surface) m_surfaces.Add((surface, cell));
        }
    }

    /// <summary>Shows the model and starts it. One without an animator never calls back.</summary>
    public void InitAniEnv(RenderTexture atlas, Action finishCallBack)
    {
        m_finishCallBack = finishCallBack;
        foreach (var (surface, cell) in m_surfaces)
        {
            (surface.Texture, surface.TextureOffset, surface.TextureScale) = (atlas, GetRTOffset(cell), kCellScale);
        }
        Node.SetActive(true);
        m_animator = Node.Get<Animator>();
        m_animator?.Enabled = true;
        m_animator?.Play(kState);
        isPlaying = m_animator != null;
    }

    /// <summary>Stops the model with its cards in a thin stack at a world position.</summary>
    public void StopPlayAni(Vector3 endPos, Action finishAction)
    {
        m_finishAction = finishAction;
        m_animator?.Enabled = false;
        foreach (var (below, (card, _)) in m_cards.OrderBy(card => card.Index).Index())
        {
            (card.LocalRotation, card.Position) = (Quaternion.Identity, endPos - Vector3.UnitZ * (below + 1) * kCardThickness);
        }
        finishAction();
    }

    /// <summary>Calls the action of <see cref="StopPlayAni"/> once a stack of this many cards has had time to settle.</summary>
    public Task WaitToFinish(int count) => WaitToFinish_RecycleAnim(count * kCardThickness + kSettleDuration);

    /// <summary>Calls the action of <see cref="StopPlayAni"/> after a delay.</summary>
    public async Task WaitToFinish_RecycleAnim(float delayTime)
    {
        await Wait.Seconds(delayTime, Lifetime);
        m_finishAction?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!isPlaying || m_animator is not { NormalizedTime: >= 1 }) return;
        isPlaying = false;
        m_finishCallBack?.Invoke();
    }

    /// <summary>Numbers go round after 13, so that a model can hold several copies of a card.</summary>
    private static int? CardIndexOf(string name) =>
        name.Split('_') is [var suitName, var digits]
        && Array.IndexOf(kSuits, suitName) is >= 0 and var suit
        && int.TryParse(digits, CultureInfo.InvariantCulture, out int number) && number > 0
            ? suit * Const.CardCommon.kValues + (number - 1) % Const.CardCommon.kValues
            : null;
}
