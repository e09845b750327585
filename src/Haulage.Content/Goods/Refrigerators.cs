using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// Refrigerators standing upright in rows, doors facing out to the sides: the outer ones bare,
/// in white and silver with their freezer and fridge doors and long handles; the middle row
/// still in cardboard with this-way-up arrows. Two straps run over every row.
/// </summary>
static class Refrigerators
{
    static readonly Color[] Finishes = [Color.Html("#F2F3EF"), Color.Html("#C9D0D6"), Color.Html("#EDE6D6")];
    static readonly Color Print = Color.Html("#3C6FB0");
    const float Height = 1.32f;

    public static ModelNode Model(CargoHold hold)
    {
        const int across = 3;
        var width = (hold.Width - 2 * Lashing.Reach - 0.04f) / across;
        var along = (int)(hold.Length / 0.66f);
        var depth = (hold.Length - 0.02f * (along - 1)) / along;
        var enamel = new MeshBuilder();
        var chrome = new MeshBuilder();
        var card = new MeshBuilder();
        for (var i = 0; i < across; i++)
            for (var j = 0; j < along; j++)
            {
                var seed = i * 7 + j;
                var x = (i - (across - 1) / 2f) * (width + 0.02f);
                var z = -hold.HalfLength + depth / 2 + j * (depth + 0.02f);
                var at = new Vector3(x, 0, z);
                if (i == 1)
                {
                    card.Append(Boxed(new(width, Height, depth - 0.02f), seed).Translate(at));
                    continue;
                }
                // Doors to the outside, so a passing driver sees what is carried.
                var facing = i == 0 ? -1f : 1f;
                var (body, handles) = Fridge(new(depth - 0.01f, Height, width - 0.04f), Finishes[seed % Finishes.Length]);
                enamel.Append(body.Rotate(0, facing * 90, 0).Translate(at));
                chrome.Append(handles.Rotate(0, facing * 90, 0).Translate(at));
            }
        var girth = hold.HalfWidth - Lashing.Reach;
        var straps = new MeshBuilder();
        for (var j = 0; j < along; j++)
            straps.Append(Lashing.StrapAcross(girth, Height + 0.005f, -hold.HalfLength + depth / 2 + j * (depth + 0.02f)));
        return new ModelNode("Icebox")
            .Add(GoodsPalette.Glossy, enamel)
            .Add(Palette.Chrome, chrome)
            .Add(GoodsPalette.Matte, card)
            .Add(GoodsPalette.Satin, straps);
    }

    // A two-door fridge whose doors face +z: the cabinet, the freezer door over the fridge door, a plinth grille.
    static (MeshBuilder Body, MeshBuilder Handles) Fridge(Vector3 size, Color finish)
    {
        var (hx, hz) = (size.X / 2, size.Z / 2);
        const float door = 0.05f;
        var split = size.Y * 0.66f;
        var body = Shapes.BoxBetween(new(-hx, 0.06f, -hz), new(hx, size.Y, hz - door), 0.03f, 1).Tint(finish.Shade(-0.04f))
            .Append(Shapes.BoxBetween(new(-hx + 0.01f, 0.08f, hz - door), new(hx - 0.01f, split - 0.01f, hz), 0.02f, 1).Tint(finish))
            .Append(Shapes.BoxBetween(new(-hx + 0.01f, split + 0.01f, hz - door), new(hx - 0.01f, size.Y - 0.01f, hz), 0.02f, 1).Tint(finish))
            .Append(Shapes.BoxBetween(new(-hx + 0.02f, 0, -hz + 0.04f), new(hx - 0.02f, 0.08f, hz - 0.02f)).Tint(Palette.Colors.Slate))
            .Append(Shapes.BoxBetween(new(-hx * 0.5f, size.Y - 0.18f, hz), new(-hx * 0.1f, size.Y - 0.1f, hz + 0.004f)).Tint(Color.Html("#6FB7D8")));
        var handles = Shapes.BoxBetween(new(hx - 0.08f, split - 0.45f, hz), new(hx - 0.05f, split - 0.08f, hz + 0.035f), 0.01f, 1)
            .Append(Shapes.BoxBetween(new(hx - 0.08f, split + 0.08f, hz), new(hx - 0.05f, split + 0.3f, hz + 0.035f), 0.01f, 1));
        return (body, handles);
    }

    // A fridge still in its carton: taped seams, corner boards, a printed fridge and arrows.
    static MeshBuilder Boxed(Vector3 size, int seed)
    {
        var (hx, hz) = (size.X / 2, size.Z / 2);
        var carton = Shapes.BoxBetween(new(-hx, 0, -hz), new(hx, size.Y, hz), 0.01f, 1).Tint(Palette.Vary(GoodsPalette.Colors.Cardboard, seed, 0.05f));
        carton.Append(Shapes.BoxBetween(new(-hx * 0.3f, size.Y, -hz), new(hx * 0.3f, size.Y + 0.004f, hz)).Tint(Color.Html("#D9B27A")));
        foreach (var side in new[] { -1f, 1f })
        {
            // A fridge outline and two arrows printed on both faces that show: front and back.
            var face = side * (hz + 0.002f);
            carton.Append(Shapes.BoxBetween(new(-hx * 0.35f, size.Y * 0.2f, face - 0.002f), new(hx * 0.35f, size.Y * 0.72f, face + 0.002f)).Tint(Print));
            carton.Append(Shapes.BoxBetween(new(-hx * 0.3f, size.Y * 0.5f, face - 0.003f), new(hx * 0.3f, size.Y * 0.52f, face + 0.003f)).Tint(GoodsPalette.Colors.Cardboard));
            foreach (var offset in new[] { -0.12f, 0.12f })
                carton.Append(Shapes.Extrude(Profile.Of(new(-0.05f, 0), new(0.05f, 0), new(0, 0.07f)), 0.006f, Axis.Z).Append(Shapes.BoxBetween(new(-0.015f, -0.08f, -0.003f), new(0.015f, 0, 0.003f)))
                    .Translate(offset, size.Y * 0.86f, face).Tint(Print));
        }
        return carton;
    }
}
