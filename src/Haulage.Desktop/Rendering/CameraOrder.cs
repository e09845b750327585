using Haulage.Engine.Graphics;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// The order cameras draw in: those that draw into pictures first, so that the screen's cameras and
/// the interface can show them, then by depth; cameras of equal depth keep the order they were
/// enabled in. Sorted into a kept list, a frame's sort makes no garbage.
/// </summary>
static class CameraOrder
{
    public static void Sort(IReadOnlyList<Camera> enabled, List<Camera> sorted)
    {
        sorted.Clear();
        for (var i = 0; i < enabled.Count; i++)
        {
            // Insertion after every camera that does not draw later: stable, and there are only a few.
            var camera = enabled[i];
            var at = sorted.Count;
            while (at > 0 && Compare(sorted[at - 1], camera) > 0)
                at--;
            sorted.Insert(at, camera);
        }
    }

    /// <summary>The camera the screen is seen through: the first drawing to it, or else the first of all.</summary>
    public static Camera? Screen(List<Camera> sorted)
    {
        foreach (var camera in sorted)
            if (camera.Target is null)
                return camera;
        return sorted.Count > 0 ? sorted[0] : null;
    }

    static int Compare(Camera a, Camera b)
    {
        var screen = (a.Target is null).CompareTo(b.Target is null);
        return screen != 0 ? screen : a.Depth.CompareTo(b.Depth);
    }
}
