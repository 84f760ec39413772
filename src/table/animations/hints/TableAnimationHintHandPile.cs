/*
 * Hands the blinking to the stock pile, which also calls back at the end of a single play.
 */
namespace Solitaire.CardTable;

/// <summary>The stock blinks: there is nothing to do but draw.</summary>
public sealed class TableAnimationHintHandPile(
    string aTag, int hintStep, bool tableFadeIn, bool tableFadeOut, bool repeat, float animationDuration)
    : TableAnimationHint(aTag, hintStep, tableFadeIn, tableFadeOut, repeat, animationDuration)
{
    /// <summary>
    /// With a Duration of 1, the light starts back at 0.79 and is full at 0.99, just before the
    /// end.
    /// </summary>
    protected override float LightReturnsAt => Duration - kFadeDuration - kReportDelay;

    protected override void Show(Action? ended) => TableUI.GoHandPile.DoBlinkAnimation(Duration, ended);

    protected override void Stop()
    {
        TableUI.GoHandPile.CancelAnimation();
        base.Stop();
    }
}
