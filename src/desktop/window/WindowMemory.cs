namespace Solitaire.Desktop;

/// <summary>The window's size between runs. It has its own file, because the game may wipe the preferences or restore another's.</summary>
internal sealed class WindowMemory(string dataFolder)
{
    public const int kShortestSide = 320;

    private const float kFirstHeight = 0.9f;

    /// <summary>The most that the file may hold: it is one line such as "540x960".</summary>
    private const int kMaxBytes = 1 << 10;

    private readonly string m_path = Path.Combine(dataFolder, "window.txt");

    public Extent Size { get; set; }

    /// <summary>The size to open with: the last one as far as the desktop allows, or at first a tall portrait.</summary>
    public Extent Recall(Extent desktop)
    {
        float tall = desktop.Height * kFirstHeight;
        var (width, height) = Read() ?? new Extent((int)(tall * Screen.kDesignSize.X / Screen.kDesignSize.Y), (int)tall);
        return new Extent(Fit(width, desktop.Width), Fit(height, desktop.Height));

        static int Fit(int side, int room) => Math.Max(kShortestSide, Math.Min(side, room));
    }

    public void Save() => WholeFile.TryWrite(m_path, $"{Size.Width}x{Size.Height}\n");

    private Extent? Read()
    {
        try
        {
            var sides = WholeFile.ReadText(m_path, kMaxBytes).Split('x');
            return sides is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
                ? new Extent(width, height)
                : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A size in the desktop's own units, which are larger than pixels on some dense displays.</summary>
    public readonly record struct Extent(int Width, int Height);
}
