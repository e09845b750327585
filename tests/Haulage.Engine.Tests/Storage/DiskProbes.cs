using Haulage.Engine.Storage;

namespace Haulage.Engine.Tests.Storage;

/// <summary>The real save folder, with every save write counted and, when asked, held up.</summary>
sealed class CountingDisk(string folder) : ISaveDisk
{
    readonly SaveDisk real = new(folder);
    int saveWrites;

    public int SaveWrites => Volatile.Read(ref saveWrites);

    /// <summary>While reset, writes wait: a disk slower than the game.</summary>
    public readonly ManualResetEventSlim Open = new(initialState: true);

    public string Folder => real.Folder;
    public bool Exists(string name) => real.Exists(name);
    public byte[]? Read(string name) => real.Read(name);
    public void Replace(string from, string to) => real.Replace(from, to);
    public void Delete(string name) => real.Delete(name);

    public void WriteDurably(string name, byte[] bytes)
    {
        Open.Wait();
        if (name == SaveFiles.SaveTemp)
            Interlocked.Increment(ref saveWrites);
        real.WriteDurably(name, bytes);
    }
}

/// <summary>The real save folder where the process "dies" at one disk operation: a write is left half done, a rename not done.</summary>
sealed class DyingDisk(string folder, int diesAt) : ISaveDisk
{
    readonly SaveDisk real = new(folder);
    int operations;

    public sealed class Died : Exception;

    public string Folder => real.Folder;
    public bool Exists(string name) => real.Exists(name);
    public byte[]? Read(string name) => real.Read(name);
    public void Delete(string name) => real.Delete(name);

    public void WriteDurably(string name, byte[] bytes)
    {
        if (operations++ == diesAt)
        {
            real.WriteDurably(name, bytes[..(bytes.Length / 2)]);
            throw new Died();
        }
        real.WriteDurably(name, bytes);
    }

    public void Replace(string from, string to)
    {
        if (operations++ == diesAt)
            throw new Died();
        real.Replace(from, to);
    }
}
