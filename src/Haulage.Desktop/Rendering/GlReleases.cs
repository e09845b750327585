using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// The card's copies of meshes and textures the game has let go. The collector finds them on its
/// own thread, where GL cannot be called, so their names wait here until the next frame drawn on
/// the same context deletes them.
/// </summary>
static class GlReleases
{
    static readonly ConcurrentQueue<(GL Gl, Action<GL> Delete)> Due = new();

    public static void Later(GL gl, Action<GL> delete) => Due.Enqueue((gl, delete));

    /// <summary>Deletes what is due on this context; what belongs to another waits for its frame.</summary>
    public static void DeleteDue(GL gl)
    {
        for (var left = Due.Count; left > 0 && Due.TryDequeue(out var due); left--)
            if (due.Gl == gl)
                due.Delete(gl);
            else
                Due.Enqueue(due);
    }
}
