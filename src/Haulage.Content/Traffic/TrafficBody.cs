using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Traffic;

/// <summary>
/// The painted shell of a traffic vehicle: its side outline pushed across the car with rounded
/// edges, wheel arches cut in it; on top a glasshouse stepped in from the flanks, its roof and
/// pillars in paint; door seams, mirrors, and the dark cabin seen through the glass.
/// </summary>
static class TrafficBody
{
    /// <summary>Bumpers take this much of the length at either end.</summary>
    public const float BumperDepth = 0.05f;

    /// <summary>Room round a tyre inside its arch.</summary>
    const float ArchRoom = 0.06f;

    const float RoofSkin = 0.06f;
    const float PillarWidth = 0.09f;

    // Seams and decals stand this far proud of the panel under them, so they never flicker.
    public const float Proud = 0.004f;

    static readonly Color Cabin = Palette.Colors.Ink.Shade(-0.1f);

    public static void AddTo(TrafficDesign d, TrafficTrim trim)
    {
        trim.Paint.Append(Shell(d, trim));
        Glasshouse(d, trim);
        if (!trim.Far)
            Mirrors(d, trim);
        if (d.Kind != VehicleKind.Bus)
            Doors(d, trim);
        TrafficRear.AddTo(d, trim);
    }

    /// <summary>The side outline from the tail along the sill to the nose and back over the top, arches cut over both axles.</summary>
    static MeshBuilder Shell(TrafficDesign d, TrafficTrim trim)
    {
        var nose = d.Nose - BumperDepth;
        var tail = d.Tail + BumperDepth;
        var corners = new List<(Vector2 Point, float Radius)>
        {
            (new(tail, d.Sill), 0),
            (new(nose, d.Sill), 0),
            (new(nose - d.NoseRake, d.NoseTop), 0.12f),
            (new(d.ScreenBase, d.Beltline), 0.06f),
        };
        var cabBack = d.BackBase;
        switch (d.Rear)
        {
            case RearKind.Closed when d.Boot > 0:
                corners.Add((new(cabBack, d.Beltline), 0.06f));
                corners.Add((new(tail, d.DeckTop), 0.12f));
                break;
            case RearKind.Closed:
                corners.Add((new(tail, d.Beltline), 0.08f));
                break;
            default:
                corners.Add((new(cabBack, d.Beltline), 0.06f));
                corners.Add((new(cabBack, d.RearFloor), 0));
                corners.Add((new(tail, d.RearFloor), 0.03f));
                break;
        }
        var rounded = Profile.Of([.. corners.Select(c => c.Point)]).RoundedWhere(i => corners[i].Radius, trim.Facets(3)).Points;
        var outline = new List<Vector2> { rounded[0] };
        var archFacets = trim.Far ? FarArchFacets : ArchFacets;
        outline.AddRange(Arch(d, d.RearAxle, archFacets));
        outline.AddRange(Arch(d, d.FrontAxle, archFacets));
        outline.AddRange(rounded.Skip(1));
        var bevel = MathF.Min(0.1f, d.HalfWidth * 0.08f);
        return Shapes.Extrude(new Profile(outline), d.HalfWidth * 2, Axis.X, bevel, trim.Facets(2));
    }

    /// <summary>Facets of a wheel arch's curve, near and far.</summary>
    public const int ArchFacets = 7;
    const int FarArchFacets = 4;

    /// <summary>An arch over an axle, as points along the sill from back to front.</summary>
    public static IEnumerable<Vector2> Arch(TrafficDesign d, float axle, int facets = ArchFacets)
    {
        var radius = d.WheelRadius + ArchRoom;
        var rise = d.Sill - d.WheelRadius;
        // The arc meets the sill behind the axle and comes down to it again in front, over the top.
        var meets = MathF.Asin(Math.Clamp(rise / radius, -1, 1)) * 180 / MathF.PI;
        return Shapes.CornerArc(new Vector2(axle, d.WheelRadius), radius, 180 - meets, meets, facets);
    }

