using System.Numerics;
using Haulage.Content.Maps.Builder;

namespace Haulage.Content.Maps.Challenge;

/// <summary>Bicycles along the sea cliffs: a headland road, a bridge over a cove and a ridge to the far point.</summary>
public static class Challenge5
{
    public const string Way = "海崖路";

    public static readonly MapNames Names = new("海崖起点", "海角终点");

    public static MapPlan Plan => new MapPlan("Challenge5", 420, 420)
        .Course(MapTheme.SeaCliffs, floor: -6, seed: 5)
        .Road(Way, 3.2f,
            P(-260, 30, -220), P(-250, 30, -150), P(-220, 31, -90), P(-160, 32, -60), P(-90, 32, -60), P(-30, 32, -40), P(20, 33, 10),
            P(40, 34, 80), P(90, 34, 130), P(160, 35, 140), P(220, 35, 180))
        .Deck(Way, 170, 250, DeckKind.Bridge)
        .Deck(Way, 320, 420, DeckKind.Ridge)
        .Yard(YardKind.Start)
        .Yard(YardKind.Destination);

    static Vector3 P(float x, float height, float z) => new(x, height, z);
}
