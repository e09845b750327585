using System.Numerics;

namespace Haulage.Content.Maps.Builder;

/// <summary>One road leaving a junction: the road, the way out of the box, and where the node lies along the road.</summary>
public sealed record JunctionArm(int Road, Vector3 Outward, float NodeAlong, bool TowardsEnd)
{
    /// <summary>To the right of a driver coming in on this arm.</summary>
    public Vector3 IncomingRight => RoadPath.RightOf(-Outward);

    public float Heading => MathF.Atan2(Outward.X, Outward.Z) * 180 / MathF.PI;
}

/// <summary>Where roads meet: the node, its arms sorted round it, and whether lights stand there.</summary>
public sealed record JunctionLayout(string Name, Vector3 Node, IReadOnlyList<JunctionArm> Arms, bool Signalled)
{
    /// <summary>Metres from the node to the edge of the paved box.</summary>
    public const float BoxRadius = 9;

    /// <summary>Metres from the node to the stop line; the zebra crossing lies between box and line.</summary>
    public const float StopLine = BoxRadius + 5;

    /// <summary>Arms in pairs that go straight across each other; an arm without a partner is alone.</summary>
    public IReadOnlyList<IReadOnlyList<int>> StraightPairs()
    {
        var used = new bool[Arms.Count];
        var pairs = new List<IReadOnlyList<int>>();
        for (var i = 0; i < Arms.Count; i++)
        {
            if (used[i])
                continue;
            used[i] = true;
            var partner = -1;
            for (var j = i + 1; j < Arms.Count; j++)
                if (!used[j] && Vector3.Dot(Arms[i].Outward, Arms[j].Outward) < -0.8f)
                    partner = j;
            if (partner >= 0)
            {
                used[partner] = true;
                pairs.Add([i, partner]);
            }
            else
                pairs.Add([i]);
        }
        return pairs;
    }
}
