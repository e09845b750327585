namespace Haulage.Engine.Storage;

/// <summary>
/// Where the player's progress, its backup, the lock and the log live: <c>$HAULAGE_HOME</c> when
/// set, otherwise a "Haulage" folder in the user's data folder (the XDG data home on Linux,
/// AppData on Windows, Application Support on macOS).
/// </summary>
public static class SaveLocation
{
    public const string HomeVariable = "HAULAGE_HOME";
    public const string AppFolderName = "Haulage";

    /// <summary>The save folder of this user on this machine (not created here).</summary>
    public static string Folder => Resolve(Environment.GetEnvironmentVariable, OperatingSystem.IsMacOS(), OperatingSystem.IsWindows());

    /// <summary>Works the folder out from environment variables, so every platform's rule can be checked anywhere.</summary>
    public static string Resolve(Func<string, string?> environment, bool macOS, bool windows)
    {
        var home = environment(HomeVariable);
        if (!string.IsNullOrWhiteSpace(home))
            return Path.GetFullPath(home);
        return Path.Combine(DataHome(environment, macOS, windows), AppFolderName);
    }

    static string DataHome(Func<string, string?> environment, bool macOS, bool windows)
    {
        if (windows)
            return environment("APPDATA") is { Length: > 0 } appData
                ? appData
                : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        var user = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (macOS)
            return Path.Combine(user, "Library", "Application Support");
        // The XDG rule: a relative XDG_DATA_HOME is invalid and must be ignored.
        var xdg = environment("XDG_DATA_HOME");
        return !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(user, ".local", "share");
    }
}
