namespace Solitaire.Devkit;

partial class App
{
    /// <summary>Opens the settings from the home screen or the table, and then, if one is named, taps a button there.</summary>
    public App OpenSettings(string? button = null)
    {
        Tap("Settings").WaitFor(EnumUIForm.UISettingForm);
        return button is null ? this : Tap(button).Wait(0.6);
    }

    /// <summary>Signs in from the backup screen to the cloud's one profile, making it if there is none. The app may restart.</summary>
    public App SignIn()
    {
        Tap("SignIn").WaitFor("HostCancel");
        return Tap(CanTap("Profile0") ? "Profile0" : "HostAccept").Wait(0.8);
    }
}
