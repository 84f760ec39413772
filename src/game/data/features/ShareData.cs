namespace Solitaire.Game;

/// <summary>Whether today's share reward has been had.</summary>
public sealed class ShareData
{
    private static readonly StoredBool kSharedToday = new("IsTodayShareOnce");

    public bool IsTodayShareOnce { get => kSharedToday.Get(); set => kSharedToday.Set(value); }

    public void OnNewDay() => IsTodayShareOnce = false;
}
