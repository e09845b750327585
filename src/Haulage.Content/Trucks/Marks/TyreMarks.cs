using Haulage.Content.Sounds;
using Haulage.Engine.Assets;
using Haulage.Engine.Audio;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Skids;

namespace Haulage.Content.Trucks.Marks;

/// <summary>
/// Fits tyre marks to a scene and to a truck: one shared "Skidmarks" object drawn with rubber,
/// and on each wheel a marker with its slip smoke and a looping skid sound.
/// </summary>
public static class TyreMarks
{
    public const string SceneObject = "Skidmarks";
    public static readonly string SkidClip = GameSounds.AddressOf("Skid");

    const float SkidVolume = 0.55f;

    /// <summary>The scene's mark mesh, at the world origin; one per scene.</summary>
    public static Skidmarks AddToScene()
    {
        var marks = new GameObject(SceneObject);
        marks.AddComponent<MeshFilter>().Mesh = new Mesh { Name = SceneObject, Dynamic = true };
        var renderer = marks.AddComponent<MeshRenderer>();
        renderer.Material = SkidMaterial.Create();
        renderer.CastShadows = false;
        return marks.AddComponent<Skidmarks>();
    }

    /// <summary>
    /// Gives every wheel with a collider below the truck its marker, smoke and skid sound. The
    /// vehicle is the object with the body's rigid body (the truck's "Body").
    /// </summary>
    public static IReadOnlyList<WheelSkidmarks> AddToWheels(GameObject truck, AssetLoader? assets = null)
    {
        var markers = new List<WheelSkidmarks>();
        foreach (var collider in truck.GetComponentsInChildren<WheelCollider>(includeInactive: true))
        {
            var wheel = collider.GameObject;
            var sound = wheel.GetComponent<AudioSource>() ?? wheel.AddComponent<AudioSource>();
            sound.Loop = true;
            sound.Volume = SkidVolume;
            if (assets is not null)
                _ = LoadClip(assets, sound);
            var marker = wheel.AddComponent<WheelSkidmarks>();
            marker.skidCaller = collider.AttachedRigidbody?.GameObject;
            marker.wheel_col = collider;
            marker.skidSource = sound;
            marker.wheelSlipPrefab = SlipSmoke.AddTo(wheel);
            markers.Add(marker);
        }
        return markers;
    }

    static async Task LoadClip(AssetLoader assets, AudioSource sound)
    {
        if (!assets.Contains(SkidClip))
            return;
        if (await assets.Load<AudioClip>(SkidClip) is { } clip && !sound.IsDestroyed)
            sound.Clip = clip;
    }
}
