using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The engine's bonnet in front of the cab: a full-width wing tub over the front wheels, and
/// on it a narrower bonnet that falls towards the nose, with the grille in its face.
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

    static (float Bottom, float Top, float Half) GrilleBox(CabDesign cab) =>
        (FenderTop(cab) - (cab.BigGrille ? 0.2f : 0.1f), cab.BonnetTop - cab.BonnetDrop - 0.08f, HalfWidth(cab) - (cab.BigGrille ? 0.08f : 0.16f));

    /// <summary>The grille in the bonnet's face: upright bars on a long nose, level slats on a short one.</summary>
    public static MeshBuilder Grille(CabDesign cab)
    {
        var (bottom, top, half) = GrilleBox(cab);
        var face = cab.Nose - 0.02f;
        var grille = Shapes.BoxBetween(new Vector3(-half, bottom, face - 0.02f), new Vector3(half, top, face + 0.01f), 0.02f, 1).Tint(Palette.Colors.Ink);
        var bar = Palette.Colors.Slate.Shade(0.3f);
        if (cab.BigGrille)
            for (var x = -half + 0.08f; x < half - 0.04f; x += 0.09f)
                grille.Append(Shapes.Box(new Vector3(0.03f, top - bottom - 0.06f, 0.02f), 0.006f, 1).Translate(x, (bottom + top) / 2, face + 0.015f).Tint(bar));
        else
            for (var y = bottom + 0.06f; y < top - 0.03f; y += 0.09f)
                grille.Append(Shapes.Box(new Vector3(half * 2 - 0.06f, 0.035f, 0.02f), 0.006f, 1).Translate(0, y, face + 0.015f).Tint(bar));
        return grille;
    }

    /// <summary>A chrome frame round the big grille.</summary>
    public static MeshBuilder GrilleSurround(CabDesign cab)
    {
        var (bottom, top, half) = GrilleBox(cab);
        var face = cab.Nose + 0.005f;
        const float rim = 0.05f;
        return Shapes.BoxBetween(new Vector3(-half - rim, top, face - 0.02f), new Vector3(half + rim, top + rim, face + 0.02f), 0.015f, 1)
            .Append(Shapes.BoxBetween(new Vector3(-half - rim, bottom - rim, face - 0.02f), new Vector3(half + rim, bottom, face + 0.02f), 0.015f, 1))
            .Append(Shapes.BoxBetween(new Vector3(half, bottom, face - 0.02f), new Vector3(half + rim, top, face + 0.02f), 0.015f, 1).WithMirrorX());
    }
}
