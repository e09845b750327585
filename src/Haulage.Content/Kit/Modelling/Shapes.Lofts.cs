using System.Numerics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>One cross-section of a loft: an outline in its own (x, y) plane, placed by a row-vector matrix.</summary>
public readonly record struct Section(IReadOnlyList<Vector2> Outline, Matrix4x4 Pose)
{
    public static Section At(Profile outline, Vector3 position) => new(outline.Points, Matrix4x4.CreateTranslation(position));

    public static Section At(IReadOnlyList<Vector2> outline, Vector3 position) => new(outline, Matrix4x4.CreateTranslation(position));

    internal Vector3 Place(Vector2 point) => Vector3.Transform(new Vector3(point, 0), Pose);

    internal Vector3 Centre => Place(Outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / Outline.Count);
}

public static partial class Shapes
{
    /// <summary>
    /// A skin through closed cross-sections of equal point counts (a hood that narrows, a cab
    /// shell that tapers), capped at either end if asked. Sections should advance along their
    /// own +z.
    /// </summary>
    public static MeshBuilder Loft(IReadOnlyList<Section> sections, bool capStart = true, bool capEnd = true) =>
        Skin(sections, closed: true, capStart, capEnd);

    /// <summary>
    /// An open line carried through sections (a road's surface and verges, a kerb, a rail). The
    /// surface faces to the left of the line as drawn: a road's top drawn from left to right
    /// faces up.
    /// </summary>
    public static MeshBuilder Sweep(IReadOnlyList<Section> sections) => Skin(sections, closed: false, false, false);

    static MeshBuilder Skin(IReadOnlyList<Section> sections, bool closed, bool capStart, bool capEnd)
    {
        if (sections.Count < 2)
            throw new ArgumentException("A loft needs two sections or more.", nameof(sections));
        var count = sections[0].Outline.Count;
        if (sections.Any(s => s.Outline.Count != count))
            throw new ArgumentException("Every section of a loft needs the same number of points.", nameof(sections));

        var first = sections[0];
        var u = Vector3.TransformNormal(Vector3.UnitX, first.Pose);
        var v = Vector3.TransformNormal(Vector3.UnitY, first.Pose);
        var mirrored = AxisFrames.Mirrored(u, v, sections[1].Centre - first.Centre);
        // An outline given clockwise turns the skin inside out; so does an open line's facing rule.
        var clockwise = closed && Profile.SignedArea(first.Outline) < 0;
        var flip = mirrored ^ clockwise ^ !closed;

        var builder = new MeshBuilder();
        var lengths = Rings.Lengths(first.Outline, closed);
        var along = 0f;
        var rings = new List<int>();
        for (var s = 0; s < sections.Count; s++)
        {
            if (s > 0)
                along += Vector3.Distance(sections[s - 1].Centre, sections[s].Centre);
            var section = sections[s];
            var v0 = along;
            rings.Add(Rings.Add(builder, [.. section.Outline.Select(section.Place)], i => new Vector2(lengths[i], v0)));
        }
        for (var s = 0; s + 1 < rings.Count; s++)
            Rings.Stitch(builder, rings[s], rings[s + 1], count, closed, flip);

        if (closed && capStart)
            CapSection(builder, first, !(mirrored ^ clockwise));
        if (closed && capEnd)
            CapSection(builder, sections[^1], mirrored ^ clockwise);
        return builder;
    }

    static void CapSection(MeshBuilder builder, Section section, bool flip)
    {
        var outline = section.Outline.ToList();
        var reversed = Profile.SignedArea(outline) < 0;
        if (reversed)
            outline.Reverse();
        Rings.Cap(builder, outline, [.. outline.Select(section.Place)], flip ^ reversed);
    }
}
