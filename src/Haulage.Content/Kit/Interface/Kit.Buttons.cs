using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;

namespace Haulage.Content.Kit.Interface;

public static partial class Kit
{
    /// <summary>The one main action of a page or dialog: amber.</summary>
    public static Layout PrimaryButton(string name, string label, string? icon = null, float width = Spacing.ButtonWidth) =>
        KeyButton(name, label, icon, width, KitSprites.Primary, Palette.Ink);

    /// <summary>Any other action: light slate.</summary>
    public static Layout SecondaryButton(string name, string label, string? icon = null, float width = Spacing.ButtonWidth) =>
        KeyButton(name, label, icon, width, KitSprites.Secondary, Palette.Ink);

    /// <summary>An action that plays a video for a reward: green, with the video mark.</summary>
    public static Layout VideoButton(string name, string label, float width = Spacing.ButtonWidth) =>
        KeyButton(name, label, "video", width, KitSprites.Video, Palette.Paper);

    /// <summary>An action that loses something (cancel a job, sell): red.</summary>
    public static Layout WarningButton(string name, string label, string? icon = null, float width = Spacing.ButtonWidth) =>
        KeyButton(name, label, icon, width, KitSprites.Danger, Palette.Paper);

    /// <summary>A round button with only an icon (close, back, settings).</summary>
    public static Layout IconButton(string name, string icon, float size = Spacing.IconButton) =>
        new(new Vector2(size, size), _ =>
        {
            var rect = Node(name);
            rect.SizeDelta = new Vector2(size, size);
            Paint(rect, KitSprites.Round, touchable: true);
            MakeButton(rect);
            IconImage(rect, icon, size * 0.5f, new Vector2(0.5f, 0.5f), new Vector2(0, 2));
            return rect;
        });

    static Layout KeyButton(string name, string label, string? icon, float width, Sprite face, Color ink) =>
        new(new Vector2(width, Spacing.ButtonHeight), _ =>
        {
            var rect = Node(name);
            rect.SizeDelta = new Vector2(width, Spacing.ButtonHeight);
            Paint(rect, face, touchable: true);
            MakeButton(rect);
            // The face sits above a 6-unit lip: centre the content on the face.
            var content = Stretch("Content", rect);
            content.OffsetMin = new Vector2(Spacing.Gap, 6);
            content.OffsetMax = new Vector2(-Spacing.Gap, 0);
            var text = Stretch("Label", content);
            if (icon is not null)
            {
                var iconSize = Spacing.Icon + 4;
                IconImage(content, icon, iconSize, new Vector2(0, 0.5f), new Vector2(iconSize / 2 + 4, 0));
                text.OffsetMin = new Vector2(iconSize + 8, 0);
            }
            var labelText = Label(text, label, TypeSize.Button, ink, bold: true);
            labelText.Wrap = false;
            return rect;
        });

    internal static Button MakeButton(RectTransform rect)
    {
        rect.GameObject.Tag = ButtonTag;
        return rect.GameObject.AddComponent<Button>();
    }
}
