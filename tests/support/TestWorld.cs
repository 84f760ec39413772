namespace Solitaire.Tests;

/// <summary>A fresh loop with a data folder of its own. It fails the test if an exception was logged that the test did not take.</summary>
public sealed class TestWorld : VirtualDevice, IDisposable
{
    public TestWorld(int width = 540, int height = 960, int seed = 1)
        : base(Directory.CreateTempSubdirectory("solitaire-").FullName, width, height, seed) => Log.Noticed += Notices.Add;

    public string Folder => Application.DataFolder;
    public List<LogNotice> Notices { get; } = [];

    /// <summary>The messages of the errors and exceptions logged so far, which are then forgotten.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. Notices.Where(notice => notice.Type >= LogType.Error).Select(notice => notice.Message)];
        Notices.RemoveAll(notice => notice.Type >= LogType.Error);
        return errors;
    }

    public void Dispose()
    {
        Log.Noticed -= Notices.Add;
        Preferences.Close();
        Directory.Delete(Folder, recursive: true);
        if (Notices.Find(notice => notice.Type == LogType.Exception) is { Message: { } message } failure)
        {
            Assert.Fail($"{message}\n{failure.StackTrace}");
        }
    }
}
