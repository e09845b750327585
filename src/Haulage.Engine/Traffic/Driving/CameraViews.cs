using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic.Driving;

/// <summary>
/// Whether a place is in sight of a camera drawing to the window, so traffic can come and go
/// unseen. The cameras are looked at once per physics step, and only when asked.
/// </summary>
sealed class CameraViews
{
    /// <summary>The renderers' usual layer; cameras that do not draw it (a sky camera) see no traffic.</summary>
    const int DefaultLayer = 1;

    const int MostCameras = 8;

    readonly Matrix4x4[] viewProjections = new Matrix4x4[MostCameras];
    readonly Vector2[] scales = new Vector2[MostCameras];
    int count;
    long readAtStep = -1;

    /// <summary>True when a sphere is at least partly inside what a window camera draws, no farther ahead of it than <paramref name="within"/> metres.</summary>
    public bool Sees(World world, Vector3 centre, float radius, float within = float.MaxValue)
    {
        Refresh(world);
        for (var i = 0; i < count; i++)
        {
            // With a perspective projection w is the depth ahead of the camera, metres.
            var clip = Vector4.Transform(new Vector4(centre, 1), viewProjections[i]);
            if (clip.W < -radius || clip.W > within + radius || clip.Z > clip.W + radius)
                continue;
            if (MathF.Abs(clip.X) <= clip.W + radius * scales[i].X && MathF.Abs(clip.Y) <= clip.W + radius * scales[i].Y)
                return true;
        }
        return false;
    }

    void Refresh(World world)
    {
        if (readAtStep == world.Time.StepCount)
            return;
        readAtStep = world.Time.StepCount;
        count = 0;
        foreach (var camera in world.Registry<Camera>())
        {
            if (count == MostCameras || !camera.IsActiveAndEnabled || camera.Target is not null || (camera.LayerMask & DefaultLayer) == 0)
                continue;
            var aspect = camera.AspectFor(camera.TargetSize);
            var projection = camera.Projection(aspect);
            viewProjections[count] = camera.View * projection;
            scales[count] = new Vector2(projection.M11, projection.M22);
            count++;
        }
    }
}
