/*
 * Runs the settings page: Init finds the widgets, InitView gives the switches their labels,
 * callbacks and starting states, and OnOpend draws the first tab. A click then writes the shared
 * LocalStorage values, and UpdateUI redraws tabs, quality, steering and layout from them.
 * Steering, layout, sound and view distance are also broadcast with their new value, while
 * vibration and traffic density are only stored. The switches are set up once in InitView and are
 * not redrawn by UpdateUI.
 */
using Haulage.Engine.Audio;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Pages.Run.Settings;

/// <summary>
/// The settings page "Box_SettingUI", over the menu pages or the game menu: display, steering
/// and layout tabs. Every choice changes the in-memory settings at once and tells an open run
/// what it must apply; the page itself keeps only the open tab.
/// </summary>
public sealed partial class SettingUICtr : UIPage
{
    /// <summary>
    /// The open tab, set back to Display on each opening; UpdateUI derives the visible box and the
    /// lit tab from it.
    /// </summary>
    public SettingType SettingType;

    /// <summary>
    /// Filled by Init and null when the layout lacks the widget, so each use below checks for null
    /// and skips just that widget.
    /// </summary>
    public Button? DisPlayBtn;
    public Button? OperationBtn;
    public Button? LayOutBtn;
    public Button? LowBtn;
    public Button? MediumBtn;
    public Button? HighBtn;
    public Button? VeryHighBtn;
    public Image? OperationIcon;
    public Text? OperationTitle;
    public Text? GameVerisonCode;
    public SettingSwitchComponent? SoundSetting;
    public SettingSwitchComponent? VibrateSetting;
    public SettingSwitchComponent? VehicleDensity;
    public SettingSwitchComponent? FieldOfVision;

    static LocalStorage Settings => LocalStorage.Instance;

    /// <summary>
    /// Must run before InitView, which reads the switch fields assigned here.
    /// </summary>
    protected override void Init()
    {
        base.Init();
        DisPlayBtn = GetUIComponentByName<Button>(DisplayTab);
        OperationBtn = GetUIComponentByName<Button>(OperationTab);
        LayOutBtn = GetUIComponentByName<Button>(LayOutTab);
        LowBtn = GetUIComponentByName<Button>(QualityButtons[0]);
        MediumBtn = GetUIComponentByName<Button>(QualityButtons[1]);
        HighBtn = GetUIComponentByName<Button>(QualityButtons[2]);
        VeryHighBtn = GetUIComponentByName<Button>(QualityButtons[3]);
        OperationIcon = GetUIComponentByName<Image>(OperationIconName);
        OperationTitle = GetUIComponentByName<Text>(OperationTitleName);
        GameVerisonCode = GetUIComponentByName<Text>(VersionText);
        SoundSetting = GetUIComponentByName<SettingSwitchComponent>(SoundSwitch);
        VibrateSetting = GetUIComponentByName<SettingSwitchComponent>(VibrateSwitch);
        VehicleDensity = GetUIComponentByName<SettingSwitchComponent>(DensitySwitch);
        FieldOfVision = GetUIComponentByName<SettingSwitchComponent>(ViewSwitch);
        // The quality buttons get their listeners here because they have no click handler named
        // after them. The levels must rise in QualityButtons order, since UpdateUI lights button i
        // for level Quality.Lowest + i.
        LowBtn?.AddListener(() => BtnSelectQuality(Quality.Lowest));
        MediumBtn?.AddListener(() => BtnSelectQuality(Quality.Lowest + 1));
        HighBtn?.AddListener(() => BtnSelectQuality(Quality.Lowest + 2));
        VeryHighBtn?.AddListener(() => BtnSelectQuality(Quality.Highest));
    }

    protected override void InitView()
    {
        base.InitView();
        // Each switch takes its labels, the callback for a new state and the stored state to start
        // from.
        SoundSetting?.Init(OnOff, ChangeSound, Settings.Sound);
        VibrateSetting?.Init(OnOff, state => Settings.Vibrate = state, Settings.Vibrate);
        VehicleDensity?.Init(LowMediumHigh, state => Settings.VehicleDensity = state, Settings.VehicleDensity);
        FieldOfVision?.Init(LowMediumHigh, ChangeFieldOfVision, Settings.FieldOfVision);
        ScaleAnimi();
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        SettingType = SettingType.Display;
        UpdateUI();
    }

