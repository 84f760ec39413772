namespace Solitaire.Framework;

/// <summary>An app-wide service on the main scene, found through the <see cref="ComponentRegistry"/>.</summary>
public abstract class FrameworkComponent : Behaviour
{
    /// <summary>Runs before a restart, while the whole scene still stands.</summary>
    protected internal virtual void OnShutdown()
    {
    }

    protected override void OnCreated() => ComponentRegistry.Register(this);
}
