/*
 * Builds a car model sized to fit the hold, with its nose toward +z. Model extrudes side outlines
 * across the car for body, glass and roof, with Arch supplying the wheel cut-outs, then places
 * wheels, chocks and straps from the same axle position. Parts gather in one mesh per material,
 * and tints are applied between appends, so the order of those calls decides the colours.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// A small saloon car riding nose first, its wheels chocked fore and aft and each wheel held
/// by a strap to the bed: a bonnet, a glasshouse with pillars, a boot, lamps, bumpers, mirrors.
/// </summary>
static class SaloonCar
{
    static readonly Color Body = Color.Html("#2C8FA8");
    static readonly Color Trim = Color.Html("#2A2E38");

    /// <summary>
    /// Arches, hubs, chocks and strap heights all follow this radius, while the body's heights are
    /// fixed numbers.
    /// </summary>
    const float WheelRadius = 0.3f;
    const float Tyre = 0.2f;

    public static ModelNode Model(CargoHold hold)
    {
        // The car is at most 3.7 long. A hold of 3.4 gives length 3.1, axle 0.93 and k about 0.84;
        // k shrinks lengthwise positions only, so heights and the 0.62 overhang stay the same.
        var length = MathF.Min(3.7f, hold.Length - 0.3f);
        var half = MathF.Min(0.8f, hold.HalfWidth - 0.15f);
        var axle = length / 2 - 0.62f;
        var k = length / 3.7f;

        // The body's side outline from the back bumper to the nose, wheel arches cut out.
        var ride = 0.16f;
        // Outline points are (z, height). They run forward along the underside through both
        // arches, then up the nose and back over the top, so the rear arch has to come first.
        var outline = new List<Vector2> { new(-length / 2, ride + 0.12f) };
        outline.AddRange(Arch(-axle, ride));
        outline.AddRange(Arch(axle, ride));
        outline.AddRange([
            new(length / 2, ride + 0.1f), new(length / 2 + 0.02f, 0.62f), new(length / 2 - 0.25f * k, 0.78f),
            new(0.55f * k, 0.86f), new(-1.1f * k, 0.9f), new(-length / 2 + 0.05f, 0.86f), new(-length / 2 - 0.02f, 0.6f),
        ]);
        var paint = Shapes.Extrude(new Profile(outline).Rounded(0.06f, 2), half * 2, Axis.X, 0.06f, 2);

        // The glasshouse: glass all round, the roof and pillars in paint.
        var glassOutline = Profile.Of(new(0.58f * k, 0.86f), new(-1.08f * k, 0.9f), new(-0.78f * k, 1.4f), new(0.1f * k, 1.42f));
        // Glass stops 0.1 inside each body side, the plane the pillars are centred on, so their
        // 0.035 radius stands proud of it.
        var glass = Shapes.Extrude(glassOutline, half * 2 - 0.2f, Axis.X, 0.04f, 1);
        paint.Append(Shapes.Extrude(Profile.Of(new(0.14f * k, 1.4f), new(-0.82f * k, 1.38f), new(-0.8f * k, 1.46f), new(0.08f * k, 1.47f)).Rounded(0.03f, 1), half * 2 - 0.16f, Axis.X, 0.03f, 1));
        // Each pair is a pillar's foot and head as (z, height), hence Y before X when the 3D
        // points are made.
        foreach (var (bottom, top) in new[] { (new Vector2(0.56f * k, 0.87f), new Vector2(0.11f * k, 1.41f)), (new Vector2(-0.2f * k, 0.88f), new Vector2(-0.3f * k, 1.42f)), (new Vector2(-1.06f * k, 0.9f), new Vector2(-0.78f * k, 1.41f)) })
            paint.Append(Rods.Between(new(half - 0.1f, bottom.Y, bottom.X), new(half - 0.1f, top.Y, top.X), 0.035f, 4).WithMirrorX());
        paint.Append(Shapes.Box(new(0.1f, 0.07f, 0.12f), 0.02f, 1).Translate(half + 0.03f, 0.9f, 0.5f * k).WithMirrorX());
        paint.Tint(Body);

        var trim = new MeshBuilder();
        foreach (var end in new[] { -1f, 1f })
            trim.Append(Shapes.BoxBetween(new(-half + 0.02f, ride + 0.06f, end * length / 2 - 0.06f), new(half - 0.02f, ride + 0.24f, end * length / 2 + 0.04f), 0.04f, 1));
        trim.Append(Shapes.BoxBetween(new(-half * 0.55f, 0.42f, length / 2 - 0.02f), new(half * 0.55f, 0.56f, length / 2 + 0.03f), 0.02f, 1));
        // The side strip stops 0.5 short of each axle, clear of the arch, which reaches 0.35.
        trim.Append(Shapes.BoxBetween(new(half + 0.005f, 0.36f, -axle + 0.5f), new(half + 0.03f, 0.42f, axle - 0.5f), 0.01f, 1).WithMirrorX());
        // Tinted here, before the lamps and number plate join, so that they keep their own
        // colours.
        trim.Tint(Trim);
        trim.Append(Shapes.BoxBetween(new(half - 0.32f, 0.58f, length / 2 - 0.04f), new(half - 0.06f, 0.68f, length / 2 + 0.015f), 0.02f, 1).WithMirrorX().Tint(Palette.Colors.LampWarm));
        trim.Append(Shapes.BoxBetween(new(half - 0.34f, 0.6f, -length / 2 - 0.03f), new(half - 0.06f, 0.72f, -length / 2 + 0.04f), 0.02f, 1).WithMirrorX().Tint(Palette.Colors.LampRed));
        trim.Append(Shapes.BoxBetween(new(-0.2f, 0.5f, -length / 2 - 0.03f), new(0.2f, 0.6f, -length / 2 + 0.02f)).Tint(Color.Html("#E9E4D6")));

        var rubber = new MeshBuilder();
        var chrome = new MeshBuilder();
        // Holds the wheel straps too. Each strap path is laid out with the wheel's z as its x, and
        // the matrix then swaps x and z so the strap runs lengthways over the tyre. Its peak, 2.04
        // radii or 0.612, just clears the tyre's top at 0.6.
        var chocks = new MeshBuilder();
        foreach (var z in new[] { -axle, axle })
            foreach (var side in new[] { -1f, 1f })
            {
                // A hub one radius up puts the tyre on the floor. With half at 0.8 the hub sits at
                // 0.68, so the tyre's outer face is at 0.78, just inside the body side.
                var hub = new Vector3(side * (half - Tyre / 2 - 0.02f), WheelRadius, z);
                rubber.Append(Shapes.Cylinder(WheelRadius, Tyre, 14, 0.05f, 2).Rotate(0, 0, 90).Translate(hub));
                chrome.Append(Shapes.Cylinder(WheelRadius * 0.6f, 0.02f, 10).Rotate(0, 0, 90).Translate(hub + new Vector3(side * Tyre / 2, 0, 0)));
                // The chock on the +z side is turned round so the pair face each other across the
                // wheel.
                foreach (var dir in new[] { -1f, 1f })
                    chocks.Append(Shapes.Wedge(new(0.22f, 0.14f, 0.2f)).Rotate(0, dir > 0 ? 180 : 0, 0).Translate(hub.X, 0.07f, z + dir * (WheelRadius + 0.06f)).Tint(Color.Html("#E8B62C")));
                // A strap over the tyre's top, hooked down to the floor either side.
                chocks.Append(Lashing.StrapAlongPath([new(z - 0.45f, 0.01f), new(z - 0.24f, WheelRadius * 1.25f), new(z, WheelRadius * 2.04f), new(z + 0.24f, WheelRadius * 1.25f), new(z + 0.45f, 0.01f)], 0)
                    .Transform(new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1)).Translate(hub.X + side * 0.02f, 0, 0));
            }
        return new ModelNode("Car")
            .Add(Palette.Enamel, paint)
            .Add(Palette.Glass, glass)
            .Add(GoodsPalette.Satin, trim.Append(chocks))
            .Add(Palette.Rubber, rubber)
            .Add(Palette.Chrome, chrome);
    }

    /// <summary>
    /// Yields one wheel cut-out from back to front, starting and ending at ride height so it joins
    /// the straight underside. For z = 1.23 it runs from 0.88 to 1.58 and peaks at 0.65.
    /// </summary>
    static IEnumerable<Vector2> Arch(float z, float ride)
    {
        const float clearance = WheelRadius + 0.05f;
        yield return new Vector2(z - clearance, ride);
        foreach (var p in Shapes.CornerArc(new(z, WheelRadius), clearance, 180, 0, 6))
            yield return p;
        yield return new Vector2(z + clearance, ride);
    }
}
