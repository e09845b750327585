/*
 * Builds roadside sights out of plain boxes, cones and cylinders and hands them on as lists of
 * placed parts. Parts is the way in: it picks a builder by the kind of sight, and that builder
 * calls the model methods and gives each result an offset, a turn and a solid size. A model method
 * gathers shapes in a MeshBuilder, tints them and adds them to a ModelNode under a palette
 * material, one call for each material. Append changes the builder it is called on, and Tint
 * colours what that builder holds so far, so the order of those two calls decides which shapes get
 * which colour. The methods share only the colours below, and variation comes from the seeds
 * passed in, so the same arguments repeat the same choices.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>One model of a sight, placed at an offset in the sight's own frame (x right, y ahead), turned by degrees, with its solid's footprint size.</summary>
readonly record struct SightPart(ModelNode Model, Vector2 Offset, float Turn, Vector3? Solid);

/// <summary>
/// The forest map's own sights, each as parts that stand on y = 0 and face +z: a fire lookout
/// tower, a sawmill with its log piles, the door works beside the depot and a housing estate
/// going up under a tower crane.
/// </summary>
static class ForestSights
{
    static readonly Color LookoutRed = Color.Html("#C2452F");
    /// <summary>
    /// Shared by the lookout's steel, rail and mast and by the scaffolding of the flats, so a
    /// change here shows in both sights.
    /// </summary>
    static readonly Color Galvanised = Color.Html("#A7B0B8");
    static readonly Color LogBark = Color.Html("#7A5638");
    static readonly Color LogEnd = Color.Html("#D9B77E");
    /// <summary>
    /// Darkened with Shade, this is also the wood of the door and brick pallets, so it reaches
    /// beyond the sawmill.
    /// </summary>
    static readonly Color Boards = Color.Html("#D6B47C");
    static readonly Color DoorRed = Color.Html("#8E3B2E");
    static readonly Color DoorGrey = Color.Html("#5B6270");
    static readonly Color DoorBrown = Color.Html("#6E4A33");
    static readonly Color FactoryWall = Color.Html("#DDE3E6");
    static readonly Color FrameConcrete = Color.Html("#C9C3B6");
    static readonly Color SafetyNet = Color.Html("#4C9A5A");
    static readonly Color CraneYellow = Color.Html("#E9B52E");
    static readonly Color Hoarding = Color.Html("#2F66B3");

    /// <summary>
    /// The last arm catches each value not named above it, so a new kind of sight shows up as a
    /// building site until it gets an arm of its own. The lookout ignores the name, as it carries
    /// no sign. The sawmill and the door works build their models during this call, while the
    /// building site builds its own only as the result is enumerated.
    /// </summary>
    public static IEnumerable<SightPart> Parts(ForestSight kind, string name) => kind switch
    {
        ForestSight.FireLookout => [new(FireLookout(), Vector2.Zero, 0, new Vector3(6, 20, 6)), new(Buildings.House("Ranger Hut", 6, 4.5f, 3, Buildings.WhiteWall, Color.Html("#3E6B46"), 4), new(9, -6), -90, new Vector3(6, 3.5f, 4.5f))],
        ForestSight.Sawmill => Sawmill(name),
        ForestSight.DoorFactory => DoorFactory(name),
        _ => BuildingSite(name),
    };

    /// <summary>A 22 m steel tower of four raked legs and braces, a glazed cabin with a walkway round it under a red roof.</summary>
    static ModelNode FireLookout()
    {
        // Foot and Head are half-widths: the legs stand 6.4 m apart at the ground and 3.4 m apart
        // at the cabin floor.
        const float Height = 20, Foot = 3.2f, Head = 1.7f;
        var node = new ModelNode("Fire Lookout");
        var steel = new MeshBuilder();
        // Bit 0 of the corner picks the side in x and bit 1 the side in z. The half-width runs
        // linearly with height, 3.2 at y = 0, 2.45 at y = 10 and 1.7 at y = 20, so braces whose
        // ends come from here meet the straight legs exactly. It also works below ground: y = -1
        // gives 3.275.
        Vector3 Leg(int corner, float y)
        {
            var half = Foot + (Head - Foot) * y / Height;
            return new Vector3((corner & 1) == 0 ? -half : half, y, (corner & 2) == 0 ? -half : half);
        }
        // Lays a box, long in z, from a to b. Yaw turns it towards b in plan; pitch is negated
        // because a positive turn about x dips the +z end. The box is centred on the origin, so it
        // is turned first and then moved to the midpoint. The two ends must differ, since the
        // length is a divisor.
        void Bar(Vector3 a, Vector3 b, float thick)
        {
            var d = b - a;
            var length = d.Length();
            var yaw = MathF.Atan2(d.X, d.Z) * 180 / MathF.PI;
            var pitch = -MathF.Asin(d.Y / length) * 180 / MathF.PI;
            steel.Append(Shapes.Box(new Vector3(thick, thick, length)).Rotate(pitch, yaw, 0).Translate((a + b) / 2));
        }
        // Corner numbers in order round the square. Counting 0, 1, 2, 3 would jump from (+x, -z)
        // to (-x, +z) and run bars through the middle of the tower.
        int[] ring = [0, 1, 3, 2];
        // The legs start 1 m below the ground, so their feet stay buried where the hill falls away
        // a little.
        for (var c = 0; c < 4; c++)
            Bar(Leg(c, -1), Leg(c, Height), 0.3f);
        // Four levels of 5 m. Each side gets a level bar at the top of its panel and one diagonal,
        // from the lower end of one leg to the upper end of the next.
        for (var level = 0; level < 4; level++)
        {
            var (y0, y1) = (level * Height / 4, (level + 1) * Height / 4);
            for (var k = 0; k < 4; k++)
            {
                var (a, b) = (ring[k], ring[(k + 1) % 4]);
                Bar(Leg(a, y1), Leg(b, y1), 0.16f);
                Bar(Leg(a, y0), Leg(b, y1), 0.1f);
            }
        }
        node.Add(Palette.Steel, steel.Tint(Galvanised));
        // Heights build up from the leg tops at y = 20: floor to 20.3, wall to 21.4, glass to
        // 22.7, then a band that the roof rests on at 22.9. The floor is 5.2 m wide and the cabin
        // 4 m, which leaves 0.6 m of walkway on each side. The four-sided roof cone is turned 45
        // degrees to line its sides up with the walls. The rails below are moved out to z = 2.56
        // before they are turned, so each swings round to its own edge of the floor.
        var cabin = Shapes.Box(new Vector3(5.2f, 0.3f, 5.2f)).Translate(0, Height + 0.15f, 0).Tint(Palette.Colors.Slate)
            .Append(Shapes.Box(new Vector3(4, 1.1f, 4)).Translate(0, Height + 0.85f, 0).Tint(Palette.Colors.Cream))
            .Append(Shapes.Box(new Vector3(4.02f, 1.3f, 4.02f)).Translate(0, Height + 2.05f, 0).Tint(Buildings.Window))
            .Append(Shapes.Box(new Vector3(4, 0.25f, 4)).Translate(0, Height + 2.8f, 0).Tint(Palette.Colors.Cream))
            .Append(Shapes.Cone(3.6f, 0.15f, 1.6f, 4).Rotate(0, 45, 0).Translate(0, Height + 2.9f, 0).Tint(LookoutRed));
        // A rail round the walkway.
        for (var k = 0; k < 4; k++)
            cabin.Append(Shapes.Box(new Vector3(5.2f, 0.08f, 0.08f)).Translate(0, Height + 1.2f, 2.56f).Rotate(0, k * 90, 0).Tint(Galvanised));
        node.Add(Palette.Plastic, cabin);
        // The cylinder is centred on its own middle, so this mast runs from 24.3 to 27.3 and its
        // foot is sunk in the tip of the roof, which ends at 24.5.
        node.Add(Palette.Steel, Shapes.Cylinder(0.05f, 3, 5).Translate(0, Height + 5.8f, 0).Tint(Galvanised));
        return node;
    }

    /// <summary>A pile of logs lying along x: rows of fewer logs on rows of more, their cut ends pale.</summary>
    static ModelNode LogPile(int rows, float length, int seed)
    {
        const float Radius = 0.32f;
        var logs = new MeshBuilder();
        for (var row = 0; row < rows; row++)
            for (var i = 0; i < rows * 2 - row * 2; i++)
            {
                // Centres the row on z = 0. With 4 rows the counts are 8, 6, 4 and 2, so each row
                // steps in by one log at both ends. The spacing of 0.656 just clears two of the
                // thickest logs, 0.653 across.
                var z = (i - (rows * 2 - row * 2 - 1) / 2f) * Radius * 2.05f;
                // Rows rise by 0.56, less than the 0.64 of a full log, so they press into each
                // other instead of hovering.
                var y = Radius + row * Radius * 1.75f;
                // Slides each log along x by -0.24 to 0.24 in steps of 0.12, so the ends are not
                // flush: i = 1, row = 0, seed = 1 gives 8 % 5 - 2 = 1, or 0.12. The seed must not
                // be negative, or the remainder would leave that range.
                var shift = ((i * 7 + row * 3 + seed) % 5 - 2) * 0.12f;
                var radius = Radius * (0.9f + (i + seed) % 3 * 0.06f);
                logs.Append(Shapes.Cylinder(radius, length, 7).Rotate(0, 0, 90).Translate(shift, y, z).Tint(Palette.Vary(LogBark, seed + i * 5 + row, 0.08f)));
                // The sawn ends, pale wood a little proud of the bark.
                foreach (var end in new[] { -1, 1 })
                    logs.Append(Shapes.Cylinder(radius * 0.9f, 0.04f, 7).Rotate(0, 0, 90).Translate(shift + end * (length / 2 + 0.01f), y, z).Tint(LogEnd));
            }
        return new ModelNode("Log Pile").Add(Palette.Foliage, logs);
    }

    /// <summary>Sawn boards stacked crosswise in layers on bearers.</summary>
    static ModelNode BoardStack(int seed)
    {
        var boards = new MeshBuilder();
        for (var layer = 0; layer < 6; layer++)
        {
            // Each layer takes 0.3 m: bearers fill the lowest 0.1 and the slab of boards the 0.2
            // above, so six layers reach 1.8 m.
            boards.Append(Shapes.Box(new Vector3(2.2f, 0.1f, 0.12f)).Translate(0, 0.05f + layer * 0.3f, -1.6f).Append(Shapes.Box(new Vector3(2.2f, 0.1f, 0.12f)).Translate(0, 0.05f + layer * 0.3f, 1.6f)).Tint(LogBark));
            boards.Append(Shapes.Box(new Vector3(2.2f, 0.2f, 4)).Translate(0, 0.2f + layer * 0.3f, 0).Tint(Palette.Vary(Boards, seed + layer, 0.05f)));
        }
        return new ModelNode("Board Stack").Add(Palette.Foliage, boards);
    }

    static IEnumerable<SightPart> Sawmill(string name)
    {
        var shed = new ModelNode("Sawmill");
        var posts = new MeshBuilder();
        for (var x = -12f; x <= 12; x += 6)
            foreach (var z in new[] { -5.5f, 5.5f })
                posts.Append(Shapes.Box(new Vector3(0.35f, 5.5f, 0.35f)).Translate(x, 2.75f, z));
        // The posts are tinted before the back wall and the saw bench are appended, because a
        // later Tint would paint those as bark too. Only the rear side has a wall; the front stays
        // open to show the bench.
        shed.Add(Palette.Foliage, posts.Tint(LogBark)
            .Append(Shapes.Box(new Vector3(25, 3, 0.25f)).Translate(0, 1.5f, -5.5f).Tint(Palette.Vary(Boards, 3).Shade(-0.2f)))
            .Append(Shapes.Box(new Vector3(14, 0.9f, 1.6f)).Translate(-2, 0.45f, 0).Tint(Boards.Shade(-0.1f))));
        // The saw blade is a thin disc stood on edge by the turn about x. It spans y = 0.4 to 2.6,
        // so the bench, 0.9 high, hides its lower part.
        shed.Add(Palette.Steel, Buildings.Roof(26, 13, 5.5f, 2.2f).Tint(Color.Html("#7C8B8E"))
            .Append(Shapes.Cylinder(1.1f, 0.08f, 24).Rotate(90, 0, 0).Translate(3, 1.5f, 0).Tint(Palette.Colors.Silver)));
        var (material, face) = SignBoard.Make(name, "原木 · 板材", new Vector2(6, 1.4f), Color.Html("#2E6B3F"), Palette.Colors.Cream);
        shed.Child("Sawmill Sign", new Vector3(0, 6.2f, 6.6f)).Add(material, face);
        return
        [
            new(shed, Vector2.Zero, 0, new Vector3(25, 6, 11.5f)),
            new(LogPile(4, 7, 1), new(-6, 14), 0, new Vector3(7.5f, 2.4f, 5.4f)),
            new(LogPile(3, 6, 4), new(5, 14), 8, new Vector3(6.5f, 1.8f, 4)),
            new(LogPile(3, 7, 7), new(-19, 1), 90, new Vector3(6.5f, 1.8f, 4)),
            new(BoardStack(2), new(17, 2), 0, new Vector3(2.4f, 2, 4.2f)),
            new(BoardStack(5), new(17, -4), 0, new Vector3(2.4f, 2, 4.2f)),
        ];
    }

    /// <summary>Finished doors standing upright in a row on a pallet, each with its handle.</summary>
    static ModelNode DoorPallet(Color color, int seed)
    {
        var doors = Shapes.Box(new Vector3(1.2f, 0.15f, 2.4f)).Translate(0, 0.075f, 0).Tint(Boards.Shade(-0.15f));
        for (var i = 0; i < 6; i++)
        {
            // Six doors from z = -1 to 0.9 keep within the pallet's 2.4 m.
            var z = -1 + i * 0.38f;
            var tone = Palette.Vary(color, seed + i, 0.04f);
            // The door's foot is at 0.155, just over the pallet's top at 0.15. The handle is 0.12
            // deep against the door's 0.09, so it stands out on both faces.
            doors.Append(Shapes.Box(new Vector3(0.95f, 2.05f, 0.09f), 0.02f).Translate(0, 1.18f, z).Tint(tone))
                .Append(Shapes.Box(new Vector3(0.06f, 0.22f, 0.12f)).Translate(0.36f, 1.15f, z).Tint(Palette.Colors.Silver));
        }
        return new ModelNode("Door Pallet").Add(Palette.Enamel, doors);
    }

    static IEnumerable<SightPart> DoorFactory(string name)
    {
        var hall = Buildings.Warehouse("Door Works", 42, 18, FactoryWall, 3);
        var (material, face) = SignBoard.Make(name, "防盗门 · 安全门 · 生产基地", new Vector2(16, 2.4f), Color.Html("#B23A2E"), Palette.Colors.Cream);
        // The sign hangs 0.25 m in front of the hall's face at z = 9.
        hall.Child("Door Works Sign", new Vector3(0, 6.2f, 9.25f)).Add(material, face);
        // Vents along the ridge, where the paint shop breathes.
        var vents = new MeshBuilder();
        // Five vents. Each pipe ends at y = 11, where its wider cap begins, so the two heights
        // must move together.
        for (var x = -15f; x <= 15; x += 7.5f)
            vents.Append(Shapes.Cylinder(0.7f, 1.6f, 8).Translate(x, 10.2f, 0)).Append(Shapes.Cone(1, 0.1f, 0.6f, 8).Translate(x, 11, 0));
        hall.Add(Palette.Steel, vents.Tint(Palette.Colors.Silver));
        // The red band is 0.1 m wider than the chimney, so their faces do not coincide and
        // flicker.
        hall.Add(Palette.Plastic, Shapes.Box(new Vector3(1.6f, 16, 1.6f)).Translate(18, 8, -5).Tint(Palette.Colors.Cream)
            .Append(Shapes.Box(new Vector3(1.7f, 1, 1.7f)).Translate(18, 14.5f, -5).Tint(Color.Html("#B23A2E"))));
        // The pallets are turned 90 degrees to lie lengthwise along the front, and the gap between
        // x = -7 and x = 10 keeps the middle of the hall clear.
        return
        [
            new(hall, Vector2.Zero, 0, new Vector3(42, 8, 18)),
            new(DoorPallet(DoorRed, 1), new(-14, 12.5f), 90, new Vector3(2.4f, 2.3f, 1.2f)),
            new(DoorPallet(DoorGrey, 2), new(-10.5f, 12.5f), 90, new Vector3(2.4f, 2.3f, 1.2f)),
            new(DoorPallet(DoorBrown, 3), new(-7, 12.5f), 90, new Vector3(2.4f, 2.3f, 1.2f)),
            new(DoorPallet(DoorRed, 4), new(10, 12.5f), 90, new Vector3(2.4f, 2.3f, 1.2f)),
            new(DoorPallet(DoorGrey, 5), new(13.5f, 12.5f), 90, new Vector3(2.4f, 2.3f, 1.2f)),
        ];
    }

    /// <summary>
    /// A block of flats going up: the lower storeys walled and glazed, the upper ones a bare
    /// concrete frame, one end wrapped in scaffolding and green netting.
    /// </summary>
    static ModelNode Block(int storeys, int walled, int seed)
    {
        const float Width = 24, Depth = 11, Storey = 3;
        var node = new ModelNode("Flats");
        var concrete = new MeshBuilder();
        // Runs to storeys inclusive, since the top storey needs a slab over it: 6 storeys have 7
        // slabs.
        for (var s = 0; s <= storeys; s++)
            concrete.Append(Shapes.Box(new Vector3(Width, 0.3f, Depth)).Translate(0, s * Storey + 0.15f, 0));
        // Seven columns from -11.7 to 11.7, inset 0.3 at each end. That takes 0.6 off the width,
        // hence 0.1 off each of the six steps: 24 / 6 - 0.1 = 3.9. The bound of 12 leaves room for
        // rounding in the running sum.
        for (var x = -Width / 2 + 0.3f; x <= Width / 2; x += Width / 6 - 0.1f)
            foreach (var z in new[] { -Depth / 2 + 0.3f, Depth / 2 - 0.3f })
                concrete.Append(Shapes.Box(new Vector3(0.5f, storeys * Storey, 0.5f)).Translate(x, storeys * Storey / 2, z));
        // A footing from y = -2 to 0, so sloping ground shows concrete and not a gap under the
        // block.
        concrete.Append(Shapes.Box(new Vector3(Width + 1, 2, Depth + 1)).Translate(0, -1, 0));
        node.Add(Palette.Concrete, concrete.Tint(Palette.Vary(FrameConcrete, seed, 0.04f)));
        var walls = new MeshBuilder();
        for (var s = 0; s < walled; s++)
        {
            // Fills exactly the space between two slabs, 0.3 to 3 in the first storey, and sits
            // 0.2 behind their edges. The windows stand 0.1 proud of it and still lie inside the
            // slab edge.
            walls.Append(Shapes.Box(new Vector3(Width - 0.4f, Storey - 0.3f, Depth - 0.4f)).Translate(0, s * Storey + Storey / 2 + 0.15f, 0).Tint(Palette.Vary(Buildings.WhiteWall, seed + s, 0.03f)));
            for (var w = 0; w < 6; w++)
                foreach (var z in new[] { -1, 1 })
                    walls.Append(Shapes.Box(new Vector3(1.6f, 1.4f, 0.1f)).Translate(-Width / 2 + 2 + w * 4, s * Storey + 1.7f, z * (Depth / 2 - 0.15f)).Tint(Buildings.Window));
        }
        node.Add(Palette.Plastic, walls);
        var scaffold = new MeshBuilder();
        var high = storeys * Storey + 1;
        // Four uprights, x = 3 to 12, along both long sides. The extra 0.1 in the bound keeps the
        // last one if the sum rounds up.
        foreach (var z in new[] { -Depth / 2 - 1.2f, Depth / 2 + 1.2f })
            for (var x = Width / 2 - 9; x <= Width / 2 + 0.1f; x += 3)
                scaffold.Append(Shapes.Box(new Vector3(0.08f, high, 0.08f)).Translate(x, high / 2, z));
        for (var y = 2f; y < high; y += 2)
            foreach (var z in new[] { -Depth / 2 - 1.2f, Depth / 2 + 1.2f })
                scaffold.Append(Shapes.Box(new Vector3(9, 0.08f, 0.08f)).Translate(Width / 2 - 4.5f, y, z));
        node.Add(Palette.Steel, scaffold.Tint(Galvanised));
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(9, high - 4, 0.04f)).Translate(Width / 2 - 4.5f, walled * Storey + (high - 4) / 2 - 1, Depth / 2 + 1.35f)
            .Append(Shapes.Box(new Vector3(9, high - 4, 0.04f)).Translate(Width / 2 - 4.5f, walled * Storey + (high - 4) / 2 - 1, -Depth / 2 - 1.35f)).Tint(SafetyNet.WithAlpha(1)));
        return node;
    }

    /// <summary>A tower crane, 36 m, its lattice mast and jib in yellow, a counterweight behind the cab.</summary>
    static ModelNode TowerCrane()
    {
        const float Mast = 34, Jib = 30, Counter = 10;
        var node = new ModelNode("Tower Crane");
        var lattice = new MeshBuilder();
        foreach (var (x, z) in new[] { (-0.8f, -0.8f), (0.8f, -0.8f), (-0.8f, 0.8f), (0.8f, 0.8f) })
            lattice.Append(Shapes.Box(new Vector3(0.16f, Mast, 0.16f)).Translate(x, Mast / 2, z));
        // One square of four bars every 1.6 m ties the mast's uprights together.
        for (var y = 1.6f; y < Mast; y += 1.6f)
            lattice.Append(Shapes.Box(new Vector3(1.7f, 0.1f, 0.1f)).Translate(0, y, -0.8f)).Append(Shapes.Box(new Vector3(1.7f, 0.1f, 0.1f)).Translate(0, y, 0.8f))
                .Append(Shapes.Box(new Vector3(0.1f, 0.1f, 1.7f)).Translate(-0.8f, y, 0)).Append(Shapes.Box(new Vector3(0.1f, 0.1f, 1.7f)).Translate(0.8f, y, 0));
        // The jib reaches 30 m along +z and the counter-jib 10 m along -z, both resting on the
        // mast's top at y = 34.
        lattice.Append(Shapes.Box(new Vector3(1.2f, 1.2f, Jib)).Translate(0, Mast + 0.6f, Jib / 2))
            .Append(Shapes.Box(new Vector3(1.2f, 0.9f, Counter)).Translate(0, Mast + 0.45f, -Counter / 2))
            .Append(Shapes.Cone(0.9f, 0.15f, 5, 4).Rotate(0, 45, 0).Translate(0, Mast + 1.2f, 0));
        node.Add(Palette.Enamel, lattice.Tint(CraneYellow));
        // The counterweight hangs under the rear end of the counter-jib, its top at y = 34. The
        // cable runs from there down to 22 at 70% of the jib, and the load's block overlaps its
        // lower end, so a new cable length means moving both.
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(2, 2.2f, 3)).Translate(0, Mast - 1.1f, -Counter + 1.5f).Tint(Palette.Colors.Concrete)
            .Append(Shapes.Box(new Vector3(1.6f, 1.8f, 1.8f)).Translate(1.4f, Mast - 0.4f, 1.2f).Tint(Palette.Colors.Cream))
            .Append(Shapes.Box(new Vector3(0.05f, 12, 0.05f)).Translate(0, Mast - 6, Jib * 0.7f).Tint(Palette.Colors.Ink))
            .Append(Shapes.Box(new Vector3(1.4f, 0.5f, 1.4f)).Translate(0, Mast - 12.2f, Jib * 0.7f).Tint(Palette.Colors.Ink)));
        node.Add(Palette.Concrete, Shapes.Box(new Vector3(4, 1.6f, 4)).Translate(0, -0.6f, 0).Tint(FrameConcrete));
        return node;
    }

    /// <summary>A pallet of bricks under a strap, for the site's yard.</summary>
    static ModelNode BrickPallet(int seed) => new ModelNode("Bricks").Add(Palette.Plastic, Shapes.Box(new Vector3(1.2f, 0.15f, 1.2f)).Translate(0, 0.075f, 0).Tint(Boards.Shade(-0.15f))
        .Append(Shapes.Box(new Vector3(1.1f, 1, 1.1f), 0.02f).Translate(0, 0.65f, 0).Tint(Palette.Vary(Buildings.BrickWall, seed, 0.05f))));

    /// <summary>A blue site hoarding along x, with its name on a board.</summary>
    static ModelNode SiteBoard(string name)
    {
        var node = new ModelNode("Site Board");
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(14, 2.4f, 0.12f)).Translate(0, 1.2f, 0).Tint(Hoarding)
            .Append(Shapes.Box(new Vector3(14.2f, 0.2f, 0.2f)).Translate(0, 2.45f, 0).Tint(Palette.Colors.Cream)));
        // The two colours go in the other way round from the other signs, cream first.
        var (material, face) = SignBoard.Make(name, "建设中 · 安全第一", new Vector2(9, 1.6f), Palette.Colors.Cream, Hoarding);
        // The face sits 1 cm in front of the hoarding, whose surface is at z = 0.06; on the same
        // plane the two would flicker.
        node.Child("Site Board Face", new Vector3(0, 1.3f, 0.07f)).Add(material, face);
        return node;
    }

    /// <summary>
    /// An iterator: no model is built until the caller enumerates, and enumerating twice builds
    /// everything twice.
    /// </summary>
    static IEnumerable<SightPart> BuildingSite(string name)
    {
        // The first two arguments of Block are storeys and how many of them are walled. The
        // solid's height is storeys times 3, here 18, and has to follow by hand when the storeys
        // change.
        yield return new(Block(6, 3, 1), new(0, 0), 0, new Vector3(25, 18, 12));
        yield return new(Block(4, 4, 2), new(-30, 6), 90, new Vector3(25, 12, 12));
        yield return new(Block(7, 2, 3), new(4, 28), 10, new Vector3(25, 21, 12));
        // The solid covers the mast alone, so the jib overhead blocks nothing.
        yield return new(TowerCrane(), new(-12, 18), 140, new Vector3(2, 30, 2));
        yield return new(SiteBoard(name), new(2, -12), 0, new Vector3(14, 2.4f, 0.3f));
        // The pallets zigzag in two rows, z = -8 and -9.6 by turns, each 1.6 m further along x.
        for (var i = 0; i < 4; i++)
            yield return new(BrickPallet(i), new(-16 + i * 1.6f, -8 - i % 2 * 1.6f), 0, new Vector3(1.2f, 1.2f, 1.2f));
    }
}
