using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// The town's buildings, each standing on y = 0 with its street front to +z and a plinth reaching
/// under the ground: shops under awnings, blocks of flats with balconies, office towers of glass,
/// and works sheds under saw-tooth roofs. Windows run in bands round each floor, a box to a band,
/// so that a street of them stays cheap to draw; they are all of plastic and paint, two draws a chunk.
/// </summary>
static class CityBuildings
{
    /// <summary>Metres: a shop's ground floor, and each storey above it.</summary>
    public const float ShopFloor = 4.2f, Storey = 3.1f;

    /// <summary>Metres of an office tower's glazed lobby under its first floor band.</summary>
    public const float Lobby = 5.5f;

    const float Plinth = 2, BaseTop = 0.3f, WindowBottom = 0.8f, WindowHeight = 1.5f, Proud = 0.07f;

    public static readonly Color[] Walls =
        [Color.Html("#E8DCC4"), Color.Html("#D9A98C"), Color.Html("#C9D3DA"), Color.Html("#E6C79A"), Color.Html("#B8C4A8"),
            Color.Html("#F0E6DA"), Color.Html("#D2B8A0"), Color.Html("#C7B6CF"), Color.Html("#E3B7A0")];

    public static readonly Color[] Awnings =
        [Color.Html("#C8413A"), Color.Html("#2F7F6F"), Color.Html("#E39A2B"), Color.Html("#3D66A8"), Color.Html("#7A4E9A"), Color.Html("#4E8F3A")];

    static readonly Color WindowTone = Color.Html("#35526C");
    static readonly Color LampLight = Color.Html("#FFD98A");

    /// <summary>A window lit from inside after dark, in the warm light of table lamps.</summary>
    public static readonly Material LitWindow = new() { Name = "Lit Window", Color = LampLight, Emission = LampLight, Gloss = 0.9f, Shading = Shading.Unlit };
    static readonly Color ShopGlass = Color.Html("#6C8FA6");
    static readonly Color[] OfficeGlass = [Color.Html("#4F7FA0"), Color.Html("#3F8C8A"), Color.Html("#6D8FB5"), Color.Html("#8A7A5E"), Color.Html("#5E7386")];
    static readonly Color[] OfficeFrames = [Color.Html("#EFEBE2"), Color.Html("#7E8894"), Color.Html("#D9C7A8"), Color.Html("#B8C0C8")];
    static readonly Color Trim = Color.Html("#EFEBE2");
    static readonly Color RoofTop = Color.Html("#9EA1A3");
    static readonly Color Warning = Color.Html("#D9482B");

    /// <summary>Colour of a wall, a shade or two either way.</summary>
    public static Color WallOf(int seed) => Palette.Vary(Walls[Math.Abs(seed) % Walls.Length], seed, 0.05f);

    public static Color AwningOf(int seed) => Awnings[Math.Abs(seed) % Awnings.Length];

    /// <summary>Shops of a frontage and depth with <paramref name="storeys"/> floors in all, the ground floor glazed under an awning.</summary>
    public static ModelNode Shops(float width, float depth, int storeys, int seed)
    {
        var node = new ModelNode("Shops");
        var top = ShopFloor + (storeys - 1) * Storey;
        Body(node, width, depth, top, WallOf(seed));
        Shopfront(node, width, depth, AwningOf(seed + 1), seed);
        Bands(node, width, depth, ShopFloor, storeys - 1, WindowTone, sides: true);
        Parapet(node, width, depth, top, seed);
        return node;
    }

    /// <summary>A block of flats: a row of balconies to each flat on each floor; shops below on a busy street.</summary>
    public static ModelNode Flats(float width, float depth, int storeys, bool shops, int seed)
    {
        var node = new ModelNode("Flats");
        var ground = shops ? ShopFloor : Storey + BaseTop;
        var top = ground + (storeys - 1) * Storey;
        var wall = WallOf(seed);
        Body(node, width, depth, top, wall);
        if (shops)
            Shopfront(node, width, depth, AwningOf(seed + 2), seed);
        else
            Bands(node, width, depth, BaseTop, 1, WindowTone, sides: false);
        Bands(node, width, depth, ground, storeys - 1, WindowTone, sides: true);
        var balconies = new MeshBuilder();
        var flats = Math.Max(1, (int)(width / 7.5f));
        var rail = ((seed >> 2) & 1) == 0 ? Trim : wall.Shade(-0.18f);
        // Each flat's balcony runs most of its width, with a gap to the next.
        var half = width / flats / 2 - 0.6f;
        for (var floor = 0; floor < storeys - 1; floor++)
            for (var k = 0; k < flats; k++)
            {
                var x = -width / 2 + width * (k + 0.5f) / flats;
                var y = ground + floor * Storey;
                balconies.Append(Shapes.BoxBetween(new Vector3(x - half, y + 0.05f, depth / 2), new Vector3(x + half, y + 1.1f, depth / 2 + 1.2f)));
            }
        node.Add(Palette.Plastic, balconies.Tint(rail));
        Parapet(node, width, depth, top, seed);
        // A stair head and a water tank on the roof.
        node.Add(Palette.Plastic, Shapes.BoxBetween(new Vector3(-2, top, -depth / 2 + 1), new Vector3(1.5f, top + 2.8f, -depth / 2 + 4.5f)).Tint(wall.Shade(-0.08f))
            .Append(Shapes.Cylinder(1.1f, 1.8f, 8).Translate(width / 4, top + 1.4f, 0).Tint(Palette.Colors.Silver)));
        return node;
    }

