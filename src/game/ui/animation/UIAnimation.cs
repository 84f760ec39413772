/*
 * Moves a number or a colour on the node from a start to an end value, frame by frame. Play fixes
 * the start value and calls Start, at once or after startDelay; OnFrame then adds up the time and
 * passes it to Apply, which eases it and writes the result. When the duration is reached, Finish
 * either ends the animation or, for a loop, calls Play again. IsPlaying is false during the delay,
 * because only Start sets it.
 */
using Tint = Solitaire.Platform.Color;

namespace Solitaire.Game;

/// <summary>Animates one property of its node from a value to another, by itself, once or in a loop.</summary>
public sealed partial class UIAnimation : Behaviour
{
    /// <summary>
    /// Seconds since Start, so the delay is not counted.
    /// </summary>
    private float m_elapsedTime;

    public enum Type
    {
        PositionX = 0,
        PositionY = 1,
        ScaleX = 2,
        ScaleY = 3,
        RotationZ = 4,
        Width = 5,
        Height = 6,
        Color = 7,
        Alpha = 8,
    }

    public enum LoopType
    {
        None = 0,
        Repeat = 1,
        Reverse = 2,
    }

    public enum Style
    {
        Linear = 0,
        EaseIn = 1,
        EaseOut = 2,
        Custom = 3,
    }

    /// <summary>A name shared by animations that play together.</summary>
    public string id { get; set; } = "";
    public Type type { get; set; }
    public LoopType loopType { get; set; }
    public Style style { get; set; }
    public Func<float, float> animationCurve { get; set; } = t => t;
    public float duration { get; set; }
    public float startDelay { get; set; }

    /// <summary>Shows the start value at once, also during the delay.</summary>
    public bool startOnFirstFrame { get; set; }

    /// <summary>Starts from whatever the node holds when playing begins.</summary>
    public bool useCurrentFrom { get; set; }
    public bool playOnStart { get; set; }
    public bool destroyOnFinish { get; set; }
    public float fromValue { get; set; }
    public float toValue { get; set; }
    public Tint fromColor { get; set; } = Tint.White;
    public Tint toColor { get; set; } = Tint.White;
    public Action<Node>? OnAnimationFinished { get; set; }
    public bool IsPlaying { get; private set; }

    private float Value
    {
        get => type switch
        {
            Type.PositionX => Node.X,
            Type.PositionY => Node.Y,
            Type.ScaleX => Node.LocalScale.X,
            Type.ScaleY => Node.LocalScale.Y,
            Type.RotationZ => Node.Angle,
            Type.Width => Node.SizeDelta.X,
            Type.Height => Node.SizeDelta.Y,
            _ => Node.Alpha,
        };
        set
        {
            switch (type)
            {
                case Type.PositionX: Node.X = value; break;
                case Type.PositionY: Node.Y = value; break;
                case Type.ScaleX: Node.LocalScale = Node.LocalScale with { X = value }; break;
                case Type.ScaleY: Node.LocalScale = Node.LocalScale with { Y = value }; break;
                case Type.RotationZ: Node.Angle = value; break;
                case Type.Width: Node.SizeDelta = Node.SizeDelta with { X = value }; break;
                case Type.Height: Node.SizeDelta = Node.SizeDelta with { Y = value }; break;
                case Type.Alpha: Node.Alpha = value; break;
            }
        }
    }

    private Graphic? ColorTarget => type == Type.Color ? Node.Get<Graphic>() : null;

    public void Play()
    {
        if (type == Type.Color && ColorTarget is null)
        {
            Log.Error($"[UIAnimation] Cannot play {type} on '{Node.Name}': it has no {nameof(Graphic)}.");
            return;
        }

        // Cancels a delayed Start that is still pending, which would otherwise reset the time of
        // the new run midway.
        Stop();
        // Must come before Apply(0), which writes the start value to the node and would otherwise
        // show a stale one.
        if (useCurrentFrom) (fromValue, fromColor) = (Value, ColorTarget?.Color ?? fromColor);
        if (startOnFirstFrame) Apply(0);
        if (startDelay > 0) Invoke(Start, startDelay);
        else Start();
    }

    /// <summary>Leaves the node as it stands.</summary>
    public void Stop()
    {
        CancelInvokes();
        IsPlaying = false;
    }

    public void DestroyAnimation() => Node.Remove(this);

    protected override void OnFirstFrame()
    {
        if (playOnStart) Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        Apply(m_elapsedTime += Time.Delta);
        // Apply has already shown the end value in this frame, since it caps the time at duration:
        // 0.52 seconds of 0.5 gives t = 1. The extra 0.02 is dropped, not carried into the next
        // loop.
        if (m_elapsedTime >= duration) Finish();
    }

    private void Start() => (IsPlaying, m_elapsedTime) = (true, 0);

    private void Apply(float time)
    {
        // A duration of 0 gives t = 1, so the first frame jumps to the end value and finishes.
        var t = duration > 0 ? Math.Min(time, duration) / duration : 1;
        var eased = style switch
        {
            Style.EaseIn => Utilities.EaseIn(t),
            Style.EaseOut => Utilities.EaseOut(t),
            Style.Custom => animationCurve(t),
            _ => t,
        };
        // Colours stay between their two ends, while numbers may overshoot: a custom curve
        // returning 1.1 between 0 and 100 gives 110.
        if (ColorTarget is { } graphic) graphic.Color = Tint.Lerp(fromColor, toColor, Math.Clamp(eased, 0, 1));
        else Value = float.Lerp(fromValue, toValue, eased);
    }

    private void Finish()
    {
        IsPlaying = false;
        if (loopType == LoopType.None)
        {
            // Removal comes before the callback, so that a callback can set up the next animation
            // of the same type, as SwapText does.
            if (destroyOnFinish) DestroyAnimation();
            OnAnimationFinished?.Invoke(Node);
            return;
        }

        if (loopType == LoopType.Reverse)
        {
            (useCurrentFrom, fromValue, toValue, fromColor, toColor) = (false, toValue, fromValue, toColor, fromColor);
        }

        // Each round waits for startDelay again. A looping animation reaches neither
        // destroyOnFinish nor OnAnimationFinished.
        Play();
    }
}
