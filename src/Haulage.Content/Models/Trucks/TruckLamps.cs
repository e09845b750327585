using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The lamps the game switches: "Front Lights" (headlamp glow, and the places the headlight
/// spots shine from), "Rear Lights" (the white reversing lamps) and "Brake Lights". Each is an
/// object of its own, off until the game turns it on; the lenses under them belong to the
/// body, so a lamp that is off still shows its glass.
/// </summary>
static class TruckLamps
{
    // Glow sits just in front of its lens, clear of it so the two never flicker.
    const float Lift = 0.004f;

    /// <summary>The headlight spots dip this far below level, degrees.</summary>
    const float SpotDip = 4;

    public static void AddTo(TruckDesign design, ModelNode body)
    {
        var lamp = CabFace.Headlamp(design);
        var centre = lamp.Centre;
        var indicator = new Vector3(centre.X + lamp.Size.X / 2 + 0.045f, centre.Y, centre.Z);
        body.Add(Palette.Lens, Shapes.Box(new Vector3(lamp.Size.X, lamp.Size.Y, 0.02f), 0.02f, 2).Translate(centre).WithMirrorX().Tint(Palette.Colors.Cream)
            .Append(Shapes.Box(new Vector3(0.06f, lamp.Size.Y, 0.02f), 0.015f, 1).Translate(indicator).WithMirrorX().Tint(Palette.Colors.LampAmber)));

        var front = Switched(body, TruckParts.FrontLights);
        front.Add(Palette.LampWhite, Shapes.Box(new Vector3(lamp.Size.X - 0.04f, lamp.Size.Y - 0.04f, 0.01f), 0.01f, 1).Translate(centre.X, centre.Y, centre.Z + 0.01f + Lift).WithMirrorX());
        foreach (var side in new[] { -1, 1 })
            front.Child(TruckParts.HeadlightSpot + (side < 0 ? " L" : " R"), new Vector3(side * centre.X, centre.Y, centre.Z + 0.02f), new Vector3(SpotDip, 0, 0));

        var tails = Chassis.TailLamps(design);
        var y = Chassis.TailLampY(design);
        var face = Chassis.TailLampZ(design) - 0.01f - Lift;
        Switched(body, TruckParts.BrakeLights).Add(Palette.LampRed, Shapes.Box(new Vector3(0.08f, 0.1f, 0.008f)).Translate(tails[0].X, y, face).WithMirrorX());
        Switched(body, TruckParts.RearLights).Add(Palette.LampWhite, Shapes.Box(new Vector3(0.08f, 0.1f, 0.008f)).Translate(tails[2].X, y, face).WithMirrorX());
    }

    static ModelNode Switched(ModelNode body, string name)
    {
        var lamp = body.Child(name);
        lamp.Active = false;
        lamp.CastShadows = false;
        return lamp;
    }
}
