using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Day;

/// <summary>
/// The seventh day task: ore from a mine's loading yard, hauled on the 深圳 company's books, to a
/// steelworks of 吉林, for heavy rigs with trailers, through the snowbound conifer forest of the
/// north-east in deep winter. The mine lies high in the north-west under its pit-head frame; the
/// forest road comes down south in long gentle grades, swings east round the shore of a frozen
/// lake in one wide sweep, and climbs north-east to the steelworks' stacks. A rangers' road crosses
/// at the first lights on the way down; the lake road crosses at the second, past the lake.
/// </summary>
public static class Lv7
{
    public const string Way = "矿冶林道", RangerRoad = "护林路", LakeRoad = "冰湖路";
    const float HalfWidth = 4.5f, SideHalfWidth = 3.5f;

    public static readonly MapNames Names = new("深圳", "吉林");

    public static MapPlan Plan => new MapPlan("lv7", 600, 600)
        .Land(MapTheme.SnowForest, roll: 7, seed: 71)
        .Road(Way, HalfWidth,
            P(-440, 17, 420), P(-425, 17, 360), P(-400, 16.5f, 290), P(-365, 15.5f, 225), P(-335, 15.5f, 160), P(-315, 14, 95), P(-300, 14, 20),
            P(-288, 11.5f, -55), P(-262, 8.5f, -125), P(-215, 7, -180), P(-150, 6.5f, -205), P(-75, 6.5f, -210), P(0, 6.5f, -195), P(85, 8, -160),
            P(165, 10, -100), P(230, 11, -25), P(275, 12, 60), P(300, 12, 150), P(310, 12, 240))
        .Road(RangerRoad, SideHalfWidth, P(-480, 15, 70), P(-400, 15, 82), P(-315, 14, 95), P(-230, 15, 120), P(-150, 17, 150), P(-80, 18, 190))
        .Road(LakeRoad, SideHalfWidth, P(20, 7, -420), P(10, 6.5f, -300), P(0, 6.5f, -195), P(-10, 7, -100), P(-60, 8, -10))
        .Signals(-315, 95)
        .Signals(0, -195)
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        .Yard(YardKind.FillingStation, along: 760, side: Right)
        .Yard(YardKind.RepairShop, along: 1230, side: Right)
        .With(new SignPiece(Way, 60, Right, "吉林 1.4 km", "矿区 · 矿冶林道"))
        .With(new SignPiece(Way, 250, Right, "前方路口", "护林路 · 注意信号灯"))
        .With(new SignPiece(Way, 440, Right, "长下坡", "重车减速 · 注意积雪"))
        .With(new SignPiece(Way, 590, Right, "冰湖", "湖面结冰 · 禁止驶入"))
        .With(new SignPiece(Way, 700, Right, "加油站", "前方 60 米"))
        .With(new SignPiece(Way, 810, Right, "前方路口", "冰湖路 · 注意信号灯"))
        .With(new SignPiece(Way, 1170, Right, "汽车维修", "前方 60 米"))
        .With(new SignPiece(Way, 1400, Right, "吉林钢厂", "欢迎您"))
        .With(new FrozenLakePiece(new Vector2(-170, -78), new Vector2(82, 60), 12, 3))
        // The mine's works beside its loading yard, and the steelworks beside the receiving yard.
        .With(new WinterSitePiece(new Vector2(-372, 448), -90, WinterSite.PitHeadFrame))
        .With(new WinterSitePiece(new Vector2(-384, 452), 180, WinterSite.OreConveyor))
        .With(new WinterSitePiece(new Vector2(-398, 392), 75, WinterSite.OreHeaps))
        .With(new WinterSitePiece(new Vector2(290, 350), 180, WinterSite.Steelworks))
        .With(new WinterSitePiece(new Vector2(265, 268), 92, WinterSite.OreBins))
        .With(new WinterSitePiece(new Vector2(232, 250), 8, WinterSite.OreHeaps))
        // The rangers' station at the end of their road, a cabin on the lake shore, and the fire lookout.
        .With(new WinterSitePiece(new Vector2(-458, 104), 180, WinterSite.LogCabin))
        .With(new WinterSitePiece(new Vector2(-478, 44), 20, WinterSite.LogCabin))
        .With(new WinterSitePiece(new Vector2(-150, 2), 200, WinterSite.LogCabin))
        .With(new WinterSitePiece(new Vector2(-52, 218), 0, WinterSite.FireLookout))
        .With(new SnowWoodsPiece(new Vector2(-500, 300), 90, 363))
        .With(new SnowWoodsPiece(new Vector2(-300, 360), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(-250, 240), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(-430, 180), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(-420, -60), 90, 363))
        .With(new SnowWoodsPiece(new Vector2(-380, -250), 90, 363))
        .With(new SnowWoodsPiece(new Vector2(-230, -330), 80, 287))
        .With(new SnowWoodsPiece(new Vector2(-80, -320), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(-230, 40), 60, 161))
        .With(new SnowWoodsPiece(new Vector2(-110, 90), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(40, 100), 90, 363))
        .With(new SnowWoodsPiece(new Vector2(120, -20), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(-20, 330), 90, 363))
        .With(new SnowWoodsPiece(new Vector2(150, 230), 80, 287))
        .With(new SnowWoodsPiece(new Vector2(160, -280), 80, 287))
        .With(new SnowWoodsPiece(new Vector2(320, -180), 80, 287))
        .With(new SnowWoodsPiece(new Vector2(420, 40), 80, 287))
        .With(new SnowWoodsPiece(new Vector2(440, 320), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(200, 420), 80, 287))
        .With(new SnowWoodsPiece(new Vector2(-200, 440), 80, 287))
        .With(new SnowWoodsPiece(new Vector2(-150, -280), 60, 161))
        .With(new SnowWoodsPiece(new Vector2(80, -260), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(250, -100), 60, 161))
        .With(new SnowWoodsPiece(new Vector2(200, 60), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(120, 350), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(-520, 160), 60, 161))
        .With(new SnowWoodsPiece(new Vector2(-160, 300), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(50, 480), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(-360, -420), 80, 287))
        .With(new SnowWoodsPiece(new Vector2(480, -300), 70, 219))
        .With(new SnowWoodsPiece(new Vector2(500, 200), 60, 161))
        .With(new SnowWoodsPiece(new Vector2(-368, 140), 45, 90))
        .With(new SnowWoodsPiece(new Vector2(-362, 40), 40, 71))
        .With(new SnowWoodsPiece(new Vector2(-255, 150), 40, 71))
        .With(new SnowWoodsPiece(new Vector2(-262, 62), 35, 54))
        .With(new SnowWoodsPiece(new Vector2(385, 265), 40, 71))
        .With(new SnowWoodsPiece(new Vector2(235, 190), 40, 71))
        .With(new SnowWoodsPiece(new Vector2(380, 130), 45, 90));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
