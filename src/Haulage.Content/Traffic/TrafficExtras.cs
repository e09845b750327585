using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Traffic;

/// <summary>What makes some kinds what they are beyond their outline: a hatchback's spoiler, roof rails, an SUV's cladding, a taxi's sign, a bus's doors and destination board.</summary>
static class TrafficExtras
{
    public const float TaxiSignHeight = 0.2f;
    public const float BusRoofHeight = 0.22f;
    const float Proud = TrafficBody.Proud;

    static readonly Color Dark = Palette.Colors.Ink;
    static readonly Color Cladding = Palette.Colors.Slate.Shade(-0.2f);

    public static void Hatchback(TrafficDesign d, TrafficTrim trim) =>
        trim.Paint.Append(Shapes.BoxBetween(new(-d.GlassHalfWidth + 0.04f, d.Roof - 0.05f, d.RoofBack - 0.1f), new(d.GlassHalfWidth - 0.04f, d.Roof + 0.0f, d.RoofBack + 0.12f), 0.02f, 1)
            .Rotate(-8, 0, 0).Translate(0, -0.01f, 0));

    public static void RoofRails(TrafficDesign d, TrafficTrim trim)
    {
        var x = d.GlassHalfWidth - 0.08f;
        var (front, back) = (d.RoofFront - 0.1f, d.RoofBack + 0.06f);
        var top = d.Roof + d.OnRoof;
        trim.Trim.Append(Shapes.BoxBetween(new(x - 0.025f, top - 0.035f, back), new(x + 0.025f, top, front), 0.012f, 1).WithMirrorX().Tint(Dark));
        foreach (var z in new[] { front + 0.05f, back - 0.05f })
            trim.Trim.Append(Shapes.BoxBetween(new(x - 0.02f, d.Roof - 0.02f, z - 0.04f), new(x + 0.02f, top - 0.03f, z + 0.04f)).WithMirrorX().Tint(Dark));
    }

    public static void Suv(TrafficDesign d, TrafficTrim trim)
    {
        RoofRails(d, trim);
        // Dark cladding along the sills and round the arches, and a skid plate under the nose.
        var side = d.HalfWidth + Proud;
        trim.Trim.Append(Shapes.BoxBetween(new(side - 0.03f, d.Sill - 0.02f, d.RearAxle + d.WheelRadius + 0.06f), new(side, d.Sill + 0.14f, d.FrontAxle - d.WheelRadius - 0.06f), 0.01f, 1).WithMirrorX().Tint(Cladding));
        foreach (var axle in new[] { d.FrontAxle, d.RearAxle })
        {
            var arch = Shapes.Extrude(Profile.ArcBand(new(axle, d.WheelRadius), d.WheelRadius + 0.06f, d.WheelRadius + 0.14f, 8, 172, 8), 0.04f, Axis.X);
            trim.Trim.Append(arch.Translate(side - 0.015f, 0, 0).WithMirrorX().Tint(Cladding));
        }
        trim.Trim.Append(Shapes.BoxBetween(new(-0.45f, d.Sill - 0.1f, d.Nose - 0.25f), new(0.45f, d.Sill - 0.03f, d.Nose - 0.01f), 0.02f, 1).Tint(Palette.Colors.Silver));
    }

    // The sliding door's rail under the rear side window, on the kerb side.
    public static void Minivan(TrafficDesign d, TrafficTrim trim)
    {
        var z = float.Lerp(d.ScreenBase - d.Screen * 0.5f, d.BackBase, 0.72f);
        trim.Trim.Append(Shapes.BoxBetween(new(d.HalfWidth - 0.01f, d.Beltline - 0.06f, z - 0.02f), new(d.HalfWidth + 0.01f, d.Beltline - 0.03f, d.BackBase + 0.25f)).Tint(Dark));
    }

