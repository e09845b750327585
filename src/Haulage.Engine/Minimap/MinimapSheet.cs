using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Minimap;

/// <summary>
/// The minimap's flat picture: plain coloured shapes laid on one level far under the world, on a
/// layer of their own, so only the minimap's camera draws them and they cost the other cameras
/// nothing. What lies above what is set by a few centimetres of height.
/// </summary>
public static class MinimapSheet
{
    /// <summary>World height of the sheet, metres: well under any ground, so nothing of the world stands in it.</summary>
    public const float Altitude = -300;

    /// <summary>Heights over the sheet of each kind of shape, metres; later ones cover earlier ones.</summary>
    public const float RoadEdgeLevel = 0, RoadLevel = 0.1f, RouteLevel = 0.3f, MarkerLevel = 0.6f, TruckLevel = 1f;

    /// <summary>The colour the shapes take from their vertices, unlit and without fog.</summary>
    static readonly Material Paint = new()
    {
        Name = "Minimap",
        Shading = Shading.Unlit,
        Fogged = false,
        DoubleSided = true,
        Gloss = 0,
    };

    /// <summary>A point of the world at a level of the sheet.</summary>
    public static Vector3 On(Vector3 world, float level) => new(world.X, Altitude + level, world.Z);

    /// <summary>An object drawing a mesh on the sheet's layer, under a parent.</summary>
    public static MeshFilter Shape(string name, Transform parent, Mesh mesh)
    {
        var shape = new GameObject(name);
        shape.Transform.SetParent(parent, keepWorldPose: false);
        var filter = shape.AddComponent<MeshFilter>();
        filter.Mesh = mesh;
        var renderer = shape.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = Paint;
        renderer.Layer = RenderLayers.Minimap;
        renderer.CastShadows = false;
        renderer.ReceiveShadows = false;
        return filter;
    }
}
