using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;

namespace Haulage.Content.Pages.Hud;

/// <summary>Keys for the driving controls: several keys may press one control; its cap shows the first.</summary>
static class HudKeys
{
    public static Layout WithKeys(this Layout control, params Key[] keys) => control.With(rect => Attach(rect, keys));

    public static void Attach(RectTransform control, Key[] keys)
    {
        foreach (var key in keys)
            control.GameObject.AddComponent<KeyBinding>().Key = key;
        var cap = KeyCaps.Build(keys[0]);
        cap.SetParent(control, keepWorldPose: false);
        cap.Anchor = Vector2.One;
        cap.Pivot = new Vector2(0.75f, 0.7f);
        cap.AnchoredPosition = Vector2.Zero;
    }
}
