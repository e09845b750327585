/*
 * Puts what the run reports onto the driving page and opens or closes the goods and station pages
 * through GameUICtr. Labels, bars and the light icon are looked up by their HudControls names on
 * each call, so a report for a missing control logs the name and leaves the page as it was. The
 * minimap and the rear view go through the references Init stored, and miniMapSent tells InitView
 * whether a camera has already arrived.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Hud;

/// <summary>What the run tells the driving page.</summary>
public sealed partial class GamingUICtr
{
    public const string LightOnSprite = "GamingUI/lightopen";
    public const string LightOffSprite = "GamingUI/lightclose";

    /// <summary>The truck reports its speed in its own unit; the page shows it half as much again.</summary>
    const float SpeedShown = 1.5f;

    const float FullStrength = 100;

    public void UpdateTimeUIEvent(int seconds) => SetText(HudControls.RunTime, Tool.SecondToString(seconds));

    public void GetGoodsUIEvent(GameEnum.TaskMode mode, object? task) => GameUICtr.Instance.OpenUI(UINameEnum.Goods, mode, task);

    public void LeaveGoodsUIEvent() => GameUICtr.Instance.CloseUI(UINameEnum.Goods);

    public void GasStationUIEvent(string truck, CarEntity entity) => GameUICtr.Instance.OpenUI(UINameEnum.GasStation, truck, entity.Oil);

    public void ServingStationUIEvent(string truck, CarEntity entity) => GameUICtr.Instance.OpenUI(UINameEnum.ServingStation, truck, entity.Fatigue);

    public void ServiceStationUIEvent(CarEntity entity) => GameUICtr.Instance.OpenUI(UINameEnum.ServiceStation, entity.Strength);

    /// <summary>Fuel left of a tank's worth; an empty-sized tank reads empty.</summary>
    public void OillUpdateUIEvent(int fuel, int tank) => SetBar(HudControls.FuelBar, tank > 0 ? fuel / (float)tank : 0);

    public void FatigueUpdateUIEvent(float condition) => SetBar(HudControls.ConditionBar, condition);

    /// <summary>
    /// Dividing by a float keeps the fraction: a strength of 45 sets the bar to 0.45.
    /// </summary>
    public void StrengthUpdateUIEvent(int strength) => SetBar(HudControls.StrengthBar, strength / FullStrength);

    /// <summary>The truck reports its speed every physics step; the label's text is made only when the shown number changes.</summary>
    public void MPHUpdateUIEvent(int speed)
    {
        // Rounds up after scaling, so a speed of 5 becomes 7.5 and shows as 8.
        var shown = (int)MathF.Ceiling(speed * SpeedShown);
        // The number is compared first, so an unchanged speed costs no lookup by name.
        if (shown == shownSpeed || GetUIComponentByName<Text>(HudControls.Speed) is not { } label)
            return;
        label.Content = Numbers.Text(shown);
        // Stored only once the label has the text; while the label is missing, the next report
        // tries again.
        shownSpeed = shown;
    }

    /// <summary>The speed the label shows; none yet at first.</summary>
    int shownSpeed = int.MinValue;

    public void ForwardLightIconUIEvent(bool on)
    {
        // The icon is sought under the light button because its name is a general one, and the
        // page's index would give the first object called that.
        if (GetUIByName(HudControls.Light)?.Transform.Find(HudControls.LightIcon)?.GameObject.GetComponent<Image>() is { } icon)
            ResourcesTool.Instance.LoadSprite(on ? LightOnSprite : LightOffSprite, icon, setNativeSize: false);
    }

    public void InitMiniMapUIEvent(Component minimapCamera)
    {
        if (MinimapRenderer is not { } display)
            return;
        // Must be set even when the page has yet to reach its first frame, or InitView would hide
        // the map again.
        miniMapSent = true;
        display.Show(minimapCamera);
        display.GameObject.SetActive(true);
    }

    public void InitRearViewUIEvent(RenderTexture picture)
    {
        // Only the picture is set here; ShowRearView decides whether the mirror is seen.
        if (RearView?.Transform.Find(HudControls.RearViewImage)?.GameObject.GetComponent<RawImage>() is { } image)
            image.Texture = picture;
    }

    public void ShowTipUIEvent(string text) => ShowTip(text);

    void SetText(string name, string content)
    {
        if (GetUIComponentByName<Text>(name) is { } text)
            text.Content = content;
    }

    void SetBar(string name, float value)
    {
        if (GetUIComponentByName<Slider>(name) is { } bar)
            bar.Value = value;
    }
}
