using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// Where the world ends: an invisible wall round the drivable land, up in the rim hills, and
/// below everything a catch that puts a truck that fell through back on the road.
/// </summary>
static class WorldBounds
{
    const float WallHeight = 200, WallThickness = 6;

    /// <summary>Metres under the lowest ground where the catch lies.</summary>
    const float CatchDepth = 25;

    public static void Build(MapLayout layout, Transform parent, Transform triggers)
    {
        var walls = new GameObject("World Edge");
        walls.Transform.SetParent(parent, keepWorldPose: false);
        var (x, z) = (layout.Plan.HalfWidth, layout.Plan.HalfDepth);
        Wall(walls.Transform, new Vector3(0, 0, z + WallThickness / 2), new Vector3(2 * x + 2 * WallThickness, WallHeight, WallThickness));
        Wall(walls.Transform, new Vector3(0, 0, -z - WallThickness / 2), new Vector3(2 * x + 2 * WallThickness, WallHeight, WallThickness));
        Wall(walls.Transform, new Vector3(x + WallThickness / 2, 0, 0), new Vector3(WallThickness, WallHeight, 2 * z));
        Wall(walls.Transform, new Vector3(-x - WallThickness / 2, 0, 0), new Vector3(WallThickness, WallHeight, 2 * z));

        var lowest = MathF.Min(layout.Paths.SelectMany(p => p.Points).Min(p => p.Y), layout.Plan.IsCourse ? layout.Plan.Floor : float.MaxValue) - layout.Plan.Roll - 10;
        var span = new Vector3(2 * (x + GroundBuilder.Margin), 10, 2 * (z + GroundBuilder.Margin));
        TriggerBoxes.Add(triggers, MapObjectNames.ResetDrop, new Vector3(0, lowest - CatchDepth, 0), 0, span);
    }

    static void Wall(Transform parent, Vector3 centre, Vector3 size)
    {
        var wall = new GameObject("Wall");
        wall.Transform.SetParent(parent, keepWorldPose: false);
        wall.Transform.LocalPosition = centre;
        var box = wall.AddComponent<BoxCollider>();
        box.Size = size;
        box.Friction = 0.1f;
    }
}
