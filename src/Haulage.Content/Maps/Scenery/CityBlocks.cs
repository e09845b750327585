using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// The city of the rooftop courses: blocks of flats and offices standing on the street, with
/// bands of windows storey by storey, a parapet round the roof and the clutter that roofs carry:
/// water tanks on legs, vent boxes, aerial masts and the steel frames of billboards. Each stands
/// on y = 0 and faces +z.
/// </summary>
static class CityBlocks
{
    /// <summary>Metres between a block's floors, and how much of each its window band takes.</summary>
    const float Storey = 3.2f, BandHeight = 1.5f;

    /// <summary>Metres a parapet rises over a roof, and how far the window bands stand proud of the wall.</summary>
    const float Parapet = 0.9f, Proud = 0.06f;

    static readonly Color[] Walls = [Color.Html("#D8CBB5"), Color.Html("#B9C2C9"), Color.Html("#C98F6E"), Color.Html("#E6E1D6"), Color.Html("#8C9AA6"), Color.Html("#A7B59A")];
    static readonly Color[] Glazing = [Color.Html("#35506A"), Color.Html("#2F4257"), Color.Html("#4A6A80")];
    static readonly Color RoofFelt = Color.Html("#5E5A57"), Coping = Color.Html("#E9E4DA"), RoofDeck = Color.Html("#77726B");

    /// <summary>Metres of a bare block's roof slab, its edge a band of the roof's colour over the walls.</summary>
    const float Deck = 0.4f;
    static readonly Color TankWood = Color.Html("#9A6B45"), TankBand = Color.Html("#4B4F57");
    static readonly Color[] BoardFaces = [Color.Html("#E8B03A"), Color.Html("#D9553F"), Color.Html("#4C9A7A"), Color.Html("#5A7FC2")];

    /// <summary>A block of a footprint and height: banded walls, a felt roof behind a parapet, and a few things on the roof.</summary>
    public static ModelNode Block(float width, float depth, float height, int seed) => Block(width, depth, height, seed, bare: false);

    /// <summary>A block as above; a bare one has a flat top with nothing on it, for a yard paved over it and a road running off it.</summary>
    public static ModelNode Block(float width, float depth, float height, int seed, bool bare)
    {
        var random = new MapDice(seed);
        var wall = Palette.Vary(Walls[random.Next(Walls.Length)], seed, 0.05f);
        var glass = Glazing[random.Next(Glazing.Length)];
        var node = new ModelNode("City Block");
        var body = new MeshBuilder();
        // Reaching below the street a little so it stands flush on any bump.
        body.Append(Shapes.BoxBetween(new Vector3(-width / 2, -1, -depth / 2), new Vector3(width / 2, bare ? height - Deck : height, depth / 2)).Tint(wall));
        if (bare)
            body.Append(Shapes.BoxBetween(new Vector3(-width / 2, height - Deck, -depth / 2), new Vector3(width / 2, height, depth / 2)).Tint(RoofDeck));
        else
        {
            body.Append(Parapets(width, depth, height));
            body.Append(Shapes.BoxBetween(new Vector3(-width / 2 + 0.3f, height, -depth / 2 + 0.3f), new Vector3(width / 2 - 0.3f, height + 0.12f, depth / 2 - 0.3f)).Tint(Palette.Vary(RoofFelt, seed, 0.06f)));
        }
        // A shopfront of darker glass along the street, then a band of windows on every storey above it.
        var windows = new MeshBuilder();
        windows.Append(Shapes.BoxBetween(new Vector3(-width / 2 - Proud, 0.4f, -depth / 2 - Proud), new Vector3(width / 2 + Proud, 3.2f, depth / 2 + Proud)).Tint(glass.Shade(-0.25f)));
        for (var y = Storey + 1; y + BandHeight < height - 0.6f; y += Storey)
            windows.Append(Shapes.BoxBetween(new Vector3(-width / 2 - Proud, y, -depth / 2 - Proud), new Vector3(width / 2 + Proud, y + BandHeight, depth / 2 + Proud))
                .Tint(Palette.Vary(glass, (int)y + seed, 0.05f)));
        node.Add(Palette.Plastic, body);
        node.Add(Palette.Plastic, windows);
        var roof = new MeshBuilder();
        var things = bare ? 0 : 1 + random.Next(3);
        for (var i = 0; i < things; i++)
        {
            var at = new Vector3((random.NextSingle() - 0.5f) * (width - 6), height, (random.NextSingle() - 0.5f) * (depth - 6));
            roof.Append((random.Next(4) switch
            {
                0 => Tank(seed + i),
                1 => Mast(6 + random.Next(8)),
                _ => Vents(seed + i),
            }).Translate(at));
        }
        if (!bare && height > 30 && random.Next(3) == 0)
            roof.Append(Board(MathF.Min(width - 2, 12), seed).Translate(0, height, depth / 2 - 1.5f));
        node.Add(Palette.Steel, roof);
        return node;
    }

