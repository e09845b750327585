using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic;

/// <summary>Carries a map's lane graph on the map's root, where traffic and route displays find it.</summary>
public sealed class LaneNetwork : Component
{
    public LaneGraph? Graph { get; set; }
}
