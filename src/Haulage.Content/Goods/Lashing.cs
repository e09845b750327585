using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Goods;

/// <summary>
/// What holds a load down and up: webbing straps with their ratchets, pallets, and wedges
/// that chock a wheel or a round thing. All of them sit on y = 0, the bed floor.
/// </summary>
static class Lashing
{
    const float StrapWidth = 0.05f;

    /// <summary>How far a strap with its ratchet stands out beside the load it holds.</summary>
    public const float Reach = 0.045f;
    const float StrapThickness = 0.012f;

    /// <summary>
    /// A strap thrown across the load at <paramref name="z"/>: over the top at
    /// <paramref name="top"/>, down both sides to the floor, with a ratchet on the right.
    /// </summary>
    public static MeshBuilder StrapAcross(float halfWidth, float top, float z)
    {
        var strap = Shapes.BoxBetween(new(-halfWidth, top, z - StrapWidth / 2), new(halfWidth, top + StrapThickness, z + StrapWidth / 2))
            .Append(Shapes.BoxBetween(new(halfWidth, 0, z - StrapWidth / 2), new(halfWidth + StrapThickness, top + StrapThickness, z + StrapWidth / 2)).WithMirrorX())
            .Tint(GoodsPalette.Colors.Strap);
        return strap.Append(Ratchet(new Vector3(halfWidth + StrapThickness, top * 0.45f, z)));
    }

    /// <summary>A strap along the load's length, front to back, over the top.</summary>
    public static MeshBuilder StrapAlong(float halfLength, float top, float x) =>
        Shapes.BoxBetween(new(x - StrapWidth / 2, top, -halfLength), new(x + StrapWidth / 2, top + StrapThickness, halfLength))
            .Append(Shapes.BoxBetween(new(x - StrapWidth / 2, 0, halfLength), new(x + StrapWidth / 2, top + StrapThickness, halfLength + StrapThickness)).WithMirror(Vector3.UnitZ))
            .Tint(GoodsPalette.Colors.Strap);

    /// <summary>A strap bent over a round load: it follows a polygon of points in the (x, y) plane at <paramref name="z"/>.</summary>
    public static MeshBuilder StrapAlongPath(IReadOnlyList<Vector2> path, float z)
    {
        var strap = new MeshBuilder();
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var a = path[i];
            var b = path[i + 1];
            var length = Vector2.Distance(a, b);
            var angle = MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180 / MathF.PI;
            var middle = (a + b) / 2;
            strap.Append(Shapes.Box(new(length + 0.01f, StrapThickness, StrapWidth)).Rotate(0, 0, angle).Translate(middle.X, middle.Y, z));
        }
        return strap.Tint(GoodsPalette.Colors.Strap);
    }

    static MeshBuilder Ratchet(Vector3 at) =>
        Shapes.Box(new(0.03f, 0.09f, 0.07f), 0.008f, 1).Translate(at + new Vector3(0.015f, 0, 0)).Tint(GoodsPalette.Colors.Buckle);

    /// <summary>A pallet of three runners under five deck boards, <paramref name="size"/> in plan, 0.14 m high.</summary>
    public static MeshBuilder Pallet(Vector2 size, int seed)
    {
        const float height = 0.14f;
        const float board = 0.025f;
        var pallet = new MeshBuilder();
        for (var i = -1; i <= 1; i++)
            pallet.Append(Shapes.BoxBetween(new(i * (size.X / 2 - 0.06f) - 0.05f, 0, -size.Y / 2), new(i * (size.X / 2 - 0.06f) + 0.05f, height - board, size.Y / 2))
                .Tint(GoodsPalette.Colors.Pallet.Shade(-0.12f)));
        const int boards = 5;
        var pitch = size.Y / boards;
        for (var i = 0; i < boards; i++)
        {
            var z = -size.Y / 2 + pitch * (i + 0.5f);
            pallet.Append(Shapes.BoxBetween(new(-size.X / 2, height - board, z - pitch * 0.4f), new(size.X / 2, height, z + pitch * 0.4f))
                .Tint(Palette.Vary(GoodsPalette.Colors.Pallet, seed * 7 + i, 0.06f)));
        }
        return pallet;
    }

    public const float PalletHeight = 0.14f;

    /// <summary>A wedge <paramref name="size"/> big that faces its slope toward -z, the way it chocks something behind it.</summary>
    public static MeshBuilder Chock(Vector3 size) => Shapes.Wedge(size).Rotate(0, 180, 0).Translate(0, size.Y / 2, 0);
}
