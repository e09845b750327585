namespace Haulage.Engine.Scenes;

/// <summary>The text tags the engine itself knows.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
}
