/*
 * Checks that a ScrollRect moves its content by drag, fling and wheel, keeps it within its ends,
 * and tells a scroll from a tap. The constructor builds a masked view, a taller content box and a
 * row button whose clicks are counted. The content's Y position runs from 0 at the top to 700 at
 * the end, the 1000-unit height less the 300 in view. Gliding and pulling back happen as frames
 * run.
 */
using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;

namespace Haulage.Engine.Tests.Interface;

public sealed class ScrollTests : IDisposable
{
    readonly InterfaceFixture ui = new();
    readonly ScrollRect scroll;
    readonly RectTransform content;
    readonly Button row;
    int clicks;

    // A 300-unit-high view at (100, 100)-(500, 400) over a 1000-unit-high list; one row button at its top.
    public ScrollTests()
    {
        var view = ui.Box("List", Vector2.Zero, new Vector2(100, 100), new Vector2(400, 300), pivot: Vector2.Zero);
        view.GameObject.AddComponent<RectMask>();
        // Pivot and anchor are at the top, so a positive Y lifts the content and brings lower rows
        // into view.
        content = ui.Box("Content", new Vector2(0, 1), Vector2.Zero, new Vector2(0, 1000), view, pivot: new Vector2(0, 1));
        // Stretches the content across the view; its zero width delta then means the view's full
        // 400 units.
        content.AnchorMax = Vector2.One;
        // Pointers that miss the row pass through the content to the view.
        content.GetComponent<Image>()!.RaycastTarget = false;
        scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        row = ui.Button("Row", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(380, 80), content);
        row.AddListener(() => clicks++);
    }

    [Fact]
    public void A_drag_that_scrolls_cancels_the_click_and_a_small_wobble_does_not()
    {
        var onRow = new Vector2(300, 350);
        // The row covers y 310 to 390 here, so this point is its centre; a wobble of 4 still
        // counts as a tap.
        ui.Send(InterfaceFixture.Down(onRow), InterfaceFixture.Move(onRow + new Vector2(0, 4)), InterfaceFixture.Up(onRow + new Vector2(0, 4)));
        Assert.Equal(1, clicks);
        Assert.Equal(0, scroll.NormalizedPosition.Y);

        ui.Send(InterfaceFixture.Down(onRow), InterfaceFixture.Move(onRow + new Vector2(0, 20)), InterfaceFixture.Move(onRow + new Vector2(0, 120)));
        // Once the drag scrolls, the row is let go while the finger is still down.
        Assert.False(row.IsPressed);
        ui.Send(InterfaceFixture.Up(onRow + new Vector2(0, 120)));
        Assert.Equal(1, clicks);
        // The fling glides on past the 120 units dragged.
        Assert.InRange(content.AnchoredPosition.Y, 120, 700);
    }

    [Fact]
    public void The_content_stops_at_both_ends_and_glides_a_little_after_a_fling()
    {
        // Already at the top, a turn the other way must not move the content.
        ui.Send(new WheelInput(new Vector2(300, 200), new Vector2(0, -3)));
        Assert.Equal(0, content.AnchoredPosition.Y, 3);
        // A turn far larger than the list stops exactly at 700.
        ui.Send(new WheelInput(new Vector2(300, 200), new Vector2(0, 50)));
        Assert.Equal(700, content.AnchoredPosition.Y, 3);
        Assert.Equal(1, scroll.NormalizedPosition.Y, 3);

        scroll.NormalizedPosition = Vector2.Zero;
        // This point lies below the row, so the drag starts on the view itself.
        var at = new Vector2(300, 200);
        ui.Send(InterfaceFixture.Down(at), InterfaceFixture.Move(at + new Vector2(0, 30)));
        ui.Send(InterfaceFixture.Move(at + new Vector2(0, 60)));
        ui.Send(InterfaceFixture.Up(at + new Vector2(0, 60)));
        var released = content.AnchoredPosition.Y;
        for (var i = 0; i < 30; i++)
            ui.World.RunFrame();
        // After 30 frames without input the content must have glided at least 10 units further,
        // yet not past its end.
        Assert.InRange(content.AnchoredPosition.Y, released + 10, 700);
    }

    [Fact]
    public void Content_that_shrinks_is_pulled_back_into_the_view_and_reports_it()
    {
        scroll.NormalizedPosition = Vector2.One;
        Assert.Equal(700, content.AnchoredPosition.Y, 3);
        var reported = new List<Vector2>();
        // Subscribed after the jump to the end, so only the two shrinks can be counted.
        scroll.ValueChanged += reported.Add;

        content.SizeDelta = content.SizeDelta with { Y = 500 };
        ui.World.RunFrame();
        // With 500 units of content and 300 in view, 200 is the furthest it can stand.
        Assert.Equal(200, content.AnchoredPosition.Y, 3);

        content.SizeDelta = content.SizeDelta with { Y = 120 };
        ui.World.RunFrame();
        // Content of 120 is shorter than the view, so its only place is the top.
        Assert.Equal(0, content.AnchoredPosition.Y, 3);
        Assert.Equal(2, reported.Count);
    }

    public void Dispose() => ui.Dispose();
}
