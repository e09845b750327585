using System.Text;

namespace Haulage.Engine.Storage;

/// <summary>
/// Holds the save folder for one copy of the game: an exclusive lock on a file there. The OS
/// drops the lock when the process ends in any way, so a crash never leaves the folder locked.
/// </summary>
public sealed class SaveLock : IDisposable
{
    public const string FileName = "progress.lock";

    readonly FileStream stream;

    SaveLock(FileStream stream) => this.stream = stream;

    /// <exception cref="GameAlreadyRunningException">Another copy holds the folder.</exception>
    public static SaveLock Acquire(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new GameAlreadyRunningException(folder, error);
        }
        // The holder's process id, for whoever wonders which copy has it.
        stream.SetLength(0);
        stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        stream.Flush();
        return new SaveLock(stream);
    }

    public void Dispose() => stream.Dispose();
}
