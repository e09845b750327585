using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>The ridges of snow the plough has thrown up along both sides of every road, broken where a junction or a yard opens.</summary>
static partial class SceneryBuilder
{
    /// <summary>Metres past the asphalt's edge where a bank starts and where its crest runs, its crest's height, and metres of road per step.</summary>
    const float BankFrom = 1.3f, BankCrest = 2.1f, BankTo = 3.5f, BankHeight = 0.55f, BankStep = 4;

    static readonly Color Slush = Color.Html("#B3B5B8");
    static readonly Color BankSnow = Color.Html("#EDF2F7");
    static readonly Color BankShade = Color.Html("#CAD7E6");

    static void SnowBanks(MapLayout layout, Transform parent)
    {
        var banks = new MeshBuilder();
        for (var r = 0; r < layout.Paths.Count; r++)
        {
            var path = layout.Paths[r];
            var w = layout.Plan.Roads[r].HalfWidth;
            foreach (var side in new[] { -1, 1 })
                for (var s = 0f; s + BankStep <= path.Length; s += BankStep)
                {
                    if (!Banked(layout, path, s, side * (w + BankTo)) || !Banked(layout, path, s + BankStep, side * (w + BankTo)))
                        continue;
                    Vector3[] Section(float at)
                    {
                        var (centre, right) = (path.PointAt(at), path.RightAt(at) * side);
                        var outer = centre + right * (w + BankTo);
                        outer.Y = layout.Terrain.HeightAt(outer.X, outer.Z) - 0.1f;
                        // Lumpy, as the plough leaves it: the crest rises and falls and wanders in and out.
                        var lump = MathF.Sin(at * 0.37f + side + r) * 0.6f + MathF.Sin(at * 0.13f - r) * 0.4f;
                        var crest = centre + right * (w + BankCrest + lump * 0.3f) + new Vector3(0, BankHeight * (0.8f + 0.3f * lump), 0);
                        return [centre + right * (w + BankFrom) - new Vector3(0, 0.05f, 0), crest, outer];
                    }
                    var (a, b) = (Section(s), Section(s + BankStep));
                    Color[] tones = [Slush, BankSnow, BankShade];
                    for (var k = 0; k < 2; k++)
                    {
                        var first = banks.VertexCount;
                        foreach (var (p, tone) in new[] { (a[k], tones[k]), (b[k], tones[k]), (b[k + 1], tones[k + 1]), (a[k + 1], tones[k + 1]) })
                            banks.Colors[banks.AddVertex(p)] = tone;
                        Strips.UpTriangle(banks, first, first + 1, first + 2);
                        Strips.UpTriangle(banks, first, first + 2, first + 3);
                    }
                }
        }
        var node = new ModelNode("Snow Banks") { CastShadows = false };
        node.Add(Palette.Foliage, banks.Flat());
        node.Build().Transform.SetParent(parent, keepWorldPose: false);
    }

    /// <summary>Whether the plough leaves a bank at a place beside a road: not across another road, a junction's mouth or a yard's gate.</summary>
    static bool Banked(MapLayout layout, RoadPath path, float along, float across)
    {
        var p = path.PointAt(along) + path.RightAt(along) * across;
        var near = path.PointAt(along);
        if (along < BankStep || along > path.Length - BankStep)
            return false;
        foreach (var junction in layout.Junctions)
            if (new Vector2(near.X - junction.Node.X, near.Z - junction.Node.Z).Length() < JunctionLayout.StopLine + 2)
                return false;
        for (var r = 0; r < layout.Paths.Count; r++)
            if (layout.Paths[r] != path && layout.Paths[r].Project(p.X, p.Z).Distance < layout.Plan.Roads[r].HalfWidth + BankTo)
                return false;
        return layout.Yards.All(y => y.DistanceTo(p.X, p.Z) > 2 && y.DistanceTo(near.X, near.Z) > BankTo + 6);
    }
}
