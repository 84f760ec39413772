namespace Solitaire.Game;

/// <summary>Names the sound of the button on its node. A kit button needs one only to sound other than a tap.</summary>
public class ClickSound(EnumUISound sound = EnumUISound.Tap) : Behaviour
{
    public virtual EnumUISound GetClickSound => sound;

    /// <summary>The kit's click hook: a tap for every button that names no sound of its own.</summary>
    internal static void PlayDefault(Button button)
    {
        if (button.Node.Get<ClickSound>() is null) ComponentRegistry.Get<SoundMgr>()?.PlayUISound(EnumUISound.Tap);
    }

    protected override void OnCreated() => Node.Get<Button>()?.Clicked += Play;

    protected void Play() => SoundMgr.S.PlayUISound(GetClickSound);
}

/// <summary>Sounds when the toggle on its node goes on, and not when it goes off.</summary>
public sealed class ToggleClickSound(EnumUISound sound = EnumUISound.Tap) : ClickSound(sound)
{
    protected override void OnCreated() => Node.Get<Toggle>()?.ValueChanged += on =>
    {
        if (on) Play();
    };
}

/// <summary>Is silent while its button is locked. The lock is on its own node or on <paramref name="logic"/>.</summary>
public sealed class ClickSound_Lockable(Node? logic = null, EnumUISound sound = EnumUISound.Tap) : ClickSound(sound)
{
    public override EnumUISound GetClickSound =>
        (Node.Get<IButtonLockable>() ?? logic?.Get<IButtonLockable>()) is { IsLock: true } ? EnumUISound.None : base.GetClickSound;
}

/// <summary>A button that can be locked.</summary>
public interface IButtonLockable
{
    bool IsLock { get; }
}
