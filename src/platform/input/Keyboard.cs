namespace Solitaire.Platform;

/// <summary>The keys of this frame, and the field that typing goes to.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> m_pressed = [];

    public static IKeyHandler? Focus { get; set; }

    public static bool WasPressed(Key key) => m_pressed.Contains(key);

    /// <summary>Sees each key before the focus and the per-frame hooks do, and keeps it by answering true.</summary>
    public static Predicate<Key>? Interceptor { get; set; }

    internal static void Begin() => (Focus, Interceptor) = (null, null);

    internal static void Handle(ReadOnlySpan<InputEvent> inputs)
    {
        m_pressed.Clear();
        foreach (var input in inputs) Log.Guard(Handle, input);
    }

    private static void Handle(InputEvent input)
    {
        if (input.Kind == InputKind.Text) Focus?.OnText(input.Text);
        if (input.Kind != InputKind.Key || Interceptor?.Invoke(input.Key) == true) return;
        m_pressed.Add(input.Key);
        Focus?.OnKey(input.Key);
    }
}
