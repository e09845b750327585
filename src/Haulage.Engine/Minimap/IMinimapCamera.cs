namespace Haulage.Engine.Minimap;

/// <summary>
/// The camera above a vehicle that the minimap display shows: a component on the vehicle's body
/// beside the <see cref="Graphics.Camera"/> that draws the map from above.
/// </summary>
public interface IMinimapCamera;