    /// <summary>A tall tower seen across the city: a block in two setbacks under a crown, and a spire with a lamp at its tip.</summary>
    public static ModelNode Landmark(float size, float height, int seed)
    {
        var node = Block(size, size, height * 0.6f, seed);
        var upper = Block(size * 0.7f, size * 0.7f, height * 0.3f, seed + 1);
        upper.Position = new Vector3(0, height * 0.6f, 0);
        var crown = Block(size * 0.45f, size * 0.45f, height * 0.1f, seed + 2);
        crown.Position = new Vector3(0, height * 0.3f, 0);
        var spire = new MeshBuilder().Append(Shapes.Cone(1.2f, 0.15f, height * 0.25f, 8).Tint(Palette.Colors.Silver))
            .Append(Shapes.Sphere(0.5f, 8, 5).Translate(0, height * 0.25f, 0).Tint(Palette.Colors.LampRed));
        node.Add(upper.Add(crown));
        node.Add(Palette.Steel, spire.Translate(0, height, 0));
        return node;
    }

    /// <summary>A low wall round the edge of a flat roof, its coping a little proud of the walls below.</summary>
    static MeshBuilder Parapets(float width, float depth, float height)
    {
        const float Thick = 0.35f, Over = 0.15f;
        var (x, z) = (width / 2 + Over, depth / 2 + Over);
        var rim = new MeshBuilder();
        rim.Append(Shapes.BoxBetween(new Vector3(-x, height, -z), new Vector3(x, height + Parapet, -z + Thick)));
        rim.Append(Shapes.BoxBetween(new Vector3(-x, height, z - Thick), new Vector3(x, height + Parapet, z)));
        rim.Append(Shapes.BoxBetween(new Vector3(-x, height, -z + Thick), new Vector3(-x + Thick, height + Parapet, z - Thick)));
        rim.Append(Shapes.BoxBetween(new Vector3(x - Thick, height, -z + Thick), new Vector3(x, height + Parapet, z - Thick)));
        return rim.Tint(Coping);
    }

    /// <summary>A round timber water tank on a steel stand, banded with hoops, under a shallow cone lid.</summary>
    public static MeshBuilder Tank(int seed)
    {
        const float Radius = 1.7f, Legs = 2.4f, Drum = 3.4f;
        var tank = new MeshBuilder();
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            tank.Append(Shapes.Box(new Vector3(0.2f, Legs, 0.2f)).Translate(x * Radius * 0.7f, Legs / 2, z * Radius * 0.7f).Tint(TankBand));
        tank.Append(Shapes.Box(new Vector3(Radius * 1.6f, 0.2f, Radius * 1.6f)).Translate(0, Legs, 0).Tint(TankBand));
        tank.Append(Shapes.Cylinder(Radius, Drum, 14).Translate(0, Legs + Drum / 2, 0).Tint(Palette.Vary(TankWood, seed, 0.06f)));
        foreach (var h in new[] { 0.5f, 1.7f, 2.9f })
            tank.Append(Shapes.Cylinder(Radius + 0.05f, 0.12f, 14).Translate(0, Legs + h, 0).Tint(TankBand));
        tank.Append(Shapes.Cone(Radius + 0.15f, 0.2f, 1.1f, 14).Translate(0, Legs + Drum, 0).Tint(TankBand.Shade(0.15f)));
        return tank;
    }

