using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Solitaire.Desktop;

/// <summary>Turns the desktop's events into the loop's input and the app's focus, pause and quit. A finger acts as the mouse.</summary>
internal sealed unsafe class InputReader(GameWindow window)
{
    private readonly List<InputEvent> m_inputs = [];

    /// <summary>Sleeps until an event is waiting, or the time is up.</summary>
    public static void AwaitEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    /// <summary>What the player has done since the last call.</summary>
    public ReadOnlySpan<InputEvent> Poll()
    {
        m_inputs.Clear();
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            if (InputOf(next) is { } input) m_inputs.Add(input);
            else HandleNotice(next.Type);

            if (next.Type == SDL_EVENT_MOUSE_BUTTON_UP && next.button.which == SDL_TOUCH_MOUSEID) m_inputs.Add(InputEvent.Leave());
        }
        X11Clicks.ForgetPlaces(); // SDL has told all that it heard.
        return CollectionsMarshal.AsSpan(m_inputs);
    }

    private InputEvent? InputOf(in SDL_Event it) => it.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => InputEvent.Move(window.ToPixels(it.motion.x, it.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when it.button.button == SDL_BUTTON_LEFT => InputEvent.Down(PlaceOf(it.button)),
        SDL_EVENT_MOUSE_BUTTON_UP when it.button.button == SDL_BUTTON_LEFT => InputEvent.Up(PlaceOf(it.button)),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(window.ToPixels(it.wheel.mouse_x, it.wheel.mouse_y), it.wheel.x - it.wheel.y),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => InputEvent.Leave(),
        SDL_EVENT_KEY_DOWN when KeyOf(it.key) is { } key => InputEvent.Press(key),
        SDL_EVENT_TEXT_INPUT when it.text.GetText() is { } text => InputEvent.Type(text),
        _ => null,
    };

    /// <summary>Where a press or release was, in pixels. SDL puts a pen's where the pen last moved, and X where it came down.</summary>
    private Vector2 PlaceOf(in SDL_MouseButtonEvent button)
    {
        var told = new Vector2(button.x, button.y);
        var at = button.which == SDL_PEN_MOUSEID ? X11Clicks.PlaceOfPen(button.down, told) : told;
        return window.ToPixels(at.X, at.Y);
    }

    private static Key? KeyOf(in SDL_KeyboardEvent press) => (uint)press.key switch
    {
        SDLK_ESCAPE when !press.repeat => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    private void HandleNotice(SDL_EventType notice)
    {
        switch (notice)
        {
            case SDL_EVENT_QUIT: Application.Quit(); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: Application.SetFocused(true); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: Application.SetFocused(false); break;
            case SDL_EVENT_WINDOW_MINIMIZED: Application.SetPaused(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: Application.SetPaused(false); break;
            case SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: window.FitScreen(); break;
            case SDL_EVENT_WINDOW_EXPOSED: Scene.Invalidate(); break;
        }
    }
}
