namespace Haulage.Game.UI.Framework;

/// <summary>The layout tags the framework binds by.</summary>
public static class UITags
{
    /// <summary>A control that is pressed: it shrinks while held and calls its down, up and click handlers.</summary>
    public const string Button = "UIButton";

    /// <summary>A control that is dragged: it reports each step's movement to its move handler.</summary>
    public const string Rotate = "UIRotate";
}
