/*
 * Builds small UI page templates in code and registers each with an AssetLoader under the address
 * ResourcesTool.UIAddress gives for its name. The registered factory builds the layout when it is
 * called, so each call makes a new object tree. RecordingPage and the pages derived from it write
 * their hooks and handler calls to a Journal, which lets a test open a page by name, send input
 * and compare the lines.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Assets;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Game.Tests.UI;

/// <summary>The small pages the framework tests open, built from the kit, at their page addresses.</summary>
static class TestLayouts
{
    public const string A = "Box_AUI";
    public const string B = "Box_BUI";
    public const string C = "Box_CUI";
    public const string Controls = "Box_ControlsUI";
    public const string Gear = "Box_GearUI";

    /// <summary>Height of the gear lever, layout units: three positions of 100.</summary>
    public const float LeverHeight = 300;

    public static void Register(AssetLoader assets)
    {
        // The lambda captures name, which C# makes a fresh variable on each turn of a foreach, so
        // every template keeps its own name and title.
        foreach (var name in new[] { A, B, C, UINameEnum.ChangeScene, UINameEnum.Result })
            Add(assets, name, () => Page<RecordingPage>(name, Panel("Panel", 500, 300, Title(name))));
        Add(assets, Controls, ControlsLayout);
        Add(assets, TipBox.AssetName, () => Page<TipBox>(TipBox.AssetName,
            Panel("tip_box", 420, 90, Paragraph("", "tip_lab", lines: 1)).At(new Vector2(0.5f, 0.8f), Vector2.Zero)));
        Add(assets, Gear, () => Page<GearPage>(Gear, Lever()));
    }

    static void Add(AssetLoader assets, string name, Func<Layout> layout) =>
        assets.AddTemplate(ResourcesTool.UIAddress(name), () => Root(layout()));

    /// <summary>A layout's objects with nothing above them, as a page template is.</summary>
    static GameObject Root(Layout layout)
    {
        // Build is given a parent transform to work under, so a temporary holder supplies one;
        // SetParent(null) then takes the finished layout out of it.
        var holder = new GameObject("Holder", new RectTransform());
        var rect = layout.Build(holder.Transform, Surface.Dark);
        rect.SetParent(null, keepWorldPose: false);
        return rect.GameObject;
    }

    /// <summary>
    /// The controls cover different cases of handler lookup: two objects share the name t_TwinBtn
    /// and one handler, t_SecretBtn's handler is private, t_OddBtn's takes an int instead of a
    /// PointerEvent, and t_PlainBtn has none. box_InnerBtn has a handler on the page and another on
    /// the TestBox around it.
    /// </summary>
    static Layout ControlsLayout() => Page<ControlsPage>(Controls,
        PrimaryButton("t_OkBtn", "确定").At(new Vector2(0.2f, 0.85f), Vector2.Zero),
        SecondaryButton("t_TwinBtn", "一号").At(new Vector2(0.2f, 0.65f), Vector2.Zero),
        SecondaryButton("t_TwinBtn", "二号").At(new Vector2(0.2f, 0.45f), Vector2.Zero),
        SecondaryButton("t_SecretBtn", "秘密").At(new Vector2(0.2f, 0.25f), Vector2.Zero),
        SecondaryButton("t_OddBtn", "参数不对").At(new Vector2(0.5f, 0.25f), Vector2.Zero),
        SecondaryButton("t_PlainBtn", "没有处理").At(new Vector2(0.5f, 0.45f), Vector2.Zero),
        Panel("t_Box", 400, 240, PrimaryButton("box_InnerBtn", "盒子里")).At(new Vector2(0.75f, 0.75f), Vector2.Zero)
            .With(r =>
            {
                r.GameObject.Tag = UITags.Button;
                r.GameObject.AddComponent<TestBox>();
            }),
        Panel("t_Pad", 400, 200, Caption("拖动转动视角")).At(new Vector2(0.75f, 0.25f), Vector2.Zero)
            .With(r => r.GameObject.Tag = UITags.Rotate));

    /// <summary>A lever of three positions with its knob, in the middle of the page.</summary>
    static Layout Lever() => new(new Vector2(100, LeverHeight), surface =>
    {
        var lever = new RectTransform();
        _ = new GameObject("gm_Gear", lever);
        lever.SizeDelta = new Vector2(100, LeverHeight);
        lever.GameObject.AddComponent<Image>().Color = Palette.PanelBottom;
        var knob = new RectTransform();
        _ = new GameObject("gm_Knob", knob);
        knob.SetParent(lever, keepWorldPose: false);
        knob.SizeDelta = new Vector2(100, 100);
        knob.GameObject.AddComponent<Image>().Color = Palette.Amber;
        lever.GameObject.AddComponent<GearComponent>().Icon = knob;
        return lever;
    });
}

/// <summary>The page that carries the lever and reports its positions.</summary>
sealed class GearPage : RecordingPage
{
    protected override void InitView()
    {
        base.InitView();
        // Three positions over 300 units give 100 each, numbered from 0 at the top, so the lowest
        // writes "gear 2". The touch tests pick these lines out by their "gear" prefix, and the
        // lookup depends on the name Lever() gives the object.
        GetUIComponentByName<GearComponent>("gm_Gear")!.Init(3, position => Journal.Add($"gear {position}"));
    }
}
