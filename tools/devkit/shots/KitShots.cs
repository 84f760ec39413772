/*
 * Pictures the kit's gallery, with no game started. Behind makes each entry: it puts a new gallery
 * in the scene, taps one button and waits for what opens.
 */
namespace Solitaire.Devkit;

/// <summary>Each sheet and dialog of the kit's gallery.</summary>
internal sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Behind("KitControls", "GalleryControls"),
        Behind("KitLists", "GalleryLists"),
        Behind("KitFelt", "GalleryFelt"),
        Behind("KitIcons", "GalleryIcons"),
        Behind("KitQuestion", "Back"),
        Behind("KitResult", "Trophy"),
    ];

    private static Shot Behind(string name, string button) =>
        new(name, app => app.Start(static () => new KitGallery().Under(Scene.Root)).Wait(0.1).Tap(button).Wait(1));
}
