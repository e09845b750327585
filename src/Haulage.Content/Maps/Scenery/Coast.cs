using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// The sea cliffs' own things: a lighthouse banded red and white with its lantern and the
/// keeper's house at its foot, and a small fishing boat. Each stands on y = 0 and faces +z.
/// </summary>
static class Coast
{
    static readonly Color TowerWhite = Color.Html("#F4F1EA"), TowerRed = Color.Html("#C8372D"), Lantern = Color.Html("#2E3A44");
    static readonly Color Hull = Color.Html("#2F66B3"), HullStripe = Color.Html("#F2EEE4"), Deck = Color.Html("#B88A5A"), Wheelhouse = Color.Html("#F4F1EA");

    /// <summary>Metres from the ground to the lantern's gallery, and the tower's radius at its foot and top.</summary>
    const float TowerHeight = 15, FootRadius = 2.3f, TopRadius = 1.5f;

    /// <summary>Metres of height of the gallery's floor and of the lantern's glass above it.</summary>
    const float Gallery = 0.35f, Glazing = 1.7f;

    /// <summary>Metres of height each red or white band of the tower takes.</summary>
    const float Band = 3;

    public static ModelNode Lighthouse()
    {
        var node = new ModelNode("Lighthouse");
        // Stacked so that each band has corners of its own and keeps its colour edge sharp.
        var tower = new MeshBuilder();
        for (var y = 0f; y < TowerHeight; y += Band)
        {
            var (r0, r1) = (RadiusAt(y), RadiusAt(MathF.Min(y + Band, TowerHeight)));
            tower.Append(Shapes.Cone(r0, r1, MathF.Min(Band, TowerHeight - y), 16).Translate(0, y, 0)
                .Tint(((int)(y / Band) & 1) == 0 ? TowerWhite : TowerRed));
        }
        node.Add(Palette.Plastic, tower
            .Append(Shapes.Cylinder(TopRadius + 0.6f, Gallery, 16).Translate(0, TowerHeight, 0).Tint(Lantern))
            .Append(Shapes.Cone(1.3f, 0.15f, 1.4f, 16).Translate(0, TowerHeight + Gallery + Glazing, 0).Tint(TowerRed)));
        node.Add(Palette.Glass, Shapes.Cylinder(1.05f, Glazing, 12).Translate(0, TowerHeight + Gallery, 0));
        node.Add(Palette.LampAmber, Shapes.Sphere(0.45f, 10, 6).Translate(0, TowerHeight + Gallery + Glazing / 2, 0));
        var house = Buildings.House("Keeper's House", 7, 5, 3.2f, Buildings.WhiteWall, Buildings.RoofRed, 3);
        house.Position = new Vector3(0, 0, -KeeperBehind);
        return node.Add(house);
    }

    static float RadiusAt(float y) => FootRadius + (TopRadius - FootRadius) * y / TowerHeight;

    /// <summary>Metres from the tower's middle to the keeper's house behind it.</summary>
    const float KeeperBehind = 7.5f;

    /// <summary>A fishing boat of 9 m: a hull with a stripe, a deck and a wheelhouse aft, a mast forward.</summary>
    public static ModelNode Boat()
    {
        var node = new ModelNode("Fishing Boat");
        var hull = Shapes.BoxBetween(new Vector3(-1.5f, -0.6f, -4.2f), new Vector3(1.5f, 1.0f, 3.2f)).Tint(Hull)
            // The bow: a square turned on its corner, its point forward.
            .Append(Shapes.BoxBetween(new Vector3(-1.06f, -0.6f, -1.06f), new Vector3(1.06f, 1.0f, 1.06f)).Rotate(0, 45, 0).Translate(0, 0, 3.2f).Tint(Hull))
            .Append(Shapes.BoxBetween(new Vector3(-1.52f, 0.55f, -4.22f), new Vector3(1.52f, 0.8f, 3.22f)).Tint(HullStripe))
            .Append(Shapes.BoxBetween(new Vector3(-1.35f, 1.0f, -4f), new Vector3(1.35f, 1.1f, 3.1f)).Tint(Deck))
            .Append(Shapes.BoxBetween(new Vector3(-1.0f, 1.1f, -3.6f), new Vector3(1.0f, 3.0f, -1.4f)).Tint(Wheelhouse))
            .Append(Shapes.Cylinder(0.08f, 5, 6).Translate(0, 3.6f, 1.5f).Tint(Wheelhouse));
        node.Add(Palette.Plastic, hull);
        node.Add(Palette.Glass, Shapes.BoxBetween(new Vector3(-1.02f, 2.0f, -1.6f), new Vector3(1.02f, 2.7f, -1.38f)));
        return node;
    }
}
