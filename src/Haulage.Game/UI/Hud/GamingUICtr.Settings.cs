using System.Numerics;
using Haulage.Engine.Interface;

namespace Haulage.Game.UI.Hud;

public sealed partial class GamingUICtr
{
    /// <summary>How far the clusters' centres stand in from their bottom corner, canvas units.</summary>
    const float ClusterInset = 200;

    static readonly Vector2 BottomLeft = new(0, 0);
    static readonly Vector2 BottomRight = new(1, 0);

    /// <summary>The steering setting changed: [0] wheel, [1] buttons.</summary>
    public void UpdateOperation(object?[] args)
    {
        if (args.Length == 0 || args[0] is not int mode || mode is not (WheelSteering or ButtonSteering))
            return;
        var buttons = mode == ButtonSteering;
        GetUIByName(HudControls.SteerLeft)?.SetActive(buttons);
        GetUIByName(HudControls.SteerRight)?.SetActive(buttons);
        GetUIByName(HudControls.Wheel)?.SetActive(!buttons);
        GetUIByName(HudControls.WheelLeft)?.SetActive(!buttons);
        GetUIByName(HudControls.WheelRight)?.SetActive(!buttons);
        // What the other way of steering last asked for is not carried over.
        TempInput.X = 0;
    }

    /// <summary>The layout setting changed: [0] steering on the left, [1] on the right.</summary>
    public void UpdateLayout(object?[] args)
    {
        if (args.Length == 0 || args[0] is not int layout || layout is not (0 or 1))
            return;
        var steeringOnLeft = layout == 0;
        Place(HudControls.LeftCluster, steeringOnLeft);
        Place(HudControls.RightCluster, !steeringOnLeft);
    }

    void Place(string cluster, bool onLeft)
    {
        if (GetUIByName(cluster)?.Transform is not RectTransform rect)
            return;
        rect.Anchor = onLeft ? BottomLeft : BottomRight;
        rect.AnchoredPosition = new Vector2(onLeft ? ClusterInset : -ClusterInset, ClusterInset);
    }
}
