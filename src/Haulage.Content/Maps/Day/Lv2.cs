using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Day;

/// <summary>
/// The second day task: tomatoes from a depot in a valley outside 重庆 over the mountains to a
/// market yard on the way to 天津. A narrow road of a kilometre and a half follows the valley
/// floor past a junction with lights, climbs the valley side in two switchbacks, crosses a
/// pass beside an old tunnel mouth, and comes down past a second lit junction. Terraced fields
/// and a hill village lie below, bare rock above, and a temple stands on a spur.
/// </summary>
public static class Lv2
{
    public const string Way = "渝津山路", VillageRoad = "坡村路", QuarryRoad = "石场路";
    const float HalfWidth = 3.6f, SideHalfWidth = 3.2f;

    public static readonly MapNames Names = new("重庆", "天津");

    public static MapPlan Plan => new MapPlan("lv2", 600, 540)
        .Land(MapTheme.Mountains, roll: 26, seed: 23)
        .Road(Way, HalfWidth,
            P(-380, 0, 300), P(-320, 1, 285), P(-250, 2, 280), P(-170, 3, 262), P(-105, 4, 225), P(-62, 4, 165), P(-72, 7, 105),
            P(-122, 7, 74), P(-176, 10, 52), P(-196, 12, 16), P(-166, 12, -14), P(-100, 15, -24), P(-32, 18, -30), P(28, 18, -50),
            P(68, 20, -90), P(50, 21, -128), P(45, 23, -178), P(88, 25, -232), P(168, 25, -212), P(250, 24, -170), P(320, 23, -110),
            P(365, 22, -40), P(385, 21, 20))
        .Road(VillageRoad, SideHalfWidth, P(-262, 0, 395), P(-255, 1, 335), P(-250, 2, 280), P(-240, 3, 215), P(-255, 5, 150), P(-300, 7, 110))
        .Road(QuarryRoad, SideHalfWidth, P(300, 27, -330), P(310, 25, -220), P(320, 23, -110), P(300, 21, 0), P(270, 19, 100))
        .Signals(-250, 280)
        .Signals(320, -110)
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        .Yard(YardKind.FillingStation, along: 250, side: Left)
        .Yard(YardKind.RepairShop, along: 1100, side: Left)
        .With(new SignPiece(Way, 40, Right, "天津 1.5 km", "重庆郊外 · 渝津山路"))
        .With(new SignPiece(Way, 85, Right, "前方路口", "注意信号灯"))
        .With(new SignPiece(Way, 195, Right, "加油站", "前方 60 米"))
        .With(new SignPiece(Way, 380, Right, "连续弯道", "山路 · 减速慢行"))
        .With(new SignPiece(Way, 1040, Right, "汽车维修", "前方 60 米"))
        .With(new SignPiece(Way, 1170, Right, "天津 0.3 km", "下坡 · 前方红绿灯"))
        .With(new SignPiece(Way, 1420, Right, "天津", "欢迎您"))
        .With(new FieldPiece(new Vector2(-340, 200), new Vector2(50, 40), 10, Crop.Cabbage))
        .With(new FieldPiece(new Vector2(-60, 330), new Vector2(70, 40), -8, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-360, 360), new Vector2(40, 50), 0, Crop.Corn))
        .With(new FieldPiece(new Vector2(230, -20), new Vector2(50, 40), 20, Crop.Wheat))
        .With(new VillagePiece(new Vector2(-340, 110), 45, 12))
        .With(new FarmPiece(new Vector2(-10, 270), 5))
        .With(new LandmarkPiece(new Vector2(-260, -60), Landmark.Pagoda))
        .With(new LandmarkPiece(new Vector2(92, -262), Landmark.TunnelPortal))
        .With(new WoodsPiece(new Vector2(-110, 120), 35, 30))
        .With(new WoodsPiece(new Vector2(-250, -20), 50, 35))
        .With(new WoodsPiece(new Vector2(-100, -200), 70, 45))
        .With(new WoodsPiece(new Vector2(190, -110), 55, 35))
        .With(new WoodsPiece(new Vector2(170, -320), 60, 35))
        .With(new WoodsPiece(new Vector2(420, -200), 50, 30))
        .With(new WoodsPiece(new Vector2(380, 230), 60, 30))
        .With(new WoodsPiece(new Vector2(120, 200), 80, 40))
        .With(new WoodsPiece(new Vector2(-420, 100), 50, 30))
        .With(new WoodsPiece(new Vector2(455, -60), 40, 25))
        .With(new WoodsPiece(new Vector2(335, 85), 30, 18))
        .With(new FieldPiece(new Vector2(440, 130), new Vector2(40, 30), 15, Crop.Cabbage));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
