namespace Solitaire.Devkit;

// Short ways to a place in the game, and to what it shows there.
partial class App
{
    /// <summary>The forms that show, bottom to top.</summary>
    public string[] Forms => Get(static () => Driver.Forms);

    /// <exception cref="InvalidOperationException">There is none.</exception>
    public RoundView Round => Get(static () => Driver.RoundView) ?? throw new InvalidOperationException("No round is being played.");

    /// <summary>Replaces the game on the table with a table snapshot or a record of a deal file, and waits until it is dealt.</summary>
    public App Deal(string code) => Run(() => Driver.Current.Deal(code));

    /// <summary>Plays the current deal by real taps, following the hints, and returns in the frame in which it is won.</summary>
    public App Win() => Run(static () => Driver.Current.Win());

    /// <summary>Plays some moves as <see cref="Win"/> would, or fewer if the hints run out.</summary>
    public App Play(int moves) => Run(() =>
    {
        for (int left = moves; left > 0 && Driver.Current.PlayHint();) left--;
    });

    /// <summary>Runs frames until the form shows and has had time to come in.</summary>
    public App WaitFor(EnumUIForm form, double limit = 30) =>
        WaitUntil(() => Driver.Forms.Contains(form.ToString()), limit, form.ToString()).Wait(0.6);

    /// <summary>Opens a form directly, whatever flow would lead to it. Its argument is made inside the app.</summary>
    public App Open(EnumUIForm form, Func<object?>? argument = null) =>
        Run(() => GameEntry.UI.OpenUIForm(form, argument?.Invoke())).WaitFor(form);

    /// <summary>Presets a host that has no ad to show, so that none comes between a veteran and the next deal.</summary>
    public App WithoutAds() => WithHost("""{"adFill": false}""");

    /// <summary>Taps a button that starts a rewarded video, sits through that, and collects.</summary>
    public App WatchVideo(string button) => Tap(button).WaitFor("AdContinue").Tap("AdContinue").Wait(0.6);
}
