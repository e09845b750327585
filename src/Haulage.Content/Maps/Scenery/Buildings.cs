using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// Houses and sheds of the countryside, each standing on y = 0 with its front to +z and a plinth
/// reaching under the ground so that it sits on a slope: walls with windows and a door, and a
/// pitched roof of glazed tiles.
/// </summary>
static class Buildings
{
    public static readonly Color WhiteWall = Color.Html("#F1EADB");
    public static readonly Color BrickWall = Color.Html("#C9866A");
    public static readonly Color RoofRed = Color.Html("#B5473A");
    public static readonly Color RoofBlue = Color.Html("#3F6E9C");
    public static readonly Color RoofGrey = Color.Html("#59606E");
    public static readonly Color Window = Color.Html("#3D5F7E");
    public static readonly Color Door = Color.Html("#8A5534");

    const float Plinth = 2;

    /// <summary>A house of a footprint (width along x, depth along z) and wall height, with its roof and openings.</summary>
    public static ModelNode House(string name, float width, float depth, float wall, Color walls, Color roof, int seed)
    {
        var node = new ModelNode(name);
        node.Add(Palette.Concrete, Shapes.BoxBetween(new Vector3(-width / 2 - 0.2f, -Plinth, -depth / 2 - 0.2f), new Vector3(width / 2 + 0.2f, 0.35f, depth / 2 + 0.2f))
            .Tint(Palette.Colors.Concrete.Shade(-0.1f)));
        node.Add(Palette.Plastic, Shapes.BoxBetween(new Vector3(-width / 2, 0.3f, -depth / 2), new Vector3(width / 2, wall, depth / 2)).Tint(Palette.Vary(walls, seed, 0.04f)));
        node.Add(Palette.Plastic, Roof(width + 0.8f, depth + 0.9f, wall, depth * 0.38f).Tint(Palette.Vary(roof, seed + 1, 0.06f)));
        var openings = new MeshBuilder();
        var windows = Math.Max(1, (int)(width / 3.2f));
        for (var i = 0; i < windows; i++)
        {
            var x = -width / 2 + width * (i + 0.5f) / windows;
            if (i == windows / 2)
                openings.Append(Shapes.BoxBetween(new Vector3(x - 0.55f, 0.35f, depth / 2 - 0.02f), new Vector3(x + 0.55f, 2.3f, depth / 2 + 0.06f)).Tint(Door));
            else
                openings.Append(WindowPane(x, 1.1f, depth / 2));
            openings.Append(WindowPane(x, 1.1f, -depth / 2).Rotate(0, 180, 0).Translate(2 * x, 0, 0));
        }
        if (wall > 5)
            for (var i = 0; i < windows; i++)
                openings.Append(WindowPane(-width / 2 + width * (i + 0.5f) / windows, wall - 2.1f, depth / 2));
        node.Add(Palette.Glass, openings);
        return node;
    }

    static MeshBuilder WindowPane(float x, float bottom, float face) =>
        Shapes.BoxBetween(new Vector3(x - 0.6f, bottom - 0.08f, face - 0.02f), new Vector3(x + 0.6f, bottom + 1.18f, face + 0.05f)).Tint(Palette.Colors.Cream)
            .Append(Shapes.BoxBetween(new Vector3(x - 0.5f, bottom, face), new Vector3(x + 0.5f, bottom + 1.1f, face + 0.08f)).Tint(Window));

    /// <summary>A gable roof along x over a footprint, eaves at <paramref name="eaves"/>.</summary>
    public static MeshBuilder Roof(float width, float depth, float eaves, float rise)
    {
        var profile = Profile.Of(new Vector2(-depth / 2, 0), new Vector2(0, rise), new Vector2(depth / 2, 0), new Vector2(depth / 2, -0.18f), new Vector2(0, rise - 0.18f), new Vector2(-depth / 2, -0.18f));
        return Shapes.Extrude(profile, width, Axis.X).Translate(0, eaves, 0);
    }

