using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;

namespace Haulage.Content.Kit.Interface;

/// <summary>The small key caps that show which key presses a control.</summary>
public static class KeyCaps
{
    /// <summary>Binds the key to the control and puts its cap on the control's top-right corner.</summary>
    public static void Attach(RectTransform control, Key key) => Attach(control, control, key);

    /// <summary>
    /// Binds the key to the control, with its cap on the top-right corner of <paramref name="shownOn"/>:
    /// a part of the control that is shown only while the key does something there.
    /// </summary>
    public static void Attach(RectTransform control, RectTransform shownOn, Key key)
    {
        control.GameObject.AddComponent<KeyBinding>().Key = key;
        var cap = Build(key);
        cap.SetParent(shownOn, keepWorldPose: false);
        cap.Anchor = Vector2.One;
        cap.Pivot = new Vector2(0.75f, 0.7f);
        cap.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A cap on its own, as wide as its label needs.</summary>
    public static RectTransform Build(Key key)
    {
        var label = KeyBinding.Label(key);
        var size = Spacing.KeyCap;
        var textSize = label.Length > 1 ? TypeSize.Caption - 3 : TypeSize.Caption;
        var width = MathF.Max(size, TextLayout.Build(label, textSize, true, 1, null).Width + 14);
        var cap = Kit.Node("KeyCap");
        cap.SizeDelta = new Vector2(MathF.Ceiling(width), size);
        Kit.Paint(cap, KitSprites.KeyCap);
        var face = Kit.Stretch("Label", cap);
        face.OffsetMin = new Vector2(2, 3);
        var text = Kit.Label(face, label, textSize, Palette.Ink, bold: true);
        text.Wrap = false;
        return cap;
    }
}
