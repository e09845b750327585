/*
 * Checks that a KeyBinding lets a key work a button as a finger would. The constructor binds Enter
 * to a centred button and counts its clicks; the tests then send key events through the fixture,
 * which runs one frame for each Send. A key press counts only while the button could be touched,
 * and a hold that is broken off ends without a click.
 */
using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Interface;

public sealed class KeyBindingTests : IDisposable
{
    readonly InterfaceFixture ui = new();
    readonly Button confirm;
    int clicks;

    public KeyBindingTests()
    {
        confirm = ui.Button("Confirm", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 80));
        confirm.AddListener(() => clicks++);
        confirm.GameObject.AddComponent<KeyBinding>().Key = Key.Enter;
    }

    [Fact]
    public void The_key_presses_releases_and_clicks_its_control()
    {
        ui.Send(new KeyInput(Key.Enter, true));
        Assert.True(confirm.IsPressed);
        ui.Send(new KeyInput(Key.Enter, false));
        Assert.False(confirm.IsPressed);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("not interactable")]
    public void The_key_does_nothing_while_its_control_cannot_be_touched(string how)
    {
        // Three ways to put the button out of reach; the covering box is added to the canvas
        // later, so it lies on top.
        Action block = how switch
        {
            "covered" => () => ui.Box("Dialog", Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill(),
            "hidden" => () => confirm.GameObject.SetActive(false),
            _ => () => confirm.Interactable = false,
        };
        block();
        ui.Send(new KeyInput(Key.Enter, true), new KeyInput(Key.Enter, false));
        Assert.Equal(0, clicks);
        // The refused press must not be remembered as held either, or a later release could act on
        // it.
        Assert.False(confirm.GetComponent<KeyBinding>()!.Held);
    }

    [Fact]
    public void A_page_that_covers_a_held_control_releases_it_without_a_click()
    {
        ui.Send(new KeyInput(Key.Enter, true));
        Assert.True(confirm.IsPressed);
        ui.Box("Page", Vector2.Zero, Vector2.Zero, Vector2.Zero).Fill();
        // No input arrives in this frame; the binding has to notice by itself that its control is
        // now covered.
        ui.World.RunFrame();
        Assert.False(confirm.IsPressed);
        // The real key release comes after the hold has ended, so it must not count as a click.
        ui.Send(new KeyInput(Key.Enter, false));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Losing_the_window_releases_a_held_key()
    {
        ui.Send(new KeyInput(Key.Enter, true));
        ui.Send(new FocusInput(false));
        Assert.False(confirm.IsPressed);
        ui.Send(new KeyInput(Key.Enter, false));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Of_two_controls_on_one_key_only_the_one_on_top_answers()
    {
        var dialog = ui.Box("Dialog", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        dialog.Fill();
        // Ok sits 200 units below the centre and does not overlap Confirm; it is the filled dialog
        // behind Ok that covers Confirm.
        var ok = ui.Button("Ok", new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(200, 80), dialog);
        var okClicks = 0;
        ok.AddListener(() => okClicks++);
        ok.GameObject.AddComponent<KeyBinding>().Key = Key.Enter;
        ui.Send(new KeyInput(Key.Enter, true), new KeyInput(Key.Enter, false));
        Assert.Equal((0, 1), (clicks, okClicks));

        GameObject.Destroy(dialog.GameObject);
        // Destruction completes with a frame, so one runs before the key is tried on the uncovered
        // button.
        ui.World.RunFrame();
        ui.Send(new KeyInput(Key.Enter, true), new KeyInput(Key.Enter, false));
        Assert.Equal((1, 1), (clicks, okClicks));
    }

    public void Dispose() => ui.Dispose();
}
