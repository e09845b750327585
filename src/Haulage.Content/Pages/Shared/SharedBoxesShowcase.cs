/*
 * Registers five sample pages, each as a function that builds its page when the loader calls it.
 * Most go through Showcase, which puts a page of pieces on a canvas; the share page goes onto the
 * canvas directly. The samples take the real layouts and use With to overwrite their starting
 * values after the build, finding nodes by name. A renamed node therefore fails when a page is
 * built, not when it is registered.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Assets;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Boxes;
using static Haulage.Content.Kit.Interface.Kit;
using static Haulage.Content.Pages.Shared.SharedBoxes;

namespace Haulage.Content.Pages.Shared;

/// <summary>
/// The shared boxes on pages of their own, with figures filled in as a player part way through
/// the game would see them: readouts in all their colours, a heavy truck's performance.
/// </summary>
public static class SharedBoxesShowcase
{
    public const string TopBarAddress = "page-topbar";
    public const string MainTopBarAddress = "page-topbar-main";
    public const string PerformanceAddress = "page-performance";
    public const string GameTipAddress = "page-gametip";
    public const string ShareAddress = "page-share";

    /// <summary>The truck the performance showcase shows.</summary>
    const int ShownTruck = 9;

    public static void Register(AssetLoader assets)
    {
        assets.AddTemplate(TopBarAddress, () => Showcase("Box_TopBarShowcase", SampleTopBox("仓库")));
        // Switching the back button off uncovers the emblem that TopBox draws beneath it, as on
        // the main page.
        assets.AddTemplate(MainTopBarAddress, () => Showcase("Box_MainTopBarShowcase", SampleTopBox("主界面").With(bar =>
            Named(bar, MainTopBox.BackButton).SetActive(false))));
        // Placed from the top left corner, one padding in and one padding below the top bar.
        assets.AddTemplate(PerformanceAddress, () => Showcase("Box_PerformanceShowcase", SampleTopBox("商店"),
            SamplePerformance().At(new Vector2(0, 1), new Vector2(Spacing.Padding, -(Spacing.TopBarHeight + Spacing.Padding)))));
        // GameTip's layout arrives hidden, and this class does not show it.
        assets.AddTemplate(GameTipAddress, () => Showcase("Box_GameTipShowcase", SampleTopBox("仓库"), GameTip()));
        assets.AddTemplate(ShareAddress, () => Canvas(Haulage.Game.UI.Framework.GameUICtr.CanvasName, 0, SharePage.Layout()));
    }

    /// <summary>
    /// The name goes to the page; the canvas itself bears GameUICtr's canvas name on every
    /// showcase.
    /// </summary>
    static GameObject Showcase(string name, params Layout[] pieces) =>
        Canvas(Haulage.Game.UI.Framework.GameUICtr.CanvasName, 0, Page(name, pieces));

    /// <summary>
    /// The colours are fixed samples, not worked out from the percentages; coins pass null and so
    /// keep the colour they were built with.
    /// </summary>
    static Layout SampleTopBox(string title) => TopBox(title).With(bar =>
    {
        Show(bar, MainTopBox.OilReadout, "64%", new Color(0, 1, 1));
        Show(bar, MainTopBox.RepairReadout, "41%", new Color(0, 1, 0));
        Show(bar, MainTopBox.StrengthReadout, "18%", new Color(1, 0, 0));
        Show(bar, MainTopBox.CoinReadout, "128000", null);
    });

    /// <summary>
    /// Relies on the value text being the readout's first child, as VideoCoin does; another child
    /// put before it would break both.
    /// </summary>
    static void Show(RectTransform bar, string readout, string value, Color? color)
    {
        var text = bar.SelfAndDescendants().First(t => t.Name == readout).GetChild(0).GameObject.GetComponent<Text>()!;
        text.Content = value;
        if (color is { } c)
            text.Color = c;
    }

    /// <summary>The panel as the rules leave it for the first heavy truck, bars already full grown.</summary>
    static Layout SamplePerformance() => PerformancePanel().With(panel =>
    {
        // One index reads every CarMessage column, so all the figures belong to the same truck;
        // index 9 is the tenth entry.
        var row = ShownTruck;
        // The type picks the maxima, so each bar measures the truck against its own type and not
        // against all trucks.
        var type = JsonToPrefabs.GetCarEnum(CarMessage.type[row]);
        Text(panel, PerformanceBox.CarNameText, CarMessage.carname[row]);
        Text(panel, PerformanceBox.ScoreText, PerformanceBox.ScorePrefix + CarMessage.Performancescore[row]);
        Fill(panel, PerformanceBox.TorqueBar, CarMessage.MotorPower[row], CarMaxPower.Maxtorque[type]);
        Fill(panel, PerformanceBox.BrakeBar, CarMessage.BrakingTorque[row], CarMaxPower.MaxbrakeTorque[type]);
        Fill(panel, PerformanceBox.SpeedBar, CarMessage.MaxSpeed[row], CarMaxPower.MaxantiRollForde[type]);
        Fill(panel, PerformanceBox.FuelBar, CarMessage.Truckfuelvolume[row], CarMaxPower.MaxTruckfuelvolume[type]);
    });

    /// <summary>
    /// Replaces the whole content, which is why the score's caller puts the prefix in front again.
    /// In the type argument, Text means the component, not this method.
    /// </summary>
    static void Text(RectTransform root, string name, string content) =>
        Named(root, name).GetComponent<Text>()!.Content = content;

    /// <summary>
    /// The bar's value is a share of the maximum: "300" against "1200" gives 0.25. Both are parsed
    /// to floats first, so a maximum of zero would give infinity or NaN rather than an exception.
    /// </summary>
    static void Fill(RectTransform root, string bar, string value, string maximum) =>
        Named(root, bar).GetComponent<Slider>()!.Value = Numbers.Float(value) / Numbers.Float(maximum);

    /// <summary>
    /// Searches the root as well as everything under it and takes the first match, so names need to
    /// be unique within a box; with no match, First throws.
    /// </summary>
    static GameObject Named(RectTransform root, string name) =>
        root.SelfAndDescendants().First(t => t.Name == name).GameObject;
}
