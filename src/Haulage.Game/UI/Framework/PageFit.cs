using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Framework;

/// <summary>How pages and toasts sit on what holds them.</summary>
static class PageFit
{
    /// <summary>Flat on the screen: pages pop in from nothing and have no depth.</summary>
    public static readonly Vector3 FlatScale = new(1, 1, 0);

    /// <summary>
    /// Under the parent, world pose kept, then stretched over the area its anchors give. A layout
    /// whose root is not a rectangle has no area to fill: it stays where it landed, and false says so.
    /// </summary>
    public static bool PlaceUnder(Transform transform, Transform parent)
    {
        transform.SetParent(parent, keepWorldPose: true);
        if (transform is not RectTransform rect)
            return false;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        rect.LocalScale = FlatScale;
        return true;
    }
}
