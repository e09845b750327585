using Haulage.Engine.Scenes;

namespace Haulage.Engine.Interface;

/// <summary>Clips the children to the element's rectangle, for drawing and for touching.</summary>
public sealed class RectMask : Behaviour
{
}
