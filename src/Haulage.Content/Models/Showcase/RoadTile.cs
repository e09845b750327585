/*
 * Builds one road tile about its own origin, from the road outwards: cambered asphalt, painted
 * lines, kerbs with pavements, then grass, each added to the node under its own material. Both
 * sides of the road come from loops over a side of -1 or 1 that flips the x offsets. The widths
 * chain together, so widening the road, kerb or pavement pushes the rest outwards and the grass
 * takes what is left of Size.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// A square of ground <see cref="Size"/> metres on a side with a straight two-lane road along
/// z: a cambered surface, dashed centre line and edge lines, kerbs and pavements, and grass.
/// Tiles join end to end along the road.
/// </summary>
static class RoadTile
{
    public const float Size = 24;
    const float RoadWidth = 7.5f;
    const float Camber = 0.04f;
    const float KerbHeight = 0.14f;
    const float KerbWidth = 0.25f;
    const float Pavement = 2.0f;
    const float PaintLift = 0.004f;
    /// <summary>
    /// Size has to stay a whole multiple of Dash + Gap (24 / 6 = 4 dashes), or the centre line
    /// falls out of step where tiles join.
    /// </summary>
    const float Dash = 3, Gap = 3;

    public static ModelNode Model()
    {
        var node = new ModelNode("RoadTile");
        var halfRoad = RoadWidth / 2;

        // The road's top drawn from left to right: raised along its crown so rain runs off.
        Vector2[] top = [.. Enumerable.Range(0, 5).Select(i =>
        {
            // Five points on a parabola: x = -3.75, -1.875, 0, 1.875, 3.75 give heights 0, 0.03,
            // 0.04, 0.03, 0, so the road meets the kerbs at y = 0.
            var x = -halfRoad + RoadWidth * i / 4;
            return new Vector2(x, Camber * (1 - x * x / (halfRoad * halfRoad)));
        })];
        node.Add(Palette.Asphalt, Shapes.Sweep(Along(top)).TintWhere(p => Palette.Vary(Color.White, (int)(p.Z * 7 + p.X * 3), 0.03f)));

        var paint = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
            paint.Append(Shapes.Box(new Vector3(0.15f, 0.01f, Size)).Translate(side * (halfRoad - 0.35f), PaintLift, 0).Tint(Palette.Colors.RoadWhite));
        // Starting half a gap in puts dashes at z = -10.5, -4.5, 1.5 and 7.5, the last ending at
        // 10.5. The 1.5 m left bare at each end makes one full gap across a join.
        for (var z = -Size / 2 + Gap / 2; z < Size / 2; z += Dash + Gap)
            paint.Append(Shapes.Box(new Vector3(0.15f, 0.01f, Dash)).Translate(0, Camber + PaintLift, z + Dash / 2).Tint(Palette.Colors.RoadYellow));
        node.Add(Palette.RoadPaint, paint);

        var stone = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            // The profile is drawn for the +x side with its chamfer at x = 0; scaling x by side
            // mirrors it, so the chamfer faces the road on both sides.
            stone.Append(Shapes.Extrude(Profile.Of(new(0, -0.1f), new(KerbWidth, -0.1f), new(KerbWidth, KerbHeight), new(0.04f, KerbHeight), new(0, KerbHeight - 0.04f)), Size, Axis.Z)
                .Scale(new Vector3(side, 1, 1)).Translate(side * halfRoad, 0, 0).Tint(Palette.Colors.Kerb));
            // The slab's top comes to 0.135, 5 mm under the kerb's.
            stone.Append(Shapes.Box(new Vector3(Pavement, 0.2f, Size)).Translate(side * (halfRoad + KerbWidth + Pavement / 2), KerbHeight - 0.1f - 0.005f, 0)
                .TintWhere(p => Palette.Vary(Color.White, (int)MathF.Floor(p.Z / 1.2f) * 3 + (int)side, 0.04f)));
        }
        node.Add(Palette.Concrete, stone);

        // With these sizes 12 - 3.75 - 0.25 - 2 leaves 6 m of grass a side.
        var verge = (Size - RoadWidth) / 2 - KerbWidth - Pavement;
        var grass = new MeshBuilder();
        // The second sine is zero at x = -verge / 2 and verge / 2, so the bumps die out to a level
        // 0.1 along both long edges, just under the pavement's top.
        foreach (var side in new[] { -1f, 1f })
            grass.Append(Shapes.Grid(verge, Size, 4, 12, (x, z) => 0.1f + 0.05f * MathF.Sin(z * 0.7f + x) * MathF.Sin(MathF.PI * (x / verge + 0.5f)))
                .Translate(side * (Size / 2 - verge / 2), 0, 0)
                .TintWhere(p => Palette.Vary(Color.White, (int)(MathF.Floor(p.X / 2) * 13 + MathF.Floor(p.Z / 2)), 0.05f)));
        node.Add(Palette.Grass, grass.Flat());
        return node;
    }

    static Section[] Along(Vector2[] line) =>
        [.. Enumerable.Range(0, 5).Select(i => Section.At(line, new Vector3(0, 0, -Size / 2 + Size * i / 4)))];
}
