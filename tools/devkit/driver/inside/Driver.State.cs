namespace Solitaire.Devkit;

partial class Driver
{
    /// <summary>The class names of the forms that show, bottom to top.</summary>
    public static string[] Forms => [.. Reach.Shown().Select(node => node.Get<UIFormLogic>()?.GetType().Name).OfType<string>()];

    internal AppState State => new(Forms, [.. Reach.Buttons().Select(node => node.Name).Distinct()], [], null, [.. m_errors]);
}
