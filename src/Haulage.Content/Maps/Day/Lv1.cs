/*
 * Builds the first day map from fixed data: Plan starts a new MapPlan on each read and chains the
 * land, three named roads, signals, yards and scenery onto it. Things beside the main road are
 * placed by its name and a distance along it, while signals, fields, farms and woods take ground
 * coordinates. The two kinds of placing do not follow each other, so moving a road point means
 * checking both.
 */
using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Day;

/// <summary>
/// The first day task: corn from a depot on the outskirts of 北京 to a depot of 上海, a
/// country road of a kilometre and a half through corn and wheat fields, past farms and a
/// village, two junctions with lights, a filling station and a repair shop, with a pagoda
/// and a water tower on the skyline.
/// </summary>
public static class Lv1
{
    /// <summary>
    /// Road names double as keys: signs find their road by Way. The first sign also spells that
    /// name out in its text, which a rename here would leave behind.
    /// </summary>
    public const string Way = "京沪郊线", VillageRoad = "村道", FarmRoad = "农场路";
    /// <summary>
    /// Measured from the centre line, so the main road is 8 metres wide and the side roads 7.
    /// </summary>
    const float HalfWidth = 4, SideHalfWidth = 3.5f;

    public static readonly MapNames Names = new("北京", "上海");

    /// <summary>
    /// Each junction is a point shared by two roads, height included, and repeated in Signals:
    /// (-300, 4, -20) is on Way and VillageRoad, (270, 6, -150) on Way and FarmRoad. Move all three
    /// together. Signs are worded for their distance: the straight legs to the first junction add
    /// up to about 360, so its warning at 300 comes some 60 metres early, and the filling station
    /// sign at 450 promises 50 metres for a yard at 505.
    /// </summary>
    public static MapPlan Plan => new MapPlan("lv1", 620, 480)
        .Land(MapTheme.Outskirts, roll: 7, seed: 11)
        .Road(Way, HalfWidth,
            P(-460, 0, -300), P(-455, 1, -210), P(-425, 3, -110), P(-380, 4, -40), P(-300, 4, -20), P(-200, 3, -15), P(-100, 3, -5),
            P(0, 5, -40), P(90, 8, -110), P(180, 7, -150), P(270, 6, -150), P(350, 5, -110), P(400, 3, -20), P(410, 3, 80),
            P(390, 5, 180), P(405, 7, 260), P(455, 7, 305))
        .Road(VillageRoad, SideHalfWidth, P(-320, 1, -250), P(-310, 2, -130), P(-300, 4, -20), P(-292, 4, 80), P(-270, 5, 180), P(-250, 6, 290))
        .Road(FarmRoad, SideHalfWidth, P(262, 4, -330), P(266, 5, -240), P(270, 6, -150), P(275, 6, -60), P(240, 7, 40), P(180, 8, 130))
        .Signals(-300, -20)
        .Signals(270, -150)
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        .Yard(YardKind.FillingStation, along: 505, side: Right)
        .Yard(YardKind.RepairShop, along: 1225, side: Right)
        .With(new SignPiece(Way, 70, Right, "上海 1.5 km", "北京郊外 · 京沪郊线"))
        .With(new SignPiece(Way, 300, Right, "前方路口", "注意信号灯"))
        .With(new SignPiece(Way, 450, Right, "加油站", "前方 50 米"))
        .With(new SignPiece(Way, 900, Right, "上海 0.6 km", "前方红绿灯"))
        .With(new SignPiece(Way, 1160, Right, "汽车维修", "前方 60 米"))
        .With(new SignPiece(Way, 1450, Right, "上海", "欢迎您"))
        .With(new FieldPiece(new Vector2(-380, -235), new Vector2(60, 90), 0, Crop.Corn))
        .With(new FieldPiece(new Vector2(-200, -110), new Vector2(110, 60), 4, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-95, -110), new Vector2(60, 50), 10, Crop.Cabbage))
        .With(new FieldPiece(new Vector2(-160, 90), new Vector2(100, 70), -5, Crop.Corn))
        .With(new FieldPiece(new Vector2(60, 40), new Vector2(80, 60), 20, Crop.Ploughed))
        .With(new FieldPiece(new Vector2(150, -250), new Vector2(90, 70), 0, Crop.Corn))
        .With(new FieldPiece(new Vector2(355, -255), new Vector2(70, 80), 0, Crop.Wheat))
        .With(new FieldPiece(new Vector2(95, 205), new Vector2(90, 70), 15, Crop.Corn))
        .With(new FieldPiece(new Vector2(-400, 140), new Vector2(80, 60), 8, Crop.Cabbage))
        .With(new GreenhousePiece(new Vector2(-20, 130), 90, 6))
        .With(new FarmPiece(new Vector2(-20, -175), 10))
        .With(new FarmPiece(new Vector2(160, 40), 60))
        .With(new FarmPiece(new Vector2(-430, 40), 90))
        .With(new VillagePiece(new Vector2(-235, 225), 62, 16))
        .With(new LandmarkPiece(new Vector2(-40, 300), Landmark.Pagoda))
        .With(new LandmarkPiece(new Vector2(130, -45), Landmark.WaterTower))
        .With(new LandmarkPiece(new Vector2(-205, -250), Landmark.WindPump))
        .With(new WoodsPiece(new Vector2(-470, 210), 60, 50))
        .With(new WoodsPiece(new Vector2(70, 315), 70, 50))
        .With(new WoodsPiece(new Vector2(450, -300), 60, 40))
        .With(new WoodsPiece(new Vector2(-140, -300), 70, 45))
        .With(new WoodsPiece(new Vector2(480, 140), 40, 25))
        .With(new WoodsPiece(new Vector2(300, 300), 60, 40));

    /// <summary>
    /// Takes height in the middle, unlike the Vector2 positions above, which hold only x and z.
    /// </summary>
    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
