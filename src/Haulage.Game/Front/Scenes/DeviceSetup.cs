using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.Front.Scenes;

/// <summary>The device settings the loading and main scenes put in place when the game starts.</summary>
static class DeviceSetup
{
    const int FrameRate = 60;

    static World World => World.Current ?? throw new InvalidOperationException("Settings apply to a running game.");

    /// <summary>Sixty frames a second, held landscape either way round, never dimmed.</summary>
    public static void GameConfing()
    {
        var device = DeviceSettings.Of(World);
        device.TargetFrameRate = FrameRate;
        device.Orientation = ScreenOrientation.LandscapeLeft;
        device.AutoRotation.Clear();
        device.AutoRotation.Add(ScreenOrientation.LandscapeLeft);
        device.AutoRotation.Add(ScreenOrientation.LandscapeRight);
        device.NeverSleep = true;
    }

    /// <summary>The display quality the settings hold.</summary>
    public static void InitGameSetting() => Quality.Of(World).Level = LocalStorage.Instance.DisplayMode;
}
