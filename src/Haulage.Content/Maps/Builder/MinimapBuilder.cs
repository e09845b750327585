using System.Numerics;
using Haulage.Content.Maps.Scenery;
using Haulage.Engine.Minimap;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The map's picture on the minimap's sheet: the roads as pale bands with darker edges, the way
/// of the task wider and lighter than the roads off it, each yard as a paved patch with a round
/// badge in the yard's colour, and the route that leads the truck to where it must go next.
/// </summary>
static class MinimapBuilder
{
    const float ThroughWidth = 11, SideWidth = 7.5f, EdgeWidth = 3;
    const float BadgeRadius = 9, BadgeRim = 2.2f, GlyphSize = 4.2f;

    /// <summary>Side of a tile of the roads' picture, metres: the camera's square of 180 m sees four to nine.</summary>
    const float MinimapTileMetres = 150;

    static readonly Color ThroughFill = Color.Html("#FBF7EC"), SideFill = Color.Html("#E3DDCF");
    static readonly Color RoadEdge = Color.Html("#6F7B6A"), Forecourt = Color.Html("#D8D1C2");
    static readonly Color Glyph = Color.Html("#FFFFFF");

    public static void Build(MapLayout layout, LaneGraph graph, Transform root)
    {
        var sheet = new GameObject("Minimap");
        sheet.Transform.SetParent(root, keepWorldPose: false);
        var shapes = new FlatShapes();
        foreach (var road in graph.Roads)
            shapes.Ribbon(road.Points, Width(road) + EdgeWidth, RoadEdge, MinimapSheet.RoadEdgeLevel);
        foreach (var road in graph.Roads)
            shapes.Ribbon(road.Points, Width(road), road.Role == RoadRole.Through ? ThroughFill : SideFill, MinimapSheet.RoadLevel);
        foreach (var yard in layout.Yards)
            Yard(shapes, yard);
        // In tiles: the minimap camera sees a few hundred metres of a map kilometres wide.
        foreach (var tile in shapes.ToTiles("Minimap Roads", MinimapTileMetres))
            MinimapSheet.Shape(tile.Name, sheet.Transform, tile);
        root.GameObject.AddComponent<MinimapRoute>();
    }

    static float Width(RoadLine road) => road.Role == RoadRole.Through ? ThroughWidth : SideWidth;

    /// <summary>The forecourt, and a badge in the yard's colour with a sign of what it is.</summary>
    static void Yard(FlatShapes shapes, YardLayout yard)
    {
        Vector2 Corner(float along, float right)
        {
            var p = yard.At(along, right);
            return new Vector2(p.X, p.Z);
        }
        shapes.Fan([Corner(-yard.HalfAlong, -yard.HalfAcross), Corner(yard.HalfAlong, -yard.HalfAcross),
            Corner(yard.HalfAlong, yard.HalfAcross), Corner(-yard.HalfAlong, yard.HalfAcross)], Forecourt, MinimapSheet.RoadLevel);
        var at = yard.TriggerCentre;
        var marker = MinimapSheet.MarkerLevel;
        shapes.Disc(at, BadgeRadius + BadgeRim, Glyph, marker);
        shapes.Disc(at, BadgeRadius, BadgeColor(yard.Kind), marker + 0.05f);
        var c = new Vector2(at.X, at.Z);
        var g = GlyphSize;
        switch (yard.Kind)
        {
            case YardKind.FillingStation:
                // A drop of fuel: a point on a round belly.
                shapes.Disc(at + new Vector3(0, 0, -g * 0.25f), g * 0.7f, Glyph, marker + 0.1f);
                shapes.Fan([c + new Vector2(0, g * 1.05f), c + new Vector2(g * 0.62f, -g * 0.05f), c + new Vector2(-g * 0.62f, -g * 0.05f)], Glyph, marker + 0.1f);
                break;
            case YardKind.RepairShop:
                // A cross, as on a first-aid box.
                shapes.Fan([c + new Vector2(-g, -g * 0.3f), c + new Vector2(-g, g * 0.3f), c + new Vector2(g, g * 0.3f), c + new Vector2(g, -g * 0.3f)], Glyph, marker + 0.1f);
                shapes.Fan([c + new Vector2(-g * 0.3f, -g), c + new Vector2(-g * 0.3f, g), c + new Vector2(g * 0.3f, g), c + new Vector2(g * 0.3f, -g)], Glyph, marker + 0.1f);
                break;
            default:
                // A crate for the yards where goods change hands.
                shapes.Fan([c + new Vector2(-g * 0.8f, -g * 0.8f), c + new Vector2(-g * 0.8f, g * 0.8f), c + new Vector2(g * 0.8f, g * 0.8f), c + new Vector2(g * 0.8f, -g * 0.8f)], Glyph, marker + 0.1f);
                break;
        }
    }

    static Color BadgeColor(YardKind kind) => kind switch
    {
        YardKind.FillingStation => YardProps.StationGreen,
        YardKind.RepairShop => YardProps.WorkshopBlue,
        YardKind.Destination => Color.Html("#C8402F"),
        _ => YardProps.BayYellow.Shade(-0.15f),
    };
}
