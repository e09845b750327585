/*
 * Drives the gear lever, the buttons and a settings row with simulated pointer input and checks
 * what they report. Lever and button tests open a page from TestLayouts in a PageGame, clear the
 * journal so that lines from opening do not count, send pointer phases and compare the journal's
 * lines in order. The settings row is built directly on the canvas and reports to a list instead.
 * Lever points are given in layout units below its top edge and converted to pixels for the
 * current window.
 */
using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.UI.Widgets;
using static Haulage.Game.Tests.UI.PageGame;

namespace Haulage.Game.Tests.UI;

public sealed class TouchWidgetTests : IDisposable
{
    PageGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, because OpenLever replaces the game and a kept component would belong
    /// to the disposed one.
    /// </summary>
    GearComponent Lever => game.Find("gm_Gear").GetComponent<GearComponent>()!;

    IReadOnlyList<string> Gears() => [.. game.Journal.Lines.Where(l => l.StartsWith("gear", StringComparison.Ordinal))];

    /// <summary>The screen point (pixels) that lies this many layout units below the lever's top edge.</summary>
    Vector2 BelowTop(float units)
    {
        var rect = (RectTransform)game.Find("gm_Gear").Transform;
        var top = rect.ScreenRect.YMax;
        var scale = game.Canvas.GetComponent<CanvasScaler>()!.ScaleFactor;
        // Screen Y grows upward, so moving down the lever subtracts; the scale factor turns layout
        // units into pixels.
        return new Vector2(rect.ScreenCenter.X, top - units * scale);
    }

    /// <summary>
    /// Disposes the game made by the field initializer before opening one of the asked size;
    /// Dispose then releases whichever game is current when the test ends.
    /// </summary>
    void OpenLever(int width, int height)
    {
        game.Dispose();
        game = new PageGame(width, height);
        game.Open(TestLayouts.Gear);
        game.Journal.Clear();
    }

