namespace Solitaire.Devkit;

partial class Driver
{
    internal AppState State => new([], [.. Reach.Buttons().Select(node => node.Name).Distinct()], [], null, [.. m_errors]);
}
