/*
 * Builds the mesh tree for a stack of logs scaled to the cargo space it is given. Model settles
 * one nominal radius, lays the rows and records every log as a circle in cross-section. Those
 * circles must be complete before UpperHull runs, because the straps are traced over the logs as
 * built. Size and shift come from Wobble on a running seed, so they repeat exactly for the same
 * space.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// A load of logs stacked five, four and three on two sawn bearers, pale ends with growth
/// rings showing at the tailgate, two straps drawn tight over the pile.
/// </summary>
static class Timber
{
    static readonly Color Bark = Color.Html("#6B4630");
    static readonly Color Sapwood = Color.Html("#E6C48C");
    static readonly Color Heartwood = Color.Html("#C48E58");
    static readonly Color Bearer = Color.Html("#B88A58");

    const int Sides = 9;
    const float BearerHeight = 0.1f;

    /// <summary>
    /// The nominal radius is the smaller of two limits. Across, five logs take ten radii, about 95%
    /// of the width. Upward, three nested rows take 2 + 2 * 2 * 0.866 = 5.464 radii above the
    /// bearers.
    /// </summary>
    public static ModelNode Model(CargoSpace space)
    {
        var logs = new MeshBuilder();
        var wood = new MeshBuilder();
        var length = MathF.Min(space.Forward, space.Back) * 2 - 0.1f;
        // Five logs fill the width of the bottom row.
        var radius = MathF.Min(space.HalfWidth / 5.25f, (space.Headroom - BearerHeight) / (2 + 2 * 2 * 0.866f) - 0.005f);
        var circles = new List<Vector3>();
        var seed = 0;
        for (var row = 0; row < 3; row++)
        {
            var count = 5 - row;
            for (var i = 0; i < count; i++)
            {
                // Logs only ever shrink, to between 0.9 and 1 of the nominal radius, while the
                // spacing stays nominal, so neighbours cannot overlap.
                var r = radius * (0.9f + 0.1f * Wobble(seed, 1));
                // Each row is centred, so a shorter one sits over the gaps below: five logs at -4,
                // -2, 0, 2, 4 radii, the next four at -3, -1, 1, 3. Rows then rise by 0.866 (sin
                // 60°) of a diameter.
                var x = (i - (count - 1) / 2f) * radius * 2;
                var y = BearerHeight + radius + row * radius * 2 * 0.866f;
                var shift = (Wobble(seed, 2) - 0.5f) * 0.12f;
                // Taking twice the shift off the length keeps one end flush with the nominal end
                // and the other inside it.
                logs.Append(Log(r, length - MathF.Abs(shift) * 2, seed).Translate(x, y, shift));
                // Z carries the radius here, not a position.
                circles.Add(new Vector3(x, y, r));
                seed++;
            }
        }
        foreach (var z in new[] { -length * 0.3f, length * 0.3f })
            wood.Append(Shapes.BoxBetween(new Vector3(-space.HalfWidth + 0.02f, 0, z - 0.06f), new Vector3(space.HalfWidth - 0.02f, BearerHeight, z + 0.06f), 0.01f, 1).Tint(Bearer));

        var node = new ModelNode("Wood");
        node.Add(CargoMaterials.Matte, logs);
        node.Add(Palette.Wood, wood.Tint(Color.White));
        var bands = new MeshBuilder();
        var steel = new MeshBuilder();
        foreach (var z in new[] { -length * 0.3f, length * 0.3f })
        {
            var (band, metal) = Straps.Along(UpperHull(circles, space.HalfWidth - 0.03f), z + 0.15f, 0.07f, Straps.Orange);
            bands.Append(band);
            steel.Append(metal);
        }
        node.Add(Palette.Plastic, bands);
        node.Add(Palette.Steel, steel);
        return node;
    }

    // A log lying along z: bark round it, pale sapwood and darker heart at each cut end.
    static MeshBuilder Log(float radius, float length, int seed)
    {
        var half = length / 2;
        var bark = Palette.Vary(Bark, seed, 0.08f);
        var outline = new List<Vector2>
        {
            new(0, -half), new(radius * 0.45f, -half), new(radius * 0.86f, -half), new(radius, -half + 0.03f),
            new(radius * 1.02f, 0), new(radius, half - 0.03f), new(radius * 0.86f, half), new(radius * 0.45f, half), new(0, half),
        };
        // Colour is chosen while the axis is still y, so this must come before the turn onto z.
        return Shapes.Lathe(outline, Sides, smoothing: 50)
            .TintWhere(p =>
            {
                var across = new Vector2(p.X, p.Z).Length();
                if (MathF.Abs(p.Y) < half - 0.001f || across > radius * 0.87f)
                    return bark;
                return across < radius * 0.5f ? Heartwood : Sapwood;
            })
            .Rotate(0, seed * 40 % 360, 0)
            .Rotate(90, 0, 0);
    }

    // The strap's line over the pile: the top of the logs' outline, from one edge of the floor to the other.
    static List<Vector2> UpperHull(List<Vector3> circles, float edge)
    {
        // The clearance also covers the 15 degree sampling: at radius 0.2 the chords dip to about
        // 0.218, still outside the bark.
        const float Clear = 0.02f;
        var points = new List<Vector2>();
        foreach (var c in circles)
            for (var a = 0; a <= 12; a++)
            {
                var angle = MathF.PI * a / 12;
                points.Add(new Vector2(c.X + MathF.Cos(angle) * (c.Z + Clear), c.Y + MathF.Sin(angle) * (c.Z + Clear)));
            }
        points.Add(new Vector2(-edge, 0.02f));
        points.Add(new Vector2(edge, 0.02f));
        points.Sort((a, b) => a.X.CompareTo(b.X));
        // Monotone chain, keeping only the upper side.
        var hull = new List<Vector2>();
        foreach (var p in points)
        {
            // A middle point that does not make a clockwise turn lies on or under the line between
            // its neighbours, so it goes. This relies on the points being sorted by X.
            while (hull.Count >= 2 && Cross(hull[^2], hull[^1], p) >= 0)
                hull.RemoveAt(hull.Count - 1);
            hull.Add(p);
        }
        return hull;
    }

    /// <summary>
    /// Negative for a clockwise turn: (0,0), (1,1), (2,0) gives 1 * 0 - 1 * 2 = -2, so the peak
    /// stays.
    /// </summary>
    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    /// <summary>
    /// Repeatable value from 0 up to but not including 1, for seeds and salts that are not
    /// negative.
    /// </summary>
    static float Wobble(int seed, int salt) => ((seed * 7919 + salt * 104729) % 1000) / 1000f;
}
