/*
 * Drives the interface kit's showcase page and welcome dialog through a real world with queued
 * input, rather than by calling handlers. A test makes a world of a given screen size with
 * NewWorld, builds the pages, and lets Settle run frames before it reads positions or sends input.
 * Input is queued first and takes effect when RunFrame is called. CentreOf turns an element's name
 * into the screen point to press. The icon test needs no world and reads the sprite table
 * directly.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Kit.Interface;

public sealed class KitTests
{
    /// <summary>
    /// The screen size is set before any page is built, so layout and pointer positions refer to
    /// the size under test. The caller owns the world and disposes it.
    /// </summary>
    static World NewWorld(int width, int height)
    {
        var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        world.Screen.Set(width, height);
        EventSystem.Of(world);
        return world;
    }

    static void Settle(World world)
    {
        // Long enough for the dialog's pop-in to finish.
        for (var i = 0; i < 30; i++)
            world.RunFrame();
    }

    /// <summary>
    /// Finds the first element of that name in tree order and throws if there is none. Call it
    /// after Settle, as an element still moving would give a stale point.
    /// </summary>
    static Vector2 CentreOf(GameObject root, string name) =>
        ((RectTransform)root.Transform.SelfAndDescendants().First(t => t.Name == name)).ScreenCenter;

    [Fact]
    public void The_welcome_dialog_counts_real_clicks_and_its_key_and_blocks_the_page_under_it()
    {
        using var world = NewWorld(1334, 750);
        var page = KitShowcase.Build();
        var dialog = WelcomeDialog.Build();
        Settle(world);
        // The listener on the page's own button is there to notice a click that leaks through the
        // dialog.
        var underneath = page.Transform.SelfAndDescendants().First(t => t.Name == "kit_StartBtn").GameObject.GetComponent<Button>()!;
        var pageClicks = 0;
        underneath.AddListener(() => pageClicks++);

        var start = CentreOf(dialog, "wd_StartBtn");
        // A press and a release at the same point with the same pointer make one click, handled
        // within a single frame.
        world.Input.Enqueue(new PointerInput(PointerPhase.Down, 0, start));
        world.Input.Enqueue(new PointerInput(PointerPhase.Up, 0, start));
        world.RunFrame();
        // Enter is the second way to trigger the start button and should raise the same counter.
        world.Input.Enqueue(new KeyInput(Key.Enter, true));
        world.Input.Enqueue(new KeyInput(Key.Enter, false));
        world.RunFrame();
        // Aims at the page's button while the dialog is still open, so the dialog has to absorb
        // the click.
        var outside = CentreOf(page, "kit_StartBtn");
        world.Input.Enqueue(new PointerInput(PointerPhase.Down, 0, outside));
        world.Input.Enqueue(new PointerInput(PointerPhase.Up, 0, outside));
        world.RunFrame();

        var counter = dialog.GetComponentInChildren<WelcomeCounter>()!;
        // One pointer click plus one Enter makes 2. The later click outside must neither raise
        // this count nor reach the page.
        Assert.Equal(2, counter.Clicks("wd_StartBtn"));
        Assert.Equal(0, pageClicks);
        var report = dialog.Transform.SelfAndDescendants().First(t => t.Name == "wd_Clicks").GameObject.GetComponent<Text>()!;
        Assert.Contains("2", report.Content);
    }

    /// <summary>
    /// The sizes run from 4:3 through about 16:9 to an extra-wide 2.37:1, so both narrow and wide
    /// layouts are tried.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1334, 750)]
    [InlineData(2560, 1080)]
    public void Every_text_fits_its_box_and_every_control_is_a_tagged_button_inside_the_screen(int width, int height)
    {
        using var world = NewWorld(width, height);
        var roots = new[] { KitShowcase.Build(), WelcomeDialog.Build() };
        Settle(world);
        foreach (var root in roots)
        {
            foreach (var text in root.GetComponentsInChildren<Text>())
            {
                var box = ((RectTransform)text.Transform).Size;
                // Half a unit of slack on each axis keeps rounding in the text layout from failing
                // a text that fits.
                Assert.True(text.Layout.Width <= box.X + 0.5f && text.Layout.Height <= box.Y + 0.5f,
                    $"\"{text.Content}\" needs {text.Layout.Width}x{text.Layout.Height} in {box.X}x{box.Y} at {width}x{height}");
            }
            foreach (var button in root.GetComponentsInChildren<Button>())
            {
                // The full name is needed because a bare Kit would resolve to the enclosing test
                // namespace.
                Assert.Equal(Haulage.Content.Kit.Interface.Kit.ButtonTag, button.GameObject.Tag);
                var r = ((RectTransform)button.Transform).ScreenRect;
                Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= width && r.YMax <= height, $"{button.Name} leaves the {width}x{height} screen");
            }
        }
    }

    [Fact]
    public void The_tasks_list_scrolls_under_a_finger_without_clicking_a_row()
    {
        using var world = NewWorld(1334, 750);
        var page = KitShowcase.Build();
        Settle(world);
        var row = page.Transform.SelfAndDescendants().First(t => t.Name == "kit_Task1").GameObject.GetComponent<Button>()!;
        var clicks = 0;
        row.AddListener(() => clicks++);
        var list = page.GetComponentInChildren<ScrollRect>()!;
        var at = CentreOf(page, "kit_Task1");
        world.Input.Enqueue(new PointerInput(PointerPhase.Down, 0, at));
        // Moving 40 units between press and release makes this a drag, so the release over the
        // list must not count as a click on the row.
        world.Input.Enqueue(new PointerInput(PointerPhase.Move, 0, at + new Vector2(0, 40)));
        world.Input.Enqueue(new PointerInput(PointerPhase.Up, 0, at + new Vector2(0, 40)));
        world.RunFrame();
        Assert.Equal(0, clicks);
        // Without this check the test would also pass if the input had been ignored altogether.
        Assert.True(list.NormalizedPosition.Y > 0);
    }

    [Fact]
    public void Every_icon_loads_with_a_size()
    {
        var names = KitSprites.IconNames.ToArray();
        // Assert.All passes on an empty list, so asking for a known icon also proves that there
        // are names to check.
        Assert.Contains("coin", names);
        Assert.All(names, name => Assert.True(KitSprites.Icon(name).NativeSize.X > 0, name));
        // An unknown name must throw instead of yielding a blank sprite.
        Assert.Throws<KeyNotFoundException>(() => KitSprites.Icon("no-such-icon"));
    }
}
