using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Scenery;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Maps.Builder;

/// <summary>Sets a course's landmarks where its plan puts them: rock on the land or sea bed under it, a boat on the sea.</summary>
static class SettingScenery
{
    /// <summary>Metres a column's foot sinks into the ground, so no gap shows where the land slopes under it.</summary>
    const float Sunk = 2;

    /// <summary>Metres a boat's hull sits below the sea's surface.</summary>
    const float Draught = 0.4f;

    /// <summary>A lighthouse's box: its tower, for a truck that runs into it.</summary>
    static readonly Vector3 TowerSolid = new(4, 16, 4);

    public static void Place(MapLayout layout, Transform parent, SettingPiece piece)
    {
        var ground = layout.SurfaceAt(piece.At.X, piece.At.Y);
        switch (piece)
        {
            case OutcropPiece outcrop:
                var foot = ground - Sunk;
                Stand(parent, Outcrops.Of(outcrop.Kind, outcrop.Top - foot, outcrop.Radius, (int)(outcrop.At.X * 7 + outcrop.At.Y * 13)), new Vector3(outcrop.At.X, foot, outcrop.At.Y), 0);
                break;
            case LighthousePiece lighthouse:
                var tower = Stand(parent, Coast.Lighthouse(), new Vector3(lighthouse.At.X, lighthouse.On ?? ground, lighthouse.At.Y), lighthouse.Yaw);
                var box = tower.AddComponent<BoxCollider>();
                (box.Size, box.Center) = (TowerSolid, new Vector3(0, TowerSolid.Y / 2, 0));
                break;
            case BoatPiece boat:
                Stand(parent, Coast.Boat(), new Vector3(boat.At.X, layout.Plan.Floor + GroundBuilder.SeaOverFloor - Draught, boat.At.Y), boat.Yaw);
                break;
        }
    }

    static GameObject Stand(Transform parent, ModelNode model, Vector3 at, float heading)
    {
        var built = model.Build();
        built.Transform.SetParent(parent, keepWorldPose: false);
        built.Transform.LocalPosition = at;
        built.Transform.LocalRotation = Angles.FromEuler(0, heading, 0);
        return built;
    }
}
