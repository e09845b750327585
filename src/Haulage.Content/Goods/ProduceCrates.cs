using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// Crates of produce stacked in a bed: a grid of crates, layer on layer, the top layer heaped
/// with whatever they carry, and straps across the stack.
/// </summary>
static class ProduceCrates
{
    const float Gap = 0.02f;
    const float Wall = 0.02f;

    /// <summary>One crate's place: its centre on the floor, its outer size, and a seed for its colour and contents.</summary>
    public readonly record struct Slot(Vector3 Base, Vector3 Size, int Seed, bool Top);

    /// <summary>The stack laid out in the hold, <paramref name="across"/> by <paramref name="along"/> crates, <paramref name="layers"/> high.</summary>
    public static IEnumerable<Slot> Stack(CargoHold hold, int across, int along, int layers, float height)
    {
        // The straps run down the stack's sides, inside the bed's.
        hold = hold with { HalfWidth = hold.HalfWidth - Lashing.Reach };
        var size = new Vector3((hold.Width - Gap * (across - 1)) / across, height, (hold.Length - Gap * (along - 1)) / along);
        for (var layer = 0; layer < layers; layer++)
            for (var i = 0; i < across; i++)
                for (var j = 0; j < along; j++)
                {
                    var x = -hold.HalfWidth + size.X / 2 + i * (size.X + Gap);
                    var z = -hold.HalfLength + size.Z / 2 + j * (size.Z + Gap);
                    yield return new Slot(new Vector3(x, layer * (height + 0.005f), z), size, layer * 97 + i * 13 + j, layer == layers - 1);
                }
    }

    /// <summary>
    /// An open wooden crate of two boards a side on a solid floor. Crates under the top layer,
    /// mostly hidden by the bed's sides, make do with one deep board a side.
    /// </summary>
    public static MeshBuilder Wooden(Slot slot)
    {
        var s = slot.Size;
        var light = Palette.Vary(GoodsPalette.Colors.Crate, slot.Seed, 0.07f);
        var crate = Shapes.BoxBetween(new(-s.X / 2, 0, -s.Z / 2), new(s.X / 2, 0.03f, s.Z / 2)).Tint(GoodsPalette.Colors.CrateDark);
        var boards = slot.Top ? new[] { (0.03f, 0.45f), (0.55f, 0.97f) } : [(0.03f, 0.97f)];
        foreach (var (from, to) in boards)
        {
            var board = Shapes.BoxBetween(new(-s.X / 2, s.Y * from, s.Z / 2 - Wall), new(s.X / 2, s.Y * to, s.Z / 2));
            var end = Shapes.BoxBetween(new(s.X / 2 - Wall, s.Y * from, -s.Z / 2 + Wall), new(s.X / 2, s.Y * to, s.Z / 2 - Wall));
            crate.Append(board.WithMirror(Vector3.UnitZ).Append(end.WithMirrorX()).Tint(from > 0.5f ? light : light.Shade(-0.06f)));
        }
        return crate.Translate(slot.Base);
    }

    /// <summary>A moulded plastic crate with a thick rim and a hand hole at each end; crates under the top layer show only their walls.</summary>
    public static MeshBuilder Plastic(Slot slot, Color color)
    {
        var s = slot.Size;
        var body = Palette.Vary(color, slot.Seed, 0.04f);
        var crate = Shapes.BoxBetween(new(-s.X / 2 + 0.01f, 0, -s.Z / 2 + 0.01f), new(s.X / 2 - 0.01f, 0.025f, s.Z / 2 - 0.01f))
            .Append(Shapes.BoxBetween(new(-s.X / 2 + 0.005f, 0, s.Z / 2 - Wall), new(s.X / 2 - 0.005f, s.Y - 0.03f, s.Z / 2 - 0.005f)).WithMirror(Vector3.UnitZ))
            .Append(Shapes.BoxBetween(new(s.X / 2 - Wall, 0, -s.Z / 2 + 0.005f), new(s.X / 2 - 0.005f, s.Y - 0.03f, s.Z / 2 - 0.005f)).WithMirrorX());
        if (!slot.Top)
            return crate.Append(Shapes.BoxBetween(new(-s.X / 2, s.Y - 0.035f, -s.Z / 2), new(s.X / 2, s.Y, s.Z / 2))).Tint(body).Translate(slot.Base);
        crate.Append(Shapes.BoxBetween(new(-s.X / 2, s.Y - 0.035f, -s.Z / 2), new(s.X / 2, s.Y, s.Z / 2 - s.Z + 0.03f)).WithMirror(Vector3.UnitZ))
            .Append(Shapes.BoxBetween(new(s.X / 2 - 0.03f, s.Y - 0.035f, -s.Z / 2 + 0.03f), new(s.X / 2, s.Y, s.Z / 2 - 0.03f)).WithMirrorX())
            .Tint(body);
        // The hand holes, dark slots just proud of each end wall.
        crate.Append(Shapes.BoxBetween(new(s.X / 2 - 0.003f, s.Y - 0.11f, -0.08f), new(s.X / 2 + 0.002f, s.Y - 0.06f, 0.08f)).WithMirrorX().Tint(body.Shade(-0.55f)));
        return crate.Translate(slot.Base);
    }

    /// <summary>The bed of produce showing between the pieces on top: a slab of its colour just below the rim.</summary>
    public static MeshBuilder Fill(Slot slot, float below, Color color) =>
        Shapes.BoxBetween(new(-slot.Size.X / 2 + Wall, 0.03f, -slot.Size.Z / 2 + Wall), new(slot.Size.X / 2 - Wall, slot.Size.Y - below, slot.Size.Z / 2 - Wall))
            .Tint(color).Translate(slot.Base);

    /// <summary>Points over the crate's open top, in a loose grid, each with a turn and a seed.</summary>
    public static IEnumerable<(Vector3 At, float Yaw, int Seed)> Heap(Slot slot, int across, int along, float lift)
    {
        var inner = new Vector2(slot.Size.X - Wall * 2, slot.Size.Z - Wall * 2);
        for (var i = 0; i < across; i++)
            for (var j = 0; j < along; j++)
            {
                var seed = slot.Seed * 31 + i * 7 + j;
                var x = -inner.X / 2 + inner.X * (i + 0.5f) / across + Warping.Noise(seed) * inner.X * 0.06f / across;
                var z = -inner.Y / 2 + inner.Y * (j + 0.5f) / along + Warping.Noise(seed + 3) * inner.Y * 0.06f / along;
                var y = slot.Size.Y + lift + Warping.Noise(seed + 5) * 0.01f;
                yield return (slot.Base + new Vector3(x, y, z), Warping.Noise(seed + 9) * 25, seed);
            }
    }

    /// <summary>The straps over the whole stack, one across each end and one across the middle.</summary>
    public static MeshBuilder Straps(CargoHold hold, float top, int count)
    {
        var straps = new MeshBuilder();
        for (var k = 0; k < count; k++)
            straps.Append(Lashing.StrapAcross(hold.HalfWidth - Lashing.Reach, top, -hold.HalfLength * 0.7f + hold.Length * 0.7f * k / Math.Max(1, count - 1)));
        return straps;
    }
}