    static void Glasshouse(TrafficDesign d, TrafficTrim trim)
    {
        var top = d.Roof - RoofSkin;
        var half = d.GlassHalfWidth;
        var (front, back) = (d.ScreenBase - 0.02f, d.BackBase + 0.02f);
        var side = Profile.Of(new(back, d.Beltline - 0.02f), new(front, d.Beltline - 0.02f), new(d.RoofFront, top), new(d.RoofBack, top));
        trim.Glass.Append(Shapes.Extrude(side, half * 2, Axis.X, 0.03f, 1));

        // The roof overhangs the glass a little all round; the pillars stand proud of it.
        var roof = Profile.Of(new(d.RoofBack - 0.04f, top - 0.01f), new(d.RoofFront + 0.04f, top - 0.01f), new(d.RoofFront - 0.01f, d.Roof), new(d.RoofBack + 0.01f, d.Roof)).Rounded(0.03f, 1);
        var slab = Shapes.Extrude(roof, half * 2 + 0.04f, Axis.X, 0.03f, 1);
        if (d.RoofColour is { } colour)
            trim.Trim.Append(slab.Tint(colour));
        else
            trim.Paint.Append(slab);
        var x = half + 0.012f;
        trim.Paint.Append(Pillar(new(x, d.Beltline, front), new(x, top, d.RoofFront), trim).WithMirrorX());
        // The rear pillar's back edge follows the glass's, so it never stands past the tail.
        trim.Paint.Append(Pillar(new(x, d.Beltline, back + PillarWidth / 2), new(x, top, d.RoofBack + PillarWidth / 2), trim).WithMirrorX());
        foreach (var at in d.Pillars)
        {
            var z = float.Lerp(d.ScreenBase - d.Screen * 0.5f, d.BackBase + d.BackRake * 0.5f, at);
            trim.Paint.Append(Pillar(new(x, d.Beltline, z), new(x, top, z), trim).WithMirrorX());
        }

        // The cabin seen through the glass: a dark floor at the window line and, near, a head rest per seat.
        trim.Trim.Append(Shapes.BoxBetween(new(-half + 0.02f, d.Beltline - 0.04f, back + 0.03f), new(half - 0.02f, d.Beltline + 0.01f, front - 0.03f)).Tint(Cabin));
        if (trim.Far)
            return;
        if (d.Kind != VehicleKind.Bus)
            foreach (var z in SeatRows(d))
                trim.Trim.Append(Shapes.Box(new(0.3f, 0.2f, 0.12f), 0.04f, 1).Translate(half * 0.48f, MathF.Min(d.Beltline + 0.35f, top - 0.12f), z).WithMirrorX().Tint(Palette.Colors.Seat));

        // A dark seal along the foot of the side windows.
        trim.Trim.Append(Shapes.BoxBetween(new(half - 0.01f, d.Beltline - 0.03f, back + 0.04f), new(half + 0.02f, d.Beltline + 0.02f, front - 0.04f)).WithMirrorX().Tint(Palette.Colors.Ink));
    }

    static IEnumerable<float> SeatRows(TrafficDesign d)
    {
        var front = d.ScreenBase - d.Screen - 0.25f;
        yield return front;
        if (front - 0.85f > d.RoofBack + 0.15f)
            yield return front - 0.85f;
    }

    /// <summary>A flat bar from one point to another along the car's flank.</summary>
    static MeshBuilder Pillar(Vector3 from, Vector3 to, TrafficTrim trim)
    {
        var along = new Vector2(to.Z - from.Z, to.Y - from.Y);
        var tilt = MathF.Atan2(along.X, along.Y) * 180 / MathF.PI;
        return Shapes.Box(new Vector3(0.035f, along.Length() + 0.02f, PillarWidth), trim.Bevel(0.012f), 1)
            .Rotate(tilt, 0, 0)
            .Translate((from + to) / 2);
    }

    // A seam down each door's edges from the window to the sill, and a handle at each door's back.
    static void Doors(TrafficDesign d, TrafficTrim trim)
    {
        var side = d.HalfWidth + Proud;
        var edges = new List<float> { d.ScreenBase - 0.04f };
        edges.AddRange(d.Pillars.Select(at => float.Lerp(d.ScreenBase - d.Screen * 0.5f, d.BackBase + d.BackRake * 0.5f, at)));
        if (d.Rear == RearKind.Closed)
            edges.Add(d.BackBase + d.BackRake * 0.5f);
        var seams = new MeshBuilder();
        // A dark sill between the arches, so the body reads as standing on its wheels rather than sitting on the road.
        seams.Append(Shapes.BoxBetween(new(side - 0.02f, d.Sill - 0.01f, d.RearAxle + d.WheelRadius + ArchRoom), new(side + 0.004f, d.Sill + 0.07f, d.FrontAxle - d.WheelRadius - ArchRoom), trim.Bevel(0.01f), 1));
        // Far off the seams and handles are under a pixel.
        if (!trim.Far)
        {
            foreach (var z in edges)
                seams.Append(Shapes.BoxBetween(new(side - 0.006f, d.Sill + 0.1f, z - 0.007f), new(side, d.Beltline - 0.04f, z + 0.007f)));
            foreach (var z in edges.Skip(1).Take(Math.Max(1, edges.Count - 2)))
                seams.Append(Shapes.BoxBetween(new(side - 0.006f, d.Beltline - 0.12f, z + 0.05f), new(side + 0.01f, d.Beltline - 0.085f, z + 0.2f), 0.005f, 1));
        }
        trim.Trim.Append(seams.WithMirrorX().Tint(Palette.Colors.Ink));
    }

    static void Mirrors(TrafficDesign d, TrafficTrim trim)
    {
        var at = new Vector3(d.HalfWidth + 0.06f, d.Beltline + 0.1f, d.ScreenBase - 0.12f);
        var size = d.Kind is VehicleKind.Bus or VehicleKind.BoxVan ? new Vector3(0.06f, 0.3f, 0.14f) : new Vector3(0.1f, 0.1f, 0.14f);
        trim.Paint.Append(Shapes.Box(size, 0.025f, 1).Translate(at).WithMirrorX());
        trim.Trim.Append(Shapes.BoxBetween(new(d.HalfWidth - 0.02f, at.Y - 0.02f, at.Z - 0.03f), new(at.X - size.X / 2 + 0.01f, at.Y + 0.02f, at.Z + 0.03f)).WithMirrorX().Tint(Palette.Colors.Ink));
    }
}
