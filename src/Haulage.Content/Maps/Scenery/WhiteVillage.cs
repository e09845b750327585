using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>A hill village of white-walled houses under dark tiles, turned to face its middle.</summary>
public sealed record WhiteVillagePiece(Vector2 At, float Radius, int Houses) : ScenePiece;

/// <summary>
/// The houses of the south-east's hill villages: tall lime-white walls on a grey stone foot, few
/// and small windows, dark tiled roofs, and at each gable a stepped wall that climbs above the
/// roof in tiers, each capped with dark tiles. Each stands on y = 0 facing +z.
/// </summary>
static class WhiteVillage
{
    static readonly Color Lime = Color.Html("#F4F1E8");
    static readonly Color StoneFoot = Color.Html("#8D8F8C");
    static readonly Color Tiles = Color.Html("#3E434C");
    static readonly Color Opening = Color.Html("#2E3440");

    const float Plinth = 2, FootHeight = 0.7f, CapHeight = 0.22f;

    /// <summary>Houses at places round the village's middle clear of roads and yards, each turned to face it.</summary>
    public static void Build(MapLayout layout, Transform parent, WhiteVillagePiece village, MapDice random)
    {
        var placed = new List<Vector2>();
        for (var attempt = 0; attempt < village.Houses * 12 && placed.Count < village.Houses; attempt++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var at = village.At + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * village.Radius * MathF.Sqrt(0.1f + 0.9f * random.NextSingle());
            if (!Clearance.IsClear(layout, at.X, at.Y, 10) || placed.Any(p => Vector2.Distance(p, at) < 13))
                continue;
            var (width, depth, wall) = (9 + random.Next(5), 7 + random.Next(3), 6 + random.NextSingle() * 1.8f);
            var heading = MathF.Round(MathF.Atan2(village.At.X - at.X, village.At.Y - at.Y) * 180 / MathF.PI / 15) * 15;
            SceneryBuilder.Put(layout, parent, House(width, depth, wall, random.Next(1000)), at, heading, new Vector3(width, wall, depth));
            placed.Add(at);
        }
    }

    public static ModelNode House(float width, float depth, float wall, int seed)
    {
        var rise = depth * 0.3f;
        var white = new MeshBuilder();
        var dark = new MeshBuilder();
        white.Append(Shapes.BoxBetween(new Vector3(-width / 2, 0, -depth / 2), new Vector3(width / 2, wall, depth / 2)).Tint(Palette.Vary(Lime, seed, 0.02f)));
        dark.Append(Shapes.BoxBetween(new Vector3(-width / 2 - 0.05f, -Plinth, -depth / 2 - 0.05f), new Vector3(width / 2 + 0.05f, FootHeight, depth / 2 + 0.05f)).Tint(StoneFoot));
        dark.Append(Buildings.Roof(width - 0.2f, depth + 0.9f, wall, rise).Tint(Tiles));
        // The stepped gable walls: three tiers each side of the ridge, the middle one highest.
        foreach (var x in new[] { -width / 2 - 0.15f, width / 2 + 0.15f })
        {
            (float From, float To, float Top)[] tiers =
            [
                (-depth / 2, -depth * 0.2f, wall + rise * 0.45f),
                (-depth * 0.2f, depth * 0.2f, wall + rise + 0.9f),
                (depth * 0.2f, depth / 2, wall + rise * 0.45f),
            ];
            foreach (var (from, to, top) in tiers)
            {
                white.Append(Shapes.BoxBetween(new Vector3(x - 0.2f, wall - 0.5f, from), new Vector3(x + 0.2f, top, to)).Tint(Lime));
                dark.Append(Shapes.BoxBetween(new Vector3(x - 0.32f, top, from - 0.15f), new Vector3(x + 0.32f, top + CapHeight, to + 0.15f)).Tint(Tiles));
            }
        }
        // A dark eave band along the front, a framed door and a few small windows high up.
        dark.Append(Shapes.BoxBetween(new Vector3(-width / 2, wall - 0.35f, depth / 2), new Vector3(width / 2, wall - 0.15f, depth / 2 + 0.25f)).Tint(Tiles));
        dark.Append(Shapes.BoxBetween(new Vector3(-0.7f, FootHeight, depth / 2), new Vector3(0.7f, 2.6f, depth / 2 + 0.06f)).Tint(Opening));
        dark.Append(Shapes.BoxBetween(new Vector3(-1.1f, 2.6f, depth / 2), new Vector3(1.1f, 3.0f, depth / 2 + 0.35f)).Tint(Tiles));
        var windows = Math.Max(2, (int)(width / 4));
        for (var i = 0; i < windows; i++)
        {
            var x = -width / 2 + width * (i + 0.5f) / windows;
            if (MathF.Abs(x) < 1.2f)
                continue;
            dark.Append(Shapes.BoxBetween(new Vector3(x - 0.4f, wall - 2.2f, depth / 2), new Vector3(x + 0.4f, wall - 1.4f, depth / 2 + 0.05f)).Tint(Opening));
            dark.Append(Shapes.BoxBetween(new Vector3(x - 0.4f, wall - 2.2f, -depth / 2 - 0.05f), new Vector3(x + 0.4f, wall - 1.4f, -depth / 2)).Tint(Opening));
        }
        return new ModelNode("White House").Add(Palette.Plastic, white.Append(dark));
    }
}
