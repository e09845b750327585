using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The engine's bonnet in front of the cab: a full-width wing tub over the front wheels, and
/// on it a narrower bonnet that falls towards the nose, with the grille's opening in its face.
/// </summary>
static class Bonnet
{
    /// <summary>The wings' top: the bonnet stands above it.</summary>
    public static float FenderTop(CabDesign cab) => cab.Bottom + (cab.BonnetTop - cab.Bottom) * 0.5f;

    public static float HalfWidth(CabDesign cab) => cab.HalfWidth * (cab.BigGrille ? 0.74f : 0.86f);

    public static void AddTo(TruckDesign design, ModelNode body, ModelNode paint)
    {
        var cab = design.Cab;
        var wingTop = FenderTop(cab);
        var wings = new List<Vector2> { new(cab.Front - 0.05f, cab.Bottom) };
        wings.AddRange(CabShell.Arch(design.FrontAxle, design.WheelRadius, cab.Bottom));
        wings.AddRange([new(cab.Nose, cab.Bottom), new(cab.Nose, wingTop), new(cab.Front - 0.05f, wingTop)]);
        var last = wings.Count - 1;
        var wingOutline = new Profile(wings).RoundedWhere(i => i == last - 2 ? 0.08f : i == last - 1 ? 0.1f : 0, 2);
        paint.Add(Palette.Paint, Shapes.Extrude(wingOutline, cab.HalfWidth * 2, Axis.X, 0.06f, 2));

        // The bonnet seen from the side: up from the wings, along a falling top to a rounded nose.
        var hood = Profile.Of(new(cab.Front - 0.05f, wingTop - 0.05f), new(cab.Nose - 0.02f, wingTop - 0.05f), new(cab.Nose - 0.02f, cab.BonnetTop - cab.BonnetDrop), new(cab.Front - 0.05f, cab.BonnetTop))
            .RoundedWhere(i => i == 2 ? 0.1f : 0, 3);
        paint.Add(Palette.Paint, Shapes.Extrude(hood, HalfWidth(cab) * 2, Axis.X, 0.07f, 2));

        body.Add(Palette.Plastic, CabFace.Flares(design.FrontAxle, design.WheelRadius, cab.HalfWidth)
            .Append(Shapes.BoxBetween(new Vector3(-HalfWidth(cab) + 0.1f, cab.BonnetTop - 0.02f, cab.Front - 0.1f), new Vector3(HalfWidth(cab) - 0.1f, cab.BonnetTop + 0.02f, cab.Front + 0.02f)).Tint(Palette.Colors.Ink)));
    }

    /// <summary>The grille's opening in the nose: wide and deep on a long nose, smaller on a short one.</summary>
    public static Grilles.Opening GrilleOpening(CabDesign cab) => new(
        HalfWidth(cab) - (cab.BigGrille ? 0.08f : 0.16f),
        FenderTop(cab) - (cab.BigGrille ? 0.2f : 0.1f),
        cab.BonnetTop - cab.BonnetDrop - 0.08f,
        cab.Nose + 0.005f,
        0);
}