    /// <summary>An office tower of glass between pale floor bands, set back at the top under a crown and a mast.</summary>
    public static ModelNode Tower(float width, float depth, int storeys, int seed)
    {
        var node = new ModelNode("Office Tower");
        const float Crown = 3;
        var top = Lobby + storeys * Storey;
        var glass = Palette.Vary(OfficeGlass[(seed >> 1) % OfficeGlass.Length], seed, 0.06f);
        var frame = OfficeFrames[(seed >> 3) % OfficeFrames.Length];
        node.Add(Palette.Plastic, Shapes.BoxBetween(new Vector3(-width / 2 - 1.5f, -Plinth, -depth / 2 - 1.5f), new Vector3(width / 2 + 1.5f, BaseTop, depth / 2 + 1.5f))
            .Tint(Palette.Colors.Concrete));
        node.Add(Palette.Paint, Shapes.BoxBetween(new Vector3(-width / 2 + 1, BaseTop, -depth / 2 + 1), new Vector3(width / 2 - 1, Lobby, depth / 2 - 1)).Tint(ShopGlass)
            .Append(Shapes.BoxBetween(new Vector3(-width / 2, Lobby, -depth / 2), new Vector3(width / 2, top, depth / 2)).Tint(glass))
            .Append(Shapes.BoxBetween(new Vector3(-width / 2 + 2, top, -depth / 2 + 2), new Vector3(width / 2 - 2, top + Crown * 2, depth / 2 - 2)).Tint(glass.Shade(-0.1f))));
        var bands = new MeshBuilder();
        for (var floor = 0; floor <= storeys; floor++)
        {
            var y = Lobby + floor * Storey;
            bands.Append(Shapes.BoxBetween(new Vector3(-width / 2 - Proud, y - 0.35f, -depth / 2 - Proud), new Vector3(width / 2 + Proud, y + 0.35f, depth / 2 + Proud)));
        }
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            bands.Append(Shapes.BoxBetween(new Vector3(x * width / 2 - 0.4f, BaseTop, z * depth / 2 - 0.4f), new Vector3(x * width / 2 + 0.4f, top, z * depth / 2 + 0.4f)));
        // The lobby's canopy over the door, and the crown's rim.
        bands.Append(Shapes.BoxBetween(new Vector3(-4, 4.2f, depth / 2 - 1), new Vector3(4, 4.6f, depth / 2 + 2.5f)))
            .Append(Shapes.BoxBetween(new Vector3(-width / 2 + 1.6f, top + Crown * 2, -depth / 2 + 1.6f), new Vector3(width / 2 - 1.6f, top + Crown * 2 + 0.6f, depth / 2 - 1.6f)));
        node.Add(Palette.Plastic, bands.Tint(frame));
        node.Add(Palette.Plastic, Shapes.Cylinder(0.18f, 9, 6).Translate(0, top + Crown * 2 + 4.5f, 0).Tint(Palette.Colors.Steel)
            .Append(Shapes.Box(new Vector3(0.5f, 0.6f, 0.5f)).Translate(0, top + Crown * 2 + 9, 0).Tint(Warning)));
        return node;
    }

