using System.Numerics;
using Haulage.Content.Maps.Builder;
using static Haulage.Content.Maps.Builder.RoadSide;

namespace Haulage.Content.Maps.Day;

/// <summary>
/// The fourth day task: bicycles from a bicycle works in the industrial district on the west
/// edge of 上海 to a bicycle market in the shopping streets on the way to 广州. The way runs a
/// kilometre through a grid of city streets, turning right at a crossing with lights and left at
/// two plain corners, and going straight over five more crossings, three of them with lights,
/// past blocks of flats with balconies, shops under awnings and a few office towers, with a park
/// and its television tower in the middle of town.
/// </summary>
public static class Lv4
{
    public const string Way = "沪穗大道";
    const string People = "人民路", Nanjing = "南京路", Zhongshan = "中山路", Jiefang = "解放路", Jianshe = "建设路",
        Garden = "花园路", East = "东方路", Changjiang = "长江路", Xinhua = "新华路", Mill = "工业路";
    const float HalfWidth = 4.5f, AvenueHalfWidth = 4, StreetHalfWidth = 3.5f;

    /// <summary>The street grid's lines, metres: west to east and south to north.</summary>
    const float X1 = -240, X2 = -120, X3 = 0, X4 = 120, X5 = 240;
    const float Z1 = -180, Z2 = -60, Z3 = 60, Z4 = 180, Z5 = 300;

    /// <summary>
    /// The works' gate opens straight onto 工业路, which the way leaves eastwards: no lane runs up to the
    /// gate, so no traffic ends up standing there. Metres east of the gate and the street's line.
    /// </summary>
    const float GateRoom = 14, GateX = -400;

    /// <summary>The works south of the depot's yard reach this far west, and north to its back fence.</summary>
    const float WorksWest = -500, DepotSouth = -215;

    /// <summary>Where the streets run out towards the hills round the town.</summary>
    const float West = -420, EastEdge = 380, South = -380, North = 400;

    public static readonly MapNames Names = new("上海", "广州");

    public static MapPlan Plan => new MapPlan("lv4", 580, 520)
        .Land(MapTheme.City, roll: 0.4f, seed: 41)
        .Road(Way, HalfWidth, Street(V(GateX - GateRoom, Z1), V(GateX, Z1), V(X1, Z1), V(X2, Z1), V(X2, Z2), V(X2, Z3), V(X3, Z3), V(X4, Z3), V(X5, Z3), V(X5, Z4), V(X5, Z5)))
        .Road(People, AvenueHalfWidth, Street(V(X1, South), V(X1, Z1), V(X1, Z2), V(X1, Z3), V(X1, Z4), V(X1, Z5)))
        .Road(Nanjing, AvenueHalfWidth, Street(V(GateX, Z2), V(X1, Z2), V(X2, Z2), V(X3, Z2), V(X4, Z2), V(X5, Z2), V(EastEdge, Z2)))
        .Road(Zhongshan, AvenueHalfWidth, Street(V(X3, South), V(X3, Z1), V(X3, Z2), V(X3, Z3), V(X3, Z4), V(X3, North)))
        .Road(Jiefang, StreetHalfWidth, Street(V(West, Z3), V(X1, Z3), V(X2, Z3)))
        .Road(Jianshe, StreetHalfWidth, Street(V(X3, Z1), V(X5, Z1), V(EastEdge, Z1)))
        .Road(Mill, StreetHalfWidth, Street(V(GateX, Z1), V(GateX, Z2)))
        .Road(Garden, StreetHalfWidth, Street(V(West, Z4), V(X1, Z4), V(X2, Z4), V(X3, Z4), V(X4, Z4), V(X5, Z4), V(EastEdge, Z4)))
        .Road(East, StreetHalfWidth, Street(V(X5, South), V(X5, Z1), V(X5, Z2)))
        .Road(Changjiang, StreetHalfWidth, Street(V(X2, Z3), V(X2, Z4), V(X2, Z5)))
        .Road(Xinhua, StreetHalfWidth, Street(V(X4, Z2), V(X4, Z3), V(X4, Z4), V(X4, North)))
        .Signals(X1, Z1)
        .Signals(X2, Z2)
        .Signals(X2, Z3)
        .Signals(X3, Z3)
        // Lights too at the busy crossings off the way, where the town's traffic would otherwise queue
        // from every side at once, and which a driver may take as a short cut as long as the way.
        .Signals(X1, Z2)
        .Signals(X3, Z2)
        .Signals(X2, Z4)
        .Signals(X3, Z4)
        .Signals(X4, Z4)
        .Yard(YardKind.Depot)
        .Yard(YardKind.Destination)
        .Yard(YardKind.FillingStation, along: 354, side: Right)
        .Yard(YardKind.RepairShop, along: 824, side: Left)
        .With(new SignPiece(Way, 54, Right, "广州 1.1 km", "上海工业区 · 沪穗大道"))
        .With(new SignPiece(Way, 134, Right, "前方路口", "人民路 · 注意信号灯"))
        .With(new SignPiece(Way, 254, Right, "前方左转", "沪穗大道 · 减速慢行"))
        .With(new SignPiece(Way, 334, Right, "加油站", "前方 40 米"))
        .With(new SignPiece(Way, 484, Right, "右转 沪穗大道", "市中心 · 电视塔"))
        .With(new SignPiece(Way, 750, Right, "汽车维修", "前方 70 米"))
        .With(new SignPiece(Way, 884, Right, "左转 广州", "商业街 · 自行车市场"))
        .With(new SignPiece(Way, 1034, Right, "广州", "欢迎您"))
        .With(new NamedBuildingPiece(new Vector2(-440, -126), 180, new Vector2(52, 28), District.Works, "上海自行车厂", "整车装配 · 成品发运"))
        .With(new NamedBuildingPiece(new Vector2(194, 330), 90, new Vector2(44, 24), District.Shops, "自行车市场", "整车 · 配件 · 修理"))
        .With(new LandmarkPiece(new Vector2(120, -120), Landmark.TvTower))
        .With(new ParkPiece(new Vector2(X3, Z1), new Vector2(X5, Z2)))
        .With(new BusStopPiece(Way, 214))
        .With(new BusStopPiece(Way, 604))
        .With(new BusStopPiece(Way, 974))
        // The works on the west edge, where the way starts.
        .With(Block(GateX, South, X1, Z1, District.Works))
        .With(Block(WorksWest, South, GateX, DepotSouth, District.Works))
        .With(Block(GateX, Z1, X1, Z2, District.Works))
        .With(Block(X1, South, X2, Z1, District.Works))
        // Flats to the west and south-east of the middle.
        .With(Block(West, Z2, X1, Z3, District.Homes))
        .With(Block(West, Z3, X1, Z4, District.Homes))
        .With(Block(West, Z4, X1, Z5, District.Homes))
        .With(Block(X1, Z1, X2, Z2, District.Homes))
        .With(Block(X1, Z3, X2, Z4, District.Homes))
        .With(Block(X1, Z4, X2, Z5, District.Homes))
        .With(Block(X2, South, X3, Z1, District.Homes))
        .With(Block(X2, Z1, X3, Z2, District.Homes))
        .With(Block(X3, South, X5, Z1, District.Homes))
        .With(Block(X5, South, EastEdge, Z1, District.Homes))
        .With(Block(X5, Z1, EastEdge, Z2, District.Homes))
        .With(Block(X2, Z4, X3, Z5, District.Homes))
        // Offices in the middle of town.
        .With(Block(X1, Z2, X2, Z3, District.Offices))
        .With(Block(X2, Z2, X3, Z3, District.Offices))
        .With(Block(X3, Z2, X4, Z3, District.Offices))
        .With(Block(X4, Z2, X5, Z3, District.Offices))
        .With(Block(X2, Z3, X3, Z4, District.Offices))
        .With(Block(X3, Z3, X4, Z4, District.Offices))
        // Shopping streets round the market in the north-east.
        .With(Block(X5, Z2, EastEdge, Z3, District.Shops))
        .With(Block(X5, Z3, EastEdge, Z4, District.Shops))
        .With(Block(X4, Z3, X5, Z4, District.Shops))
        .With(Block(X3, Z4, X4, Z5, District.Shops))
        .With(Block(X4, Z4, X5, Z5, District.Shops))
        .With(Block(X5, Z4, EastEdge, Z5, District.Shops))
        .With(Block(X4, Z5, X5, North, District.Shops))
        .With(Block(X5, Z5, EastEdge, North, District.Shops));

