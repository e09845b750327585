using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// A traffic light head facing +z: a dark housing on a backboard with a white rim, so it stands
/// out against sky and trees, three hooded lenses, and for each lens a lit lamp of its own
/// ("Red", "Yellow", "Green") with a soft glow, shown only while lit.
/// </summary>
static class SignalHead
{
    public const string Red = "Red", Yellow = "Yellow", Green = "Green";

    const float LensRadius = 0.19f, LensSpacing = 0.46f;

    /// <summary>Sides of a lens near, and far: from where a lens is a dozen pixels across, its rim shows no facets.</summary>
    const int LensSides = 16, FarLensSides = 8;

    /// <summary>Strips of a visor near, and far.</summary>
    const int HoodStrips = 6, FarHoodStrips = 3;

    /// <summary>Metres from a head where its plainer stand-in takes over.</summary>
    const float FarFrom = 45;
    static readonly Vector3 Housing = new(0.56f, 1.5f, 0.32f);

    static readonly Material GreenLamp = new()
    {
        Name = "Lamp Green",
        Color = Color.Html("#3FE08A"),
        Emission = Color.Html("#3FE08A"),
        Gloss = 0.9f,
        Shading = Shading.Unlit,
    };

    static readonly Material Glow = new()
    {
        Name = "Signal Glow",
        Color = Color.White.WithAlpha(0.55f),
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        DoubleSided = true,
    };

    static readonly (string Name, Color Color, Material Lamp)[] Lamps =
    [
        (Red, Palette.Colors.LampRed, Palette.LampRed),
        (Yellow, Palette.Colors.LampAmber, Palette.LampAmber),
        (Green, Color.Html("#3FE08A"), GreenLamp),
    ];

    /// <summary>A head whose middle lens is at the node's origin.</summary>
    public static ModelNode Model(string name)
    {
        var node = new FarParts(name);
        var board = Shapes.Box(new Vector3(Housing.X + 0.36f, Housing.Y + 0.34f, 0.04f)).Translate(0, 0, -Housing.Z / 2 - 0.02f).Tint(Palette.Colors.Cream)
            .Append(Shapes.Box(new Vector3(Housing.X + 0.26f, Housing.Y + 0.24f, 0.05f)).Translate(0, 0, -Housing.Z / 2 - 0.01f).Tint(Palette.Colors.Ink));
        node.Near(Palette.Plastic, Shapes.Box(Housing, 0.05f, 1).Tint(Palette.Colors.Ink).Append(board));
        node.Far(Palette.Plastic, Shapes.Box(Housing).Tint(Palette.Colors.Ink).Append(board));
        var (lenses, farLenses) = (new MeshBuilder(), new MeshBuilder());
        var (hoods, farHoods) = (new MeshBuilder(), new MeshBuilder());
        for (var i = 0; i < Lamps.Length; i++)
        {
            var y = LensSpacing * (1 - i);
            var tint = Lamps[i].Color.Shade(-0.78f);
            lenses.Append(Disc(LensRadius, 0.02f, LensSides).Translate(0, y, Housing.Z / 2 + 0.005f).Tint(tint));
            farLenses.Append(Disc(LensRadius, 0.02f, FarLensSides).Translate(0, y, Housing.Z / 2 + 0.005f).Tint(tint));
            hoods.Append(Hood(HoodStrips).Translate(0, y, Housing.Z / 2));
            farHoods.Append(Hood(FarHoodStrips).Translate(0, y, Housing.Z / 2));
            var lamp = new FarParts(Lamps[i].Name);
            lamp.Node.CastShadows = false;
            var at = new Vector3(0, y, Housing.Z / 2 + 0.02f);
            lamp.Near(Lamps[i].Lamp, Disc(LensRadius * 0.96f, 0.02f, LensSides).Translate(at));
            lamp.Far(Lamps[i].Lamp, Disc(LensRadius * 0.96f, 0.02f, FarLensSides).Translate(at));
            lamp.Add(Glow, Shapes.Plane(1, 1).Rotate(90, 0, 0).Scale(LensRadius * 3.4f).Translate(0, y, Housing.Z / 2 + 0.05f).Tint(Lamps[i].Color));
            node.Node.Add(lamp.Finish(FarFrom));
        }
        node.Near(Palette.Lens, lenses);
        node.Far(Palette.Lens, farLenses);
        node.Near(Palette.Plastic, hoods.Tint(Palette.Colors.Ink));
        node.Far(Palette.Plastic, farHoods.Tint(Palette.Colors.Ink));
        return node.Finish(FarFrom);
    }

    /// <summary>A flat lens facing +z.</summary>
    static MeshBuilder Disc(float radius, float thickness, int sides) => Shapes.Cylinder(radius, thickness, sides).Rotate(90, 0, 0);

    /// <summary>The visor over a lens: a curved sheet open at the bottom, keeping sun off the glass, in strips round its curve.</summary>
    static MeshBuilder Hood(int strips)
    {
        var hood = new MeshBuilder();
        for (var k = 0; k < strips; k++)
        {
            var a0 = MathF.PI * k / strips;
            var a1 = MathF.PI * (k + 1) / strips;
            var r = LensRadius + 0.03f;
            var p0 = new Vector3(MathF.Cos(a0) * r, MathF.Sin(a0) * r, 0);
            var p1 = new Vector3(MathF.Cos(a1) * r, MathF.Sin(a1) * r, 0);
            hood.Append(Shapes.BoxBetween(Vector3.Min(p0, p1) - new Vector3(0.01f, 0.01f, 0), Vector3.Max(p0, p1) + new Vector3(0.01f, 0.01f, 0.22f)));
        }
        return hood;
    }
}
