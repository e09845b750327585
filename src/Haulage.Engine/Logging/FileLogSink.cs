using System.Globalization;
using System.Text;

namespace Haulage.Engine.Logging;

/// <summary>
/// Appends the log to a file beside the save. When the file passes its size limit it is
/// moved aside with ".old" added to its name (replacing the previous one), so the log never takes more than
/// twice the limit on disk.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long DefaultLimitBytes = 1 << 20;

    readonly object gate = new();
    readonly string path;
    readonly long limit;
    FileStream? stream;

    public FileLogSink(string path, long limitBytes = DefaultLimitBytes)
    {
        this.path = path;
        limit = limitBytes;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    public void Write(in LogLine line)
    {
        var text = string.Create(CultureInfo.InvariantCulture,
            $"{line.At:yyyy-MM-dd HH:mm:ss.fff} {Tag(line.Level)} {line.Text}\n");
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (gate)
        {
            try
            {
                stream ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                if (stream.Length + bytes.Length > limit)
                    Rotate();
                stream.Write(bytes);
                stream.Flush();
            }
            catch (IOException)
            {
                // A full or read-only disk must not take the game down with it; the line is lost.
                stream?.Dispose();
                stream = null;
            }
            catch (UnauthorizedAccessException)
            {
                stream?.Dispose();
                stream = null;
            }
        }
    }

    void Rotate()
    {
        stream!.Dispose();
        File.Move(path, path + ".old", overwrite: true);
        stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
    }

    static string Tag(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO ",
        LogLevel.Warning => "WARN ",
        _ => "ERROR",
    };

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }
}
