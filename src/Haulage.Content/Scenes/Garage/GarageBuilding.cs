using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Scenes;
using static Haulage.Content.Scenes.Garage.GarageLook;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Scenes.Garage;

/// <summary>
/// The company's garage, where the show truck stands between runs: a hall with a polished floor
/// and a turntable at its centre, a wall of tall windows behind, roller doors to one side, steel
/// roof beams with warm lamps, tool racks and tyre stacks by the walls and the company's sign.
/// The turntable's centre is the origin; the hall is big enough for the camera to circle the
/// longest tractor inside its walls.
/// </summary>
static class GarageBuilding
{
    /// <summary>Half the hall's width and depth, and its height to the beams, metres.</summary>
    public const float HalfSize = 21;
    public const float Height = 13;

    public const float TurntableRadius = 6.2f;
    const float TurntableHeight = 0.1f;
    const float BeamSpacing = 6;

    static readonly Lazy<ModelNode> Model = new(Build);

    public static GameObject Instance() => GarageLamps.Fit(Model.Value.Build());

    static ModelNode Build()
    {
        var root = new ModelNode("GarageParent");
        Ground(root.Child("Floor"));
        Turntable(root.Child("Turntable"));
        GarageWalls.AddTo(root.Child("Walls"));
        Roof(root.Child("Roof"));
        GarageFittings.AddTo(root.Child("Fittings"));
        return root;
    }

    static void Ground(ModelNode node)
    {
        // Big tiles in two close shades, with thin dark joints between them.
        const float tile = 3;
        var floor = Shapes.Grid(HalfSize * 2, HalfSize * 2, 1, 1).TintWhere(_ => FloorDark);
        var tiles = new MeshBuilder();
        for (var x = -HalfSize; x < HalfSize - 0.01f; x += tile)
            for (var z = -HalfSize; z < HalfSize - 0.01f; z += tile)
            {
                var seed = (int)(x * 7 + z * 13);
                var shade = Palette.Vary((((int)(x / tile) + (int)(z / tile)) & 1) == 0 ? FloorDark : FloorLight, seed, 0.03f);
                tiles.Append(Shapes.Plane(tile - 0.05f, tile - 0.05f).Translate(x + tile / 2, 0.004f, z + tile / 2).Tint(shade));
            }
        node.Add(Floor, floor.Append(tiles).Flat());

        // Amber bay lines round the turntable, like a workshop's painted floor.
        var lines = new MeshBuilder();
        const float bay = TurntableRadius + 1.4f;
        foreach (var side in new[] { -1f, 1f })
        {
            lines.Append(Shapes.Plane(0.22f, bay * 2).Translate(side * bay, 0.008f, 0));
            lines.Append(Shapes.Plane(bay * 2, 0.22f).Translate(0, 0.008f, side * bay));
        }
        node.Add(Matte, lines.Tint(Amber).Flat());
    }

    static void Turntable(ModelNode node)
    {
        node.Add(Metal, Shapes.Cylinder(TurntableRadius, TurntableHeight, 64, bevel: 0.04f).Translate(0, TurntableHeight / 2, 0).Tint(Color.Html("#2F3846")));
        // Brushed rings on the plate, and a glowing band round its rim.
        var rings = new MeshBuilder();
        foreach (var radius in new[] { 1.6f, 3.2f, 4.8f })
            rings.Append(Shapes.Lathe([new(radius - 0.05f, 0), new(radius + 0.05f, 0)], 64).Translate(0, TurntableHeight + 0.004f, 0));
        node.Add(Matte, rings.Tint(Color.Html("#556275")).Flat());
        node.Add(Glow(Color.Html("#FFD27A")), Shapes.Lathe([new(TurntableRadius + 0.02f, 0.02f), new(TurntableRadius + 0.02f, TurntableHeight - 0.02f)], 64));
    }

    static void Roof(ModelNode node)
    {
        var beams = new MeshBuilder();
        for (var z = -HalfSize + BeamSpacing / 2; z < HalfSize; z += BeamSpacing)
        {
            // A steel I-beam: web and two flanges.
            beams.Append(Shapes.Box(new Vector3(HalfSize * 2, 0.7f, 0.12f)).Translate(0, Height, z));
            beams.Append(Shapes.Box(new Vector3(HalfSize * 2, 0.08f, 0.45f)).Translate(0, Height - 0.35f, z));
            beams.Append(Shapes.Box(new Vector3(HalfSize * 2, 0.08f, 0.45f)).Translate(0, Height + 0.35f, z));
        }
        beams.Append(Shapes.Box(new Vector3(0.4f, 0.5f, HalfSize * 2)).Translate(0, Height + 0.2f, 0));
        node.Add(Metal, beams.Tint(Beam).Flat());
        node.Add(Matte, Shapes.Plane(HalfSize * 2, HalfSize * 2).Rotate(180, 0, 0).Translate(0, Height + 0.8f, 0).Tint(Color.Html("#2E3A4A")).Flat());
        node.CastShadows = false;
    }
}