    /// <summary>
    /// The same layout distances must pick the same positions at every scale. With boundaries at
    /// 100 and 200 units, 99 is still position 0 and 195 still position 1, so a small conversion
    /// error would show.
    /// </summary>
    [Theory]
    [InlineData(1334, 750)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 450)]
    public void A_tap_picks_the_position_under_the_finger_at_any_window_size(int width, int height)
    {
        OpenLever(width, height);

        game.Tap(BelowTop(99));
        game.Tap(BelowTop(-20)); // on the knob, which stands out over the top edge at position 0
        game.Tap(BelowTop(150));
        game.Tap(BelowTop(195));
        game.Tap(BelowTop(290));

        Assert.Equal(["gear 0", "gear 0", "gear 1", "gear 1", "gear 2"], Gears());
    }

    [Fact]
    public void The_knob_slides_to_its_position_in_a_fifth_of_a_second()
    {
        OpenLever(1334, 750);
        game.Tap(BelowTop(250));
        var knob = (RectTransform)game.Find("gm_Knob").Transform;
        // Right after the tap the knob must still be on its way, which rules out a jump; position
        // 2 rests at -200, two steps of 100 units.
        Assert.NotEqual(-200, knob.AnchoredPosition.Y, 1);

        // At 60 frames a second, 13 frames last about 0.217 s, just past the 0.2 s slide.
        game.Frames(13);

        Assert.Equal(-200, knob.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Swipes_move_one_position_only_beyond_fifty_pixels_and_the_ends_hold()
    {
        OpenLever(1334, 750);
        game.Tap(BelowTop(280));
        game.Journal.Clear();

        // Swipe distances are in pixels; this one ends 250 units below the top, still inside
        // position 2, so its single line is "gear 2".
        Swipe(BelowTop(280), new Vector2(0, 30)); // short: only the tap where it ends counts
        Swipe(BelowTop(250), new Vector2(0, 60)); // up from 2 to 1, then the tap at 190 below gives 1
        Assert.Equal(["gear 2", "gear 1", "gear 1"], Gears());

        game.Tap(BelowTop(10));
        game.Journal.Clear();
        Swipe(BelowTop(90), new Vector2(0, 60)); // up at 0 stays 0 and still says so
        Assert.Equal(["gear 0", "gear 0"], Gears());
    }

    [Fact]
    public void A_swipe_that_leaves_the_lever_is_taken_as_it_leaves_and_the_release_does_nothing()
    {
        OpenLever(1334, 750);
        var from = BelowTop(150);

        game.Send(Pointer(PointerPhase.Down, from));
        // 200 pixels sideways is well outside the lever, which is 100 units wide, and 60 pixels
        // down is beyond the swipe threshold of fifty. The lever therefore steps from 0 to 1 on
        // this move, before the release.
        game.Send(Pointer(PointerPhase.Move, from + new Vector2(200, -60)));
        game.Send(Pointer(PointerPhase.Up, from + new Vector2(200, -60)));

        Assert.Equal(["gear 1"], Gears());
        Assert.False(Lever.IsDown);
        Assert.Equal(Vector2.Zero, Lever.FirstPos);
    }

    /// <summary>
    /// Sends one move straight to the end point and releases there, so a release still on the lever
    /// also counts as a tap at that point.
    /// </summary>
    void Swipe(Vector2 from, Vector2 by)
    {
        game.Send(Pointer(PointerPhase.Down, from));
        game.Send(Pointer(PointerPhase.Move, from + by));
        game.Send(Pointer(PointerPhase.Up, from + by));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    public void A_lever_has_at_least_one_position(int asked, int count)
    {
        OpenLever(1334, 750);
        // Replaces the three positions GearPage set up. Asking for 0 is raised to 1, giving one
        // step of 300 units, while 4 gives steps of 75.
        Lever.Init(asked, _ => { });

        Assert.Equal(count, Lever.SwitchCount);
        Assert.Equal(TestLayouts.LeverHeight / count, Lever.SwitchHeight);
    }

    [Fact]
    public void Sliding_off_a_held_button_lets_go_at_once_and_the_release_lets_go_again()
    {
        game.Open(TestLayouts.Controls);
        game.Journal.Clear();
        var ok = game.Find("t_OkBtn");
        var at = game.Reachable("t_OkBtn");

        game.Send(Pointer(PointerPhase.Down, at));
        // 300 pixels up takes the pointer off the button: the first "ok up" comes here, the second
        // with the release, and no click follows.
        game.Send(Pointer(PointerPhase.Move, at + new Vector2(0, 300)));
        Assert.Equal(ButtonComponent.NormalScale, ok.Transform.LocalScale);
        game.Send(Pointer(PointerPhase.Up, at + new Vector2(0, 300)));

        Assert.Equal(["ok down", "ok up", "ok up"], game.Journal.Lines);
    }

    [Fact]
    public void A_forced_ejection_restores_the_size_silently_and_the_release_still_comes()
    {
        game.Open(TestLayouts.Controls);
        game.Journal.Clear();
        var ok = game.Find("t_OkBtn");
        var at = game.Reachable("t_OkBtn");

        game.Send(Pointer(PointerPhase.Down, at));
        // Writes no "ok up" of its own; the one in the journal comes from the release, which still
        // counts as a click because the pointer never left the button.
        ok.GetComponent<ButtonComponent>()!.ForcedEjection();
        Assert.Equal(ButtonComponent.NormalScale, ok.Transform.LocalScale);
        game.Send(Pointer(PointerPhase.Up, at));

        Assert.Equal(["ok down", "ok up", "ok click"], game.Journal.Lines);
    }

    [Fact]
    public void A_settings_row_steps_through_its_texts_and_holds_at_both_ends()
    {
        var row = SwitchRow();
        var heard = new List<int>();
        var component = row.GameObject.AddComponent<SettingSwitchComponent>();
        component.Init(["低", "中", "高"], heard.Add, 0);
        // The second Init checks that setting up again does not add to the first: if each click
        // were handled twice, one press of right would move two steps. Clearing the list
        // afterwards leaves only what the clicks report.
        component.Init(["低", "中", "高"], heard.Add, 0);
        heard.Clear();

        game.Click("left");
        game.Click("right");
        game.Click("right");
        game.Click("right");

        // Left at index 0 reports 0 again, two rights reach 1 and 2, and the third right repeats
        // 2, so a click at an end is still reported.
        Assert.Equal([0, 1, 2, 2], heard);
        Assert.Equal("高", component.Value!.Content);
    }

    RectTransform SwitchRow()
    {
        var row = new RectTransform();
        _ = new GameObject("setting_Traffic", row);
        row.SetParent(game.Canvas.Transform, keepWorldPose: false);
        row.SizeDelta = new Vector2(400, 80);
        // Parts 70 units wide centred 160 apart do not overlap and stay within the 400-unit row,
        // so each click reaches the part it names.
        foreach (var (name, x) in new[] { ("left", -160f), ("value", 0f), ("right", 160f) })
        {
            var part = new RectTransform();
            _ = new GameObject(name, part);
            part.SetParent(row, keepWorldPose: false);
            part.SizeDelta = new Vector2(70, 70);
            part.AnchoredPosition = new Vector2(x, 0);
            if (name == "value")
                part.GameObject.AddComponent<Text>();
            else
            {
                part.GameObject.AddComponent<Image>();
                part.GameObject.AddComponent<Button>();
            }
        }
        return row;
    }
}
