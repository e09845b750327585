using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The decks that carry stretches of road clear of the land: each a surface for the wheels a
/// little wider than the asphalt, with its own sides and what holds it up. A bridge stands on
/// piers, a ridge is a spine of rock whose flanks run down to the floor, a roof is the top of a
/// block that stands on the street, and a slab floats with a rocky keel under it.
/// </summary>
public static class DeckBuilder
{
    /// <summary>Metres of deck beyond the asphalt's edge on each side: a kerb's width, no rail.</summary>
    public const float Edge = 0.6f;

    /// <summary>Metres from the deck's top to its underside, for bridges and slabs.</summary>
    const float Thickness = 1.4f;

    /// <summary>Metres between a bridge's piers, and half a pier's width.</summary>
    const float PierSpacing = 22, PierHalf = 0.9f;

    /// <summary>How far a ridge's flanks spread per metre they fall, and a slab's keel hangs below it.</summary>
    const float FlankSpread = 0.45f, KeelDepth = 7;

    /// <summary>Metres of height between a block's floors, which its window bands follow.</summary>
    const float Storey = 3.2f;

    public static GameObject Build(MapLayout layout)
    {
        var root = new GameObject("Decks");
        var index = 0;
        foreach (var deck in layout.Decks)
        {
            var path = layout.Paths[deck.Road];
            var half = layout.Plan.Roads[deck.Road].HalfWidth + Edge;
            var look = DeckLook.Of(layout.Plan.Theme, deck.Kind);
            var surface = new MeshBuilder();
            var body = new MeshBuilder();
            var steps = Math.Max(1, (int)MathF.Ceiling((deck.To - deck.From) / RoadPath.Spacing));
            for (var k = 0; k < steps; k++)
            {
                var (s0, s1) = (deck.From + (deck.To - deck.From) * k / steps, deck.From + (deck.To - deck.From) * (k + 1) / steps);
                var (a, b) = (Section(path, s0, half), Section(path, s1, half));
                Strips.Quad(surface, a.Left, b.Left, b.Right, a.Right, Palette.Vary(look.Top, k, 0.03f));
                switch (deck.Kind)
                {
                    case DeckKind.Bridge or DeckKind.Slab:
                        var depth = deck.Kind == DeckKind.Slab ? KeelDepth : Thickness;
                        Flanks(body, a, b, depth, deck.Kind == DeckKind.Slab ? -0.5f : 0, look);
                        break;
                    case DeckKind.Ridge:
                        Flanks(body, a, b, a.Middle.Y - Floor(layout, a.Middle), FlankSpread, look);
                        break;
                    case DeckKind.Roof:
                        Flanks(body, a, b, a.Middle.Y - Floor(layout, a.Middle), 0, look);
                        break;
                }
            }
            if (deck.Kind is DeckKind.Bridge)
                for (var s = deck.From + PierSpacing / 2; s < deck.To - 2; s += PierSpacing)
                    Pier(body, layout, Section(path, s, half), look.Under);

            var node = new ModelNode($"Deck {++index}");
            node.Add(Palette.Foliage, surface);
            node.Child("Body").Add(Palette.Foliage, body.Flat());
            var built = node.Build();
            built.AddComponent<MeshCollider>().SharedMesh = surface.ToMesh($"Deck {index} Collider");
            built.Transform.SetParent(root.Transform, keepWorldPose: false);
        }
        return root;
    }

    /// <summary>The height of the land under a place, never above the floor's own.</summary>
    static float Floor(MapLayout layout, Vector3 at) => MathF.Min(layout.Terrain.HeightAt(at.X, at.Z), at.Y - Thickness);

    readonly record struct Cut(Vector3 Middle, Vector3 Left, Vector3 Right, Vector3 Outward);

    static Cut Section(RoadPath path, float s, float half)
    {
        var middle = path.PointAt(s);
        var right = path.RightAt(s);
        return new Cut(middle, middle - right * half, middle + right * half, right);
    }

    /// <summary>
    /// Both sides of a stretch, from the deck's edges down by a depth and out by a spread per metre
    /// down (a negative spread draws them in, a keel), and the underside between their feet.
    /// </summary>
    static void Flanks(MeshBuilder body, Cut a, Cut b, float depth, float spread, DeckLook look)
    {
        depth = MathF.Max(depth, Thickness);
        var down = new Vector3(0, -depth, 0);
        var (aLeft, bLeft) = (a.Left + down - a.Outward * depth * spread, b.Left + down - b.Outward * depth * spread);
        var (aRight, bRight) = (a.Right + down + a.Outward * depth * spread, b.Right + down + b.Outward * depth * spread);
        Banded(body, a.Left, b.Left, bLeft, aLeft, -a.Outward, look);
        Banded(body, a.Right, b.Right, bRight, aRight, a.Outward, look);
        Face(body, aLeft, bLeft, bRight, aRight, -Vector3.UnitY, look.Under);
    }