    public void setting_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.Setting);

    public void setting_DisplayBtnClickEvent(PointerEvent pointer) => Show(SettingType.Display);

    public void setting_OperationBtnClickEvent(PointerEvent pointer) => Show(SettingType.Operation);

    public void setting_LayOutBtnClickEvent(PointerEvent pointer) => Show(SettingType.LayOut);

    /// <summary>
    /// The arrows stop at the ends instead of wrapping: at wheel steering (0), left gives
    /// Math.Max(0, -1) = 0. The unchanged mode is still stored and broadcast again.
    /// </summary>
    public void setting_OPLeftBtnClickEvent(PointerEvent pointer) => ChangeOperation(Math.Max(WheelSteering, Settings.OperationMode - 1));

    public void setting_OPRightBtnClickEvent(PointerEvent pointer) => ChangeOperation(Math.Min(ButtonSteering, Settings.OperationMode + 1));

    /// <summary>
    /// Unlike the steering arrows, a layout arrow picks its side outright, just as the select
    /// button on that side does.
    /// </summary>
    public void setting_LayOutLeftBtnClickEvent(PointerEvent pointer) => ChangeLayout(LeftLayout);

    public void setting_LayOutLeftSelectBtnClickEvent(PointerEvent pointer) => ChangeLayout(LeftLayout);

    public void setting_LayOutRightBtnClickEvent(PointerEvent pointer) => ChangeLayout(RightLayout);

    public void setting_LayOutRightSelectBtnClickEvent(PointerEvent pointer) => ChangeLayout(RightLayout);

    /// <summary>A quality preset: the engine's level, and traffic and view distance to match it.</summary>
    public void BtnSelectQuality(int level)
    {
        // Without a world the engine's level stays as it is, but the choice is still stored and
        // shown.
        if (GameObject.World is { } world)
            Quality.Of(world).Level = level;
        Settings.DisplayMode = level;
        // Levels 1 to 4 give presets 0, 0, 1 and 2: level 1 comes to -1 before it is raised to 0.
        // The results fit the three LowMediumHigh labels.
        var preset = PresetOf(level);
        VehicleDensity?.UpdateUI(preset);
        FieldOfVision?.UpdateUI(preset);
        // Comes after DisplayMode is written, because the highlight is read back from it.
        UpdateUI();
    }

    /// <summary>Shows the open tab and the current settings.</summary>
    public void UpdateUI()
    {
        GetUIByName(DisplayBox)?.SetActive(SettingType == SettingType.Display);
        GetUIByName(OperationBox)?.SetActive(SettingType == SettingType.Operation);
        GetUIByName(LayOutBox)?.SetActive(SettingType == SettingType.LayOut);
        ShowSprite(DisPlayBtn, SettingType == SettingType.Display ? TabOnSprite : TabOffSprite);
        ShowSprite(OperationBtn, SettingType == SettingType.Operation ? TabOnSprite : TabOffSprite);
        ShowSprite(LayOutBtn, SettingType == SettingType.LayOut ? TabOnSprite : TabOffSprite);
        Button?[] quality = [LowBtn, MediumBtn, HighBtn, VeryHighBtn];
        // With levels starting at 1, a stored DisplayMode of 3 matches i = 2 and lights HighBtn. A
        // value outside the four levels lights none.
        for (var i = 0; i < quality.Length; i++)
            ShowSprite(quality[i], Settings.DisplayMode == Quality.Lowest + i ? QualityOnSprite : QualityOffSprite);
        // Any stored mode other than ButtonSteering is shown as the wheel.
        var buttons = Settings.OperationMode == ButtonSteering;
        if (OperationIcon is not null)
            ResourcesTool.Instance.LoadSprite(buttons ? ButtonsIconSprite : WheelIconSprite, OperationIcon, setNativeSize: true);
        if (OperationTitle is not null)
            OperationTitle.Content = buttons ? "按键" : "方向盘";
        // The two ticks exclude each other because both compare the same stored value.
        Tick(LayOutLeftSelect, Settings.LayOutMode == LeftLayout);
        Tick(LayOutRightSelect, Settings.LayOutMode == RightLayout);
        if (GameVerisonCode is not null)
            GameVerisonCode.Content = "Ver" + AppVersion.Text;
    }

    void Show(SettingType tab)
    {
        SettingType = tab;
        UpdateUI();
    }

    void ChangeOperation(int mode)
    {
        // Stored before the redraw and the broadcast, so UpdateUI and any listener that reads the
        // settings see the new mode.
        Settings.OperationMode = mode;
        UpdateUI();
        EventManager.Instance.Brocasts(EventNameEnum.UpdateOperation, mode);
    }

    void ChangeLayout(int layout)
    {
        Settings.LayOutMode = layout;
        UpdateUI();
        EventManager.Instance.Brocasts(EventNameEnum.UpdateLayout, layout);
    }

    /// <summary>
    /// The switch state doubles as the master volume: 0 silences the mixer and 1 sets it to 1. No
    /// UpdateUI follows, since it draws nothing that depends on sound.
    /// </summary>
    void ChangeSound(int state)
    {
        Settings.Sound = state;
        if (GameObject.World is { } world)
            AudioMixer.Of(world).MasterVolume = state;
        EventManager.Instance.Brocasts(EventNameEnum.UpdateSoundState, state);
    }

    void ChangeFieldOfVision(int state)
    {
        Settings.FieldOfVision = state;
        EventManager.Instance.Brocasts(EventNameEnum.UpdateFieldOfVision, state);
    }

    /// <summary>
    /// Does nothing when the select button or its tick child is missing.
    /// </summary>
    void Tick(string select, bool shown)
    {
        if (GetUIByName(select)?.Transform.Find(TickName) is { } tick)
            tick.GameObject.SetActive(shown);
    }

    /// <summary>
    /// Swaps the picture on the button's own object, without the native sizing that the steering
    /// icon gets.
    /// </summary>
    static void ShowSprite(Button? button, string sprite)
    {
        if (button?.GetComponent<Image>() is { } image)
            ResourcesTool.Instance.LoadSprite(sprite, image, setNativeSize: false);
    }

    /// <summary>Traffic and view distance a quality level brings: low for levels 1 and 2, medium for 3, high for 4.</summary>
    static int PresetOf(int level) => Math.Max(0, level - (Quality.Lowest + 1));
}