    /// <summary>A red barn with a white-trimmed door and a steep roof.</summary>
    public static ModelNode Barn(int seed)
    {
        var node = House("Barn", 12, 9, 4.5f, Color.Html("#A8432F"), RoofGrey, seed);
        node.Add(Palette.Plastic, Shapes.BoxBetween(new Vector3(-2, 0.3f, 4.45f), new Vector3(2, 3.8f, 4.6f)).Tint(Palette.Colors.Cream)
            .Append(Shapes.BoxBetween(new Vector3(-1.8f, 0.3f, 4.5f), new Vector3(1.8f, 3.6f, 4.65f)).Tint(Color.Html("#7E2F22"))));
        return node;
    }

    /// <summary>A grain silo: a ribbed drum with a cone cap.</summary>
    public static ModelNode Silo(int seed)
    {
        var node = new ModelNode("Silo");
        node.Add(Palette.Steel, Shapes.Cylinder(2.6f, 11, 14).Translate(0, 5.5f - 1, 0).Tint(Palette.Vary(Palette.Colors.Silver, seed)));
        node.Add(Palette.Steel, Shapes.Cone(2.8f, 0.3f, 2.2f, 14).Translate(0, 10, 0).Tint(Palette.Colors.Steel));
        return node;
    }

    /// <summary>A round haystack under a darker crown.</summary>
    public static ModelNode Haystack(int seed)
    {
        var node = new ModelNode("Haystack");
        var straw = Palette.Vary(Color.Html("#D9B45A"), seed, 0.06f);
        node.Add(Palette.Foliage, Shapes.Cylinder(1.4f, 1.8f, 9).Translate(0, 0.9f, 0).Tint(straw)
            .Append(Shapes.Cone(1.55f, 0.2f, 1.3f, 9).Translate(0, 1.8f, 0).Tint(straw.Shade(-0.15f))));
        return node;
    }

    /// <summary>A long shed with roller doors along its front and a sign board over them.</summary>
    public static ModelNode Warehouse(string name, float width, float depth, Color walls, int doors)
    {
        var node = new ModelNode(name);
        node.Add(Palette.Concrete, Shapes.BoxBetween(new Vector3(-width / 2 - 0.3f, -Plinth, -depth / 2 - 0.3f), new Vector3(width / 2 + 0.3f, 0.4f, depth / 2 + 0.3f)).Tint(Palette.Colors.Concrete));
        node.Add(Palette.Plastic, Shapes.BoxBetween(new Vector3(-width / 2, 0.4f, -depth / 2), new Vector3(width / 2, 8, depth / 2)).Tint(walls)
            .Append(Shapes.BoxBetween(new Vector3(-width / 2 - 0.1f, 6.8f, -depth / 2 - 0.1f), new Vector3(width / 2 + 0.1f, 7.4f, depth / 2 + 0.1f)).Tint(Palette.Colors.Slate)));
        node.Add(Palette.Steel, Roof(width + 0.6f, depth + 0.6f, 8, 1.6f).Tint(Palette.Colors.Silver));
        var shutters = new MeshBuilder();
        for (var i = 0; i < doors; i++)
        {
            var x = -width / 2 + width * (i + 0.5f) / doors;
            shutters.Append(Shapes.BoxBetween(new Vector3(x - 2.2f, 0.4f, depth / 2), new Vector3(x + 2.2f, 5, depth / 2 + 0.08f)).Tint(Palette.Colors.Steel));
            for (var k = 1; k < 10; k++)
                shutters.Append(Shapes.BoxBetween(new Vector3(x - 2.2f, 0.4f + k * 0.46f, depth / 2 + 0.06f), new Vector3(x + 2.2f, 0.44f + k * 0.46f, depth / 2 + 0.11f)).Tint(Palette.Colors.Slate));
        }
        node.Add(Palette.Steel, shutters);
        return node;
    }
}
