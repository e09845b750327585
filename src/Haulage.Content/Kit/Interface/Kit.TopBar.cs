using System.Numerics;
using Haulage.Engine.Interface;

namespace Haulage.Content.Kit.Interface;

public static partial class Kit
{
    /// <summary>
    /// The bar across the top of the menu pages: a back button (if named), the page title, the
    /// readouts, then the buttons on the right. Place it with At(top edge).
    /// </summary>
    public static Layout TopBar(string titleName, string title, string? back, Layout[] readouts, params Layout[] buttons) =>
        new(new Vector2(0, Spacing.TopBarHeight), _ =>
        {
            var bar = Node("TopBar");
            bar.AnchorMin = new Vector2(0, 1);
            bar.AnchorMax = Vector2.One;
            bar.Pivot = new Vector2(0.5f, 1);
            bar.SizeDelta = new Vector2(0, Spacing.TopBarHeight);
            Paint(bar, KitSprites.TopBar, touchable: true);

            var x = Spacing.Gap + 4;
            if (back is not null)
            {
                IconButton(back, "back").At(new Vector2(0, 0.5f), new Vector2(x, 0)).Build(bar, Surface.Dark);
                x += Spacing.IconButton + Spacing.Gap;
            }
            var titleRect = Node(titleName, bar);
            var text = Label(titleRect, title, TypeSize.Title, Palette.Paper, bold: true, horizontal: HorizontalAlign.Left);
            text.Wrap = false;

            var right = Spacing.Gap + 4;
            foreach (var button in buttons.Reverse())
            {
                var rect = button.At(new Vector2(1, 0.5f), new Vector2(-right, 0)).Build(bar, Surface.Dark);
                rect.SizeDelta = button.Size;
                right += button.Size.X + Spacing.Gap;
            }
            // Readouts share what is left, evenly, each in its own slot.
            var room = MathF.Max(0, readouts.Sum(r => r.Size.X) + Spacing.Gap * (readouts.Length - 1));
            var strip = Node("Readouts", bar, new Vector2(1, 0.5f), new Vector2(-right, 0), new Vector2(room, 48), new Vector2(1, 0.5f));
            var rx = 0f;
            foreach (var readout in readouts)
            {
                var rect = readout.At(new Vector2(0, 0.5f), new Vector2(rx, 0)).Build(strip, Surface.Dark);
                rect.SizeDelta = readout.Size;
                rx += readout.Size.X + Spacing.Gap;
            }
            // The title takes the room between the back button and the readouts, shrinking on narrow screens.
            titleRect.AnchorMin = Vector2.Zero;
            titleRect.AnchorMax = Vector2.One;
            titleRect.OffsetMin = new Vector2(x, 8);
            titleRect.OffsetMax = new Vector2(-(right + room + Spacing.Gap), -8);
            return bar;
        });
}
