/*
 * Builds a load of young trees sized to the hold it is given. Model works out the standing places
 * in two rows, has RootBall and Tree build their parts about the origin, then moves those parts
 * into place, so the helpers need no knowledge of the bed. Parts are gathered by surface rather
 * than by tree, giving one mesh for each of four materials. The places are also kept in a list,
 * from which the ropes are strung once both rows are complete.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// Young apple trees standing in two rows, their root balls wrapped in sacking and tied with
/// twine, their trunks roped to each other, and a few apples already in their crowns.
/// </summary>
static class AppleTrees
{
    static readonly Color Apple = Color.Html("#D8352A");
    static readonly Color Crown = Color.Html("#4F9A3A");
    static readonly Color Bark = Color.Html("#7A5238");
    static readonly Color Twine = Color.Html("#E2CF9C");

    const float BallRadius = 0.24f;
    const float BallHeight = 0.3f;

    // How far a crown spreads from its trunk.
    const float CrownReach = 0.5f;

    // The rope is tied off this far in from the bed's floor and ends.
    const float RopeEnd = 0.02f;

    public static ModelNode Model(CargoHold hold)
    {
        const int across = 2;
        // At least two trees to a row, because the spacing below divides by along - 1. A hold 3 m
        // long gives 3 / 0.8 = 3.75, so three trees.
        var along = Math.Max(2, (int)(hold.Length / 0.8f));
        var sacking = new MeshBuilder();
        var wood = new MeshBuilder();
        var leaves = new MeshBuilder();
        var fruit = new MeshBuilder();
        var rope = new MeshBuilder();
        var stations = new List<Vector3>();
        for (var i = 0; i < across; i++)
            for (var j = 0; j < along; j++)
            {
                var seed = i * 19 + j * 5 + 1;
                var x = (i * 2 - 1) * (hold.HalfWidth - CrownReach);
                // The first and last trunks stand CrownReach in from the ends and the rest share
                // the distance evenly: in a 3 m hold with three trees, z is -1, 0 and 1.
                var z = -hold.HalfLength + CrownReach + j * (hold.Length - CrownReach * 2) / (along - 1);
                var at = new Vector3(x, 0, z);
                stations.Add(at);
                sacking.Append(RootBall(seed).Translate(at));
                var (trunk, crown, apples) = Tree(seed, hold.Height);
                wood.Append(trunk.Translate(at));
                leaves.Append(crown.Translate(at));
                fruit.Append(apples.Translate(at));
            }
        // A rope along each row at the trunks, tied off to the bed at both ends.
        const float tie = BallHeight + 0.18f;
        // Grouping on an exact float works because x depends only on the row, so trees of one row
        // hold the identical value.
        foreach (var row in stations.GroupBy(s => s.X))
        {
            var line = row.OrderBy(s => s.Z).ToList();
            for (var k = 0; k + 1 < line.Count; k++)
                rope.Append(Rods.Between(line[k] + new Vector3(0, tie, 0), line[k + 1] + new Vector3(0, tie, 0), 0.012f, 4));
            rope.Append(Rods.Between(line[0] + new Vector3(0, tie, 0), new(line[0].X, RopeEnd, -hold.HalfLength + RopeEnd), 0.012f, 4));
            rope.Append(Rods.Between(line[^1] + new Vector3(0, tie, 0), new(line[^1].X, RopeEnd, hold.HalfLength - RopeEnd), 0.012f, 4));
        }
        // The rope joins the sacking's mesh with its own tint, so it needs no material of its own.
        return new ModelNode("AppleTree")
            .Add(GoodsPalette.Matte, sacking.Append(rope.Tint(Twine)))
            .Add(GoodsPalette.Timber, wood)
            .Add(GoodsPalette.Satin, leaves)
            .Add(GoodsPalette.Glossy, fruit);
    }

    // A ball of soil in sacking, gathered at the trunk and bound by twine.
    static MeshBuilder RootBall(int seed)
    {
        // The sphere is squashed to a half height of 0.15, then its underside is clamped at -0.126
        // and the whole lifted by 0.126, which leaves a flat base resting on y = 0. The clamp is
        // measured from the ball's centre, so it has to come before the lift.
        var ball = Shapes.IcoSphere(BallRadius, 1).Scale(new Vector3(1, BallHeight / BallRadius / 2, 1))
            .Warp(p => new Vector3(p.X, MathF.Max(p.Y, -BallHeight * 0.42f), p.Z) * new Vector3(1 + 0.05f * Warping.Noise(seed + (int)(p.X * 100) + (int)(p.Z * 37)), 1, 1))
            .Translate(0, BallHeight * 0.42f, 0).Tint(Palette.Vary(GoodsPalette.Colors.Burlap, seed, 0.06f));
        ball.Append(Shapes.Cylinder(BallRadius * 1.02f, 0.025f, 10).Translate(0, BallHeight * 0.45f, 0).Tint(Twine))
            .Append(Shapes.Cone(0.09f, 0.035f, 0.08f, 6).Translate(0, BallHeight * 0.82f, 0).Tint(Palette.Vary(GoodsPalette.Colors.Burlap, seed + 1, 0.06f).Shade(-0.1f)));
        return ball;
    }

    static (MeshBuilder Trunk, MeshBuilder Crown, MeshBuilder Apples) Tree(int seed, float height)
    {
        var lean = new Vector3(Warping.Noise(seed) * 0.05f, 0, Warping.Noise(seed + 1) * 0.05f);
        var fork = new Vector3(0, BallHeight + 0.3f, 0) + lean;
        // The trunk starts at 0.21, inside the ball, and ends at the fork. The warp shifts it by
        // nothing at the ball's nominal top, 0.3, and by the full lean at 0.6, so its upper end
        // meets the leaning fork.
        var trunk = Shapes.Cone(0.05f, 0.03f, fork.Y - BallHeight * 0.7f, 6).Translate(0, BallHeight * 0.7f, 0)
            .Warp(p => p + lean * ((p.Y - BallHeight) / 0.3f)).Tint(Bark);
        var crown = new MeshBuilder();
        var apples = new MeshBuilder();
        var top = height - 0.06f;
        for (var k = 0; k < 3; k++)
        {
            var angle = MathF.Tau * k / 3 + Warping.Noise(seed + k) * 0.6f;
            var tip = fork + new Vector3(MathF.Cos(angle) * 0.17f, 0.2f, MathF.Sin(angle) * 0.17f);
            // Branches start 0.04 below the fork so that their ends are buried in the trunk.
            trunk.Append(Rods.Between(fork - new Vector3(0, 0.04f, 0), tip, 0.022f, 4).Tint(Bark));
            var radius = 0.26f + Warping.Noise(seed + k * 3) * 0.02f;
            var centre = tip + new Vector3(0, 0.06f, 0);
            // Keeps the foliage under the hold's height by lowering the ball, not shrinking it. At
            // a height of 1.4 the limit is 1.34 - 0.26 = 1.08 and the usual centre of 0.86 stands.
            // The apples are placed from this centre, so they follow it down.
            centre.Y = MathF.Min(centre.Y, top - radius);
            crown.Append(Shapes.IcoSphere(radius, 1).Scale(new Vector3(1, 0.85f, 1)).Translate(centre).Tint(Palette.Vary(Crown, seed + k, 0.08f)));
            for (var a = 0; a < 2; a++)
            {
                // The two apples sit 0.7 radians either side of the branch's direction, the second
                // 0.12 higher, near enough to the surface to show through the leaves.
                var around = angle + (a - 0.5f) * 1.4f;
                var at = centre + new Vector3(MathF.Cos(around) * radius * 0.9f, -radius * 0.2f + a * 0.12f, MathF.Sin(around) * radius * 0.9f);
                apples.Append(Shapes.IcoSphere(0.045f, 0).Translate(at).Tint(Palette.Vary(Apple, seed + k * 2 + a, 0.08f)));
            }
        }
        // A middle ball fills the gap between the three branches. Its half height is 0.27 * 0.8 =
        // 0.216, hence the 0.22 kept below the top.
        crown.Append(Shapes.IcoSphere(0.27f, 1).Scale(new Vector3(1, 0.8f, 1)).Translate(0, MathF.Min(fork.Y + 0.45f, top - 0.22f), 0).Translate(lean).Tint(Palette.Vary(Crown, seed + 9, 0.06f).Shade(0.05f)));
        return (trunk, crown, apples);
    }
}