    /// <summary>A works shed of a length and depth under saw-tooth roof lights, with a tall brick chimney if asked.</summary>
    public static ModelNode Works(float width, float depth, bool chimney, int seed)
    {
        var node = new ModelNode("Works");
        const float Eaves = 7, Tooth = 2.6f, ToothRun = 8;
        var wall = Palette.Vary(Color.Html("#D8D2C4"), seed, 0.05f);
        Body(node, width, depth, Eaves, wall);
        Bands(node, width, depth, 2.4f, 1, WindowTone, sides: true);
        var roof = new MeshBuilder();
        var lights = new MeshBuilder();
        for (var z = -depth / 2; z + ToothRun <= depth / 2 + 0.01f; z += ToothRun)
        {
            roof.Append(Shapes.Extrude(Profile.Of(new Vector2(z, 0), new Vector2(z + ToothRun, Tooth), new Vector2(z + ToothRun, 0)), width, Axis.X).Translate(0, Eaves, 0));
            lights.Append(Shapes.BoxBetween(new Vector3(-width / 2 + 0.4f, Eaves + 0.2f, z + ToothRun - 0.05f), new Vector3(width / 2 - 0.4f, Eaves + Tooth - 0.3f, z + ToothRun + 0.05f)));
        }
        node.Add(Palette.Plastic, roof.Tint(Color.Html("#8E99A6")));
        node.Add(Palette.Paint, lights.Tint(ShopGlass));
        var doors = new MeshBuilder();
        for (var x = -width / 2 + 6; x < width / 2 - 3; x += 12)
            doors.Append(Shapes.BoxBetween(new Vector3(x - 2, BaseTop, depth / 2 - 0.02f), new Vector3(x + 2, 4.6f, depth / 2 + 0.1f)));
        node.Add(Palette.Plastic, doors.Tint(Palette.Colors.Steel));
        if (chimney)
            node.Add(Palette.Plastic, Shapes.Cone(1.4f, 0.9f, 26, 10).Translate(width / 2 - 3, 0, -depth / 2 + 3).Tint(Color.Html("#A85A3F"))
                .Append(Shapes.Cylinder(0.95f, 1, 10).Translate(width / 2 - 3, 23, -depth / 2 + 3).Tint(Palette.Colors.Cream)));
        return node;
    }

    static void Body(ModelNode node, float width, float depth, float top, Color wall)
    {
        node.Add(Palette.Plastic, Shapes.BoxBetween(new Vector3(-width / 2 - 0.2f, -Plinth, -depth / 2 - 0.2f), new Vector3(width / 2 + 0.2f, BaseTop, depth / 2 + 0.2f))
            .Tint(Palette.Colors.Concrete.Shade(-0.1f)));
        node.Add(Palette.Plastic, Shapes.BoxBetween(new Vector3(-width / 2, BaseTop, -depth / 2), new Vector3(width / 2, top, depth / 2)).Tint(wall));
    }

    /// <summary>A glazed shop floor with its doors, an awning over the pavement and a name band over that.</summary>
    static void Shopfront(ModelNode node, float width, float depth, Color awning, int seed)
    {
        var front = depth / 2;
        node.Add(Palette.Paint, Shapes.BoxBetween(new Vector3(-width / 2 + 0.5f, 0.4f, front - 0.05f), new Vector3(width / 2 - 0.5f, 3.2f, front + 0.08f)).Tint(ShopGlass));
        var frames = new MeshBuilder();
        var bays = Math.Max(1, (int)(width / 5));
        for (var k = 0; k <= bays; k++)
        {
            var x = -width / 2 + 0.5f + (width - 1) * k / bays;
            frames.Append(Shapes.BoxBetween(new Vector3(x - 0.15f, 0.35f, front), new Vector3(x + 0.15f, 3.3f, front + 0.14f)));
        }
        node.Add(Palette.Plastic, frames.Tint(Trim));
        var wedge = Profile.Of(new Vector2(front, 3.75f), new Vector2(front + 1.8f, 3.15f), new Vector2(front + 1.8f, 2.95f), new Vector2(front, 3.5f));
        node.Add(Palette.Paint, Shapes.Extrude(wedge, width - 0.8f, Axis.X).Tint(awning)
            .Append(Shapes.BoxBetween(new Vector3(-width / 2 + 0.3f, 3.8f, front), new Vector3(width / 2 - 0.3f, 4.15f, front + 0.16f)).Tint(((seed >> 3) & 1) == 0 ? Trim : awning.Shade(-0.2f))));
    }

    /// <summary>Window bands round <paramref name="floors"/> floors from a height up: front and back, and the ends too if asked.</summary>
    static void Bands(ModelNode node, float width, float depth, float from, int floors, Color glass, bool sides)
    {
        var bands = new MeshBuilder();
        for (var floor = 0; floor < floors; floor++)
        {
            var y = from + floor * Storey + WindowBottom;
            // Round all four sides, a corner window at each corner, in one box.
            var end = sides ? width / 2 + Proud : width / 2 - 0.8f;
            bands.Append(Shapes.BoxBetween(new Vector3(-end, y, -depth / 2 - Proud), new Vector3(end, y + WindowHeight, depth / 2 + Proud)));
        }
        node.Add(Palette.Paint, bands.Tint(glass));
    }

    static void Parapet(ModelNode node, float width, float depth, float top, int seed) =>
        node.Add(Palette.Plastic, Shapes.BoxBetween(new Vector3(-width / 2 - 0.15f, top, -depth / 2 - 0.15f), new Vector3(width / 2 + 0.15f, top + 0.6f, depth / 2 + 0.15f))
            .Tint(((seed >> 4) & 1) == 0 ? RoofTop : Trim));
}
