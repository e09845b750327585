using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Traffic;

/// <summary>
/// A traffic vehicle's four wheels. Each is an object at its hub whose first child is its model
/// (turned so the hub faces out); traffic turns the wheel objects about x as the car rolls. Tyre
/// and hub are one mesh in one draw. A dark well fills each arch behind the wheels, so that the
/// arches do not show daylight through the car.
/// </summary>
static class TrafficWheels
{
    const int Segments = 12;

    /// <summary>
    /// Metres from the wheel where a plain tyre and hub take over: there a wheel is some ten pixels
    /// across, the bevels and spoke slots under one.
    /// </summary>
    const float PlainFrom = TrafficAssembly.PlainFrom;
    static readonly Color Tyre = Palette.Colors.TyreBlack;
    static readonly Color Hub = Palette.Colors.Silver.Shade(-0.05f);
    static readonly Color Well = Palette.Colors.Ink.Shade(-0.2f);

    public static void AddTo(TrafficDesign d, ModelNode body)
    {
        var look = Look.Of("Traffic Wheel", Palette.Plastic, Wheel(d.WheelRadius, d.TyreWidth));
        var plain = Look.Of("Traffic Wheel far", Palette.Plastic, PlainWheel(d.WheelRadius, d.TyreWidth));
        var places = new[] { (-d.Track, d.FrontAxle), (d.Track, d.FrontAxle), (-d.Track, d.RearAxle), (d.Track, d.RearAxle) };
        for (var i = 0; i < TrafficParts.Wheels.Count; i++)
        {
            var (x, z) = places[i];
            var model = body.Child(TrafficParts.Wheels[i], new Vector3(x, d.WheelRadius, z)).Child(TrafficParts.Wheels[i] + " Model");
            // The hub faces out of the car on either side.
            model.Rotation = new Vector3(0, x > 0 ? 0 : 180, 0);
            model.Use(look).UseFar(plain, PlainFrom);
        }
    }

    /// <summary>The dark wells in the arches, in the trim.</summary>
    public static void Wells(TrafficDesign d, TrafficTrim trim)
    {
        foreach (var axle in new[] { d.FrontAxle, d.RearAxle })
        {
            var r = d.WheelRadius + 0.04f;
            trim.Trim.Append(Shapes.BoxBetween(new(-d.Track + d.TyreWidth / 2, d.WheelRadius * 0.6f, axle - r), new(d.Track - d.TyreWidth / 2, d.Sill + 0.35f, axle + r)).Tint(Well));
        }
    }

    /// <summary>A tyre about the x axis with a hub cap on its +x face.</summary>
    static MeshBuilder Wheel(float radius, float width)
    {
        var tyre = Shapes.Cylinder(radius, width, Segments, 0.05f, 2).Tint(Tyre);
        var hub = Shapes.Cylinder(radius * 0.62f, 0.02f, Segments, 0.008f, 1).Translate(0, width / 2, 0).Tint(Hub);
        var cap = Shapes.Cylinder(radius * 0.2f, 0.03f, 8, 0.01f, 1).Translate(0, width / 2 + 0.02f, 0).Tint(Hub.Shade(-0.2f));
        // Spokes: five dark slots round the cap, so the wheel is seen to turn.
        var slots = new MeshBuilder();
        for (var i = 0; i < 5; i++)
            slots.Append(Shapes.Box(new Vector3(0.05f, 0.012f, radius * 0.22f)).Translate(0, width / 2 + 0.011f, radius * 0.4f).Rotate(0, i * 72, 0));
        return tyre.Append(hub).Append(cap).Append(slots.Tint(Tyre.Shade(0.1f))).Rotate(0, 0, -90);
    }

    /// <summary>The same wheel without bevels, cap or slots, for far away.</summary>
    static MeshBuilder PlainWheel(float radius, float width)
    {
        var tyre = Shapes.Cylinder(radius, width, Segments).Tint(Tyre);
        var hub = Shapes.Cylinder(radius * 0.62f, 0.02f, Segments).Translate(0, width / 2, 0).Tint(Hub);
        return tyre.Append(hub).Rotate(0, 0, -90);
    }
}
