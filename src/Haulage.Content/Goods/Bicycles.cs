/*
 * Builds a row of bicycles across the bed, as many as its length allows up to a limit. The bike is
 * described once, in its own frame, by a handful of shared points such as Crank and HeadTop;
 * Frame, Tyres, Bright and Saddle hang their parts on those points, so moving a point moves what
 * joins there. Model calls the four for each bike, applies one common turn and offset to the
 * results, and gathers them by material. The rail and its ties are added afterwards from the same
 * spacing.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// A row of new bicycles standing across the bed, heads and tails in turn so their handlebars
/// nest, each tied to a rail that runs the bed's length at saddle height.
/// </summary>
static class Bicycles
{
    /// <summary>
    /// Picked in order by the bike's index, wrapping at the end. With seven colours and at most six
    /// bikes, no colour comes up twice in a row of bikes.
    /// </summary>
    static readonly Color[] Frames =
    [
        Color.Html("#D9482B"), Color.Html("#2F6DB5"), Color.Html("#2E9C8A"), Color.Html("#F0BE2E"),
        Color.Html("#F3ECDA"), Color.Html("#3B4254"), Color.Html("#8E4BB0"),
    ];

    const float WheelRadius = 0.31f;
    const float Wheelbase = 1.0f;
    const float Pitch = 0.36f;
    const int MostBikes = 6;

    public static ModelNode Model(CargoHold hold)
    {
        // The 0.6 is length held back for the two ends of the row, and the + 1 counts the first
        // bike, which needs no pitch before it. A hold of 2.2 m gives 1.6 / 0.36 = 4.4, so four
        // pitches and five bikes.
        var count = Math.Min(MostBikes, (int)((hold.Length - 0.6f) / Pitch) + 1);
        var paint = new MeshBuilder();
        var rubber = new MeshBuilder();
        var chrome = new MeshBuilder();
        var trim = new MeshBuilder();
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the anchor: five bikes stand at z from -0.72 to 0.72.
            var z = -(count - 1) * Pitch / 2 + i * Pitch;
            // Every other bike faces the other way and stands a hand's width along.
            var turn = Matrix4x4.CreateRotationY(i % 2 == 0 ? MathF.PI / 2 : -MathF.PI / 2) * Matrix4x4.CreateTranslation(i % 2 == 0 ? -0.06f : 0.06f, 0, z);
            // The same turn goes to all four parts, otherwise wheels and saddle would part from
            // the frame. A quarter turn lays the bike's z axis across the bed.
            paint.Append(Frame().Transform(turn).Tint(Frames[i % Frames.Length]));
            rubber.Append(Tyres().Transform(turn));
            chrome.Append(Bright().Transform(turn));
            trim.Append(Saddle().Transform(turn));
        }
        // The rail the bikes are tied to, on posts at either end.
        var halfRow = (count - 1) * Pitch / 2 + 0.1f;
        var railHeight = WheelRadius * 2 + 0.2f;
        // Only the post is mirrored, giving the one at the far end; the rail already spans both
        // halves.
        trim.Append(Shapes.BoxBetween(new(-0.03f, railHeight - 0.03f, -halfRow), new(0.03f, railHeight + 0.03f, halfRow), 0.01f, 1)
            .Append(Shapes.BoxBetween(new(-0.03f, 0, -halfRow), new(0.03f, railHeight, -halfRow + 0.06f)).WithMirror(Vector3.UnitZ))
            .Tint(GoodsPalette.Colors.Pallet));
        // Ties repeat the bikes' own z formula, so a change to the spacing above must be made here
        // too.
        for (var i = 0; i < count; i++)
            trim.Append(Shapes.Box(new(0.04f, 0.09f, 0.04f)).Translate(0, railHeight, -(count - 1) * Pitch / 2 + i * Pitch).Tint(GoodsPalette.Colors.Strap));
        return new ModelNode("Bicycle")
            .Add(GoodsPalette.Glossy, paint)
            .Add(Palette.Rubber, rubber)
            .Add(Palette.Chrome, chrome)
            .Add(GoodsPalette.Satin, trim);
    }

    // The bike's points, front wheel toward +z, in its own frame: the wheels' hubs at ±Wheelbase / 2.
    static Vector3 Rear => new(0, WheelRadius, -Wheelbase / 2);
    static Vector3 Front => new(0, WheelRadius, Wheelbase / 2);
    /// <summary>
    /// The crank sits slightly below the hubs and behind the middle of the wheelbase.
    /// </summary>
    static Vector3 Crank => new(0, WheelRadius - 0.02f, -0.08f);
    static Vector3 SeatTop => new(0, WheelRadius + 0.5f, -0.2f);
    static Vector3 HeadTop => new(0, WheelRadius + 0.52f, Wheelbase / 2 - 0.18f);
    /// <summary>
    /// Lower and further forward than HeadTop, which gives the steering tube its backward slope;
    /// the fork runs on from here to the front hub.
    /// </summary>
    static Vector3 HeadBottom => new(0, WheelRadius + 0.36f, Wheelbase / 2 - 0.13f);

    /// <summary>
    /// Tubes that pass a wheel are built on the centre line, shifted sideways and mirrored, so a
    /// pair straddles the tyre. The mudguards are arcs drawn in z and y and extruded along x, with
    /// their inner edge 0.02 outside the tyre.
    /// </summary>
    static MeshBuilder Frame()
    {
        const float tube = 0.02f;
        var frame = Rods.Between(Crank, SeatTop, tube)
            .Append(Rods.Between(Crank, HeadBottom, tube * 1.2f))
            .Append(Rods.Between(SeatTop - new Vector3(0, 0.04f, 0), HeadTop, tube))
            .Append(Rods.Between(HeadBottom, HeadTop, tube * 1.3f))
            .Append(Rods.Between(HeadBottom, Front, tube * 0.8f).Translate(0.045f, 0, 0).WithMirrorX());
        foreach (var from in new[] { Crank, SeatTop - new Vector3(0, 0.04f, 0) })
            frame.Append(Rods.Between(from, Rear, tube * 0.7f).Translate(0.04f, 0, 0).WithMirrorX());
        // A mudguard over each wheel.
        foreach (var hub in new[] { Front, Rear })
            frame.Append(Shapes.Extrude(Profile.ArcBand(new(hub.Z, hub.Y), WheelRadius + 0.02f, WheelRadius + 0.035f, 20, 160, 5), 0.06f, Axis.X));
        return frame;
    }

    static MeshBuilder Tyres()
    {
        var tyres = new MeshBuilder();
        // A diamond profile is spun about the upright axis, then tipped 90 degrees so the axle
        // lies along x. Its outermost point is WheelRadius, the same as the hub's height, so the
        // tyre just touches the floor.
        foreach (var hub in new[] { Front, Rear })
            tyres.Append(Shapes.Lathe([new(WheelRadius - 0.044f, 0), new(WheelRadius - 0.022f, -0.022f), new(WheelRadius, 0), new(WheelRadius - 0.022f, 0.022f)], 12, closed: true).Rotate(0, 0, 90).Translate(hub));
        return tyres;
    }

    // Rims, spokes, handlebars, the crank and the seat post.
    static MeshBuilder Bright()
    {
        var bright = new MeshBuilder();
        foreach (var hub in new[] { Front, Rear })
        {
            // The rim's outer edge, WheelRadius - 0.044, is the tyre's inner edge; change one and
            // the other must follow or a gap opens.
            bright.Append(Shapes.Lathe([new(WheelRadius - 0.06f, 0), new(WheelRadius - 0.044f, -0.012f), new(WheelRadius - 0.044f, 0.012f)], 12, closed: true).Rotate(0, 0, 90).Translate(hub));
            bright.Append(Shapes.Cylinder(0.03f, 0.09f, 6).Rotate(0, 0, 90).Translate(hub));
            // Each bar spans the wheel's full diameter, so three of them 60 degrees apart read as
            // six spokes.
            for (var k = 0; k < 3; k++)
                bright.Append(Shapes.Box(new(0.006f, (WheelRadius - 0.05f) * 2, 0.006f)).Rotate(k * 60, 0, 0).Translate(hub));
        }
        var bar = HeadTop + new Vector3(0, 0.08f, -0.03f);
        bright.Append(Rods.Between(HeadTop, bar, 0.014f))
            .Append(Rods.Between(bar + new Vector3(-0.28f, 0, -0.04f), bar + new Vector3(0.28f, 0, -0.04f), 0.013f))
            .Append(Rods.Between(SeatTop, SeatTop + new Vector3(0, 0.1f, -0.02f), 0.012f))
            .Append(Shapes.Cylinder(0.09f, 0.015f, 8).Rotate(0, 0, 90).Translate(Crank + new Vector3(0.05f, 0, 0)))
            .Append(Shapes.Box(new(0.02f, 0.17f, 0.02f)).Rotate(35, 0, 0).Translate(Crank + new Vector3(0.07f, 0, 0)).WithMirrorX());
        return bright;
    }

    static MeshBuilder Saddle()
    {
        // Just above the seat post, which Bright ends 0.1 over SeatTop with the same 0.02 set
        // back.
        var top = SeatTop + new Vector3(0, 0.11f, -0.02f);
        // The warp narrows the nose ahead of z = 0: at the tip, 0.13, the width is 1 - 0.52 = 0.48
        // of the full one. It reads z from the saddle's own origin, so it must run before the move
        // to the top.
        var saddle = Shapes.Extrude(Profile.Of(new(-0.09f, 0.03f), new(-0.09f, -0.01f), new(0.12f, -0.005f), new(0.13f, 0.015f)), 0.1f, Axis.X, 0.01f, 1)
            .Warp(p => new Vector3(p.X * (p.Z > 0 ? 1 - p.Z * 4 : 1), p.Y, p.Z))
            .Translate(top).Tint(Palette.Colors.Ink);
        // The grips repeat the handlebar's place in Bright: 0.08 above HeadTop and 0.03 + 0.04 =
        // 0.07 behind it.
        foreach (var side in new[] { -1f, 1f })
            saddle.Append(Shapes.Box(new(0.03f, 0.03f, 0.11f), 0.008f, 1).Translate(side * 0.26f, HeadTop.Y + 0.08f, HeadTop.Z - 0.07f).Tint(Palette.Colors.Ink));
        return saddle;
    }
}
