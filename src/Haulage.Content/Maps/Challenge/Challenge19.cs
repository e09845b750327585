using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// The fire dragon along the dragon's back: a narrow spine of rock that snakes over the clouds,
/// its crest broken by rocky humps the rig climbs over and drops from. Wide, steady bends for the
/// trailer; a fall off the spine ends the run.
/// </summary>
public static class Challenge19
{
    public const string Way = "龙脊";

    public static readonly MapNames Names = new("龙尾起点", "龙首终点");

    public static MapPlan Plan => new MapPlan("Challenge19", 450, 450)
        .Course(MapTheme.Clouds, floor: -60, seed: 19)
        .Road(Way, 2.9f,
            P(-280, 20, 0), P(-262.5f, 20, -20), P(-245, 20, -38), P(-227.5f, 20, -51), P(-210, 20, -59), P(-192.5f, 20, -59),
            P(-175, 21.5f, -53), P(-157.5f, 21.5f, -40), P(-140, 20, -23), P(-121.5f, 20, -3), P(-105, 20, 17), P(-87.5f, 20, 36),
            P(-70, 20, 50), P(-52.5f, 20, 58), P(-35, 21.5f, 60), P(-17.5f, 21.5f, 54), P(0, 20, 42), P(17.5f, 20, 26),
            P(35, 20, 6), P(52.5f, 20, -15), P(70, 20, -33), P(87.5f, 20, -48), P(105, 21.5f, -57), P(121.5f, 21.5f, -60),
            P(140, 20, -55), P(157.5f, 20, -44), P(175, 20, -28), P(192.5f, 20, -9), P(210, 20, 12), P(227.5f, 20, 31),
            P(245, 20, 46), P(262.5f, 20, 56), P(280, 20, 60))
        .Deck(Way, 20, 90, DeckKind.Ridge)
        .Deck(Way, 190, 280, DeckKind.Ridge)
        .Deck(Way, 370, 470, DeckKind.Ridge)
        .Deck(Way, 550, 700, DeckKind.Ridge)
        .Fatal(20, 700)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Way, 25, Right, "龙脊", "窄脊驼峰 · 坠落即失败"))
        .With(new CloudPiece(new Vector2(-200, 30), 8, 24))
        .With(new CloudPiece(new Vector2(-90, -50), 12, 20))
        .With(new CloudPiece(new Vector2(20, 110), 4, 28))
        .With(new CloudPiece(new Vector2(90, 20), 10, 22))
        .With(new CloudPiece(new Vector2(190, -80), 6, 26))
        .With(new CloudPiece(new Vector2(-20, -90), -4, 30))
        .With(new SkyIslandPiece(new Vector2(-150, 160), 45, 26))
        .With(new SkyIslandPiece(new Vector2(60, -180), 60, 30))
        .With(new SkyIslandPiece(new Vector2(220, 170), 38, 22))
        .With(new SkyIslandPiece(new Vector2(-250, -170), 30, 20))
        .With(new SkyIslandPiece(new Vector2(130, 90), 70, 16));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
