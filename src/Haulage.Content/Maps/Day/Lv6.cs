using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Scenery;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Day;

/// <summary>
/// The sixth day task: an excavator from a machinery plant outside 沈阳 to a building site on
/// the way to 吉林, for medium trucks. A wide highway runs west on a long straight over a
/// high-summer plain of corn, wheat and black earth between birch windbreaks, crossing a county
/// road at lights; it swings north, dips over a river in its valley, swings east past a second
/// lit junction and a roadside truck stop, then climbs the long ridge in one big S to the site
/// on top. A power line on lattice pylons strides across the plain and a row of wind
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
            P(200, 3, -470), P(130, 3, -469), P(60, 3, -467), P(-40, 3, -462), P(-170, 3, -445),
            P(-270, 3, -400), P(-330, 3, -330), P(-355, 3, -250), P(-360, 2, -170), P(-358, 0, -110), P(-352, -1, -55), P(-340, 0, 10),
            P(-300, 1, 80), P(-230, 2, 120), P(-140, 3, 140), P(-60, 4, 150), P(40, 5.5f, 165),
            P(120, 11, 200), P(170, 15, 260), P(185, 16, 330), P(200, 19.5f, 385), P(240, 22.5f, 425), P(290, 25, 440), P(330, 26, 442))
        .Road(ElmRoad, SideHalfWidth, P(48, 3, -528), P(60, 3, -467), P(70, 4, -390), P(100, 6, -300), P(140, 7, -220))
        .Road(ShulanRoad, SideHalfWidth, P(-132, 3, 40), P(-140, 3, 140), P(-155, 6, 240), P(-190, 10, 330), P(-220, 14, 420), P(-200, 17, 500))
        .Signals(60, -467)
        .Signals(-140, 140)
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        .Yard(YardKind.FillingStation, along: 1262, side: Right)
        .Yard(YardKind.RepairShop, along: 1265, side: Left)
        .With(new SignPiece(Way, 45, Right, "前方路口", "榆树县道 · 注意信号灯"))
        .With(new SignPiece(Way, 230, Right, "吉林 1.6 km", "沈阳北郊 · 沈吉公路"))
        .With(new SignPiece(Way, 700, Right, "前方桥梁", "松花支流 · 谨慎驾驶"))
        .With(new SignPiece(Way, 1000, Right, "前方路口", "舒兰县道 · 注意信号灯"))
        .With(new SignPiece(Way, 1207, Right, "货车服务区", "加油 · 维修 · 前方 50 米"))
        .With(new SignPiece(Way, 1345, Right, "长坡弯道", "上坡 · 注意车距"))
        .With(new SignPiece(Way, 1720, Right, "吉林工地", "欢迎您"))
        .With(new RiverPiece(7, 2.5f, P(-560, -3, -45), P(-460, -3.1f, -50), P(-352, -3.3f, -58), P(-240, -3.6f, -92), P(-120, -3.9f, -55),
            P(20, -4.2f, -30), P(140, -4.4f, -60), P(260, -4.6f, -110), P(380, -4.8f, -90), P(560, -5, -50)))
        .With(new PlantYardPiece(new Vector2(230, -400), -90, "沈北机械总装厂"))
        .With(new BuildingSitePiece(new Vector2(420, 450), -90))
        .With(new PowerLinePiece([new(430, -525), new(420, -405), new(410, -285), new(400, -165), new(390, -45), new(380, 85), new(370, 225), new(360, 360)]))
        .With(new WindTurbinePiece(new Vector2(-250, 505), new Vector2(250, 505), 6, -30))
        .With(new WindTurbinePiece(new Vector2(-470, 430), new Vector2(-400, 500), 2, -30))
        // The long straight: big fields either side, each edged by a birch windbreak.
        .With(new WindbreakPiece(new Vector2(190, -443), new Vector2(-250, -430)))
        .With(new WindbreakPiece(new Vector2(190, -497), new Vector2(-230, -487)))
        .With(new WindbreakPiece(new Vector2(-100, -432), new Vector2(-100, -290)))
        .With(new WindbreakPiece(new Vector2(-230, -360), new Vector2(-120, -300)))
        .With(new FieldPiece(new Vector2(430, -330), new Vector2(70, 90), 0, Crop.Corn))
        .With(new FieldPiece(new Vector2(125, -380), new Vector2(80, 90), 0, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-25, -380), new Vector2(120, 90), 2, Crop.Corn))
        .With(new FieldPiece(new Vector2(-150, -370), new Vector2(80, 60), 4, Crop.Ploughed))
        .With(new FieldPiece(new Vector2(120, -512), new Vector2(100, 22), 90, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-80, -508), new Vector2(140, 24), 92, Crop.Corn))
        // Along the way north to the river, and the valley's far side.
        .With(new WindbreakPiece(new Vector2(-322, -300), new Vector2(-325, -120)))
        .With(new WindbreakPiece(new Vector2(-392, -300), new Vector2(-390, -110)))
        .With(new FieldPiece(new Vector2(-430, -220), new Vector2(60, 110), 0, Crop.Corn))
        .With(new FieldPiece(new Vector2(-260, -290), new Vector2(60, 60), 0, Crop.Wheat))
        .With(new FarmPiece(new Vector2(-465, -140), 90))
        .With(new VillagePiece(new Vector2(-40, 260), 55, 14))
        .With(new VillagePiece(new Vector2(290, -320), 35, 8))
        .With(new FarmPiece(new Vector2(-500, 150), 0))
        .With(new FieldPiece(new Vector2(-60, 60), new Vector2(70, 50), 92, Crop.Corn))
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
        .With(new WoodsPiece(new Vector2(-440, 40), 35, 18))
        .With(new WoodsPiece(new Vector2(120, 20), 40, 20))
        .With(new FieldPiece(new Vector2(50, 380), new Vector2(110, 60), 80, Crop.Corn))
        .With(new FieldPiece(new Vector2(440, 200), new Vector2(60, 100), 10, Crop.Wheat))
        .With(new WindbreakPiece(new Vector2(-10, 350), new Vector2(110, 355)))
        .With(new FieldPiece(new Vector2(-380, 380), new Vector2(80, 60), 0, Crop.Corn));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