    /// <summary>A side from its top edge (a0 to a1) down to its foot, in the look's bands by height.</summary>
    static void Banded(MeshBuilder body, Vector3 top0, Vector3 top1, Vector3 foot1, Vector3 foot0, Vector3 outward, DeckLook look)
    {
        if (look.Band <= 0)
        {
            Face(body, top0, top1, foot1, foot0, outward, look.Side);
            return;
        }
        // Cut at every band's edge so each storey or stratum has a colour of its own.
        var (high, low) = (top0.Y, foot0.Y);
        var y = high;
        var band = 0;
        while (y > low + 0.01f)
        {
            var next = MathF.Max(low, MathF.Floor((y - 0.01f) / look.Band) * look.Band);
            float T(float h) => (high - h) / MathF.Max(high - low, 0.01f);
            Face(body, Vector3.Lerp(top0, foot0, T(y)), Vector3.Lerp(top1, foot1, T(y)), Vector3.Lerp(top1, foot1, T(next)), Vector3.Lerp(top0, foot0, T(next)),
                outward, look.BandColor((int)MathF.Floor(next / look.Band), band++));
            y = next;
        }
    }

    /// <summary>A square pier from under the deck down into the land below.</summary>
    static void Pier(MeshBuilder body, MapLayout layout, Cut at, Color color)
    {
        var top = at.Middle.Y - Thickness;
        var foot = layout.Terrain.HeightAt(at.Middle.X, at.Middle.Z) - 1;
        if (top - foot < 1)
            return;
        var right = at.Outward;
        var along = new Vector3(-right.Z, 0, right.X);
        var across = (at.Right - at.Left).Length() / 2 - 1;
        Vector3 Corner(float u, float v, float y) => new Vector3(at.Middle.X, y, at.Middle.Z) + right * (u * across) + along * (v * PierHalf);
        foreach (var (u0, v0, u1, v1, outward) in new[] { (1f, -1f, 1f, 1f, right), (-1f, -1f, -1f, 1f, -right), (-1f, 1f, 1f, 1f, along), (-1f, -1f, 1f, -1f, -along) })
            Face(body, Corner(u0, v0, top), Corner(u1, v1, top), Corner(u1, v1, foot), Corner(u0, v0, foot), outward, color);
    }

    /// <summary>A quad facing outward, whichever way round its corners were given.</summary>
    internal static void Face(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, Color color)
    {
        var i = builder.AddVertex(a);
        builder.AddVertex(b);
        builder.AddVertex(c);
        builder.AddVertex(d);
        for (var k = 0; k < 4; k++)
            builder.Colors[i + k] = color;
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) >= 0)
            builder.AddQuad(i, i + 1, i + 2, i + 3);
        else
            builder.AddQuad(i, i + 3, i + 2, i + 1);
    }
}

/// <summary>A deck's colours: its top, its sides (in bands of some height when it has them) and its underside.</summary>
sealed record DeckLook(Color Top, Color Side, Color Under, float Band = 0, Color? Alternate = null)
{
    public Color BandColor(int level, int index) => Palette.Vary((level & 1) == 0 || Alternate is null ? Side : Alternate.Value, level * 13 + index, 0.04f);

    static readonly Color Concrete = Color.Html("#B9B4AA"), ConcreteShade = Color.Html("#8F8A80");

    public static DeckLook Of(MapTheme theme, DeckKind kind) => (theme, kind) switch
    {
        (MapTheme.Rooftops, DeckKind.Bridge) => new(Color.Html("#8E9AA6"), Color.Html("#5B6F86"), Color.Html("#3E4756")),
        (_, DeckKind.Bridge) => new(Concrete, Concrete, ConcreteShade),
        (MapTheme.Rooftops, DeckKind.Roof) => new(Color.Html("#6E6A66"), Color.Html("#C9B9A3"), Color.Html("#5C5752"), Band: 1.6f, Alternate: Color.Html("#3F4C5C")),
        (MapTheme.Canyon, _) => new(Color.Html("#C9935E"), Color.Html("#A65A35"), Color.Html("#7E4128"), Band: 3.5f, Alternate: Color.Html("#B86A3E")),
        (MapTheme.Snowfield, _) => new(Color.Html("#EEF3F8"), Color.Html("#606A77"), Color.Html("#56606C"), Band: 7, Alternate: Color.Html("#6E7885")),
        (MapTheme.Clouds, _) => new(Color.Html("#8DBB63"), Color.Html("#948C7F"), Color.Html("#6B665E"), Band: 6, Alternate: Color.Html("#A39B8D")),
        _ => new(Color.Html("#7FA65A"), Color.Html("#9C9384"), Color.Html("#7A7366"), Band: 3, Alternate: Color.Html("#B0A796")),
    };
}
