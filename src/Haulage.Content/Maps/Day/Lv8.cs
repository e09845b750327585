using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Day;

/// <summary>
/// The eighth day task: rosewood from a depot on the outskirts of 上海 to a timber yard of 沈阳,
/// for heavy trucks with trailers. The way runs north up a flat late-autumn river plain, swings
/// east along a long straight causeway over ploughed land and stubble, and turns north again to
/// the yard by the river woods: wide, gentle bends and long sight lines. A ferry road crosses at
/// the first lights and climbs a terrace; a forest-farm road crosses at the second. A brick
/// kiln's chimney and a grain silo stand on the skyline.
/// </summary>
public static class Lv8
{
    public const string Way = "沪沈堤路", FerryRoad = "渡口路", ForestRoad = "林场路";
    const float HalfWidth = 4.5f, SideHalfWidth = 3.5f;

    public static readonly MapNames Names = new("上海", "沈阳");

    public static MapPlan Plan => new MapPlan("lv8", 600, 660)
        .Land(MapTheme.Outskirts, roll: 3, seed: 23)
        .Road(Way, HalfWidth,
            P(-400, 2, -520), P(-400, 2, -440), P(-398, 2, -350), P(-396, 2, -260), P(-382, 2, -185), P(-335, 2, -130), P(-250, 2, -108), P(-140, 2, -100), P(-20, 2, -85),
            P(100, 2, -80), P(220, 3, -60), P(310, 4, 0), P(360, 5, 100), P(372, 6, 210), P(366, 6, 330))
        .Road(FerryRoad, SideHalfWidth, P(-470, 2, -250), P(-396, 2, -260), P(-320, 3, -275), P(-250, 6, -320), P(-190, 10, -390), P(-150, 13, -460))
        .Road(ForestRoad, SideHalfWidth, P(190, 10, 230), P(250, 7, 150), P(310, 4, 0), P(390, 4, -60), P(450, 6, -160))
        .Signals(-396, -260)
        .Signals(310, 0)
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        .Yard(YardKind.FillingStation, along: 620, side: Right)
        .Yard(YardKind.RepairShop, along: 1230, side: Left)
        .With(new SignPiece(Way, 60, Right, "沈阳 1.5 km", "上海郊外 · 沪沈堤路"))
        .With(new SignPiece(Way, 150, Right, "前方路口", "渡口路 · 注意信号灯"))
        .With(new SignPiece(Way, 560, Right, "加油站", "前方 60 米"))
        .With(new SignPiece(Way, 760, Right, "沈阳 0.6 km", "长堤 · 重车慢行"))
        .With(new SignPiece(Way, 990, Right, "前方路口", "林场路 · 注意信号灯"))
        .With(new SignPiece(Way, 1170, Right, "汽车维修", "前方 60 米"))
        .With(new SignPiece(Way, 1330, Right, "沈阳木材场", "欢迎您"))
        // The plain after the harvest: ploughed land, stubble and the last cabbages.
        .With(new FieldPiece(new Vector2(-300, -420), new Vector2(120, 70), 80, Crop.Ploughed))
        .With(new FieldPiece(new Vector2(-480, -330), new Vector2(60, 110), 0, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-200, -210), new Vector2(90, 50), -30, Crop.Ploughed))
        .With(new FieldPiece(new Vector2(-60, -160), new Vector2(140, 60), 90, Crop.Wheat))
        .With(new FieldPiece(new Vector2(100, -160), new Vector2(130, 70), 90, Crop.Ploughed))
        .With(new FieldPiece(new Vector2(-40, -10), new Vector2(150, 70), 92, Crop.Ploughed))
        .With(new FieldPiece(new Vector2(150, 20), new Vector2(90, 60), 88, Crop.Cabbage))
        .With(new FieldPiece(new Vector2(430, 60), new Vector2(60, 90), 5, Crop.Wheat))
        .With(new FieldPiece(new Vector2(270, 330), new Vector2(60, 110), 0, Crop.Ploughed))
        .With(new FieldPiece(new Vector2(-330, -40), new Vector2(90, 70), 20, Crop.Corn))
        .With(new FarmPiece(new Vector2(-480, -165), 0))
        .With(new FarmPiece(new Vector2(230, -150), 90))
        .With(new VillagePiece(new Vector2(-150, -470), 55, 14))
        .With(new VillagePiece(new Vector2(470, 230), 50, 10))
        .With(new LandmarkPiece(new Vector2(30, 60), Landmark.KilnChimney))
        .With(new LandmarkPiece(new Vector2(-120, -260), Landmark.GrainSilo))
        .With(new LandmarkPiece(new Vector2(440, -40), Landmark.WaterTower))
        // The river woods: willows and poplars in a belt along the far bank, north of the causeway.
        .With(new WoodsPiece(new Vector2(-420, 60), 70, 60))
        .With(new WoodsPiece(new Vector2(-260, 110), 80, 70))
        .With(new WoodsPiece(new Vector2(-80, 140), 80, 70))
        .With(new WoodsPiece(new Vector2(100, 170), 70, 55))
        .With(new WoodsPiece(new Vector2(250, 430), 60, 45))
        .With(new WoodsPiece(new Vector2(470, 420), 50, 35))
        .With(new WoodsPiece(new Vector2(-470, -470), 50, 35))
        .With(new WoodsPiece(new Vector2(450, -280), 60, 40))
        // The timber yard stands in the river woods.
        .With(new WoodsPiece(new Vector2(300, 385), 45, 40))
        .With(new WoodsPiece(new Vector2(430, 370), 40, 35))
        .With(new FieldPiece(new Vector2(-330, -530), new Vector2(60, 40), 0, Crop.Cabbage))
        .With(new FieldPiece(new Vector2(-350, -330), new Vector2(50, 60), 0, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-450, -210), new Vector2(60, 50), 0, Crop.Ploughed));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
