using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// Columns of bare rock: sea stacks off the cliffs, buttes and spires out of the canyon's bed.
/// Each is a ring of rough sides narrowing upward in strata of colour, with a cap on top; it
/// stands on y = 0.
/// </summary>
static class Outcrops
{
    /// <summary>Sides round a column, and metres of height per stratum.</summary>
    const int Sides = 11;
    const float Stratum = 3.2f;

    /// <summary>How high the top rises in its middle, per metre of the top's radius: a sea stack's turf is a mound.</summary>
    const float FlatDome = 0.08f, GrassDome = 0.4f;

    static readonly Color StackRock = Color.Html("#A28F72"), StackBand = Color.Html("#C2AE8A"), StackGrass = Color.Html("#7DB35A");
    static readonly Color RedRock = Color.Html("#A9552F"), RedBand = Color.Html("#C2703F"), PaleBand = Color.Html("#D39A62"), CapStone = Color.Html("#8C4A2E");

    public static ModelNode Of(Outcrop kind, float height, float radius, int seed) => kind switch
    {
        Outcrop.SeaStack => new ModelNode("Sea Stack").Add(Palette.Foliage,
            Column(radius, radius * 0.5f, height, seed, k => (k & 1) == 0 ? StackRock : StackBand, StackGrass, GrassDome)),
        Outcrop.Butte => new ModelNode("Butte").Add(Palette.Foliage,
            Column(radius, radius * 0.8f, height, seed, k => (k % 3) switch { 0 => RedRock, 1 => RedBand, _ => PaleBand }, PaleBand)),
        _ => new ModelNode("Spire").Add(Palette.Foliage,
            Column(radius, radius * 0.45f, height, seed, k => (k & 1) == 0 ? RedRock : RedBand, RedBand)
                .Append(Column(radius * 0.8f, radius * 0.7f, radius * 0.6f, seed + 1, _ => CapStone, CapStone).Translate(0, height, 0))),
    };

    /// <summary>A rough column: a ring of sides jittered once for the whole height, each stratum a little off the last.</summary>
    static MeshBuilder Column(float foot, float top, float height, int seed, Func<int, Color> band, Color cap, float dome = FlatDome)
    {
        var random = new MapDice(seed);
        var bulge = new float[Sides];
        for (var i = 0; i < Sides; i++)
            bulge[i] = 0.72f + 0.56f * random.NextSingle();
        var strata = Math.Max(1, (int)MathF.Ceiling(height / Stratum));
        var rings = new Vector3[strata + 1][];
        for (var k = 0; k <= strata; k++)
        {
            var t = k / (float)strata;
            var radius = (foot + (top - foot) * t) * (k == 0 || k == strata ? 1 : 0.93f + 0.14f * random.NextSingle());
            var twist = (random.NextSingle() - 0.5f) * 0.12f;
            rings[k] = new Vector3[Sides];
            for (var i = 0; i < Sides; i++)
            {
                var angle = i * MathF.Tau / Sides + twist;
                rings[k][i] = new Vector3(MathF.Cos(angle) * radius * bulge[i], height * t, MathF.Sin(angle) * radius * bulge[i]);
            }
        }
        var mesh = new MeshBuilder();
        for (var k = 0; k < strata; k++)
            for (var i = 0; i < Sides; i++)
            {
                var j = (i + 1) % Sides;
                var outward = rings[k][i] + rings[k][j];
                DeckBuilder.Face(mesh, rings[k][i], rings[k][j], rings[k + 1][j], rings[k + 1][i], new Vector3(outward.X, 0, outward.Z),
                    Palette.Vary(band(k), k * 17 + i, 0.04f));
            }
        // A low dome on top, so the cap catches the light.
        var crown = new Vector3(0, height + top * dome, 0);
        for (var i = 0; i < Sides; i++)
        {
            var (a, b) = (rings[strata][i], rings[strata][(i + 1) % Sides]);
            var first = mesh.AddVertex(a);
            mesh.AddVertex(b);
            mesh.AddVertex(crown);
            for (var c = 0; c < 3; c++)
                mesh.Colors[first + c] = Palette.Vary(cap, i, 0.04f);
            if (Vector3.Cross(b - a, crown - a).Y > 0)
                mesh.AddTriangle(first, first + 1, first + 2);
            else
                mesh.AddTriangle(first, first + 2, first + 1);
        }
        return mesh.Flat();
    }
}
