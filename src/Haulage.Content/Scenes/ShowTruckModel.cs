using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Trucks;
using Haulage.Engine.Scenes;
using Haulage.Game.Front.Cameras;

namespace Haulage.Content.Scenes;

/// <summary>
/// A truck as the garage shows it: the bare model (a tractor without its trailer, which would
/// not fit the turntable), with the orbit camera's pivot over the middle of the truck and the
/// camera's distance and height worked out from the truck's size, so the tiny micro and the big
/// tractor both fill the same part of the screen. It opens on a front three-quarter view.
/// </summary>
static class ShowTruckModel
{
    public const string Pivot = "CameraPivot";

    /// <summary>Orbit angles the garage opens on: a little above, from the front left.</summary>
    static readonly Vector3 FrontThreeQuarter = new(6, 142, 0);

    // The camera stands back this many times the truck's half-diagonal, plus a fixed margin, metres.
    const float DistancePerSize = 2.8f;

    /// <summary>
    /// The camera looks this far below the truck's middle, metres, so the truck stands a little
    /// above the screen's centre, clear of the strips and keys along the pages' bottom edge.
    /// </summary>
    const float LookBelowMiddle = 0.5f;
    const float DistanceMargin = 1.5f;

    public static GameObject Build(TruckDesign design)
    {
        var model = TruckModels.Model(design.Name).Build();
        // Dormant and never placed, the trailer simply goes with the template it was cut from.
        model.Transform.Find(TruckParts.Trailer)?.SetParent(null);

        var extent = TruckExtent.Of(design with { Trailer = null });
        var pivot = new GameObject(Pivot);
        pivot.Transform.SetParent(model.Transform, keepWorldPose: false);
        pivot.Transform.LocalPosition = new Vector3(0, 0, (extent.Front + extent.Back) / 2);

        var size = new Vector3(extent.Length, extent.Top, extent.HalfWidth * 2).Length() / 2;
        var camera = pivot.AddComponent<ShowCoverCamera>();
        camera.distance = size * DistancePerSize + DistanceMargin;
        camera.height = extent.Top * 0.45f + 0.6f;
        camera.lookAtHeight = MathF.Max(0.3f, extent.Top * 0.5f - LookBelowMiddle);
        camera.firstPos = FrontThreeQuarter;
        return model;
    }
}
