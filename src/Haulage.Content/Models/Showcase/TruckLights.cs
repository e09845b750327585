using System.Numerics;
using Haulage.Content.Kit.Modelling;
using static Haulage.Content.Models.Showcase.TruckLayout;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// The lamps the game switches: "Front Lights" (headlamp glow, and the places where the
/// headlight spots shine from), "Rear Lights" (the white reversing lamps) and "Brake Lights".
/// Each is an object of its own, off until the game turns it on; the lenses under them are
/// part of the body, so a lamp that is off still shows its glass.
/// </summary>
static class TruckLights
{
    public const string Front = "Front Lights";
    public const string Rear = "Rear Lights";
    public const string Brake = "Brake Lights";
    public const string Spot = "Headlight Spot";

    // Glow sits just in front of its lens, clear of it so the two never flicker.
    const float Lift = 0.004f;
    const float SpotDip = 4;

    public static void AddTo(ModelNode body)
    {
        var lean = (ScreenBottom.X - CabFront) / (Beltline - CabBottom);
        var face = CabFront + (0.9f - CabBottom) * lean + 0.025f;

        // Headlamp lenses and the indicators beside them stay lit or not with the body.
        var lenses = Shapes.Box(new Vector3(0.25f, 0.17f, 0.02f), 0.02f, 2).Translate(0.7f, 0.915f, face).WithMirrorX().Tint(Palette.Colors.Cream)
            .Append(Shapes.Box(new Vector3(0.07f, 0.17f, 0.02f), 0.015f, 1).Translate(0.885f, 0.915f, face).WithMirrorX().Tint(Palette.Colors.LampAmber));
        body.Add(Palette.Lens, lenses);

        var front = body.Child(Front);
        front.Active = false;
        front.CastShadows = false;
        front.Add(Palette.LampWhite, Shapes.Box(new Vector3(0.21f, 0.13f, 0.01f), 0.01f, 1).Translate(0.7f, 0.915f, face + 0.01f + Lift).WithMirrorX());
        foreach (var side in new[] { -1, 1 })
            front.Child(side < 0 ? Spot + " L" : Spot + " R", new Vector3(side * 0.7f, 0.915f, face + 0.02f), new Vector3(SpotDip, 0, 0));

        var (brakeX, _) = TruckChassis.TailLenses[0];
        var (reverseX, _) = TruckChassis.TailLenses[2];
        var lensFace = TruckChassis.TailLensZ - 0.01f - Lift;
        var brake = body.Child(Brake);
        brake.Active = false;
        brake.CastShadows = false;
        brake.Add(Palette.LampRed, Shapes.Box(new Vector3(0.08f, 0.1f, 0.008f)).Translate(brakeX, 0.72f, lensFace).WithMirrorX());
        var rear = body.Child(Rear);
        rear.Active = false;
        rear.CastShadows = false;
        rear.Add(Palette.LampWhite, Shapes.Box(new Vector3(0.08f, 0.1f, 0.008f)).Translate(reverseX, 0.72f, lensFace).WithMirrorX());
    }
}
