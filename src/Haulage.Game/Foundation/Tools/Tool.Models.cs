using System.Numerics;
using System.Runtime.CompilerServices;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Game.Foundation.Tools;

public static partial class Tool
{
    // The latest model asked for on each holder. A load that is no longer the latest when it
    // arrives is thrown away, so overlapping swaps leave the last one asked for.
    static readonly ConditionalWeakTable<GameObject, object> LatestSwap = [];

    /// <summary>
    /// Replaces whatever each holder carries with a new instance of the model at
    /// <paramref name="url"/> (a wheel-rim model on each "Tires1"), one holder after the other.
    /// Returns at once; the task ends when the last holder has its model. A holder destroyed
    /// while its model loads is passed over, and the model is thrown away.
    /// </summary>
    public static async Task ChangeMode(IEnumerable<GameObject> objlist, string url)
    {
        var holders = objlist.ToArray();
        var swap = new object();
        foreach (var holder in holders)
            LatestSwap.AddOrUpdate(holder, swap);
        foreach (var holder in holders)
        {
            if (!IsLatest(holder, swap))
                continue;
            RemoveChildren(holder);
            var model = await ResourcesTool.Instance.LoadPrefab(url).Inline();
            if (model is null)
                continue;
            if (!IsLatest(holder, swap))
            {
                GameObject.DestroyImmediate(model);
                continue;
            }
            // Another swap may have put its model here while this one loaded.
            RemoveChildren(holder);
            var t = model.Transform;
            t.SetParent(holder.Transform, keepWorldPose: false);
            t.LocalPosition = Vector3.Zero;
            t.LocalEulerAngles = Vector3.Zero;
            t.LocalScale = Vector3.One;
        }
    }

    static bool IsLatest(GameObject holder, object swap) =>
        !holder.IsDestroyed && LatestSwap.TryGetValue(holder, out var latest) && ReferenceEquals(latest, swap);

    static void RemoveChildren(GameObject holder)
    {
        foreach (var child in holder.Transform.Children.ToArray())
            GameObject.DestroyImmediate(child.GameObject);
    }
}
