using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The lamps the game switches: "Front Lights" (headlamp and fog lamp glow, the tail lamps'
/// deep red, and the places the headlight beams shine from), "Rear Lights" (the white
/// reversing lamps) and "Brake Lights" (a brighter red over the tail lamps). Each is an object
/// of its own, off until the game turns it on; the lenses under them belong to the body, so
/// a lamp that is off still shows its glass.
/// </summary>
static class TruckLamps
{
    // Glow sits just behind its lens's face, clear of it so the two never flicker; brake glow
    // sits further out than the tail glow on the same lens, so it shows over it.
    const float Lift = 0.004f;

    /// <summary>The headlight beams dip this far below level, degrees.</summary>
    const float SpotDip = 5;

    static readonly Vector3 TailLens = new(0.075f, 0.095f, 0.008f);

    public static void AddTo(TruckDesign design, ModelNode body)
    {
        var front = Switched(body, TruckParts.FrontLights);
        var glow = Headlamps.Glow(design);
        if (Bumpers.FogLamp(design) is var (fog, radius))
            glow.Append(Shapes.Cylinder(radius - 0.012f, 0.008f, 14).Rotate(90, 0, 0).Translate(fog + new Vector3(0, 0, 0.012f + Lift)).WithMirrorX());
        front.Add(Palette.LampWhite, glow);
        var beam = Headlamps.Lenses(design).First().Centre;
        foreach (var side in new[] { -1, 1 })
            front.Child(TruckParts.HeadlightSpot + (side < 0 ? " L" : " R"), new Vector3(side * beam.X, beam.Y, beam.Z + 0.03f), new Vector3(SpotDip, 0, 0));

        var tails = Chassis.TailLamps(design);
        var at = new Vector3(tails[0].X, Chassis.TailLampY(design), Chassis.TailLampZ(design) - 0.01f - Lift);
        front.Add(LampMaterials.Tail, Lens(at));
        Switched(body, TruckParts.BrakeLights).Add(LampMaterials.Brake, Lens(at - new Vector3(0, 0, Lift)));
        Switched(body, TruckParts.RearLights).Add(Palette.LampWhite, Lens(at with { X = tails[2].X }));
    }

    /// <summary>The glow over one pair of rear lenses.</summary>
    public static MeshBuilder Lens(Vector3 right) => Shapes.Box(TailLens, 0.006f, 1).Translate(right).WithMirrorX();

    public static ModelNode Switched(ModelNode parent, string name)
    {
        var lamp = parent.Child(name);
        lamp.Active = false;
        lamp.CastShadows = false;
        return lamp;
    }
}
