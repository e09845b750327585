using Haulage.Engine.Scenes;

namespace Haulage.Engine.Interface;

/// <summary>
/// Sets how many screen pixels one canvas unit takes. By default it follows the screen so that
/// the canvas is <see cref="ReferenceHeight"/> units high whatever the window.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public const float ReferenceHeight = 750;

    float scaleFactor = 1;

    /// <summary>Follow the screen height; setting <see cref="ScaleFactor"/> turns this off.</summary>
    public bool FollowScreen { get; set; } = true;

    public float ScaleFactor
    {
        get => scaleFactor;
        set
        {
            FollowScreen = false;
            Set(value);
        }
    }

    protected internal override void OnEnabled()
    {
        GameObject.World!.Screen.Resized += Follow;
        Follow();
    }

    protected internal override void OnDisabled() => GameObject.World!.Screen.Resized -= Follow;

    void Follow()
    {
        if (FollowScreen && GameObject.World is { } world)
            Set(world.Screen.Height / ReferenceHeight);
    }

    void Set(float value)
    {
        if (value <= 0 || value == scaleFactor)
            return;
        scaleFactor = value;
        GetComponent<Canvas>()?.Refit();
    }
}
