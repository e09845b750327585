/*
 * Checks where interface rectangles end up and which object a pointer at a given screen point
 * would hit. Each test builds boxes through InterfaceFixture, turns canvas units into pixels with
 * its Screen method, and asks the event system's Raycast for the topmost target. Layout results
 * are also read directly from CanvasRect. The shared Screens data repeats the layout tests at
 * several aspect ratios, where the canvas stays 750 units high and only its width in units varies.
 */
using System.Numerics;

namespace Haulage.Engine.Tests.Interface;

public sealed class HitTestTests
{
    public static TheoryData<int, int> Screens => new()
    {
        { 1024, 768 },   // 4:3
        { 1334, 750 },   // 16:9 at one pixel a unit
        { 1920, 1080 },  // 16:9 at 1.44
        { 2560, 1080 },  // 21:9
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_corner_anchored_control_is_hit_inside_its_rectangle_and_missed_just_outside(int width, int height)
    {
        using var ui = new InterfaceFixture(width, height);
        // 120 x 80 units, its right edge 40 units from the right of the screen, bottom 30 up.
        var rect = ui.Box("Corner", new Vector2(1, 0), new Vector2(-40, 30), new Vector2(120, 80), pivot: new Vector2(1, 0));
        // The width in units differs by screen: 1024 x 768 has a factor of 1.024 and is 1000 units
        // wide, 2560 x 1080 has 1.44 and about 1778.
        var canvasWidth = width / ui.Canvas.ScaleFactor;
        // The box spans 160 to 40 units from the right edge and 30 to 110 up. This point is one
        // unit inside its left and bottom edges; the next two are one unit beyond its right and
        // top edges.
        var inside = ui.Screen(new Vector2(canvasWidth - 40 - 119, 31));
        var outsideRight = ui.Screen(new Vector2(canvasWidth - 39, 60));
        var outsideTop = ui.Screen(new Vector2(canvasWidth - 100, 111));

        Assert.Equal(750, height / ui.Canvas.ScaleFactor, 3);
        Assert.Same(rect.GameObject, ui.Events.Raycast(inside));
        Assert.Null(ui.Events.Raycast(outsideRight));
        Assert.Null(ui.Events.Raycast(outsideTop));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_stretched_child_follows_its_parent_and_pivot(int width, int height)
    {
        using var ui = new InterfaceFixture(width, height);
        var panel = ui.Box("Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 300));
        var strip = ui.Box("Strip", Vector2.Zero, Vector2.Zero, Vector2.Zero, panel);
        // The anchors span the panel's whole top edge, so the size delta is added to that span:
        // 400 - 20 gives a width of 380. Vertically the anchors coincide, so the height is simply
        // 50.
        strip.AnchorMin = new Vector2(0, 1);
        strip.AnchorMax = new Vector2(1, 1);
        strip.Pivot = new Vector2(0.5f, 1);
        strip.SizeDelta = new Vector2(-20, 50);
        strip.AnchoredPosition = new Vector2(0, -10);

        var canvas = strip.CanvasRect;
        var centre = new Vector2(width, height) / ui.Canvas.ScaleFactor / 2;
        Assert.Equal(centre.X - 190, canvas.X, 2);
        // The panel's top is 150 above the centre; the strip hangs 10 below that by its top pivot,
        // and its lower edge is another 50 down.
        Assert.Equal(centre.Y + 150 - 10 - 50, canvas.Y, 2);
        Assert.Equal(380, canvas.Width, 2);
        Assert.Equal(50, canvas.Height, 2);
        Assert.Same(strip.GameObject, ui.Events.Raycast(ui.Screen(canvas.Center)));
        // The strip reaches 25 below its own centre, so 40 below is 15 past its edge and falls
        // through to the panel.
        Assert.Same(panel.GameObject, ui.Events.Raycast(ui.Screen(canvas.Center - new Vector2(0, 40))));
    }

    [Fact]
    public void A_resize_keeps_anchored_controls_at_their_edges()
    {
        using var ui = new InterfaceFixture(1024, 768);
        var rect = ui.Box("TopRight", Vector2.One, new Vector2(-10, -10), new Vector2(60, 60), pivot: Vector2.One);
        ui.World.Screen.Set(2560, 1080);
        // Read without running a frame, so the layout must follow the new screen size at once.
        var canvas = rect.CanvasRect;
        // The new canvas is 1777.8 x 750 units, which puts the box's top-right corner at 1767.8
        // and 740.
        Assert.Equal(2560 / 1.44f - 10, canvas.XMax, 2);
        Assert.Equal(740, canvas.YMax, 2);
    }

    [Fact]
    public void A_flat_page_is_still_hit_and_one_popping_in_from_zero_is_not()
    {
        using var ui = new InterfaceFixture();
        var page = ui.Box("Page", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400));
        var button = ui.Box("Button", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100), page);
        var centre = ui.Screen(new Vector2(667, 375));

        // Zero depth makes the 3D matrix impossible to invert, though the page still has its full
        // area in x and y.
        page.LocalScale = new Vector3(1, 1, 0);
        Assert.Same(button.GameObject, ui.Events.Raycast(centre));
        // Re-parenting under a flat page keeps the world position: the inverse must not fail.
        button.SetParent(ui.Canvas.Transform, keepWorldPose: true);
        button.SetParent(page, keepWorldPose: true);
        Assert.Equal(Vector2.Zero, button.AnchoredPosition);

        // With x and y at zero too, the page and its button have no area left to hit.
        page.LocalScale = Vector3.Zero;
        Assert.Null(ui.Events.Raycast(centre));
    }

    [Fact]
    public void Later_children_and_higher_canvases_are_hit_first_and_a_backdrop_blocks_what_is_under_it()
    {
        using var ui = new InterfaceFixture();
        var under = ui.Box("Under", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 200));
        var over = ui.Box("Over", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        var centre = ui.Screen(new Vector2(667, 375));
        Assert.Same(over.GameObject, ui.Events.Raycast(centre));
        // An image that is no raycast target lets the pointer through to the sibling drawn before
        // it.
        over.GetComponent<Haulage.Engine.Interface.Image>()!.RaycastTarget = false;
        Assert.Same(under.GameObject, ui.Events.Raycast(centre));

        var dialogs = new Haulage.Engine.Scenes.GameObject("Dialogs", new Haulage.Engine.Interface.RectTransform());
        // This second canvas outranks the fixture's by sort order, whatever is added to either.
        dialogs.AddComponent<Haulage.Engine.Interface.Canvas>().SortOrder = 10;
        var backdrop = ui.Box("Backdrop", Vector2.Zero, Vector2.Zero, Vector2.Zero, dialogs.Transform);
        backdrop.Fill();
        // A point near the corner, away from both boxes, shows that Fill stretched the zero-sized
        // backdrop over the screen.
        Assert.Same(backdrop.GameObject, ui.Events.Raycast(ui.Screen(new Vector2(5, 5))));
        Assert.Same(backdrop.GameObject, ui.Events.Raycast(centre));
    }
}
