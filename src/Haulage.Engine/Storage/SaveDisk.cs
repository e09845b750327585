/*
 * Carries out the reads, flushed writes, renames and deletes that SaveFiles.Commit and
 * SaveRecovery.Load ask for, on names joined to one folder.
 */
namespace Haulage.Engine.Storage;

/// <summary>The save folder on the real file system.</summary>
internal sealed class SaveDisk(string folder) : ISaveDisk
{
    public string Folder { get; } = folder;

    string PathOf(string name) => Path.Combine(Folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Null means the file or its folder is absent; an empty file gives an empty array, and other
    /// I/O errors reach the caller.
    /// </summary>
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void WriteDurably(string name, byte[] bytes)
    {
        Directory.CreateDirectory(Folder);
        using var stream = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // Commit renames this file into place next, so its bytes must be on disk before that, not
        // just in the OS cache.
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));
}
