using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Day;

/// <summary>
/// A vertical recycling list in a masked view: its content top-left, a hidden sample item inside.
/// With a face the view is painted with it and the items sit the inset inside its edge.
/// </summary>
static class RecyclingList
{
    public static SuperScaleView Build(RectTransform view, Func<RectTransform> item, int columns, float cell, float across, int gap,
        Sprite? face = null, float inset = 0)
    {
        Paint(view, face, face is null ? Color.Clear : Color.White, touchable: true);
        var port = inset == 0 ? view : Stretch("Viewport", view, inset);
        port.GameObject.AddComponent<RectMask>();
        var content = Node("Content", port, new Vector2(0, 1), Vector2.Zero, new Vector2(columns * across + (columns - 1) * gap, 0), new Vector2(0, 1));
        var sample = item();
        sample.SetParent(content, keepWorldPose: false);
        return Recycling(view, content, SuperScaleDirection.Vertical, sample.GameObject, () => item().GameObject, cell, across, gap, columns);
    }
}