    static CityBlockPiece Block(float west, float south, float east, float north, District district) =>
        new(new Vector2(west, south), new Vector2(east, north), district);

    /// <summary>
    /// A street through points of the grid, level for two landings either side of each so that its
    /// crossings are level and its right-angle turns bend inside the junction's box.
    /// </summary>
    static Vector3[] Street(params Vector2[] grid)
    {
        var points = new List<Vector3>();
        for (var i = 0; i < grid.Length; i++)
        {
            var height = Height(grid[i].X, grid[i].Y);
            points.Add(At(grid[i], height));
            if (i + 1 == grid.Length)
                break;
            var next = grid[i + 1];
            var length = Vector2.Distance(grid[i], next);
            var on = (next - grid[i]) / length;
            if (length <= Landing * 4)
                continue;
            // Level either side of each crossing, and between the landings an even slope in short steps,
            // so the curve through the points neither dips nor bulges.
            var nextHeight = Height(next.X, next.Y);
            var ramp = length - Landing * 4;
            var steps = Math.Max(1, (int)MathF.Round(ramp / RampStep));
            points.Add(At(grid[i] + on * Landing, height));
            for (var k = 0; k <= steps; k++)
                points.Add(At(grid[i] + on * (Landing * 2 + ramp * k / steps), height + (nextHeight - height) * k / steps));
            points.Add(At(next - on * Landing, nextHeight));
        }
        return [.. points];
    }

    /// <summary>Metres between the points of a street's slope between two crossings.</summary>
    const float RampStep = 20;

    /// <summary>Metres between a crossing and each of the level points either side of it.</summary>
    const float Landing = 10;

    static Vector2 V(float x, float z) => new(x, z);

    static Vector3 At(Vector2 p, float height) => new(p.X, height, p.Y);

    /// <summary>The height of the town, metres: it rises gently to the north-east, over a low swell.</summary>
    static float Height(float x, float z) => 3 + 0.004f * x + 0.006f * z + 1.0f * MathF.Sin(x / 95) * MathF.Cos(z / 140);
}
