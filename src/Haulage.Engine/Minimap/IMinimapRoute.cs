using Haulage.Engine.Scenes;

namespace Haulage.Engine.Minimap;

/// <summary>A map's route component: the minimap draws the way from the start object to the destination.</summary>
public interface IMinimapRoute
{
    GameObject? Start { get; set; }

    /// <summary>Where the route leads; none hides the route.</summary>
    GameObject? Destination { get; set; }
}
