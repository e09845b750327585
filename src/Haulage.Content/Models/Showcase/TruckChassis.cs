using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using static Haulage.Content.Models.Showcase.TruckLayout;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// The running gear under it all: the ladder frame, axles, fuel tank and battery box between
/// the axles, mudguards over the rear twins, exhaust, and the rear bar with its lamp clusters.
/// </summary>
static class TruckChassis
{
    const float FrameFront = 2.5f;
    const float FrameBack = -2.45f;

    public static void AddTo(ModelNode body)
    {
        var ink = Palette.Colors.Ink;
        var slate = Palette.Colors.Slate;
        var frame = Shapes.BoxBetween(new Vector3(RailHalfGap - 0.04f, RailBottom, FrameBack), new Vector3(RailHalfGap + 0.04f, RailTop, FrameFront), 0.01f, 1).WithMirrorX();
        foreach (var z in new[] { 2.3f, 0.9f, -0.3f, -1.45f, -2.35f })
            frame.Append(Shapes.BoxBetween(new Vector3(-RailHalfGap, 0.55f, z - 0.04f), new Vector3(RailHalfGap, 0.65f, z + 0.04f)));
        frame.Append(Shapes.BoxBetween(new Vector3(-0.7f, WheelRadius - 0.05f, FrontAxle - 0.05f), new Vector3(0.7f, WheelRadius + 0.05f, FrontAxle + 0.05f), 0.02f, 1));
        frame.Append(Shapes.Cylinder(0.07f, 1.3f, 10).Rotate(0, 0, 90).Translate(0, WheelRadius, RearAxle));
        frame.Append(Shapes.Sphere(0.17f, 12, 6).Scale(new Vector3(1, 1, 1.2f)).Translate(0, WheelRadius, RearAxle));
        frame.Append(Shapes.Cylinder(0.04f, 1.6f, 8).Rotate(90, 0, 0).Translate(0, WheelRadius + 0.05f, (RearAxle + 0.1f) / 2 - 0.4f));
        // Mudguards: an arc of plastic over each pair of rear twins.
        var guard = Profile.ArcBand(new Vector2(RearAxle, WheelRadius), WheelRadius + 0.06f, WheelRadius + 0.1f, 0, 180, 12);
        frame.Append(Shapes.Extrude(guard, 0.5f, Axis.X, 0.01f, 1).Translate(RearTrack, 0, 0).WithMirrorX());
        // Under-run bar and lamp carrier across the back.
        frame.Append(Shapes.BoxBetween(new Vector3(-0.95f, 0.44f, FrameBack - 0.08f), new Vector3(0.95f, 0.54f, FrameBack), 0.02f, 1));
        frame.Append(Shapes.BoxBetween(new Vector3(-0.98f, 0.62f, BedBack - 0.02f), new Vector3(0.98f, 0.66f, BedBack + 0.08f)));
        frame.Append(Shapes.BoxBetween(new Vector3(0.58f, 0.64f, BedBack - 0.07f), new Vector3(0.96f, 0.8f, BedBack), 0.015f, 1).WithMirrorX());
        body.Add(Palette.Plastic, frame.Tint(ink));

        var boxes = Shapes.BoxBetween(new Vector3(-0.95f, 0.38f, -0.55f), new Vector3(-0.52f, 0.78f, 0.2f), 0.03f, 2)
            .Append(Shapes.BoxBetween(new Vector3(-0.97f, 0.6f, -0.45f), new Vector3(-0.95f, 0.66f, 0.1f)));
        body.Add(Palette.Plastic, boxes.Tint(slate));

        // Fuel tank on the right, strapped to the frame.
        var tank = Shapes.Cylinder(0.2f, 0.8f, 14, 0.04f, 2).Rotate(90, 0, 0).Translate(0.72f, 0.56f, 0.2f);
        body.Add(Palette.Chrome, tank.Append(Shapes.Cylinder(0.05f, 0.06f, 10, 0.01f, 1).Translate(0.72f, 0.78f, 0.45f)));
        var straps = new MeshBuilder();
        foreach (var z in new[] { -0.05f, 0.45f })
            straps.Append(Shapes.Lathe([.. Profile.Rectangle(0.012f, 0.05f).Points.Select(p => p + new Vector2(0.206f, 0))], 16, closed: true).Rotate(90, 0, 0).Translate(0.72f, 0.56f, z));
        body.Add(Palette.Plastic, straps.Tint(ink));

        // Exhaust along the right rail, its tail turned out behind the rear axle.
        var exhaust = Shapes.Cylinder(0.045f, 1.8f, 10).Rotate(90, 0, 0).Translate(0.3f, 0.45f, 0.2f)
            .Append(Shapes.Cylinder(0.045f, 0.35f, 10).Rotate(0, 0, 90).Translate(0.45f, 0.45f, -0.72f));
        body.Add(Palette.Steel, exhaust);

        // Step plates and lamp lenses, their colour from the part: red tails, amber turn, white reversing.
        var lenses = new MeshBuilder();
        foreach (var (x, color) in TailLenses)
            lenses.Append(Shapes.Box(new Vector3(0.1f, 0.12f, 0.02f), 0.012f, 1).Translate(x, 0.72f, BedBack - 0.075f).WithMirrorX().Tint(color.Shade(-0.25f)));
        body.Add(Palette.Lens, lenses);
    }

    /// <summary>Centre x of each rear lamp on the right, and its lens colour.</summary>
    public static readonly (float X, Color Color)[] TailLenses =
    [
        (0.9f, Palette.Colors.LampRed),
        (0.77f, Palette.Colors.LampAmber),
        (0.64f, Palette.Colors.LampWarm),
    ];

    public const float TailLensZ = BedBack - 0.075f;
}
