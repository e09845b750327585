namespace Haulage.Game.Foundation.Tools;

public static partial class Tool
{
    /// <summary>The whole text of the file.</summary>
    public static string ReadJson(string path) => File.ReadAllText(path);

    /// <summary>
    /// Writes <paramref name="info"/> and a line break to a fresh file named
    /// <paramref name="path"/> followed directly by <paramref name="name"/>, so a folder path
    /// needs its own trailing separator. The folder <paramref name="path"/> is made when missing.
    /// </summary>
    public static void CreateFile(string path, string name, string info)
    {
        Directory.CreateDirectory(path);
        var file = path + name;
        if (File.Exists(file))
            File.Delete(file);
        File.WriteAllText(file, info + "\n");
    }
}
