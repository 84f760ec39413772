namespace Solitaire.CardTable;

/// <summary>A hint that plays once and ends, or plays again and again until it is cancelled. It may dim the table meanwhile.</summary>
public abstract class TableAnimationHint(
    string aTag, int hintStep, bool tableFadeIn, bool tableFadeOut, bool repeat, float animationDuration)
    : TableAnimation(aTag)
{
    protected const float kFadeDuration = 0.2f;

    private const float kRestBetweenPlays = 3;
    private const int kMostRepeats = 100;

    /// <summary>Which of the round's hints it shows.</summary>
    public int hintStep { get; } = hintStep;

    protected float Duration => animationDuration;

    /// <summary>When, in each play, the light comes back.</summary>
    protected virtual float LightReturnsAt => Duration;

    protected override bool FinishesWhenCancelled => repeat;

    protected sealed override void Start()
    {
        Play();
        if (repeat) Every(Duration + kRestBetweenPlays, kMostRepeats, _ => Play());
    }

    protected override void Stop() => TableUI.SwitchLight(on: true, 0);

    /// <summary>Shows the hint once, and calls <paramref name="ended"/> if there is one.</summary>
    protected abstract void Show(Action? ended);

    private void Play()
    {
        CardGameSoundMgr.Game(EnumGameSound.Hint);
        Show(repeat ? null : Finish);
        if (tableFadeIn) TableUI.SwitchLight(on: false, kFadeDuration);
        if (tableFadeOut) After(LightReturnsAt, () => TableUI.SwitchLight(on: true, kFadeDuration));
    }
}
