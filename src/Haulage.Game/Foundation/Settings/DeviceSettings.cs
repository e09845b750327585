using Haulage.Engine.Scenes;

namespace Haulage.Game.Foundation.Settings;

/// <summary>Which way up the screen is held.</summary>
public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>
/// What the game asks of the device: the frame rate, the way the screen is held and may turn,
/// and whether it may dim. A handheld host honours them; a desktop window keeps its own.
/// </summary>
public sealed class DeviceSettings
{
    /// <summary>Frames a second; 0 leaves the host's own rate.</summary>
    public int TargetFrameRate;

    public ScreenOrientation Orientation = ScreenOrientation.Portrait;

    /// <summary>The orientations the screen may turn to by itself.</summary>
    public HashSet<ScreenOrientation> AutoRotation { get; } = [];

    /// <summary>Whether the screen stays lit however long no one touches it.</summary>
    public bool NeverSleep;

    /// <summary>The world's device settings, made on first use.</summary>
    public static DeviceSettings Of(World world)
    {
        if (world.Service<DeviceSettings>() is { } settings)
            return settings;
        settings = new DeviceSettings();
        world.AddService(settings);
        return settings;
    }
}
