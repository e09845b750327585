using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Scenery;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Day;

/// <summary>
/// The fifth day task: new cars from a car plant's shipping lot outside 杭州 to a dealer's lot on
/// the way to 重庆, for medium trucks. A wide highway of 1.7 kilometres with hard shoulders and
/// crash barriers runs east past rapeseed fields, climbs a long gentle grade north-east over the
/// spring hills to a service area, turns north and sweeps round west along the far side to the
/// dealer. Local roads join at lights: the plant's own road just past the depot's gate, so that
/// traffic seldom turns round in it; a tea-garden road that climbs to a white-walled village on
/// the tea terraces; and a lane through the rapeseed. A gantry spans the way before the tea-garden
/// junction, and a power line strides across the map on tall pylons.
/// </summary>
public static class Lv5
{
    public const string Way = "杭渝高速", TeaRoad = "茶园路", RapeseedRoad = "油菜花路", PlantRoad = "厂区路";
    const float HalfWidth = 7.5f, SideHalfWidth = 3.5f, Shoulder = 2;

    public static readonly MapNames Names = new("杭州", "重庆");

    public static MapPlan Plan => new MapPlan("lv5", 620, 620)
        .Land(MapTheme.Highway, roll: 14, seed: 5)
        .Road(Way, HalfWidth,
            P(-430, 4, -420), P(-370, 4, -420), P(-300, 4, -420), P(-240, 5, -418), P(-140, 6, -405), P(-50, 8, -365), P(30, 10, -300),
            P(100, 14, -230), P(170, 15, -160), P(240, 15.5f, -90), P(300, 17, -20), P(340, 17, 60), P(360, 16.5f, 150), P(365, 16, 240),
            P(350, 15.5f, 330), P(300, 12, 400), P(220, 11, 445), P(120, 12, 462), P(10, 13, 465), P(-100, 12, 462))
        .Road(TeaRoad, SideHalfWidth, P(300, 13, -290), P(235, 15, -225), P(170, 15, -160), P(110, 15.5f, -95), P(60, 20, -30), P(20, 24, 40))
        .Road(RapeseedRoad, SideHalfWidth, P(490, 14, 250), P(430, 16, 242), P(365, 16, 240), P(290, 16, 225), P(210, 15, 200), P(130, 14, 160))
        .Road(PlantRoad, SideHalfWidth, P(-367, 4.5f, -505), P(-368, 4, -465), P(-370, 4, -420), P(-372, 4.5f, -360), P(-385, 7, -290), P(-410, 9, -225), P(-445, 11, -165))
        .Signals(-370, -420)
        .Signals(170, -160)
        .Signals(365, 240)
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        .Yard(YardKind.FillingStation, along: 800, side: Right)
        .Yard(YardKind.RepairShop, along: 858, side: Right)
        .With(new HighwayPiece(Way, Shoulder))
        .With(new HighwaySignPiece(Way, 110, Right, "重庆 1.7 km", "杭州 · 杭渝高速"))
        .With(new HighwaySignPiece(Way, 420, Right, "前方路口", "茶园路 · 注意信号灯"))
        .With(new GantryPiece(Way, 560, ("重庆", "直行 · 杭渝高速"), ("茶园路", "云雾村 · 茶山")))
        .With(new HighwaySignPiece(Way, 740, Right, "茶乡服务区", "加油 · 维修 前方 60 米"))
        .With(new HighwaySignPiece(Way, 1000, Right, "前方路口", "油菜花路 · 注意信号灯"))
        .With(new HighwaySignPiece(Way, 1250, Right, "重庆 0.5 km", "汽车城 · 长下坡"))
        .With(new HighwaySignPiece(Way, 1680, Right, "重庆", "欢迎您"))
        // The plant's assembly hall and its lot of new cars waiting for the trucks.
        .With(new SitePiece(new Vector2(-455, -352), 180, Site.CarPlant, "杭州汽车制造厂"))
        .With(new CarLotPiece(new Vector2(-405, -392), 90, 6, 8))
        .With(new CarLotPiece(new Vector2(-300, -372), 90, 4, 6))
        // The dealer's showroom and lots beside the destination.
        .With(new SitePiece(new Vector2(-50, 405), 0, Site.Dealership, "重庆汽车城"))
        .With(new CarLotPiece(new Vector2(-50, 430), 90, 4, 4))
        .With(new CarLotPiece(new Vector2(-95, 412), 0, 3, 7))
        .With(new SitePiece(new Vector2(305, -95), -48, Site.ServiceArea, "茶乡服务区"))
        .With(new CarLotPiece(new Vector2(340, -44), 42, 2, 6))
        .With(new PowerLinePiece([new(-250, -580), new(-205, -335), new(-200, -100), new(-192, 130), new(-172, 360), new(-152, 600)]))
        .With(new WhiteVillagePiece(new Vector2(0, 100), 55, 14))
        .With(new WhiteVillagePiece(new Vector2(-170, 250), 40, 8))
        .With(new WhiteVillagePiece(new Vector2(470, 360), 35, 6))
        // Rapeseed in flower on the low ground, and spring greens.
        .With(new FieldPiece(new Vector2(-340, -335), new Vector2(90, 70), 0, Crop.Rapeseed))
        .With(new FieldPiece(new Vector2(-140, -320), new Vector2(110, 60), 12, Crop.Rapeseed))
        .With(new FieldPiece(new Vector2(-350, -230), new Vector2(80, 70), -8, Crop.Rapeseed))
        .With(new FieldPiece(new Vector2(-60, -250), new Vector2(60, 50), 30, Crop.Cabbage))
        .With(new FieldPiece(new Vector2(230, 300), new Vector2(90, 60), 20, Crop.Rapeseed))
        .With(new FieldPiece(new Vector2(440, 320), new Vector2(60, 80), 0, Crop.Rapeseed))
        .With(new FieldPiece(new Vector2(450, 160), new Vector2(50, 70), 5, Crop.Rapeseed))
        .With(new FieldPiece(new Vector2(220, 90), new Vector2(70, 50), 45, Crop.Rapeseed))
        .With(new FieldPiece(new Vector2(60, 400), new Vector2(120, 40), 0, Crop.Rapeseed))
        .With(new FieldPiece(new Vector2(-250, 360), new Vector2(80, 40), 0, Crop.Cabbage))
        .With(new OrchardPiece(new Vector2(-260, 440), 90, 4, 10))
        .With(new FieldPiece(new Vector2(-300, -470), new Vector2(100, 30), 90, Crop.Rapeseed))
        // Tea gardens on the slopes round the villages, and orchards in flower.
        .With(new FieldPiece(new Vector2(80, 150), new Vector2(70, 50), 20, Crop.Tea))
        .With(new FieldPiece(new Vector2(-60, 175), new Vector2(60, 50), -10, Crop.Tea))
        .With(new FieldPiece(new Vector2(-40, 20), new Vector2(50, 40), 0, Crop.Tea))
        .With(new FieldPiece(new Vector2(-230, 195), new Vector2(60, 40), 30, Crop.Tea))
        .With(new FieldPiece(new Vector2(-110, 300), new Vector2(60, 40), 0, Crop.Tea))
        .With(new FieldPiece(new Vector2(60, -170), new Vector2(70, 40), 45, Crop.Tea))
        .With(new FieldPiece(new Vector2(200, -285), new Vector2(60, 40), 45, Crop.Tea))
        .With(new OrchardPiece(new Vector2(-170, -260), 10, 5, 10))
        .With(new OrchardPiece(new Vector2(150, 240), 20, 4, 8))
        .With(new OrchardPiece(new Vector2(420, -120), 0, 4, 8))
        .With(new OrchardPiece(new Vector2(-40, -320), 12, 3, 9))
        .With(new FieldPiece(new Vector2(-150, 80), new Vector2(60, 40), 15, Crop.Tea))
        .With(new FieldPiece(new Vector2(40, 260), new Vector2(60, 40), -20, Crop.Tea))
        .With(new FieldPiece(new Vector2(-260, -60), new Vector2(60, 40), 30, Crop.Tea))
        .With(new OrchardPiece(new Vector2(-60, -120), 0, 4, 8))
        .With(new OrchardPiece(new Vector2(190, -10), 40, 4, 8))
        .With(new WoodsPiece(new Vector2(-200, -20), 50, 30))
        .With(new WoodsPiece(new Vector2(150, 20), 40, 25))
        .With(new WoodsPiece(new Vector2(-20, 250), 50, 30))
        .With(new WoodsPiece(new Vector2(100, 330), 40, 20))
        .With(new WoodsPiece(new Vector2(-100, 60), 60, 40))
        .With(new WoodsPiece(new Vector2(120, -120), 50, 30))
        .With(new WoodsPiece(new Vector2(-300, 100), 80, 45))
        .With(new WoodsPiece(new Vector2(-380, -120), 60, 35))
        .With(new WoodsPiece(new Vector2(30, -420), 50, 25))
        .With(new WoodsPiece(new Vector2(440, -260), 60, 35))
        .With(new WoodsPiece(new Vector2(250, 180), 40, 20))
        .With(new WoodsPiece(new Vector2(-420, 300), 60, 35));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
