using System.Reflection;

namespace Haulage.Game.UI.Pages.Run.Settings;

/// <summary>The game's version as the settings page shows it, such as "1.0.0".</summary>
public static class AppVersion
{
    public static string Text { get; } = Read();

    static string Read()
    {
        var assembly = typeof(AppVersion).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // A build stamp after "+" is for developers, not for the page.
        if (!string.IsNullOrEmpty(informational))
            return informational.Split('+')[0];
        return assembly.GetName().Version?.ToString(3) ?? "1.0.0";
    }
}
