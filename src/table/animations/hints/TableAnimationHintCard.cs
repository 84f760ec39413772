/*
 * Plays one glide and one fade per showing, while the base class handles repeats, sound and light.
 */
namespace Solitaire.CardTable;

/// <summary>Glowing copies of the cards glide to where they could go, and fade.</summary>
public sealed class TableAnimationHintCard(
    string aTag, int hintStep, IReadOnlyList<CardUIStatus> from, bool tableFadeIn, bool tableFadeOut, bool repeat, float animationDuration)
    : TableAnimationHint(aTag, hintStep, tableFadeIn, tableFadeOut, repeat, animationDuration)
{
    protected override void Show(Action? ended)
    {
        TableUI.GlideFakeCards(from, Duration);
        // A single play clears the copies before it reports its end; a repeating one passes no
        // callback and leaves them to Stop.
        After(Duration, () => TableUI.FadeFakeCards(kFadeDuration, ended == null ? null : TableUI.ClearFakeCards + ended));
    }

    protected override void Stop()
    {
        TableUI.ClearFakeCards();
        base.Stop();
    }
}
