namespace Haulage.Engine.Storage;

/// <summary>The few file operations a save needs, by file name within the save folder.</summary>
internal interface ISaveDisk
{
    string Folder { get; }

    bool Exists(string name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Writes the file whole and flushes it to the device before returning.</summary>
    void WriteDurably(string name, byte[] bytes);

    /// <summary>Renames one file over another in one step: a reader sees the old file or the new one, never a mix.</summary>
    void Replace(string from, string to);

    void Delete(string name);
}
