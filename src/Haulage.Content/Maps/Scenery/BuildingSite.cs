using System.Numerics;
using Haulage.Content.Goods;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// A building site: bare earth with spoil heaps, the concrete frame of a block going up, a tower
/// crane over it, a row of site huts stacked two high and an excavator at work on the heaps.
/// The frame's front faces along the heading (degrees).
/// </summary>
public sealed record BuildingSitePiece(Vector2 At, float Heading) : PlacedPiece
{
    internal override void Place(MapLayout layout, Transform parent)
    {
        var yaw = Heading * MathF.PI / 180;
        var forward = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var right = new Vector2(forward.Y, -forward.X);
        Vector2 Off(float across, float along) => At + right * across + forward * along;

        SceneryBuilder.Put(layout, parent, BuildingSite.Ground(layout, At), At, 0, null);
        SceneryBuilder.Put(layout, parent, BuildingSite.Frame(), At, Heading, new Vector3(20, 12, 14));
        SceneryBuilder.Put(layout, parent, BuildingSite.Crane(), Off(-10, 13), Heading + 200, new Vector3(4, 44, 4));
        SceneryBuilder.Put(layout, parent, BuildingSite.Huts(), Off(18, 16), Heading - 90, new Vector3(16, 6, 6.5f));
        foreach (var (across, along, size) in new[] { (14f, -10f, 5.5f), (20, -2, 4f), (-4, -19, 4.5f), (8, -20, 3.5f) })
            SceneryBuilder.Put(layout, parent, BuildingSite.Heap(size), Off(across, along), along * 7, null);
        SceneryBuilder.Put(layout, parent, Machines.Excavator(1), Off(12, -12), Heading + 160, Machines.ExcavatorSize);
        SceneryBuilder.Put(layout, parent, Machines.Loader(), Off(-2, 16), Heading + 70, Machines.LoaderSize);
    }
}

/// <summary>The models of a building site, each standing on y = 0 and facing +z.</summary>
static class BuildingSite
{
    static readonly Color Dirt = Color.Html("#7A5B3E");
    static readonly Color Concrete = Color.Html("#C3BDB0");
    static readonly Color Rebar = Color.Html("#8A4E36");
    static readonly Color CraneYellow = Color.Html("#F2C230");
    static readonly Color Hut = Color.Html("#EDEFF0");
    static readonly Color HutTrim = Color.Html("#2F66B3");

    /// <summary>Metres across the square of bare earth the site stands on.</summary>
    const float Earth = 34;

    /// <summary>A patch of bare, trodden earth over the land at a place, following the ground.</summary>
    public static ModelNode Ground(MapLayout layout, Vector2 at)
    {
        const float Step = 6, Lift = 0.06f;
        var earth = new MeshBuilder();
        const float half = Earth / 2;
        var baseHeight = layout.Terrain.HeightAt(at.X, at.Y);
        Vector3 P(float x, float z) => new(x, layout.Terrain.HeightAt(at.X + x, at.Y + z) - baseHeight + Lift, z);
        for (var x = -half; x < half; x += Step)
            for (var z = -half; z < half; z += Step)
                Strips.Quad(earth, P(x, z), P(x + Step, z), P(x + Step, z + Step), P(x, z + Step), Palette.Vary(Dirt, (int)(x * 3 + z * 7), 0.06f));
        var node = new ModelNode("Site Earth").Add(Palette.Grass, earth.Flat());
        node.CastShadows = false;
        return node;
    }

    /// <summary>A heap of spoil, a low lumpy mound of a radius.</summary>
    public static ModelNode Heap(float radius) =>
        new ModelNode("Spoil Heap").Add(Palette.Grass, Shapes.IcoSphere(radius, 1).Scale(new Vector3(1.2f, 0.45f, 1)).Translate(0, -radius * 0.1f, 0)
            .TintWhere(p => Dirt.Shade(p.Y / radius * 0.3f - 0.05f)).Flat());

    /// <summary>The concrete frame of a block three floors up: columns, slabs, and rods of rebar standing from the top.</summary>
    public static ModelNode Frame()
    {
        const float Width = 20, Depth = 14, Floor = 3.6f;
        var concrete = new MeshBuilder();
        var rebar = new MeshBuilder();
        for (var f = 0; f < 3; f++)
        {
            concrete.Append(Shapes.Box(new Vector3(Width, 0.3f, Depth)).Translate(0, f * Floor + 0.15f, 0));
            for (var x = -Width / 2 + 0.3f; x <= Width / 2; x += Width / 4 - 0.15f)
                for (var z = -Depth / 2 + 0.3f; z <= Depth / 2; z += Depth / 2 - 0.3f)
                    concrete.Append(Shapes.Box(new Vector3(0.5f, Floor, 0.5f)).Translate(x, f * Floor + Floor / 2 + 0.3f, z));
        }
        concrete.Append(Shapes.Box(new Vector3(Width, 0.3f, Depth)).Translate(0, 3 * Floor + 0.15f, 0));
        for (var x = -Width / 2 + 0.3f; x <= Width / 2; x += Width / 4 - 0.15f)
            foreach (var z in new[] { -Depth / 2 + 0.3f, Depth / 2 - 0.3f })
                rebar.Append(Shapes.Box(new Vector3(0.06f, 1.4f, 0.06f)).Translate(x, 3 * Floor + 1, z));
        return new ModelNode("Frame").Add(Palette.Concrete, concrete.Tint(Concrete)).Add(Palette.Steel, rebar.Tint(Rebar));
    }

