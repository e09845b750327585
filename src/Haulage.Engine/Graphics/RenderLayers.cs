namespace Haulage.Engine.Graphics;

/// <summary>The renderer layers the game uses, a bit each (see <see cref="MeshRenderer.Layer"/> and <see cref="Camera.LayerMask"/>).</summary>
public static class RenderLayers
{
    /// <summary>The world as everyone sees it.</summary>
    public const int Default = 1;

    /// <summary>The flat picture of roads, route and markers that only the minimap's camera draws.</summary>
    public const int Minimap = 1 << 8;

    /// <summary>What an ordinary camera draws: every layer but the minimap's.</summary>
    public const int AllButMinimap = ~Minimap;
}
