using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Challenge;

/// <summary>
/// The novice's first drive: a wide, level road of six hundred metres in two easy bends and an
/// S, cones and chevron boards round every bend, from a start gate to an unloading bay. No
/// junctions, no stations: only the road and where it ends.
/// </summary>
public static class NoviceLevel
{
    public const string Course = "训练道";
    const float HalfWidth = 4.5f;

    public static readonly MapNames Names = new("新手训练场", "终点");

    public static MapPlan Plan => new MapPlan("NoviceLevel", 380, 340)
        .Land(MapTheme.Course, roll: 3, seed: 5)
        .Road(Course, HalfWidth,
            P(-200, 0, -130), P(-200, 0, -40), P(-175, 0.5f, 40), P(-105, 1, 90), P(-15, 1.5f, 95), P(60, 1, 55), P(100, 0.5f, -20), P(160, 0, -70))
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination)
        .With(new SignPiece(Course, 30, Right, "新手训练场", "慢慢开，跟着路走"))
        .With(new SignPiece(Course, 480, Right, "终点", "停入黄框卸货"))
        .With(new CoursePiece(Course, 110, 230))
        .With(new CoursePiece(Course, 300, 420))
        .With(new FieldPiece(new Vector2(-120, -50), new Vector2(60, 60), 0, Crop.Wheat))
        .With(new FieldPiece(new Vector2(-40, 0), new Vector2(60, 50), 12, Crop.Corn))
        .With(new FieldPiece(new Vector2(0, 175), new Vector2(90, 50), -4, Crop.Cabbage))
        .With(new FarmPiece(new Vector2(40, -140), 20))
        .With(new WoodsPiece(new Vector2(-250, 100), 50, 35))
        .With(new WoodsPiece(new Vector2(200, 100), 60, 40))
        .With(new WoodsPiece(new Vector2(-60, -200), 50, 30))
        .With(new LandmarkPiece(new Vector2(150, 160), Landmark.WaterTower));

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
