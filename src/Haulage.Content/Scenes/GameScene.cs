using System.Numerics;
using Haulage.Content.Kit.Lighting;
using Haulage.Content.Traffic;
using Haulage.Content.Trucks.Marks;
using Haulage.Engine.Audio;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.UI.Framework;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Scenes;

/// <summary>
/// The scene a delivery run plays in. It starts nearly empty: the run's root, the one sound
/// channel the truck and the run share, the canvas for the driving pages, the listener, the
/// tyre-mark mesh, a sun and the road traffic. The root then brings the task's map, the truck and the sky.
/// </summary>
static class GameScene
{
    public const string Name = RunNames.GameScene;

    /// <summary>A high morning sun from the front left, so the truck's flank that the chase camera sees is lit.</summary>
    static readonly Vector3 SunAngles = new(48, -30, 0);

    public static IReadOnlyList<GameObject> Build(World world)
    {
        var root = new GameObject(SceneBase.ObjectName);
        root.AddComponent<GamingManager>();

        var sound = new GameObject(CarEntity.SoundChannel);
        sound.AddComponent<AudioSource>();

        var canvas = Canvas(GameUICtr.CanvasName, 0);

        // The listener stays in the scene whichever of the truck's cameras is drawing.
        var listener = new GameObject("MainCamera") { Tag = Tags.MainCamera };
        listener.AddComponent<AudioListener>();

        var marks = TyreMarks.AddToScene().GameObject;

        return [root, sound, canvas, listener, marks, Sun(world), TrafficSetup.NewObject()];
    }

    static GameObject Sun(World world)
    {
        var sun = Sunlight.Add(world, SunAngles);
        RenderSettings.Of(world).Fog = false;
        return sun;
    }
}
