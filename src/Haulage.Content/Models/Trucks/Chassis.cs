/*
 * Builds the running gear from a TruckDesign as simple meshes and hangs them on two nodes: painted
 * skirts on the paint node, the rest on the body node. AddTo drives it, gathering frame, axles,
 * guards and rear bar into one dark mesh, then adding tanks, exhaust and lamp lenses under their
 * own materials. Z runs forward, so the tail has the lowest z, and x is positive on the right,
 * where most pieces are modelled before being mirrored. No state is kept between calls; the
 * helpers agree because they derive positions from the same design values, above all the lamp
 * functions shared with the rear bar.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The running gear under it all: ladder frame, axles on leaf springs, fuel tanks and battery
/// box between the axles, exhaust (under the frame, or up in stacks behind the cab), mudguards
/// and flaps, the rear bar with its lamp clusters, and on a tractor the fifth wheel.
/// </summary>
static class Chassis
{
    /// <summary>Tank radius for micro, light, medium and heavy trucks.</summary>
    static readonly float[] TankRadius = [0.15f, 0.19f, 0.25f, 0.3f];

    /// <summary>
    /// X is the lens's centre on the right side; height and depth are the same for the whole
    /// cluster and come from TailLampY and TailLampZ.
    /// </summary>
    public readonly record struct TailLamp(float X, Color Color);

    /// <summary>The rear lamp lenses on the right, outermost first; the left side mirrors them.</summary>
    public static TailLamp[] TailLamps(TruckDesign design)
    {
        var outer = RearHalfWidth(design) - 0.1f;
        // Lenses are 0.1 wide, so a step of 0.13 leaves gaps of 0.03 and the micro's 0.11 leaves
        // 0.01. With the wider step the cluster runs from 0.05 to 0.41 inside the rear half width,
        // which just fits the carrier in RearBar (0.03 to 0.42). Change the two together.
        var step = design.Class == TruckClass.Micro ? 0.11f : 0.13f;
        return [new(outer, Palette.Colors.LampRed), new(outer - step, Palette.Colors.LampAmber), new(outer - 2 * step, Palette.Colors.LampWarm)];
    }

    /// <summary>
    /// A tractor's lamps hang below the top of the rails, other trucks' sit just above it. RearBar
    /// takes its height from here too, so the carrier follows the lenses.
    /// </summary>
    public static float TailLampY(TruckDesign design) => design.RailTop + (design.Bed.Kind == BedKind.Tractor ? -0.12f : 0.02f);

    /// <summary>
    /// The carrier's back face is at Tail - 0.07 and a lens is 0.02 thick, so each lens sinks 0.005
    /// into it and stands 0.015 proud.
    /// </summary>
    public static float TailLampZ(TruckDesign design) => design.Tail - 0.075f;

    /// <summary>
    /// A tractor has no load bed to measure, so its rear width is taken from the cab.
    /// </summary>
    static float RearHalfWidth(TruckDesign design) => design.Bed.Kind == BedKind.Tractor ? design.Cab.HalfWidth - 0.1f : design.Bed.HalfWidth;

    public static void AddTo(TruckDesign design, ModelNode body, ModelNode paint)
    {
        var r = design.WheelRadius;
        var cab = design.Cab;
        var frameFront = (cab.Bonneted ? cab.Nose : cab.Front) - 0.15f;
        var frame = Shapes.BoxBetween(new Vector3(design.RailHalfGap - 0.04f, design.RailBottom, design.Tail), new Vector3(design.RailHalfGap + 0.04f, design.RailTop, frameFront), 0.01f, 1).WithMirrorX();
        // The loop below includes both ends, so there is one more cross member than this count. A
        // 6 m frame gives 6 / 1.1 = 5, hence six members; a short one still gets four.
        var crossings = Math.Max(3, (int)((frameFront - design.Tail) / 1.1f));
        for (var i = 0; i <= crossings; i++)
        {
            var z = design.Tail + 0.08f + (frameFront - design.Tail - 0.16f) * i / crossings;
            frame.Append(Shapes.BoxBetween(new Vector3(-design.RailHalfGap, design.RailTop - 0.14f, z - 0.04f), new Vector3(design.RailHalfGap, design.RailTop - 0.04f, z + 0.04f)));
        }
        frame.Append(Shapes.BoxBetween(new Vector3(-design.FrontTrack + 0.12f, r - 0.05f, design.FrontAxle - 0.05f), new Vector3(design.FrontTrack - 0.12f, r + 0.05f, design.FrontAxle + 0.05f), 0.02f, 1));
        foreach (var axle in RearAxles(design))
        {
            frame.Append(Shapes.Cylinder(0.07f + r * 0.05f, design.RearTrack * 2 - 0.1f, 10).Rotate(0, 0, 90).Translate(0, r, axle));
            frame.Append(Shapes.Sphere(0.12f + r * 0.12f, 12, 6).Scale(new Vector3(1, 1, 1.2f)).Translate(0, r, axle));
        }
        // Spring packs fill the space between axle and rail, starting 0.06 above the axle's
        // centre. The test for 0.1 of room keeps each pack at least 0.04 thick and stops the box
        // turning inside out on low frames.
        foreach (var axle in RearAxles(design).Prepend(design.FrontAxle))
            if (design.RailBottom > r + 0.1f)
                frame.Append(Shapes.BoxBetween(new Vector3(design.RailHalfGap - 0.04f, r + 0.06f, axle - r * 1.1f), new Vector3(design.RailHalfGap + 0.04f, design.RailBottom, axle + r * 1.1f), 0.015f, 1).WithMirrorX());
        // The drive shaft from the gearbox back to the first driven axle.
        frame.Append(Shapes.Cylinder(0.04f, design.FrontAxle - design.RearAxle - 0.3f, 8).Rotate(90, 0, 0).Translate(0, r + 0.05f, (design.FrontAxle + design.RearAxle) / 2));
        frame.Append(Guards(design));
        frame.Append(RearBar(design));
        if (design.Bed.Kind == BedKind.Tractor)
            frame.Append(FifthWheel(design));
        body.Add(Palette.Plastic, frame.Tint(Palette.Colors.Ink));

        Tanks(design, body);
        if (design.SideSkirts)
            paint.Add(Palette.Paint, Skirts(design));

        // Without stacks, a 1.4 long pipe runs under the frame and ends 0.2 ahead of the rear
        // tyre, where a short cross pipe turns the outlet to the right.
        if (design.ExhaustStacks)
            body.Add(Palette.Chrome, Stacks(design));
        else
            body.Add(Palette.Chrome, Shapes.Cylinder(0.045f, 1.4f, 10).Rotate(90, 0, 0).Translate(0.28f, design.RailBottom - 0.04f, design.RearAxle + r + 0.9f)
                .Append(Shapes.Cylinder(0.045f, 0.35f, 10).Rotate(0, 0, 90).Translate(0.42f, design.RailBottom - 0.04f, design.RearAxle + r + 0.2f)).Tint(Palette.Colors.Steel));

        var lenses = new MeshBuilder();
        foreach (var (x, color) in TailLamps(design))
            lenses.Append(Shapes.Box(new Vector3(0.1f, 0.12f, 0.02f), 0.012f, 1).Translate(x, TailLampY(design), TailLampZ(design)).WithMirrorX().Tint(color.Shade(-0.25f)));
        body.Add(Palette.Chrome, lenses);
    }

    public static float[] RearAxles(TruckDesign design) =>
        design.TandemSpacing > 0 ? [design.RearAxle, design.LastAxle] : [design.RearAxle];

    // Arched guards over the rear wheels where there is room under the deck, and a flap behind the last axle.
    static MeshBuilder Guards(TruckDesign design)
    {
        var r = design.WheelRadius;
        var width = design.TwinRear ? design.TwinOffset * 2 + design.TyreWidth + 0.06f : design.TyreWidth + 0.06f;
        var guards = new MeshBuilder();
        // Nothing lies over a tractor's rear wheels, so the limit is lifted for both the guard
        // test and the flap's top edge.
        var under = design.Bed.Kind == BedKind.Tractor ? float.MaxValue : design.Bed.Floor - 0.1f;
        // A guard's top is at the wheel's centre plus its outer radius, r + (r + 0.1). With r =
        // 0.5 that is 1.1, so a floor at 1.25 (limit 1.15) has room and one at 1.15 (limit 1.05)
        // gets no guards.
        var room = design.Bed.Kind != BedKind.Pickup && r * 2 + 0.1f < under;
        foreach (var axle in RearAxles(design))
            if (room)
            {
                var arc = Profile.ArcBand(new Vector2(axle, r), r + 0.06f, r + 0.1f, design.Bed.Kind == BedKind.Tractor ? 0 : 10, 180, 9);
                guards.Append(Shapes.Extrude(arc, width, Axis.X).Translate(design.RearTrack, 0, 0).WithMirrorX());
            }
        // Set 0.04 behind the guard's outer edge, measured from the last axle so that a tandem
        // gets one pair of flaps.
        var flapZ = design.LastAxle - r - 0.14f;
        guards.Append(Shapes.BoxBetween(new Vector3(design.RearTrack - width / 2, 0.18f, flapZ - 0.015f), new Vector3(design.RearTrack + width / 2, MathF.Min(r * 2 + 0.05f, under), flapZ + 0.015f), 0.01f, 1).WithMirrorX());
        return guards;
    }

    // Under-run bar and the lamp carrier across the back.
    static MeshBuilder RearBar(TruckDesign design)
    {
        var half = RearHalfWidth(design);
        var y = TailLampY(design);
        return Shapes.BoxBetween(new Vector3(-half + 0.05f, 0.4f, design.Tail - 0.08f), new Vector3(half - 0.05f, 0.5f, design.Tail), 0.02f, 1)
            .Append(Shapes.BoxBetween(new Vector3(0.3f, 0.45f, design.Tail - 0.04f), new Vector3(0.36f, y, design.Tail + 0.04f)).WithMirrorX())
            .Append(Shapes.BoxBetween(new Vector3(-half + 0.02f, y - 0.1f, design.Tail - 0.06f), new Vector3(half - 0.02f, y - 0.06f, design.Tail + 0.06f)))
            .Append(Shapes.BoxBetween(new Vector3(half - 0.42f, y - 0.08f, design.Tail - 0.07f), new Vector3(half - 0.03f, y + 0.08f, design.Tail), 0.015f, 1).WithMirrorX());
    }

    // The coupling plate the trailer's kingpin locks into, on a mounting over the rails, with a ramp behind.
    static MeshBuilder FifthWheel(TruckDesign design)
    {
        // Called just for tractors, whose design must carry a trailer: its kingpin places the
        // plate.
        var z = design.Trailer!.Kingpin;
        var top = design.RailTop + 0.2f;
        return Shapes.BoxBetween(new Vector3(-design.RailHalfGap - 0.05f, design.RailTop, z - 0.4f), new Vector3(design.RailHalfGap + 0.05f, top - 0.08f, z + 0.4f), 0.02f, 1)
            .Append(Shapes.Cylinder(0.5f, 0.08f, 18, 0.02f, 1).Translate(0, top - 0.04f, z))
            .Append(Shapes.Wedge(new Vector3(0.5f, 0.06f, 0.5f)).Rotate(0, 180, 0).Translate(-0.32f, top - 0.05f, z - 0.55f).WithMirrorX())
            .Append(Shapes.BoxBetween(new Vector3(-design.RailHalfGap - 0.25f, design.RailTop, design.Cab.Back - 0.7f), new Vector3(design.RailHalfGap + 0.25f, design.RailTop + 0.03f, design.Cab.Back - 0.1f)));
    }

    static void Tanks(TruckDesign design, ModelNode body)
    {
        var r = design.WheelRadius;
        var radius = TankRadius[(int)design.Class];
        var front = design.FrontAxle - r - 0.25f;
        var back = design.RearAxle + r + 0.25f;
        // The tank is five radii long unless the space between the wheels is shorter: a heavy
        // truck's 0.3 radius gives at most 1.5. The wheel gap, after clearances, must exceed 0.2
        // for the length to stay positive.
        var length = MathF.Min(front - back - 0.2f, radius * 5);
        var middle = (front + back) / 2;
        // The rail's outer face is at RailHalfGap + 0.04, so the tank clears it by 0.02.
        var x = design.RailHalfGap + 0.06f + radius;
        var y = design.RailTop - radius - 0.02f;
        var tank = Shapes.Cylinder(radius, length, 14, radius * 0.2f, 2).Rotate(90, 0, 0).Translate(x, y, middle)
            .Append(Shapes.Cylinder(radius * 0.25f, 0.06f, 10, 0.01f, 1).Translate(x, y + radius, middle + length * 0.3f));
        var straps = new MeshBuilder();
        foreach (var dz in new[] { -0.3f, 0.3f })
            straps.Append(Shapes.Lathe([.. Profile.Rectangle(0.012f, 0.05f).Points.Select(p => p + new Vector2(radius + 0.006f, 0))], 14, closed: true).Rotate(90, 0, 0).Translate(x, y, middle + dz * length));
        var boxes = Shapes.BoxBetween(new Vector3(-x - radius, y - radius, middle - length * 0.35f), new Vector3(-x + radius * 0.8f, y + radius * 0.9f, middle + length * 0.35f), 0.03f, 2).Tint(Palette.Colors.Slate);
        // Heavy trucks carry tanks on both sides, which takes the box's place on the left, so a
        // new box goes behind the cab instead. The mirror calls drop their results and count on
        // the builder being changed in place.
        if (design.Heavy)
        {
            tank.WithMirrorX();
            straps.WithMirrorX();
            boxes = Shapes.BoxBetween(new Vector3(-design.RailHalfGap - 0.5f, design.RailTop - 0.45f, design.Cab.Back - 0.65f), new Vector3(-design.RailHalfGap - 0.05f, design.RailTop - 0.05f, design.Cab.Back - 0.15f), 0.03f, 2).Tint(Palette.Colors.Slate);
        }
        body.Add(Palette.Chrome, tank);
        // The boxes join after the straps are tinted, which keeps their slate colour.
        body.Add(Palette.Plastic, straps.Tint(Palette.Colors.Ink).Append(boxes));
    }

    // Aero skirts between the axles, hiding the tanks, down to knee height.
    static MeshBuilder Skirts(TruckDesign design)
    {
        var r = design.WheelRadius;
        var half = design.Cab.HalfWidth;
        return Shapes.BoxBetween(new Vector3(half - 0.07f, 0.42f, design.RearAxle + r + 0.14f), new Vector3(half - 0.02f, design.Cab.Bottom - 0.05f, design.FrontAxle - r - 0.16f), 0.02f, 1).WithMirrorX();
    }

    // Twin chrome stacks behind the cab, reaching above the roof.
    static MeshBuilder Stacks(TruckDesign design)
    {
        var cab = design.Cab;
        // HighRoof is added so that the stacks clear a raised roof as well: a roof at 2.6 with 0.5
        // on top puts them at 3.4.
        var top = cab.RoofTop + cab.HighRoof + 0.3f;
        var bottom = design.RailTop - 0.1f;
        var z = cab.Back - 0.12f;
        var x = cab.HalfWidth - 0.14f;
        var stacks = Shapes.Cylinder(0.075f, top - bottom, 12).Translate(x, (top + bottom) / 2, z)
            .Append(Shapes.Cylinder(0.095f, 1.1f, 12, 0.02f, 1).Translate(x, cab.Beltline + 0.1f, z))
            .Append(Shapes.Cylinder(0.085f, 0.06f, 12).Translate(x, top, z));
        return stacks.WithMirrorX();
    }
}
