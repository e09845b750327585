using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Models.Rims;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// Tyres and rims. Each wheel is an object whose first child is its model (the game moves that
/// child to follow the simulated wheel); inside the model a "Tires1" holder carries the rim,
/// which the game swaps for the rim the player has fitted. Rims are made for one tyre size and
/// face -x, out of a left wheel: each holder scales its rim to the truck's tyres, and the
/// holders of right wheels turn theirs round.
/// </summary>
static class TruckWheels
{
    /// <summary>The tyre radius rim models are made for.</summary>
    public const float RimFits = 0.4f;

    public readonly record struct Wheel(string Name, Vector3 Position, bool Twin);

    static readonly Lazy<ModelNode> Rim = new(() => RimModels.Model(0));

    /// <summary>The truck's wheels: front pair, then each rear axle's pair, left first.</summary>
    public static Wheel[] Layout(TruckDesign design)
    {
        var r = design.WheelRadius;
        var wheels = new List<Wheel> { new("Wheel FL", new(-design.FrontTrack, r, design.FrontAxle), false), new("Wheel FR", new(design.FrontTrack, r, design.FrontAxle), false) };
        var axles = Chassis.RearAxles(design);
        for (var i = 0; i < axles.Length; i++)
        {
            var suffix = i == 0 ? "" : (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            wheels.Add(new("Wheel RL" + suffix, new(-design.RearTrack, r, axles[i]), design.TwinRear));
            wheels.Add(new("Wheel RR" + suffix, new(design.RearTrack, r, axles[i]), design.TwinRear));
        }
        return [.. wheels];
    }

    public static void AddTo(ModelNode parent, IEnumerable<Wheel> wheels, float radius, float width, float twinOffset)
    {
        var segments = radius < 0.35f ? 16 : 18;
        var single = Look.Of("Tyre", [(Palette.Rubber, Tyre(radius, width, segments))]);
        // The inner tyre of a twin pair hides behind the outer one, so only the outer one has tread blocks.
        Look Twin(float outward) => Look.Of("Twin Tyre", [
            (Palette.Rubber, Tyre(radius, width, segments, treaded: true).Translate(outward * twinOffset, 0, 0).Append(Tyre(radius, width, segments, treaded: false).Translate(-outward * twinOffset, 0, 0))
                .Append(Shapes.Cylinder(radius * 0.62f, 0.03f, segments).Rotate(0, 0, 90).Tint(Palette.Colors.Steel))),
        ]);
        var (twinLeft, twinRight) = (Twin(-1), Twin(1));
        var fit = radius / RimFits;
        foreach (var (name, position, isTwin) in wheels)
        {
            var right = position.X > 0;
            var model = parent.Child(name, position).Child(name + " Model").Use(isTwin ? right ? twinRight : twinLeft : single);
            var outward = isTwin ? twinOffset : 0;
            var holder = model.Child(TruckParts.RimHolder, new Vector3(right ? outward : -outward, 0, 0), new Vector3(0, right ? 180 : 0, 0));
            holder.Scale = new Vector3(fit);
            holder.Add(Rim.Value);
        }
    }

    // The tyre's section drawn in (radius, axle), turned about the axle (x), with tread lugs if it shows them.
    internal static MeshBuilder Tyre(float radius, float width, int segments, bool treaded = true)
    {
        var half = width / 2;
        var bead = radius * 0.62f;
        var section = Profile.Of(new(bead, -half + 0.02f), new(radius - 0.03f, -half), new(radius, -half + 0.04f), new(radius, half - 0.04f), new(radius - 0.03f, half), new(bead, half - 0.02f))
            .RoundedWhere(i => i is > 0 and < 5 ? 0.02f : 0, 1);
        var tyre = Shapes.Lathe(section.Points, segments, closed: true);
        for (var i = 0; treaded && i < segments; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            tyre.Append(Shapes.Box(new Vector3(0.014f, half * 1.1f, radius * 0.15f))
                .Translate(radius + 0.003f, side * half * 0.3f, 0)
                .Transform(Matrix4x4.CreateRotationY(MathF.Tau * (i + 0.5f) / segments)));
        }
        return tyre.Rotate(0, 0, 90).Tint(Color.White);
    }
}
