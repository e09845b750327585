namespace Haulage.Engine.Scenes;

/// <summary>
/// Building a template: objects made inside <see cref="Build"/> stay dormant (no world, no
/// calls) until the finished tree is instantiated. A template may be built on a worker thread.
/// </summary>
public static class Template
{
    [ThreadStatic]
    static int depth;

    public static bool IsBuilding => depth > 0;

    public static GameObject Build(Func<GameObject> build)
    {
        depth++;
        try
        {
            return build();
        }
        finally
        {
            depth--;
        }
    }

    public static T Build<T>(Func<T> build)
    {
        depth++;
        try
        {
            return build();
        }
        finally
        {
            depth--;
        }
    }
}
