using Haulage.Engine.Scenes;

namespace Haulage.Engine.Interface;

/// <summary>Fades a whole subtree and can make it let pointers through.</summary>
public sealed class CanvasGroup : Behaviour, ITintSource
{
    public float Alpha { get; set; } = 1;

    /// <summary>False: pointers pass through the subtree as if it were not there.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public Tint Tint => new(Alpha: Alpha);
}

/// <summary>A component that changes the look of its object and everything under it.</summary>
public interface ITintSource
{
    Tint Tint { get; }
}
