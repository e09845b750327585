using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// Spigot-and-socket concrete pipes lying lengthways: two rows on the deck, their sockets
/// turned alternately fore and aft so they nest, a third row in the valley between, every
/// bottom pipe wedged both sides and straps over the top row.
/// </summary>
static class ConcretePipes
{
    static readonly Color Concrete = Color.Html("#C2BBAE");
    static readonly Color Inside = Color.Html("#8F897F");
    static readonly Color Wedge = Color.Html("#B88A55");

    const float Wall = 0.08f;
    const float Socket = 0.07f;
    const float SocketLength = 0.28f;
    const float Bearer = Socket + 0.02f;

    public static ModelNode Model(CargoHold hold)
    {
        var outer = (hold.HalfWidth - Lashing.Reach) / 2 - Socket;
        var count = 4;
        var length = (hold.Length - 0.1f * (count - 1)) / count;
        var concrete = new MeshBuilder();
        var timber = new MeshBuilder();
        var straps = new MeshBuilder();
        var x = outer + Socket;
        // The bearers lift the barrels clear of the deck, so the sockets hang free.
        var centre = Bearer + outer;
        var valley = centre + MathF.Sqrt(MathF.Pow(2 * outer, 2) - x * x);
        for (var k = 0; k < count; k++)
        {
            var z = -hold.HalfLength + length / 2 + k * (length + 0.1f);
            foreach (var side in new[] { -1f, 1f })
            {
                var seed = k * 3 + (int)side;
                concrete.Append(Pipe(outer, length, seed).Rotate(0, (k + (side > 0 ? 1 : 0)) % 2 == 0 ? 0 : 180, 0).Translate(side * x, centre, z));
                foreach (var wedgeSide in new[] { -1f, 1f })
                    foreach (var at in new[] { -0.3f, 0.3f })
                        timber.Append(Shapes.Wedge(new(0.1f, 0.12f, 0.2f)).Rotate(0, wedgeSide > 0 ? -90 : 90, 0).Translate(side * x + wedgeSide * outer * 0.7f, Bearer + 0.06f, z + at * length));
            }
            foreach (var at in new[] { -0.3f, 0.3f })
                timber.Append(Shapes.BoxBetween(new(-hold.HalfWidth + 0.02f, 0, z + at * length - 0.08f), new(hold.HalfWidth - 0.02f, Bearer, z + at * length + 0.08f), 0.01f, 1));
            concrete.Append(Pipe(outer, length, k + 20).Rotate(0, k % 2 == 0 ? 180 : 0, 0).Translate(0, valley, z));
            straps.Append(Lashing.StrapAlongPath(Wrap(x, centre, outer, valley, hold.HalfWidth - Lashing.Reach), z));
        }
        return new ModelNode("Cementpipe")
            .Add(GoodsPalette.Matte, concrete)
            .Add(GoodsPalette.Timber, timber.Tint(Wedge))
            .Add(GoodsPalette.Satin, straps);
    }

    // A pipe along z, hollow, with its wider socket at +z.
    static MeshBuilder Pipe(float outer, float length, int seed)
    {
        var l = length / 2;
        var inner = outer - Wall;
        var pipe = Shapes.Lathe([
            new(inner, -l), new(outer - 0.015f, -l), new(outer, -l + 0.02f), new(outer, l - SocketLength - 0.04f),
            new(outer + Socket, l - SocketLength), new(outer + Socket, l - 0.02f), new(outer + Socket - 0.02f, l),
            new(inner + 0.03f, l), new(inner + 0.03f, l - 0.1f), new(inner, l - 0.14f),
        ], 14, closed: true, smoothing: 30);
        var shade = Palette.Vary(Concrete, seed, 0.05f);
        pipe.TintWhere(p => MathF.Sqrt(p.X * p.X + p.Z * p.Z) < inner + 0.035f ? Inside : shade);
        return pipe.Rotate(90, 0, 0);
    }

    // A strap from the deck's edge, over a bottom pipe, the top pipe and the other bottom pipe.
    static List<Vector2> Wrap(float x, float centre, float outer, float valley, float half)
    {
        var reach = outer + 0.012f;
        var path = new List<Vector2> { new(half, 0.02f) };
        for (var a = 0; a <= 3; a++)
        {
            var angle = a * 25f * MathF.PI / 180;
            path.Add(new Vector2(x + reach * MathF.Cos(angle), centre + reach * MathF.Sin(angle)));
        }
        for (var a = 1; a <= 5; a++)
        {
            var angle = (30 + a * 20f) * MathF.PI / 180;
            path.Add(new Vector2(reach * MathF.Cos(angle), valley + reach * MathF.Sin(angle)));
        }
        var mirrored = path.Select(p => p with { X = -p.X }).Reverse().ToList();
        path.Reverse();
        return [.. path, .. mirrored.Skip(1)];
    }
}
