namespace Solitaire.Game;

/// <summary>The guide to a first purchase, for a player past the first level.</summary>
public class BuyFishGuide : GuideBase
{
    /// <summary>The step at this position runs beside those after it.</summary>
    private const int kUnawaitedStep = 3;

    private readonly LatestRun m_run = new();

    public override string GuideKey => "FisrtBuyFish";

    public override IReadOnlyList<Func<CancellationToken, Task>> Steps { get; } = [_ => Task.CompletedTask];

    public override bool CheckCondition() => GameEntry.Data.Level.CurrentLevel > 1;

    public override async Task DoGuideStep()
    {
        var token = m_run.Restart();
        try
        {
            foreach (var (position, step) in Steps.Index())
            {
                if (position == kUnawaitedStep) step(token).Forget();
                else await step(token);
            }
        }
        catch (OperationCanceledException)
        {
            // An interrupted guide just ends.
        }
    }

    public void Interrupt() => m_run.Cancel();
}