    public static void Taxi(TrafficDesign d, TrafficTrim trim)
    {
        // A lamp-lit sign across the roof on a dark foot, and a chequered band along the doors.
        var z = (d.RoofFront + d.RoofBack) / 2 + 0.05f;
        var top = d.Roof + TaxiSignHeight;
        trim.Trim.Append(Shapes.BoxBetween(new(-0.3f, d.Roof - 0.01f, z - 0.14f), new(0.3f, d.Roof + 0.04f, z + 0.14f), 0.015f, 1).Tint(Dark));
        var sign = Profile.Of(new(-0.12f, d.Roof + 0.04f), new(0.12f, d.Roof + 0.04f), new(0.09f, top), new(-0.09f, top)).Rounded(0.02f, 1);
        trim.Trim.Append(Shapes.Extrude(sign, 0.56f, Axis.X, 0.015f, 1).Translate(0, 0, z).Tint(Palette.Colors.Cream));
        foreach (var end in new[] { -1f, 1f })
            trim.SignGlow.Append(Shapes.Box(new(0.46f, 0.09f, 0.01f)).Rotate(end * 18, 0, 0).Translate(0, d.Roof + 0.12f, z + end * 0.108f));
        var band = d.Beltline - 0.2f;
        for (var i = 0; i < 14; i++)
        {
            var at = float.Lerp(d.ScreenBase - 0.1f, d.BackBase + 0.15f, i / 13f);
            trim.Trim.Append(Shapes.BoxBetween(new(d.HalfWidth - 0.01f, band + (i % 2) * 0.05f, at - 0.05f), new(d.HalfWidth + Proud, band + 0.05f + (i % 2) * 0.05f, at + 0.05f)).WithMirrorX().Tint(Dark));
        }
    }

    public static void Bus(TrafficDesign d, TrafficTrim trim)
    {
        var side = d.HalfWidth + Proud;
        // Two double doors on the kerb side: dark glass to the sill in a frame, the front one ahead of the front wheels.
        foreach (var z in new[] { d.FrontAxle + d.WheelRadius + 0.8f, (d.FrontAxle + d.RearAxle) / 2 - 0.3f })
        {
            trim.Trim.Append(Shapes.BoxBetween(new(side - 0.02f, d.Sill + 0.08f, z - 0.62f), new(side + 0.01f, d.Roof - 0.35f, z + 0.62f), 0.02f, 1).Tint(Dark));
            trim.Glass.Append(Shapes.BoxBetween(new(side, d.Sill + 0.16f, z - 0.55f), new(side + 0.02f, d.Roof - 0.42f, z - 0.03f)));
            trim.Glass.Append(Shapes.BoxBetween(new(side, d.Sill + 0.16f, z + 0.03f), new(side + 0.02f, d.Roof - 0.42f, z + 0.55f)));
        }
        // Rows of seat backs and standing passengers' rails, so that the long glass shows a bus full of seats.
        for (var z = d.FrontAxle - 0.6f; z > d.Tail + 0.9f; z -= 0.85f)
            trim.Trim.Append(Shapes.Box(new(0.8f, 0.5f, 0.1f), trim.Bevel(0.04f), 1).Translate(d.HalfWidth - 0.5f, d.Beltline + 0.22f, z).WithMirrorX().Tint(Palette.Colors.Seat.Shade(0.1f)));
        trim.Trim.Append(Shapes.BoxBetween(new(-0.02f, d.Roof - 0.45f, d.Tail + 0.8f), new(0.02f, d.Roof - 0.41f, d.FrontAxle)).Tint(Palette.Colors.Silver));
        // The destination board over the windscreen: dark when off, lit amber with the lamps.
        var board = new Vector3(0, d.Roof - 0.2f, d.Nose - TrafficBody.BumperDepth - d.Bonnet - d.Screen + 0.06f);
        trim.Trim.Append(Shapes.Box(new(d.HalfWidth * 1.4f, 0.26f, 0.06f), 0.02f, 1).Translate(board).Tint(Dark));
        trim.SignGlow.Append(Shapes.Box(new(d.HalfWidth * 1.3f, 0.18f, 0.01f)).Translate(board + new Vector3(0, 0, 0.032f)));
        // Air conditioning on the roof, and the engine's grille low on the tail.
        trim.Trim.Append(Shapes.BoxBetween(new(-d.HalfWidth * 0.6f, d.Roof - 0.02f, -1.8f), new(d.HalfWidth * 0.6f, d.Roof + BusRoofHeight, 0.6f), 0.08f, trim.Facets(2)).Tint(Palette.Colors.Silver.Shade(0.1f)));
        var tail = d.Tail + TrafficBody.BumperDepth;
        for (var i = 0; i < 5 && !trim.Far; i++)
            trim.Trim.Append(Shapes.BoxBetween(new(-0.6f, 0.62f + i * 0.07f, tail - Proud), new(0.6f, 0.65f + i * 0.07f, tail + 0.01f)).Tint(Dark));
    }
}
