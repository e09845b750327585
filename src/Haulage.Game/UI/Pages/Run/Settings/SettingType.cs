namespace Haulage.Game.UI.Pages.Run.Settings;

/// <summary>The settings page's tabs.</summary>
public enum SettingType
{
    Display = 0,
    Operation = 1,
    LayOut = 2,
}
