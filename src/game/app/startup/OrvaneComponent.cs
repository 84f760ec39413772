namespace Solitaire.Game;

/// <summary>Gives each main scene exactly one fresh config manager.</summary>
public sealed class OrvaneComponent : FrameworkComponent
{
    protected override void OnCreated()
    {
        base.OnCreated();
        Scene.Find(nameof(OrvaneConfigMgr))?.DestroyNow();
        new OrvaneConfigMgr().Under(Scene.Persistent);
    }
}
