using System.Numerics;

namespace Haulage.Engine.Traffic;

/// <summary>
/// One lane in one direction: its centre line in driving order, the lanes a vehicle may go on
/// to where it ends, and the stop group whose light it must obey at its end (none where it
/// does not end at a signalled stop line).
/// </summary>
public sealed class Lane(int id, string road, IReadOnlyList<Vector3> points, float width)
{
    public int Id { get; } = id;

    /// <summary>The road it belongs to; a turn across a junction carries the junction's name.</summary>
    public string Road { get; } = road;

    public IReadOnlyList<Vector3> Points { get; } = points;
    public float Width { get; } = width;
    public List<int> Next { get; } = [];
    public StopGroup? StopAt { get; set; }

    /// <summary>A lane that crosses a junction box rather than running along a road.</summary>
    public bool InJunction { get; init; }

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Count; i++)
                length += Vector3.Distance(Points[i - 1], Points[i]);
            return length;
        }
    }
}
