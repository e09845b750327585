/*
 * Builds the bottom-left steering cluster with both ways of steering in the same square. The wheel
 * and its two grips start visible and the two arrow buttons start hidden. Each side's grip and
 * arrow button carry the same keys, so the keyboard layout is the same for both.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Game.UI.Hud;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Hud;

/// <summary>The steering corner: the wheel with a grip on each side, or, by the setting, two big arrow buttons.</summary>
public static partial class GamingLayout
{
    /// <summary>
    /// The wheel reaches 150 from the centre. A grip 40 wide centred at 170 spans 150 to 190, so it
    /// touches the rim and ends at the cluster's own edge.
    /// </summary>
    const float WheelSide = 300;
    static readonly Vector2 GripSize = new(40, 96);
    const float GripOffset = 170;
    const float SteerButton = 150;
    const float SteerButtonOffset = 86;
    const float SteerButtonDrop = -20;

    static Layout SteeringCluster() => Cluster(HudControls.LeftCluster, Vector2.Zero, new Vector2(ClusterInset, ClusterInset), cluster =>
    {
        // The picture must be touchable, as the SteeringWheel component sits on this same node.
        var wheel = Picture(cluster, HudControls.Wheel, HudSprites.Of("wheel"), new Vector2(WheelSide, WheelSide), Vector2.Zero, touchable: true);
        wheel.GameObject.AddComponent<SteeringWheel>();
        Grip(HudControls.WheelLeft, "arrow-left", -GripOffset, Key.A, Key.Left).Build(cluster, Surface.Dark);
        Grip(HudControls.WheelRight, "arrow-right", GripOffset, Key.D, Key.Right).Build(cluster, Surface.Dark);
        SteerButtonAt(HudControls.SteerLeft, "arrow-left", -SteerButtonOffset, Key.A, Key.Left).Build(cluster, Surface.Dark);
        SteerButtonAt(HudControls.SteerRight, "arrow-right", SteerButtonOffset, Key.D, Key.Right).Build(cluster, Surface.Dark);
    });

    /// <summary>A slim tab beside the wheel's rim that turns the wheel while held.</summary>
    static Layout Grip(string name, string arrow, float x, params Key[] keys) => new Layout(GripSize, _ =>
    {
        var rect = Node(name);
        rect.SizeDelta = GripSize;
        Paint(rect, HudSprites.Glass, touchable: true);
        MakeButton(rect);
        // The arrow is a square as wide as the tab, 40 by 40, centred in its height of 96.
        Picture(rect, "Arrow", HudSprites.Of(arrow), new Vector2(GripSize.X, GripSize.X), Vector2.Zero);
        return rect;
    }).At(new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(0.5f, 0.5f)).WithKeys(keys);

    /// <summary>
    /// Each button spans 11 to 161 from the centre, leaving 22 between the pair. That overlaps the
    /// wheel, so they start hidden.
    /// </summary>
    static Layout SteerButtonAt(string name, string arrow, float x, params Key[] keys) =>
        RoundButton(name, arrow, SteerButton, drawingShare: 0.5f)
            .At(new Vector2(0.5f, 0.5f), new Vector2(x, SteerButtonDrop), new Vector2(0.5f, 0.5f))
            .With(r => r.SizeDelta = new Vector2(SteerButton, SteerButton))
            .WithKeys(keys)
            .Hidden();
}