    /// <summary>A tower crane: a lattice mast 40 m tall, the slewing cab, a long jib forward with its trolley and hook, and the counter-jib with its weights.</summary>
    public static ModelNode Crane()
    {
        const float Mast = 40, Half = 1, Jib = 42, Counter = 14;
        var lattice = new MeshBuilder();
        for (var y = 0f; y < Mast; y += 4)
            foreach (var (x, z) in new[] { (-Half, -Half), (Half, -Half), (Half, Half), (-Half, Half) })
            {
                lattice.Append(Rods.Between(new(x, y, z), new(x, y + 4, z), 0.1f, 4));
                lattice.Append(Rods.Between(new(x, y, z), new(-z, y + 4, x), 0.05f, 3));
            }
        // Jib and counter-jib along z, a triangular truss of three chords.
        foreach (var (from, to) in new[] { (-Counter, 0f), (0f, Jib) })
        {
            lattice.Append(Rods.Between(new(-0.8f, Mast + 1, from), new(-0.8f, Mast + 1, to), 0.1f, 4));
            lattice.Append(Rods.Between(new(0.8f, Mast + 1, from), new(0.8f, Mast + 1, to), 0.1f, 4));
            lattice.Append(Rods.Between(new(0, Mast + 2.4f, from), new(0, Mast + 2.4f, to), 0.1f, 4));
            for (var z = from; z < to; z += 3)
                lattice.Append(Rods.Between(new(-0.8f, Mast + 1, z), new(0, Mast + 2.4f, z + 1.5f), 0.05f, 3))
                    .Append(Rods.Between(new(0.8f, Mast + 1, z), new(0, Mast + 2.4f, z + 1.5f), 0.05f, 3));
        }
        lattice.Append(Shapes.Cone(1.2f, 0.2f, 7, 4).Rotate(0, 45, 0).Translate(0, Mast + 1, 0));
        lattice.Append(Rods.Between(new(0, Mast + 8, 0), new(0, Mast + 2.4f, Jib * 0.6f), 0.05f, 3))
            .Append(Rods.Between(new(0, Mast + 8, 0), new(0, Mast + 2.4f, -Counter), 0.05f, 3));
        lattice.Append(Shapes.Box(new Vector3(1.6f, 0.5f, 1.4f)).Translate(0, Mast + 0.6f, Jib * 0.55f));
        lattice.Append(Rods.Between(new(0, Mast + 0.4f, Jib * 0.55f), new(0, Mast - 14, Jib * 0.55f), 0.03f, 3));
        lattice.Append(Shapes.Box(new Vector3(0.5f, 0.7f, 0.5f)).Translate(0, Mast - 14.3f, Jib * 0.55f));
        var cab = Shapes.Box(new Vector3(2, 2.2f, 2.2f), 0.1f, 1).Translate(1.8f, Mast - 0.4f, 1.4f);
        var weights = Shapes.Box(new Vector3(2.6f, 2.4f, 3.2f)).Translate(0, Mast, -Counter + 2);
        return new ModelNode("Tower Crane")
            .Add(Palette.Enamel, lattice.Tint(CraneYellow).Append(cab.Tint(CraneYellow.Shade(-0.08f))))
            .Add(Palette.Concrete, weights.Tint(Concrete));
    }

    /// <summary>A row of site huts along x, stacked two high, with an outside stair to the upper row.</summary>
    public static ModelNode Huts()
    {
        var walls = new MeshBuilder();
        var trim = new MeshBuilder();
        for (var level = 0; level < 2; level++)
            for (var i = 0; i < 3; i++)
            {
                var (x, y) = (-5.2f + i * 5.2f, level * 2.8f);
                walls.Append(Shapes.Box(new Vector3(5, 2.6f, 2.5f), 0.05f, 1).Translate(x, y + 1.3f, 0));
                trim.Append(Shapes.Box(new Vector3(5.04f, 0.25f, 2.54f)).Translate(x, y + 2.55f, 0))
                    .Append(Shapes.Box(new Vector3(1.6f, 0.9f, 0.05f)).Translate(x + 0.9f, y + 1.5f, 1.26f))
                    .Append(Shapes.Box(new Vector3(0.8f, 2, 0.05f)).Translate(x - 1.4f, y + 1, 1.26f));
            }
        trim.Append(Shapes.Box(new Vector3(16, 0.12f, 1)).Translate(0, 2.8f, 1.75f));
        for (var k = 0; k < 8; k++)
            trim.Append(Shapes.Box(new Vector3(1, 0.12f, 0.3f)).Translate(8.6f, 0.35f * k, 1.75f - 0.2f * k));
        return new ModelNode("Site Huts")
            .Add(Palette.Plastic, walls.Tint(Hut))
            .Add(Palette.Steel, trim.Tint(HutTrim));
    }
}
