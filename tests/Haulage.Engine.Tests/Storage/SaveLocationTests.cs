/*
 * Resolves the save folder from made-up environment variables and platform flags, so each
 * platform's rule can be checked on any machine.
 */
using Haulage.Engine.Storage;

namespace Haulage.Engine.Tests.Storage;

public sealed class SaveLocationTests
{
    public enum OS { Linux, MacOS, Windows }

    [Theory]
    [InlineData(OS.Linux, "HAULAGE_HOME=/games/haulage;HOME=/home/li", "/games/haulage")]
    [InlineData(OS.Linux, "HOME=/home/li", "/home/li/.local/share/Haulage")]
    [InlineData(OS.Linux, "HOME=/home/li;XDG_DATA_HOME=/data/li", "/data/li/Haulage")]
    [InlineData(OS.Linux, "HOME=/home/li;XDG_DATA_HOME=relative/data", "/home/li/.local/share/Haulage")]
    [InlineData(OS.MacOS, "HOME=/Users/li", "/Users/li/Library/Application Support/Haulage")]
    [InlineData(OS.Windows, "APPDATA=/Users/li/AppData/Roaming", "/Users/li/AppData/Roaming/Haulage")]
    public void The_save_folder_follows_each_platforms_rule(OS os, string variables, string expected)
    {
        // Turns "HOME=/home/li;XDG_DATA_HOME=/data/li" into two entries; a value that contained
        // '=' would be cut short.
        var environment = variables.Split(';').Select(v => v.Split('=')).ToDictionary(v => v[0], v => v[1]);
        // Variables left out read as null, and Linux is the case where both flags are false.
        var folder = SaveLocation.Resolve(environment.GetValueOrDefault, macOS: os == OS.MacOS, windows: os == OS.Windows);
        // Separators are made alike because a Windows host may join paths with backslashes.
        Assert.Equal(expected, folder.Replace('\\', '/'));
    }
}
