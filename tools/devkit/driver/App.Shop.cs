namespace Solitaire.Devkit;

partial class App
{
    /// <summary>Presets the first cards of the first face that can be bought, with that face in use.</summary>
    public App WithFaceCards(int cards) => Set("Theme_CardFace", "0-1;1-2")
        .Set("Theme_UnlockingCardFaceDetails", Utils.Int30Encode(FirstBits(cards)) + Utils.Int30Encode(FirstBits(cards - 30)));

    /// <summary>Taps the way into the theme shop, and there the tab of a page, named by its title's term.</summary>
    public App OpenShop(string page = "Backgrounds") => WaitFor("Themes").Tap("Themes").WaitFor(EnumUIForm.UIThemeForm).TurnShopTo(page);

    public App TurnShopTo(string page) => WaitFor($"{page}Tab").Tap($"{page}Tab").Wait(0.4);

    private static int FirstBits(int count) => (1 << Math.Clamp(count, 0, 30)) - 1;
}
