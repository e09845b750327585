namespace Haulage.Desktop.Tests.Window;

/// <summary>A save folder of the test's own, so a run never touches the player's progress.</summary>
sealed class GameHome : IDisposable
{
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "haulage-window-test-" + Guid.NewGuid().ToString("N"));

    public GameHome() => Directory.CreateDirectory(Folder);

    public string Log => Path.Combine(Folder, "haulage.log");

    public string ReadLog() => File.Exists(Log) ? File.ReadAllText(Log) : "";

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file the system still holds is left for the temp cleaner.
        }
    }
}
