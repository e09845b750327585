using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using static Haulage.Content.Models.Showcase.TruckLayout;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// Tyres and rims. Each wheel is an object whose first child is its model (the game moves
/// that child to follow the simulated wheel); inside the model a "Tires1" holder carries the
/// rim, which the game swaps for the rim the player has fitted. Rims face -x, out of a left
/// wheel; the holders of right wheels turn them round.
/// </summary>
static class TruckWheels
{
    public const string RimHolder = "Tires1";
    const int Segments = 18;
    const float RimRadius = 0.25f;
    const float HubRadius = 0.085f;
    const int Studs = 6;

    static readonly Lazy<Look> Tyre = new(() => Look.Of("Tyre", [(Palette.Rubber, TyrePart())]));
    static readonly Lazy<Look> Twin = new(() => Look.Of("Twin Tyre", [
        (Palette.Rubber, TyrePart().Translate(-TwinOffset, 0, 0).Append(TyrePart().Translate(TwinOffset, 0, 0))),
        (Palette.Steel, Shapes.Cylinder(RimRadius - 0.01f, 0.03f, Segments).Rotate(0, 0, 90)),
    ]));
    static readonly Lazy<ModelNode> Rim = new(RimModel);

    /// <summary>(name, position, twin tyres) of each wheel.</summary>
    static readonly (string Name, Vector3 Position, bool Twin)[] Wheels =
    [
        ("Wheel FL", new(-FrontTrack, WheelRadius, FrontAxle), false),
        ("Wheel FR", new(FrontTrack, WheelRadius, FrontAxle), false),
        ("Wheel RL", new(-RearTrack, WheelRadius, RearAxle), true),
        ("Wheel RR", new(RearTrack, WheelRadius, RearAxle), true),
    ];

    public static void AddTo(ModelNode body)
    {
        foreach (var (name, position, twin) in Wheels)
        {
            var right = position.X > 0;
            var model = body.Child(name, position).Child(name + " Model").Use(twin ? Twin.Value : Tyre.Value);
            var outward = twin ? TwinOffset : 0;
            var holder = model.Child(RimHolder, new Vector3(right ? outward : -outward, 0, 0), new Vector3(0, right ? 180 : 0, 0));
            holder.Add(Rim.Value);
        }
    }

    /// <summary>A rim on its own, as the game loads one to fit: a pressed steel dish, studs and a cap.</summary>
    public static ModelNode RimModel() => new ModelNode("Rim")
        .Add(Palette.Chrome, RimPart())
        .Add(Palette.Plastic, Vents().Tint(Palette.Colors.Ink))
        .Add(Palette.Steel, Studs6());

    // The tyre's section drawn in (radius, axle) and turned about the axle (x).
    static MeshBuilder TyrePart()
    {
        var half = TyreWidth / 2;
        var section = Profile.Of(new(RimRadius - 0.01f, -half + 0.02f), new(WheelRadius - 0.03f, -half), new(WheelRadius, -half + 0.04f), new(WheelRadius, half - 0.04f), new(WheelRadius - 0.03f, half), new(RimRadius - 0.01f, half - 0.02f))
            .Rounded(0.02f, 1);
        var tyre = Shapes.Lathe(section.Points, Segments, closed: true);
        // Tread blocks: one shallow lug per step, alternating sides.
        for (var i = 0; i < Segments; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            tyre.Append(Shapes.Box(new Vector3(0.014f, half * 1.1f, 0.06f))
                .Translate(WheelRadius + 0.003f, side * half * 0.3f, 0)
                .Transform(Matrix4x4.CreateRotationY(MathF.Tau * (i + 0.5f) / Segments)));
        }
        return tyre.Rotate(0, 0, 90).Tint(Color.White);
    }

    // A dish drawn in (radius, outward) from the back to the cap, turned about the axle.
    static MeshBuilder RimPart() => Shapes.Lathe(
        [new(0, -0.06f), new(RimRadius - 0.005f, -0.06f), new(RimRadius - 0.005f, 0.04f), new(RimRadius + 0.01f, 0.065f), new(RimRadius - 0.015f, 0.075f),
         new(0.17f, 0.045f), new(0.125f, 0.05f), new(HubRadius + 0.025f, 0.07f), new(HubRadius - 0.01f, 0.072f), new(HubRadius - 0.035f, 0.095f), new(0.02f, 0.1f), new(0, 0.1f)],
        Segments, smoothing: 35).Rotate(0, 0, 90);

    static MeshBuilder Vents()
    {
        var vents = new MeshBuilder();
        for (var i = 0; i < Studs; i++)
            vents.Append(Shapes.Cylinder(0.032f, 0.01f, 8).Scale(new Vector3(1.5f, 1, 1)).Rotate(0, 0, 90)
                .Translate(-0.055f, 0.15f, 0).Transform(Matrix4x4.CreateRotationX(MathF.Tau * (i + 0.5f) / Studs)));
        return vents;
    }

    static MeshBuilder Studs6()
    {
        var studs = new MeshBuilder();
        for (var i = 0; i < Studs; i++)
            studs.Append(Shapes.Cylinder(0.014f, 0.03f, 6).Rotate(0, 0, 90)
                .Translate(-0.075f, HubRadius + 0.005f, 0).Transform(Matrix4x4.CreateRotationX(MathF.Tau * i / Studs)));
        return studs.Tint(Palette.Colors.Silver);
    }
}
