namespace Solitaire.Sdk;

/// <summary>The base of plain, long-lived data objects that follow the day, the clock and the app's version.</summary>
public abstract class GameBehaviour
{
    public virtual void OnNewDay() { }

    /// <summary>One tick a second.</summary>
    public virtual void OnUpdateTime() { }

    public virtual void OnVersionUpgrade(string oldVersion) { }
}
