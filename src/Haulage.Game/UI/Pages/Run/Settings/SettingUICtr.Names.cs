/*
 * Holds the names, sprite paths, stored values and labels that the settings page's other half
 * works with. Init and UpdateUI look widgets up by these names, so each must match an object in
 * the page's layout. The click handlers are named after the same strings with "ClickEvent" added,
 * so a renamed button needs its handler renamed too.
 */
namespace Haulage.Game.UI.Pages.Run.Settings;

public sealed partial class SettingUICtr
{
    public const string CloseButton = "setting_CloseBtn";
    public const string DisplayTab = "setting_DisplayBtn";
    public const string OperationTab = "setting_OperationBtn";
    public const string LayOutTab = "setting_LayOutBtn";
    public const string DisplayBox = "setting_DisPlayBox";
    public const string OperationBox = "setting_OperationBox";
    public const string LayOutBox = "setting_LayOutBox";

    /// <summary>The quality buttons from level 1 (low) to 4 (very high).</summary>
    public static readonly IReadOnlyList<string> QualityButtons = ["setting_LowBtn", "setting_MediumBtn", "setting_HighBtn", "setting_VeryHighBtn"];

    public const string OperationIconName = "setting_OPIcon";
    public const string OperationTitleName = "setting_OPTitle";
    public const string OperationLeft = "setting_OPLeftBtn";
    public const string OperationRight = "setting_OPRightBtn";
    public const string LayOutLeft = "setting_LayOutLeftBtn";
    public const string LayOutRight = "setting_LayOutRightBtn";
    public const string LayOutLeftSelect = "setting_LayOutLeftSelectBtn";
    public const string LayOutRightSelect = "setting_LayOutRightSelectBtn";
    /// <summary>
    /// Looked up as a child of each layout select button, not across the whole page.
    /// </summary>
    public const string TickName = "Tick";
    public const string VersionText = "setting_VerCode";
    public const string SoundSwitch = "setting_Sound";
    public const string VibrateSwitch = "setting_Vibrate";
    public const string DensitySwitch = "setting_VehicleDensity";
    public const string ViewSwitch = "setting_FieldOfVision";

    public const string TabOnSprite = "SettingUI/set_top_on";
    public const string TabOffSprite = "SettingUI/set_top_off";
    public const string QualityOnSprite = "SettingUI/set_in";
    public const string QualityOffSprite = "SettingUI/set_di";
    public const string ButtonsIconSprite = "SettingUI/zuoyou";
    public const string WheelIconSprite = "SettingUI/fangxiangpan";

    /// <summary>
    /// These two are stored as OperationMode and also bound the steering arrows, which clamp
    /// between 0 and 1.
    /// </summary>
    public const int WheelSteering = 0;
    public const int ButtonSteering = 1;
    public const int LeftLayout = 0;
    public const int RightLayout = 1;

    /// <summary>
    /// Ordered by switch state: state 0 is off, and ChangeSound uses that same number as the
    /// volume.
    /// </summary>
    static readonly string[] OnOff = ["关", "开"];
    static readonly string[] LowMediumHigh = ["低", "中", "高"];
}
