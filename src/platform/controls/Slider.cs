namespace Solitaire.Platform;

/// <summary>
/// A value from 0 to a maximum, shown by how far a fill reaches from the left. It takes the pointer only if interactable.
/// </summary>
public class Slider : Behaviour
{
    private Handle? m_handle;

    public event Action<float>? ValueChanged;

    /// <summary>A shape or an image, whose fill amount shows the value.</summary>
    public IFillable? Fill { get; set => Show(ref field, value); }

    public float MaxValue { get; set => Show(ref field, value); } = 1;

    public float Value
    {
        get;
        set
        {
            value = Math.Max(0, Math.Min(value, MaxValue));
            if (field == value) return;
            Show(ref field, value);
            ValueChanged?.Invoke(value);
        }
    }

    public float NormalizedValue
    {
        get => Geometry.Progress(0, MaxValue, Value);
        set => Value = MaxValue * value;
    }

    /// <summary>Off at first: most sliders only show progress, and a tap on one belongs to the button around it.</summary>
    public bool Interactable
    {
        get => m_handle is { Enabled: true };
        set
        {
            if (value) m_handle ??= Node.Add(new Handle(this));
            m_handle?.Enabled = value;
        }
    }

    public Tween TweenValue(float to, float duration) => Tween.To(() => Value, value => Value = value, to, duration).WithTarget(this);

    private void Show<T>(ref T storage, T value)
    {
        storage = value;
        Fill?.FillAmount = NormalizedValue;
    }

    private sealed class Handle(Slider slider) : Behaviour, IPressHandler, IDragHandler
    {
        public void OnPressed(PointerEvent pointer) => OnDragMoved(pointer);

        public void OnDragMoved(PointerEvent pointer) =>
            slider.NormalizedValue = Geometry.Progress(Node.Rect.Min.X, Node.Rect.Max.X, Node.WorldToLocal(pointer.Position).X);

        public void OnReleased(PointerEvent pointer) { }

        public void OnDragStarted(PointerEvent pointer) { }

        public void OnDragEnded(PointerEvent pointer) { }
    }
}
