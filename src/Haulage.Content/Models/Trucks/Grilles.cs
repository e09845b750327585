using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// A grille of any face in its opening: slats, upright bars, an egg-crate mesh or slots in
/// the paint, with a chrome or body-coloured frame round it or none. The opening is drawn
/// flat and then sheared to follow a face that leans.
/// </summary>
static class Grilles
{
    /// <summary>The opening on the face: half its width, its bottom and top, where its middle stands along the truck and how far the face moves forward per metre up.</summary>
    public readonly record struct Opening(float Half, float Bottom, float Top, float Z, float Lean)
    {
        public float Middle => (Bottom + Top) / 2;
        public float Height => Top - Bottom;
    }

    const float Pitch = 0.09f;
    const float Frame = 0.05f;

    static readonly Color BarColor = Palette.Colors.Slate.Shade(0.25f);

    public static void AddTo(FaceDesign face, Opening opening, Trim trim)
    {
        var bars = face.ChromeBars ? trim.Chrome : trim.Plastic;
        var barColor = face.ChromeBars ? Palette.Colors.Silver : BarColor;
        var (half, height) = (opening.Half, opening.Height);
        if (face.Grille != GrilleKind.Slots)
            trim.Plastic.Append(Place(Shapes.Box(new Vector3(half * 2, height, 0.04f), 0.02f, 1).Translate(0, 0, -0.015f), opening).Tint(Palette.Colors.Ink));
        var pattern = face.Grille switch
        {
            GrilleKind.Bars => Bars(half, height),
            GrilleKind.Mesh => Mesh(half, height),
            GrilleKind.Slots => Slots(half, height),
            _ => Slats(half, height),
        };
        if (face.Grille == GrilleKind.Slots)
            trim.Plastic.Append(Place(pattern, opening).Tint(Palette.Colors.Ink));
        else
            bars.Append(Place(pattern, opening).Tint(barColor));

        var frame = Surround(half, height);
        if (face.Surround == SurroundKind.Chrome)
            trim.Chrome.Append(Place(frame, opening).Tint(Palette.Colors.Silver));
        else if (face.Surround == SurroundKind.Painted)
        {
            // A dark shut line round the body-coloured frame, or it would vanish into the face.
            trim.Paint.Append(Place(frame, opening));
            trim.Plastic.Append(Place(ShutLine(half, height), opening).Tint(Palette.Colors.Ink));
        }
    }

    // From the opening's own frame (middle at the origin, face at z = 0) onto the truck.
    static MeshBuilder Place(MeshBuilder part, Opening opening)
    {
        var shear = Matrix4x4.Identity;
        shear.M23 = opening.Lean;
        return part.Transform(shear).Translate(0, opening.Middle, opening.Z);
    }

    static MeshBuilder Slats(float half, float height)
    {
        var slats = new MeshBuilder();
        var count = Math.Max(2, (int)(height / 0.1f));
        for (var i = 0; i < count; i++)
            slats.Append(Shapes.Box(new Vector3(half * 2 - 0.06f, 0.035f, 0.02f), 0.008f, 1).Translate(0, -height / 2 + height * (i + 0.5f) / count, 0.012f));
        return slats;
    }

    static MeshBuilder Bars(float half, float height)
    {
        var bars = new MeshBuilder();
        var count = Math.Max(3, (int)(half * 2 / Pitch));
        var step = (half * 2 - 0.08f) / count;
        for (var i = 0; i <= count; i++)
            bars.Append(Shapes.Box(new Vector3(0.028f, height - 0.06f, 0.02f), 0.006f, 1).Translate(-half + 0.04f + step * i, 0, 0.012f));
        // One heavier bar across the middle ties the uprights together.
        return bars.Append(Shapes.Box(new Vector3(half * 2 - 0.04f, 0.05f, 0.026f), 0.01f, 1).Translate(0, height * 0.1f, 0.018f));
    }

    static MeshBuilder Mesh(float half, float height)
    {
        const float cell = 0.08f;
        var mesh = new MeshBuilder();
        var rows = Math.Max(2, (int)(height / cell));
        var columns = Math.Max(3, (int)(half * 2 / cell));
        for (var i = 0; i <= rows; i++)
            mesh.Append(Shapes.Box(new Vector3(half * 2 - 0.04f, 0.014f, 0.03f)).Translate(0, -height / 2 + 0.02f + (height - 0.04f) * i / rows, 0.01f));
        for (var i = 0; i <= columns; i++)
            mesh.Append(Shapes.Box(new Vector3(0.014f, height - 0.04f, 0.03f)).Translate(-half + 0.02f + (half * 2 - 0.04f) * i / columns, 0, 0.01f));
        return mesh;
    }

    // Three wide slots, the middle one longest, pressed into the paint.
    static MeshBuilder Slots(float half, float height)
    {
        var slots = new MeshBuilder();
        var slot = MathF.Min(0.07f, height / 5);
        foreach (var (dy, width) in new[] { (height * 0.28f, 0.8f), (0f, 1f), (-height * 0.28f, 0.8f) })
            slots.Append(Shapes.Box(new Vector3(half * 2 * width, slot, 0.012f), slot * 0.45f, 2).Translate(0, dy, 0.004f));
        return slots;
    }

    static MeshBuilder ShutLine(float half, float height)
    {
        const float line = 0.014f;
        var (x, y) = (half + Frame, height / 2 + Frame);
        return Shapes.BoxBetween(new Vector3(-x - line, y, -0.01f), new Vector3(x + line, y + line, 0.006f))
            .Append(Shapes.BoxBetween(new Vector3(-x - line, -y - line, -0.01f), new Vector3(x + line, -y, 0.006f)))
            .Append(Shapes.BoxBetween(new Vector3(x, -y, -0.01f), new Vector3(x + line, y, 0.006f)).WithMirrorX());
    }

    static MeshBuilder Surround(float half, float height)
    {
        var depth = new Vector3(0, 0, 0.03f);
        var outer = new Vector3(half + Frame, height / 2 + Frame, 0);
        var inner = new Vector3(half, height / 2, 0);
        return Shapes.BoxBetween(new Vector3(-outer.X, inner.Y, -0.01f), outer + depth, 0.012f, 1)
            .Append(Shapes.BoxBetween(new Vector3(-outer.X, -outer.Y, -0.01f), new Vector3(outer.X, -inner.Y, 0) + depth, 0.012f, 1))
            .Append(Shapes.BoxBetween(new Vector3(inner.X, -inner.Y, -0.01f), new Vector3(outer.X, inner.Y, 0) + depth, 0.012f, 1).WithMirrorX());
    }
}
