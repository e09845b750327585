using Haulage.Engine.Graphics;

namespace Haulage.Engine.Minimap;

/// <summary>
/// The camera above a vehicle that the minimap display shows: a component on the vehicle's body
/// with the <see cref="Graphics.Camera"/> that draws the map from above.
/// </summary>
public interface IMinimapCamera
{
    /// <summary>The engine camera; it stays off until it is given a picture to draw into.</summary>
    Camera? Camera { get; }
}
