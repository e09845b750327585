/*
 * Opens the game scene with no task and checks what stands in it before a run begins. Each object
 * is found by name and then asked for its component, so renaming one in the scene breaks the test.
 */
using Haulage.Dev.Headless;
using Haulage.Engine.Audio;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Skids;

namespace Haulage.Content.Tests.Scenes;

public sealed class GameSceneTests
{
    [Fact]
    public void The_game_scene_waits_for_its_run_with_the_root_the_sound_channel_the_canvas_the_listener_and_the_tyre_marks()
    {
        using var game = HeadlessGame.Start(RunNames.GameScene);
        game.Frames(3);

        Assert.NotNull(game.Find("SceneManager").GetComponent<GamingManager>());
        Assert.NotNull(game.Find("Sound").GetComponent<AudioSource>());
        Assert.NotNull(game.Find("Canvas").GetComponent<Canvas>());
        var listener = game.Find("MainCamera");
        Assert.Equal(Tags.MainCamera, listener.Tag);
        Assert.NotNull(listener.GetComponent<AudioListener>());
        // Counts listeners across the whole world, so a second one on any other object fails too.
        Assert.Single(game.World.Registry<AudioListener>().Items);
        Assert.NotNull(game.Find("Skidmarks").GetComponent<Skidmarks>());
        // Nothing of a run yet: no truck until the switch opens the root with a task.
        Assert.Null(game.World.FindWithTag("Vehicle"));
    }
}
