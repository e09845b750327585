namespace Haulage.Game.Foundation.Scenes;

/// <summary>How a scene comes in: the engine holds one scene at a time, so the one being left is unloaded.</summary>
public enum LoadSceneMode
{
    Single,
}
