using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Maps.Scenery;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Day;

/// <summary>
/// The third day task: security doors from a door factory at the edge of the forest outside 深圳
/// to a housing estate going up on the way to 重庆, for light trucks. The road winds through
/// deep summer woods of broadleaves and bamboo, runs along the shore of a lake, crosses a
/// logging road by a sawmill at the first lights, climbs through wooded hills to the ranger
/// road at the second lights, under a fire lookout tower on its hill, and comes out at the
/// building site among the hills. Bends are moderate; the woods stand close to the road.
/// </summary>
public static class Lv3
{
    public const string Way = "深渝林道", LoggingRoad = "伐木路", RangerRoad = "护林路";
    const float HalfWidth = 3.8f, SideHalfWidth = 3.2f;

    public static readonly MapNames Names = new("深圳", "重庆");

    public static MapPlan Plan => new MapPlan("lv3", 620, 560)
        .Land(MapTheme.Forest, roll: 10, seed: 37)
        .Road(Way, HalfWidth,
            P(-470, 4, -390), P(-400, 4, -385), P(-330, 4, -365), P(-265, 4, -330), P(-215, 2.8f, -280), P(-185, 2, -215), P(-172, 2, -150),
            P(-180, 2, -85), P(-160, 2, -20), P(-115, 3, 30), P(-55, 3, 55), P(15, 4, 65), P(85, 5.5f, 95), P(140, 7, 145), P(175, 10.5f, 210),
            P(230, 11.5f, 255), P(300, 12.5f, 265), P(365, 12.5f, 295), P(415, 12.5f, 345), P(435, 12.5f, 390))
        .Road(LoggingRoad, SideHalfWidth, P(-120, 8, 230), P(-90, 4, 140), P(-55, 3, 55), P(-20, 3, -30), P(30, 4, -110), P(60, 5, -190))
        .Road(RangerRoad, SideHalfWidth, P(280, 7.5f, 60), P(255, 10.5f, 160), P(230, 11.5f, 255), P(215, 12.5f, 340), P(180, 16.5f, 410))
        .Signals(-55, 55)
        .Signals(230, 255)
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        .Yard(YardKind.FillingStation, along: 200, side: Right)
        .Yard(YardKind.RepairShop, along: 1260, side: Right)
        .With(new SignPiece(Way, 40, Right, "重庆 1.3 km", "深圳林区 · 深渝林道"))
        .With(new SignPiece(Way, 145, Right, "加油站", "前方 50 米"))
        .With(new SignPiece(Way, 330, Right, "湖边弯道", "林区道路 · 减速慢行"))
        .With(new SignPiece(Way, 600, Right, "前方路口", "伐木路 · 注意信号灯"))
        .With(new SignPiece(Way, 800, Right, "重庆 0.5 km", "上坡 · 森林防火"))
        .With(new SignPiece(Way, 975, Right, "前方路口", "护林路 · 注意信号灯"))
        .With(new SignPiece(Way, 1195, Right, "汽车维修", "前方 60 米"))
        .With(new SignPiece(Way, 1300, Right, "重庆", "新城建材工地 · 欢迎您"))
        .With(new SignPiece(LoggingRoad, 60, Right, "锯木厂", "运材车辆 · 注意避让"))
        .With(new SignPiece(RangerRoad, 230, Right, "森林防火", "瞭望塔 · 护林站"))
        .With(new LakePiece(new Vector2(-285, -115), new Vector2(110, 125), 10, 0.6f))
        .With(new ForestSightPiece(new Vector2(-494, -343), 180, ForestSight.DoorFactory, "深圳防盗门厂"))
        .With(new ForestSightPiece(new Vector2(40, -42), -120, ForestSight.Sawmill, "林场锯木厂"))
        .With(new ForestSightPiece(new Vector2(150, 420), 20, ForestSight.FireLookout))
        .With(new ForestSightPiece(new Vector2(385, 440), 120, ForestSight.BuildingSite, "重庆新城 · 安居花园"))
        // Glades, where the sun reaches the ground and the road opens out for a moment.
        .With(new ClearingPiece(new Vector2(-345, -305), 32))
        .With(new ClearingPiece(new Vector2(45, 120), 30))
        .With(new ClearingPiece(new Vector2(300, 205), 34))
        .With(new ClearingPiece(new Vector2(-105, 125), 22))
        .With(new ClearingPiece(new Vector2(-120, -230), 26))
        // The deep woods between the roads: broadleaves mostly, bamboo in the damp hollows.
        .With(new StandPiece(new Vector2(-390, -450), 55, 98, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-250, -430), 60, 114, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-110, -390), 70, 146, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-440, -270), 55, 98, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-450, -140), 50, 98, Stand.Bamboo))
        .With(new StandPiece(new Vector2(-430, -10), 60, 114, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-300, 70), 65, 130, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-220, 140), 55, 114, Stand.Bamboo))
        .With(new StandPiece(new Vector2(-360, 210), 75, 146, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-210, 310), 70, 130, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-410, 370), 60, 98, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-90, -110), 45, 81, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-60, -260), 55, 98, Stand.Bamboo))
        .With(new StandPiece(new Vector2(20, -280), 60, 98, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(140, -300), 75, 130, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(110, -170), 50, 89, Stand.Bamboo))
        .With(new StandPiece(new Vector2(75, -105), 40, 45, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-10, 10), 35, 35, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(160, -40), 65, 114, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(270, -150), 75, 130, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(400, -270), 75, 114, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(410, -90), 65, 114, Stand.Bamboo))
        .With(new StandPiece(new Vector2(450, 100), 55, 98, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(10, 190), 60, 114, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(70, 300), 55, 98, Stand.Bamboo))
        .With(new StandPiece(new Vector2(-30, 380), 60, 98, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(90, 20), 40, 65, Stand.Bamboo))
        .With(new StandPiece(new Vector2(180, 60), 50, 81, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(340, 140), 60, 98, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(470, 230), 45, 73, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(300, 380), 50, 81, Stand.Broadleaf))
        // The hills that close the view are wooded too, above the building site.
        .With(new StandPiece(new Vector2(450, 520), 60, 70, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(300, 510), 55, 60, Stand.Bamboo))
        .With(new StandPiece(new Vector2(550, 380), 50, 55, Stand.Broadleaf))
        .With(new StandPiece(new Vector2(-100, 500), 60, 60, Stand.Broadleaf));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
