using Haulage.Engine.Graphics;

namespace Haulage.Engine.Minimap;

/// <summary>The camera above a vehicle that the minimap display shows, on the vehicle's body.</summary>
public interface IMinimapCamera
{
    /// <summary>The picture the display puts on screen.</summary>
    RenderTexture Picture { get; }
}
