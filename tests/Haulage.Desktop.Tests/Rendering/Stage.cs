/*
 * Builds the lights, cameras and solid things the picture tests share, and measures pixel
 * brightness for them. Each builder makes a new game object with its component and returns the
 * component, so a test can go on to move or change it.
 */
using System.Numerics;
using Haulage.Desktop.Demo;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using SkiaSharp;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>Small scenes for the picture tests; everything joins the current world.</summary>
static class Stage
{
    /// <summary>
    /// The plain mean of the three channels, 0 to 255, with alpha left out: (30, 60, 90) gives 60.
    /// </summary>
    public static float Brightness(SKColor c) => (c.Red + c.Green + c.Blue) / 3f;

    /// <summary>
    /// Angles are in degrees; with yaw 0 the light travels toward +z, and a larger pitch makes it
    /// fall more steeply.
    /// </summary>
    public static Light Sun(float pitch = 60, float yaw = 30)
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(pitch, yaw, 0);
        return sun;
    }

    public static Camera CameraAt(Vector3 position, Vector3 lookAt)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.LookAt(lookAt);
        return camera;
    }

    public static MeshRenderer Thing(Mesh mesh, Material material, Vector3 at)
    {
        var go = new GameObject(mesh.Name);
        go.Transform.Position = at;
        go.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    public static MeshRenderer Floor() => Thing(Shapes.Box(new Vector3(60, 0.1f, 60)), new Material { Color = Color.Html("#C8C8C8") }, new Vector3(0, -0.1f, 0));
}
