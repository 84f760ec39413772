namespace Solitaire.Desktop.Tests;

public sealed class WindowMemoryTests : IDisposable
{
    private const int kFirstWidth = 546; // Nine tenths of the desktop's height, in the design's proportions.

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("solitaire-window-");

    public void Dispose() => m_folder.Delete(recursive: true);

    [Theory]
    [InlineData("600x800\n", 0, 600)]
    [InlineData("600xeight\n", 0, kFirstWidth)]
    [InlineData("600x800", 64 << 20, kFirstWidth)] // Numbers may have spaces around them, but no size needs so many.
    public void The_last_size_comes_back_from_its_file_unless_that_is_damaged(string content, int padding, int width)
    {
        File.WriteAllText(Path.Combine(m_folder.FullName, "window.txt"), content + new string(' ', padding));
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(width, new WindowMemory(m_folder.FullName).Recall(new(1920, 1080)).Width);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
    }
}
