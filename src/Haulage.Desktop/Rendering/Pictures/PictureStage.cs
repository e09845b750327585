using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Graphics.Pictures;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Desktop.Rendering.Pictures;

/// <summary>
/// A private world, never run, where one model at a time stands to have its picture taken: a
/// soft white key light over the camera's left shoulder, a cool sky fill, no haze, no floor and no
/// sky behind, so that everything but the model stays transparent. The game's world never sees it.
/// </summary>
sealed class PictureStage : IDisposable
{
    /// <summary>The key light, relative to the camera: from above and behind its left shoulder.</summary>
    static readonly Vector3 KeyFromCamera = new(48, 32, 0);

    /// <summary>
    /// Quality of the stage's own drawing: self-shadowing, and no anti-aliasing, since pictures
    /// are drawn large and shrunk. The shadows reach only as far as the stage's far clip, a few
    /// metres past the model, so the default level's 1024 texels are far finer there than on the
    /// road. Its two taps are the default level's too, so at that level the stage draws with the
    /// screen's own programs; with four, the studio compiled two more (the shop's truck cards
    /// differ in under 100 pixels, at their shadows' edges).
    /// </summary>
    static readonly QualityLevel StageQuality = new(ShadowMapSize: 1024, ShadowDistance: 70, ShadowTaps: 2, Samples: 1);

    // The far clip stands well behind the model, since things fade into the haze from halfway there.
    const float FarMargin = 4;

    readonly World world;
    readonly Camera camera;
    readonly Light key;

    public PictureStage(World game)
    {
        world = new World();
        try
        {
            Quality.Of(world).Custom = StageQuality;
            var settings = RenderSettings.Of(world);
            settings.Fog = true;
            settings.FogDensity = 0;
            settings.AmbientSky = Color.Html("#C2D5EE");
            settings.AmbientGround = Color.Html("#96948E");
            settings.AmbientIntensity = 0.82f;
            key = new GameObject("Key Light").AddComponent<Light>();
            key.Color = Color.Html("#FFF6EA");
            key.Intensity = 1.15f;
            settings.Sun = key;
            camera = new GameObject("Picture Camera").AddComponent<Camera>();
            camera.Clear = CameraClear.Color;
            camera.ClearColor = Color.Clear;
        }
        finally
        {
            game.MakeCurrent();
        }
    }

    public World World => world;

    /// <summary>Stands the model in place and points the camera and the key light for the shot.</summary>
    public void Pose(GameObject model, ModelShot shot)
    {
        world.Instantiate(model);
        camera.Transform.SetPositionAndRotation(shot.Position, shot.Rotation);
        camera.FieldOfView = shot.FieldOfView;
        camera.Near = shot.Near;
        camera.Far = shot.Far * FarMargin;
        key.Transform.Rotation = shot.Rotation * Angles.FromEuler(KeyFromCamera);
    }

    public void Dispose() => world.Dispose();
}
