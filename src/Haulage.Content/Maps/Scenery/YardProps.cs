using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// What stands on a yard: the bay canopy over a loading or unloading bay, the filling
/// station's canopy with its pumps, and the tall price-board pylon. Each faces +z.
/// </summary>
static class YardProps
{
    public static readonly Color BayYellow = Color.Html("#F2B630");
    public static readonly Color StationGreen = Color.Html("#1F8F5A");
    public static readonly Color WorkshopBlue = Color.Html("#2F66B3");

    /// <summary>A steel frame with a striped roof over a bay of a size (across, along).</summary>
    public static ModelNode BayCanopy(Vector2 bay, Color stripe)
    {
        var node = new ModelNode("Bay Canopy");
        var (x, z) = (bay.X / 2 + 1, bay.Y / 2 + 0.5f);
        var frame = new MeshBuilder();
        foreach (var sx in new[] { -x, x })
            foreach (var sz in new[] { -z, z })
                frame.Append(Shapes.Box(new Vector3(0.3f, 5.6f, 0.3f)).Translate(sx, 2.8f, sz));
        frame.Append(Shapes.BoxBetween(new Vector3(-x - 0.3f, 5.6f, -z - 0.3f), new Vector3(x + 0.3f, 6.0f, z + 0.3f)));
        node.Add(Palette.Steel, frame.Tint(Palette.Colors.Slate));
        var roof = new MeshBuilder();
        for (var k = 0; k < 8; k++)
        {
            var z0 = -z - 0.3f + (2 * z + 0.6f) * k / 8;
            roof.Append(Shapes.BoxBetween(new Vector3(-x - 0.35f, 6.0f, z0), new Vector3(x + 0.35f, 6.25f, z0 + (2 * z + 0.6f) / 8)).Tint(k % 2 == 0 ? stripe : Palette.Colors.Ink));
        }
        node.Add(Palette.Plastic, roof);
        return node;
    }

    /// <summary>A wide canopy on four columns over two islands of pumps.</summary>
    public static ModelNode FuelCanopy()
    {
        var node = new ModelNode("Fuel Canopy");
        var columns = new MeshBuilder();
        foreach (var sx in new[] { -4.5f, 4.5f })
            foreach (var sz in new[] { -5f, 5f })
                columns.Append(Shapes.Box(new Vector3(0.5f, 5.4f, 0.5f)).Translate(sx, 2.7f, sz));
        node.Add(Palette.Plastic, columns.Tint(Palette.Colors.Cream));
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(13, 1.1f, 15), 0.1f, 1).Translate(0, 5.9f, 0).Tint(Color.White)
            .Append(Shapes.Box(new Vector3(13.1f, 0.4f, 15.1f)).Translate(0, 5.7f, 0).Tint(StationGreen)));
        var pumps = new MeshBuilder();
        foreach (var sx in new[] { -4.5f, 4.5f })
        {
            pumps.Append(Shapes.Box(new Vector3(1.2f, 0.25f, 8), 0.05f, 1).Translate(sx, 0.12f, 0).Tint(Palette.Colors.Kerb));
            foreach (var sz in new[] { -2.2f, 2.2f })
                pumps.Append(Shapes.Box(new Vector3(0.7f, 1.8f, 1.0f), 0.06f, 1).Translate(sx, 1.15f, sz).Tint(Color.White))
                    .Append(Shapes.Box(new Vector3(0.72f, 0.5f, 1.02f)).Translate(sx, 1.8f, sz).Tint(StationGreen));
        }
        node.Add(Palette.Plastic, pumps);
        return node;
    }

    /// <summary>A tall board on a column, readable over the roofs from far along the road.</summary>
    public static ModelNode Pylon(Color color)
    {
        var node = new ModelNode("Pylon");
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(0.6f, 7, 0.6f)).Translate(0, 3.5f, 0).Tint(Palette.Colors.Slate)
            .Append(Shapes.Box(new Vector3(2.6f, 2.6f, 0.5f), 0.08f, 1).Translate(0, 7.6f, 0).Tint(color)));
        return node;
    }
}
