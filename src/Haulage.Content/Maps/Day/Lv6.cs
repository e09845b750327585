using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Scenery;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Day;

/// <summary>
/// The sixth day task: an excavator from a machinery plant outside 沈阳 to a building site on
/// the way to 吉林, for medium trucks. A wide highway runs west for most of a kilometre dead straight
/// over a high-summer plain of corn, wheat and black earth between birch windbreaks, crossing a
/// county road at lights; it swings north, dips over a river in its valley, swings east past a
/// second lit junction and a roadside truck stop, then climbs the long ridge in one big S to the
/// site on top. A power line on lattice pylons strides across the plain and a row of wind
/// turbines stands along the ridge.
/// </summary>
public static class Lv6
{
    public const string Way = "沈吉公路", ElmRoad = "榆树县道", ShulanRoad = "舒兰县道";
    const float HalfWidth = 5, SideHalfWidth = 3.6f;

    public static readonly MapNames Names = new("沈阳", "吉林");

    public static MapPlan Plan => new MapPlan("lv6", 640, 640)
        .Land(MapTheme.Plain, roll: 2.5f, seed: 61)
        .Road(Way, HalfWidth,
            P(200, 3, -470), P(130, 3, -469), P(60, 3, -467), P(-40, 3, -462), P(-160, 3, -455), P(-270, 3, -440),
            P(-370, 3, -400), P(-430, 3, -330), P(-455, 3, -250), P(-460, 2, -170), P(-458, 0, -110), P(-452, -1, -55), P(-440, 0, 10),
            P(-400, 1, 80), P(-330, 2, 120), P(-240, 3, 140), P(-130, 4, 148), P(-20, 5, 150), P(90, 6, 150), P(190, 8, 165),
            P(270, 12, 200), P(320, 16, 260), P(335, 17, 330), P(350, 20.5f, 385), P(390, 23.5f, 425), P(440, 26, 440), P(480, 27, 442))
        .Road(ElmRoad, SideHalfWidth, P(48, 3, -528), P(60, 3, -467), P(70, 4, -390), P(100, 6, -300), P(140, 7, -220))
        .Road(ShulanRoad, SideHalfWidth, P(-232, 3, 40), P(-240, 3, 140), P(-255, 6, 240), P(-290, 10, 330), P(-320, 14, 420), P(-300, 17, 500))
        .Signals(60, -467)
        .Signals(-240, 140)
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        .Yard(YardKind.FillingStation, along: 1460, side: Right)
        .Yard(YardKind.RepairShop, along: 1505, side: Right)
        .With(new SignPiece(Way, 45, Right, "前方路口", "榆树县道 · 注意信号灯"))
        .With(new SignPiece(Way, 230, Right, "吉林 2.0 km", "沈阳北郊 · 沈吉公路"))
        .With(new SignPiece(Way, 680, Right, "前方桥梁", "松花支流 · 谨慎驾驶"))
        .With(new SignPiece(Way, 1040, Right, "前方路口", "舒兰县道 · 注意信号灯"))
        .With(new SignPiece(Way, 1360, Right, "货车服务区", "加油 · 维修 · 前方 100 米"))
        .With(new SignPiece(Way, 1560, Right, "长坡弯道", "上坡 · 注意车距"))
        .With(new SignPiece(Way, 2010, Right, "吉林工地", "欢迎您"))
        .With(new RiverPiece(7, 2.5f, P(-560, -3, -40), P(-452, -3.3f, -58), P(-340, -3.6f, -95), P(-220, -3.8f, -80), P(-100, -4, -40),
            P(20, -4.2f, -30), P(140, -4.4f, -60), P(260, -4.6f, -110), P(380, -4.8f, -90), P(560, -5, -50)))
        .With(new PlantYardPiece(new Vector2(230, -400), -90, "沈北机械总装厂"))
        .With(new BuildingSitePiece(new Vector2(495, 497), 180))
        .With(new PowerLinePiece(new(190, -525), new(184, -405), new(178, -285), new(172, -165), new(166, -45), new(158, 85), new(150, 225), new(140, 375), new(130, 470)))
        .With(new WindTurbinePiece(new Vector2(-230, 505), new Vector2(330, 500), 6, -30))
        .With(new WindTurbinePiece(new Vector2(-470, 430), new Vector2(-400, 500), 2, -30))
        // The long straight: big fields either side, each edged by a birch windbreak.
        .With(new WindbreakPiece(new Vector2(190, -443), new Vector2(-250, -430)))
        .With(new WindbreakPiece(new Vector2(190, -497), new Vector2(-230, -487)))
        .With(new WindbreakPiece(new Vector2(-100, -432), new Vector2(-100, -290)))
        .With(new WindbreakPiece(new Vector2(-330, -380), new Vector2(-180, -300)))
        .With(new FieldPiece(new Vector2(430, -330), new Vector2(70, 90), 0, Crop.Corn))
        .With(new FieldPiece(new Vector2(125, -380), new Vector2(80, 90), 0, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-25, -380), new Vector2(120, 90), 2, Crop.Corn))
        .With(new FieldPiece(new Vector2(-190, -385), new Vector2(100, 70), 4, Crop.Ploughed))
        .With(new FieldPiece(new Vector2(120, -512), new Vector2(100, 22), 90, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-80, -508), new Vector2(140, 24), 92, Crop.Corn))
        // Along the way north to the river, and the valley's far side.
        .With(new WindbreakPiece(new Vector2(-422, -300), new Vector2(-425, -120)))
        .With(new WindbreakPiece(new Vector2(-492, -300), new Vector2(-490, -110)))
        .With(new FieldPiece(new Vector2(-370, -220), new Vector2(70, 110), 0, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-510, -220), new Vector2(30, 110), 0, Crop.Corn))
        .With(new FieldPiece(new Vector2(-300, -300), new Vector2(60, 60), 30, Crop.Cabbage))
        .With(new FarmPiece(new Vector2(-360, -130), 90))
        .With(new VillagePiece(new Vector2(-90, 250), 55, 14))
        .With(new VillagePiece(new Vector2(290, -320), 35, 8))
        .With(new FarmPiece(new Vector2(-500, 150), 0))
        .With(new FieldPiece(new Vector2(-140, 60), new Vector2(150, 60), 92, Crop.Corn))
        .With(new FieldPiece(new Vector2(40, 60), new Vector2(120, 50), 90, Crop.Wheat))
        .With(new FieldPiece(new Vector2(130, -150), new Vector2(100, 60), 80, Crop.Corn))
        .With(new FieldPiece(new Vector2(-60, -180), new Vector2(120, 70), 90, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-250, -200), new Vector2(90, 60), 85, Crop.Ploughed))
        .With(new WindbreakPiece(new Vector2(-210, 95), new Vector2(120, 95)))
        .With(new WindbreakPiece(new Vector2(-200, -140), new Vector2(200, -120)))
        // The ridge: grass and woods on its flank, corn on its shoulders.
        .With(new WoodsPiece(new Vector2(180, 300), 60, 40))
        .With(new WoodsPiece(new Vector2(420, 300), 50, 30))
        .With(new WoodsPiece(new Vector2(-150, 420), 70, 40))
        .With(new WoodsPiece(new Vector2(-420, 300), 60, 30))
        .With(new WoodsPiece(new Vector2(-400, -30), 40, 20))
        .With(new WoodsPiece(new Vector2(150, -30), 50, 25))
        .With(new FieldPiece(new Vector2(50, 380), new Vector2(110, 60), 80, Crop.Corn))
        .With(new FieldPiece(new Vector2(440, 200), new Vector2(60, 100), 10, Crop.Wheat))
        .With(new WindbreakPiece(new Vector2(-10, 350), new Vector2(110, 355)))
        .With(new FieldPiece(new Vector2(-380, 380), new Vector2(80, 60), 0, Crop.Corn));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
