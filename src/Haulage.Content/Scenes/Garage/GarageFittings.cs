/*
 * Furnishes the garage hall by collecting simple shapes in mesh builders and hanging the results
 * under the node the caller passes in. The rack, bench and tyre helpers only append to builders
 * that AddTo owns, so AddTo decides which material and shading each collected mesh gets. Lamps and
 * the sign fill child nodes of their own, which lets them switch off shadow casting without
 * touching the rest. Positions are in metres from the turntable's centre, with the floor at height
 * zero.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using static Haulage.Content.Scenes.Garage.GarageLook;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Scenes.Garage;

/// <summary>
/// What furnishes the hall: tool racks with crates, a workbench with a tool chest, stacks of
/// tyres, lamps under the beams and the company's sign over the middle door.
/// </summary>
static class GarageFittings
{
    /// <summary>
    /// Pieces placed from this follow the walls when the hall is resized; those with plain numbers,
    /// such as the corner tyres, stay put and need moving by hand.
    /// </summary>
    const float H = GarageBuilding.HalfSize;

    /// <summary>Where the lamps hang, metres; each also carries a light.</summary>
    public static readonly Vector3[] LampPlaces =
    [
        new(-8, GarageBuilding.Height - 1.6f, -9), new(8, GarageBuilding.Height - 1.6f, -9),
        new(-8, GarageBuilding.Height - 1.6f, 9), new(8, GarageBuilding.Height - 1.6f, 9),
        new(0, GarageBuilding.Height - 1.6f, 0),
    ];

    /// <summary>
    /// Picked by remainder over the length, so colours can be added or removed freely, but the list
    /// must not become empty.
    /// </summary>
    static readonly Color[] CrateColors = [Color.Html("#2F7A4E"), Color.Html("#F0BE2E"), Color.Html("#40607A"), Color.Html("#C08A52"), Color.Html("#D9482B")];

    public static void AddTo(ModelNode node)
    {
        // One builder per material and shading: painted pieces bring their own tints, tyres are
        // smoothed, and hubs are tinted together at the end.
        var painted = new MeshBuilder();
        var tyres = new MeshBuilder();
        var hubs = new MeshBuilder();

        // Racks along the back wall, a bench between them, tyres in the corners and by the left wall.
        Rack(painted, new Vector3(-13, 0, H - 1.1f), 0);
        Rack(painted, new Vector3(13, 0, H - 1.1f), 1);
        Rack(painted, new Vector3(-H + 1.1f, 0, -10), 2, turned: true);
        Bench(painted, new Vector3(0, 0, H - 1.2f));
        // Floor position and number of tyres. The closest stacks stand about 1.7 apart, clear of
        // the 1.1 that two tyre radii take up.
        foreach (var (at, count) in new[]
        {
            (new Vector3(-17.5f, 0, 16.5f), 5), (new Vector3(-16.2f, 0, 17.6f), 4), (new Vector3(-18.3f, 0, 14.6f), 3),
            (new Vector3(19.4f, 0, -7.5f), 5), (new Vector3(19.5f, 0, -9.3f), 3), (new Vector3(-H + 1.2f, 0, 4), 4),
        })
            TyreStack(tyres, hubs, at, count);

        node.Add(Metal, painted.Flat());
        node.Add(Rubber, tyres.Smooth());
        node.Add(Metal, hubs.Tint(Palette.Colors.Silver).Flat());
        Lamps(node.Child("Lamps"));
        // The board is 0.16 thick, so an offset of 0.08 puts its back exactly on the plane at -H.
        Sign(node.Child("Sign", new Vector3(0, 9.6f, -H + 0.08f)));
    }

    static void Rack(MeshBuilder into, Vector3 at, int seed, bool turned = false)
    {
        const float width = 5.4f;
        const float depth = 1.2f;
        const float height = 4.2f;
        var rack = new MeshBuilder();
        foreach (var x in new[] { -width / 2, width / 2 })
            foreach (var z in new[] { -depth / 2, depth / 2 })
                rack.Append(Shapes.Box(new Vector3(0.12f, height, 0.12f)).Translate(x, height / 2, z).Tint(RackRed));
        for (var level = 0; level < 4; level++)
        {
            // Shelves sit at 0.25, 1.55, 2.85 and 4.15; the last stays empty and ends just under
            // the 4.2 posts.
            var y = 0.25f + level * 1.3f;
            rack.Append(Shapes.Box(new Vector3(width, 0.08f, depth)).Translate(0, y, 0).Tint(Color.Html("#8D97A6")));
            if (level == 3)
                continue;
            // A few crates and boxes on each shelf, in colours that change from shelf to shelf.
            for (var slot = 0; slot < 3; slot++)
            {
                // Widths are 1.1 or 1.5 and heights 0.6, 0.8 or 1.0, which fit the 1.7 between
                // slots and the 1.22 clear between shelves.
                var size = new Vector3(1.1f + (slot + level) % 2 * 0.4f, 0.6f + (slot * 3 + level) % 3 * 0.2f, 0.9f);
                // Seed 1, level 1, slot 2 gives 7 % 5 = 2, the third colour. Neighbours on a shelf
                // always differ, as the index moves by one.
                var color = Palette.Vary(CrateColors[(seed * 3 + level * 2 + slot) % CrateColors.Length], slot + level * 5, 0.05f);
                rack.Append(Shapes.Box(size, bevel: 0.04f).Translate(-1.7f + slot * 1.7f, y + 0.04f + size.Y / 2, 0).Tint(color));
            }
        }
        // Turned about its own centre first, then moved; the other way round it would swing about
        // the hall's centre.
        into.Append(rack.Rotate(0, turned ? 90 : 180, 0).Translate(at));
    }

    static void Bench(MeshBuilder into, Vector3 at)
    {
        var bench = new MeshBuilder();
        bench.Append(Shapes.Box(new Vector3(6, 0.12f, 1.2f)).Translate(0, 1.0f, 0).Tint(Palette.Colors.Timber));
        foreach (var x in new[] { -2.8f, 2.8f })
            bench.Append(Shapes.Box(new Vector3(0.12f, 1.0f, 1.0f)).Translate(x, 0.5f, 0).Tint(Ink));
        // A red tool chest with drawer lines, and a pegboard behind.
        bench.Append(Shapes.Box(new Vector3(1.6f, 1.6f, 0.8f), bevel: 0.05f).Translate(-1.6f, 1.06f + 0.8f, 0).Tint(RackRed));
        // Four strips at steps of 0.32 divide the 1.6 chest into five equal drawers, starting from
        // the bench top at 1.06.
        for (var i = 1; i < 5; i++)
            bench.Append(Shapes.Box(new Vector3(1.5f, 0.04f, 0.04f)).Translate(-1.6f, 1.06f + i * 0.32f, -0.41f).Tint(Color.Html("#F3ECDA")));
        bench.Append(Shapes.Box(new Vector3(6, 2.2f, 0.08f)).Translate(0, 2.8f, 0.55f).Tint(Color.Html("#C08A52")));
        into.Append(bench.Rotate(0, 180, 0).Translate(at));
    }

    static void TyreStack(MeshBuilder tyres, MeshBuilder hubs, Vector3 at, int count)
    {
        const float radius = 0.55f;
        const float width = 0.34f;
        for (var i = 0; i < count; i++)
        {
            // Half a width lifts the first tyre onto the floor; the next centres follow at 0.51,
            // 0.85 and so on.
            var y = width / 2 + i * width;
            tyres.Append(Shapes.Lathe(
            [
                new(radius * 0.55f, -width / 2), new(radius * 0.9f, -width / 2), new(radius, -width * 0.3f),
                new(radius, width * 0.3f), new(radius * 0.9f, width / 2), new(radius * 0.55f, width / 2),
            ], 24, closed: true).Translate(at + new Vector3(0, y, 0)));
            // As wide as the tyre's bore, so it fills the hole, but shorter, so it sits about 0.05
            // in from each side.
            hubs.Append(Shapes.Cylinder(radius * 0.55f, width * 0.7f, 16).Translate(at + new Vector3(0, y, 0)));
        }
    }

    static void Lamps(ModelNode node)
    {
        var housings = new MeshBuilder();
        var tubes = new MeshBuilder();
        foreach (var place in LampPlaces)
        {
            // The rod reaches 1.6 up from the lamp to the beams' height, matching the 1.6
            // subtracted in LampPlaces; change both together.
            housings.Append(Shapes.Box(new Vector3(0.05f, 1.6f, 0.05f)).Translate(place + new Vector3(0, 0.8f, 0)).Tint(Ink));
            housings.Append(Shapes.Cone(0.9f, 0.25f, 0.5f, 20).Translate(place).Tint(Color.Html("#2E3A4A")));
            tubes.Append(Shapes.Cylinder(0.7f, 0.04f, 20).Translate(place + new Vector3(0, 0.01f, 0)));
        }
        node.Add(Metal, housings.Flat());
        node.Add(Glow(Palette.Colors.LampWarm), tubes);
        node.CastShadows = false;
    }

    static void Sign(ModelNode node)
    {
        // A dark board edged in amber: a road running into the distance and a truck on it.
        var board = new MeshBuilder();
        board.Append(Shapes.Box(new Vector3(9, 2.6f, 0.16f), bevel: 0.06f).Tint(Color.Html("#E9A21F")));
        // Its front stands 0.02 proud of the amber board, which shows as an even 0.2 border.
        board.Append(Shapes.Box(new Vector3(8.6f, 2.2f, 0.1f)).Translate(0, 0, 0.05f).Tint(Color.Html("#1E2A38")));
        node.Add(Metal, board.Flat());
        var emblem = new MeshBuilder();
        emblem.Append(Shapes.Box(new Vector3(7.2f, 0.18f, 0.04f)).Translate(0, -0.7f, 0.12f).Tint(Color.Html("#F1EEE4")));
        emblem.Append(Shapes.Box(new Vector3(3.2f, 1.0f, 0.04f), bevel: 0.02f).Translate(-0.6f, 0, 0.12f).Tint(Color.Html("#F3ECDA")));
        emblem.Append(Shapes.Box(new Vector3(1.4f, 0.8f, 0.04f), bevel: 0.02f).Translate(1.8f, -0.1f, 0.12f).Tint(Color.Html("#D9482B")));
        // The quarter turn points each wheel's axis out of the board, and 0.14 brings its face in
        // front of the truck's body.
        foreach (var x in new[] { -1.6f, 0.4f, 1.9f })
            emblem.Append(Shapes.Cylinder(0.26f, 0.05f, 16).Rotate(90, 0, 0).Translate(x, -0.52f, 0.14f).Tint(Ink));
        node.Add(SignFace, emblem.Flat());
        node.CastShadows = false;
    }
}
