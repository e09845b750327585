/*
 * Plays the scene that HeadlessGame.Start opens when no scene is named and checks it from outside.
 * Clicks and keys go in; the text of wd_Clicks, the world's objects and the camera's projection
 * are read back. Each test starts and disposes its own game, so click counts begin at zero, and
 * the dialog tests let half a second of game time pass before sending input.
 */
using Haulage.Content.Kit.Interface;
using Haulage.Dev.Headless;
using Haulage.Engine.Graphics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;

namespace Haulage.Content.Tests.Scenes;

public sealed class ShowcaseSceneTests
{
    static string Report(HeadlessGame game) => game.Find("wd_Clicks").GetComponent<Text>()!.Content;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1334, 750)]
    [InlineData(2560, 1080)]
    public void The_welcome_dialog_answers_clicks_at_every_window_size(int width, int height)
    {
        using var game = HeadlessGame.Start(width: width, height: height);
        game.Wait(TimeSpan.FromSeconds(0.5));

        game.Click("wd_StartBtn");
        Assert.Equal("开始驾驶：已点击 1 次", Report(game));
        game.Click("wd_GarageBtn");
        game.Click("wd_GarageBtn");
        // The count belongs to the button: two garage clicks after one start click read 2, not 3.
        Assert.Equal("车库：已点击 2 次", Report(game));
        Assert.Equal(1, game.Find("WelcomeCounter").GetComponent<WelcomeCounter>()!.Clicks("wd_StartBtn"));
    }

    [Fact]
    public void Enter_starts_and_escape_closes_the_dialog()
    {
        using var game = HeadlessGame.Start();
        game.Wait(TimeSpan.FromSeconds(0.5));

        game.Tap(Key.Enter);
        Assert.Equal("开始驾驶：已点击 1 次", Report(game));
        game.Tap(Key.Escape);
        Assert.Null(game.World.Find("wd_StartBtn"));
    }

    [Fact]
    public void The_yard_has_a_sun_a_main_camera_and_the_truck_in_view()
    {
        using var game = HeadlessGame.Start();
        var camera = game.World.Registry<Camera>().Items.Single();
        Assert.Equal("MainCamera", camera.GameObject.Tag);
        Assert.NotNull(RenderSettings.Of(game.World).Sun);

        var truck = game.World.FindWithTag("Vehicle")!;
        var screen = new System.Drawing.Size(1334, 750);
        var onScreen = camera.WorldToScreenPoint(truck.Transform.Position, screen);
        // In front of the camera, and in the left part of the picture that the dialog leaves clear.
        Assert.True(onScreen.Z > 0);
        // The bound is 600.3 pixels, and holds only for the 1334 pixel width that the point was
        // projected for.
        Assert.InRange(onScreen.X, 0, 1334 * 0.45f);
    }
}
