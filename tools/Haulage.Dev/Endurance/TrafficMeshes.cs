using Haulage.Content.Traffic;
using Haulage.Desktop.Rendering;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Silk.NET.OpenGL;

namespace Haulage.Dev.Endurance;

/// <summary>
/// The traffic's meshes, shared by every vehicle of a kind for as long as the game runs. Each goes
/// to the card the first time it is drawn, and a rare kind, lamps lit near the camera or wheels seen
/// close by may first be drawn many trips in: traffic alone then adds a buffer pair now and then for
/// seventy trips and more, long after everything else has settled.
/// </summary>
static class TrafficMeshes
{
    /// <summary>Puts every kind's meshes, near and far, on the card now, as its first drawing would.</summary>
    public static void OnCard(World world, GL gl)
    {
        foreach (var vehicle in TrafficModels.All)
        {
            var model = world.Assets.BuildTemplate(TrafficModels.AddressOf(vehicle.Name))
                ?? throw new InvalidOperationException($"No traffic model {vehicle.Name}.");
            foreach (var filter in model.GetComponentsInChildren<MeshFilter>(includeInactive: true))
                foreach (var mesh in (Mesh?[])[filter.Mesh, filter.FarMesh])
                    if (mesh is not null)
                        GpuMesh.For(gl, mesh);
        }
    }
}
