using SkiaSharp;

namespace Solitaire.CardTable;

/// <summary>
/// Throws cards across a picture that is never wiped, so that each leaves a trail of itself. Stretch it over the table's effects.
/// </summary>
public sealed class TableAnimationWinFallPart : SingletonComponent<TableAnimationWinFallPart>
{
    private const float kThrowInterval = 0.25f;
    private const int kGroup = Const.Solitaire.kFoundationPiles;

    /// <summary>The jumps after the first: where each ends, its least height in hundreds, and its duration.</summary>
    private static readonly (int Strides, float Height, float Duration)[] kBounces =
        [(3, 8, 0.4f), (5, 6, 0.4f), (6, 4, 0.3f), (7, 2, 0.3f)];

    private readonly Node m_canvas = new Node("Thrown").Stretched();
    private readonly Trails m_trails;
    private Action? m_finishedAction;

    public TableAnimationWinFallPart() => Node.Holding(m_trails = new Trails(m_canvas).Stretched().Hidden(), m_canvas);

    /// <summary>Throws the cards, kings first, down to the height <paramref name="targetY"/>.</summary>
    public void DoEmit(IReadOnlyList<CardUI> cardUIs, float targetY, Action finishedAction)
    {
        m_finishedAction = finishedAction;
        m_trails.SetActive(true);
        bool right = CardGameSettingMgr.S.HandMode() == Setting.Hand.Right;
        var emission = Tween.Sequence().WithTarget(this);
        for (int turn = 0; turn < cardUIs.Count; turn++)
        {
            var (rank, place) = Math.DivRem(turn, kGroup);
            var card = cardUIs[cardUIs.Count - kGroup * (rank + 1) + (right ? place : kGroup - 1 - place)];
            bool ends = turn == cardUIs.Count - kGroup;
            emission.InsertCallback(turn * kThrowInterval, () => Throw(card, place, right, targetY).OnComplete(ends ? Clean : null));
        }
    }

    /// <summary>Stops the throwing, wipes the trails and reports the end.</summary>
    public void Clean()
    {
        Tween.KillAll(this);
        m_trails.SetActive(false);
        var finished = m_finishedAction;
        m_finishedAction = null;
        finished?.Invoke();
    }

    private static Tween Jump(Node card, Vector2 to, float height, float duration) => Tween.To(
        () => card.AnchoredPosition,
        place => card.AnchoredPosition = place,
        to,
        duration,
        (start, end, share) => Vector2.Lerp(start, end, share) + new Vector2(0, 4 * height * share * (1 - share))).Eased(Ease.Linear);

    /// <summary>The first card of each four goes towards the playing hand, the others either way.</summary>
    private Sequence Throw(Node card, int place, bool right, float targetY)
    {
        card.SetParent(m_canvas, keepWorld: true);
        var (x, y) = (card.X, card.Y);
        float reach = Rng.Range(1.5f, 4.5f) * 100;
        float stride = 100 + 20 * (kGroup - 1 - place);
        bool heads = Rng.Range(0, 2) == 1;
        float side = (place == 0 ? !right : heads) ? -1 : 1;

        var jumps = Tween.Sequence().WithTarget(this)
            .Append(Jump(card, new Vector2(x + side * reach, targetY), Math.Abs(targetY) + 100, 0.5f));
        foreach (var (strides, height, duration) in kBounces)
        {
            jumps.Append(Jump(card, new Vector2(x + side * (strides * stride + reach), y), Rng.Range(height, height + 1) * 100, duration));
        }
        return jumps;
    }

    /// <summary>Shows everything that a branch has looked like since this was last switched on.</summary>
    private sealed class Trails(Node branch) : Graphic
    {
        private SKSurface? m_picture;

        protected override void OnDraw(in DrawContext context)
        {
            // Kept where the window is drawn, or the whole picture would be sent to the graphics card in every frame.
            var info = new SKImageInfo(Screen.Width, Screen.Height);
            m_picture ??= context.Canvas.Context is { } gpu ? SKSurface.Create(gpu, budgeted: false, info) : SKSurface.Create(info);
            var size = m_picture.Canvas.DeviceClipBounds.Size;
            Renderer.DrawBranch(m_picture.Canvas, branch, size.Width, size.Height);
            using var image = m_picture.Snapshot();
            context.Canvas.DrawImage(image, context.Bounds, SKSamplingOptions.Default);
        }

        protected override void OnDisabled()
        {
            m_picture?.Dispose();
            m_picture = null;
        }
    }
}
