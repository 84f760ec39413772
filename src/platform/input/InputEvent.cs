namespace Solitaire.Platform;

/// <summary>One thing that the player did. Positions are pixels from the window's top left.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Pixel = default, float Steps = 0, Key Key = Key.None, string Text = "")
{
    public static InputEvent Move(Vector2 pixel) => new(InputKind.Move, pixel);

    public static InputEvent Down(Vector2 pixel) => new(InputKind.Down, pixel);

    public static InputEvent Up(Vector2 pixel) => new(InputKind.Up, pixel);

    /// <summary>The pointer has left the window, or the finger the glass.</summary>
    public static InputEvent Leave() => new(InputKind.Leave);

    /// <summary>Positive steps go down the page.</summary>
    public static InputEvent Wheel(Vector2 pixel, float steps) => new(InputKind.Wheel, pixel, steps);

    public static InputEvent Press(Key key) => new(InputKind.Key, Key: key);

    public static InputEvent Type(string text) => new(InputKind.Text, Text: text);
}

public enum InputKind
{
    Move,
    Down,
    Up,
    Leave,
    Wheel,
    Key,
    Text,
}

/// <summary>The keys that mean something here. Escape is the back key.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}