    /// <summary>A cluster of vent boxes and a round cowl: the plant room's outlets.</summary>
    public static MeshBuilder Vents(int seed)
    {
        var random = new MapDice(seed);
        var vents = new MeshBuilder();
        var metal = Palette.Vary(Palette.Colors.Silver, seed, 0.05f);
        vents.Append(Shapes.Box(new Vector3(2.6f, 1.3f, 1.8f), bevel: 0.08f).Translate(0, 0.65f, 0).Tint(metal));
        vents.Append(Shapes.Box(new Vector3(2.2f, 0.1f, 1.4f)).Translate(0, 1.32f, 0).Tint(metal.Shade(-0.3f)));
        for (var i = 0; i < 2; i++)
        {
            var (x, z) = (-1.8f + 3.6f * i, (random.NextSingle() - 0.5f) * 1.2f);
            vents.Append(Shapes.Cylinder(0.35f, 1.8f, 10).Translate(x, 0.9f, z).Tint(metal));
            vents.Append(Shapes.Cone(0.6f, 0.1f, 0.5f, 10).Translate(x, 1.8f, z).Tint(metal.Shade(-0.2f)));
        }
        return vents;
    }

    /// <summary>An aerial mast of a height, metres, stayed on a small plinth, with a red lamp on top.</summary>
    public static MeshBuilder Mast(float height)
    {
        var mast = new MeshBuilder();
        mast.Append(Shapes.Box(new Vector3(1.2f, 0.4f, 1.2f)).Translate(0, 0.2f, 0).Tint(Palette.Colors.Concrete));
        mast.Append(Shapes.Cylinder(0.09f, height, 6).Translate(0, height / 2, 0).Tint(Palette.Colors.Steel));
        for (var y = 2f; y < height - 1; y += 2.5f)
            mast.Append(Shapes.Box(new Vector3(0.9f, 0.05f, 0.05f)).Translate(0, y, 0).Tint(Palette.Colors.Steel));
        mast.Append(Shapes.Sphere(0.16f, 8, 5).Translate(0, height, 0).Tint(Palette.Colors.LampRed));
        return mast;
    }

    /// <summary>A billboard's steel frame, metres wide, with a plain painted face and a walkway under it.</summary>
    public static MeshBuilder Board(float width, int seed)
    {
        const float Legs = 2.2f, Face = 4.2f;
        var board = new MeshBuilder();
        for (var x = -width / 2 + 0.5f; x <= width / 2 - 0.5f; x += MathF.Max(1, (width - 1) / 3))
        {
            board.Append(Shapes.Box(new Vector3(0.18f, Legs + Face, 0.18f)).Translate(x, (Legs + Face) / 2, 0).Tint(Palette.Colors.Steel));
            board.Append(Shapes.Box(new Vector3(0.12f, 0.12f, 2.4f)).Rotate(40, 0, 0).Translate(x, Legs * 0.7f, -0.9f).Tint(Palette.Colors.Steel));
        }
        board.Append(Shapes.Box(new Vector3(width, 0.1f, 0.9f)).Translate(0, Legs - 0.1f, 0.4f).Tint(Palette.Colors.Steel.Shade(-0.2f)));
        var face = BoardFaces[Math.Abs(seed) % BoardFaces.Length];
        board.Append(Shapes.Box(new Vector3(width, Face, 0.15f)).Translate(0, Legs + Face / 2, 0.1f).Tint(face));
        // Two broad stripes, a picture without a word on it.
        board.Append(Shapes.Box(new Vector3(width * 0.55f, Face * 0.22f, 0.05f)).Translate(-width * 0.15f, Legs + Face * 0.62f, 0.2f).Tint(Coping));
        board.Append(Shapes.Box(new Vector3(width * 0.35f, Face * 0.14f, 0.05f)).Translate(-width * 0.25f, Legs + Face * 0.33f, 0.2f).Tint(face.Shade(-0.35f)));
        return board;
    }
}
