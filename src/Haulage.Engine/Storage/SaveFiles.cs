using System.Globalization;

namespace Haulage.Engine.Storage;

/// <summary>
/// The files of a save and the order they are written in. Each write goes to a temporary file
/// that is flushed to disk and then renamed over the save, so a crash at any moment leaves
/// either the old save or the new one, and the backup is always a whole earlier save.
/// </summary>
internal static class SaveFiles
{
    public const string Save = "progress.json";
    public const string Backup = "progress.bak";
    public const string SaveTemp = "progress.json.tmp";
    public const string BackupTemp = "progress.bak.tmp";

    /// <summary>Writes a save; <paramref name="previous"/>, the save now on disk if it is a good one, becomes the backup.</summary>
    public static void Commit(ISaveDisk disk, byte[] save, byte[]? previous)
    {
        disk.WriteDurably(SaveTemp, save);
        if (previous is not null)
        {
            disk.WriteDurably(BackupTemp, previous);
            disk.Replace(BackupTemp, Backup);
        }
        disk.Replace(SaveTemp, Save);
    }

    /// <summary>A name to keep an unreadable file under, for the player or a developer to look at later.</summary>
    public static string UnreadableName(string original, DateTimeOffset now, int attempt)
    {
        var stamp = now.UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var baseName = Path.GetFileNameWithoutExtension(original);
        var suffix = attempt == 0 ? "" : "-" + attempt.ToString(CultureInfo.InvariantCulture);
        return $"{baseName}.unreadable-{stamp}{suffix}{Path.GetExtension(original)}";
    }
}
