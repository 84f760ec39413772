/*
 * Plays one tween sequence on a node that holds a card face and the theme's icon. OnOpen copies
 * what it needs from the pooled parameter, starts the flight and only then releases the parameter.
 * The sequence closes the form when it completes, and OnClose invokes the finished callback, so
 * the callback also comes when the form is closed in mid-flight.
 */
namespace Solitaire.Game;

/// <summary>Presents a theme's icon, swings it along a curve to its button, and closes itself.</summary>
public sealed class UIThemeFlyEffectForm : UGuiFormEx
{
    private const int kPathPoints = 10;

    private Node m_goAnimTarget = null!;
    private Image m_imageIcon = null!;
    private Action? m_finishedCallback;

    protected override Node Build()
    {
        (m_openAnimType, m_closeAnimType) = (AnimType.None, AnimType.None);
        return m_goAnimTarget = new Node("Item", Kit.CardFace(), m_imageIcon = new Image());
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is not OpenThemeFlyEffectFormParam flight) return;
        m_imageIcon.Sprite = flight.IconSprite;
        m_imageIcon.SetNativeSize();
        m_goAnimTarget.Size = m_imageIcon.Node.Size * 1.1f;
        m_finishedCallback = flight.FinishedCallback;
        Fly(Node.WorldToLocal(flight.StartPosition), Node.WorldToLocal(flight.EndPosition));
        ReferencePool.Release(flight);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        var finished = m_finishedCallback;
        m_finishedCallback = null;
        // Without this, a tween bound to the form could still move the icon or call Close after
        // the form has closed.
        Tween.KillAll(this);
        base.OnClose(isShutdown, userData);
        finished?.Invoke();
    }

    /// <summary>The start and ten points of a curve that bows to the left on its way to the end.</summary>
    private static Vector3[] PathBetween(Vector3 start, Vector3 end)
    {
        float width = Utils.GetCanvasSize().X;
        // The two control points depend on the canvas and the end, not on the start: on a canvas
        // 1000 wide their X is -100 and -200.
        var (first, second) = (new Vector3(width * -0.1f, end.Y * 0.3f, 0), new Vector3(width * -0.2f, end.Y * 0.8f, 0));
        return [.. Enumerable.Range(0, kPathPoints + 1).Select(i => At((float)i / kPathPoints, 1 - (float)i / kPathPoints))];

        // A cubic Bezier curve, with u as 1 - t: t = 0 gives the start and t = 1 the end.
        Vector3 At(float t, float u) => u * u * u * start + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * end;
    }

    private void Fly(Vector3 start, Vector3 end)
    {
        SoundMgr.S.PlayUISound(EnumUISound.OrnamentCollect);
        m_goAnimTarget.Scaled(0).LocalPosition = start;
        var path = PathBetween(start, end);
        Tween.Sequence()
            .Append(m_goAnimTarget.TweenScale(1, 0.3f))
            .AppendInterval(0.3f)
            .Append(Tween.Value(0, kPathPoints, 0.5f, Follow).Eased(Ease.OutCirc))
            .Join(m_goAnimTarget.TweenScale(0, 0.5f).Delayed(0.3f))
            .WithTarget(this)
            .OnComplete(Close);

        void Follow(float way)
        {
            // At way 3.25 the icon is a quarter of the way from point 3 to point 4. The cap at 9
            // keeps the next index in range when way reaches 10, where the remainder of 1 gives
            // the last point.
            int passed = Math.Min((int)way, kPathPoints - 1);
            m_goAnimTarget.LocalPosition = Vector3.Lerp(path[passed], path[passed + 1], way - passed);
        }
    }
}
