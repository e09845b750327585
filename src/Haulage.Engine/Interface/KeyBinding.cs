using Haulage.Engine.Input;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Interface;

/// <summary>
/// A key that stands in for a finger on this control: holding it presses the control, letting go
/// releases and clicks it. It acts only while a finger at the control's centre would reach it.
/// </summary>
public sealed class KeyBinding : Behaviour
{
    public Key Key { get; set; }

    /// <summary>True while the key holds the control down.</summary>
    public bool Held { get; internal set; }

    protected internal override void OnEnabled() => GameObject.World?.Registry<KeyBinding>().Add(this);

    protected internal override void OnDisabled() => GameObject.World?.Registry<KeyBinding>().Remove(this);

    /// <summary>The short name printed on the key cap.</summary>
    public static string Label(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        Key.Enter => "Enter",
        Key.Escape => "Esc",
        Key.Space => "Space",
        Key.Backspace => "Back",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.LeftAlt or Key.RightAlt => "Alt",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.Minus => "-",
        Key.Equals => "=",
        Key.Comma => ",",
        Key.Period => ".",
        _ => key.ToString(),
    };
}
