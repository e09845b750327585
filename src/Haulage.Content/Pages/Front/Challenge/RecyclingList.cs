using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Challenge;

/// <summary>
/// A recycling list view as the challenge and picker pages lay it out: a masked window whose
/// content holds the hidden sample item, and a builder that makes each further item from the
/// same layout. A vertical list's items span its width; a horizontal list's keep their size.
/// </summary>
static class RecyclingList
{
    /// <summary>A list whose window shows <paramref name="backing"/> (clear when none) wherever no item covers it.</summary>
    public static Layout Of(string name, SuperScaleDirection direction, Layout item, Vector2 itemSize, int spacing, Surface surface, Sprite? backing = null) =>
        new(Vector2.Zero, _ =>
        {
            var view = Node(name);
            Paint(view, backing, backing is null ? Color.Clear : Color.White, touchable: true);
            view.GameObject.AddComponent<RectMask>();
            var vertical = direction == SuperScaleDirection.Vertical;
            var content = Node("Content", view);
            content.AnchorMin = vertical ? new Vector2(0, 1) : Vector2.Zero;
            content.AnchorMax = vertical ? Vector2.One : new Vector2(0, 1);
            content.Pivot = new Vector2(0, 1);
            content.SizeDelta = Vector2.Zero;

            RectTransform Build(RectTransform parent)
            {
                var rect = item.Build(parent, surface);
                rect.AnchorMin = new Vector2(0, 1);
                rect.AnchorMax = vertical ? Vector2.One : new Vector2(0, 1);
                rect.Pivot = new Vector2(0, 1);
                rect.SizeDelta = vertical ? new Vector2(0, itemSize.Y) : itemSize;
                return rect;
            }

            // Each further item is built loose, as the list puts it under its content itself.
            Recycling(view, content, direction, Build(content).GameObject, () =>
            {
                var holder = Node("Holder");
                var rect = Build(holder);
                rect.SetParent(null, keepWorldPose: false);
                Engine.Scenes.GameObject.DestroyImmediate(holder.GameObject);
                return rect.GameObject;
            }, vertical ? itemSize.Y : itemSize.X, vertical ? itemSize.X : itemSize.Y, spacing);
            return view;
        });
}
