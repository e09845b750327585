using Haulage.Engine.Scenes;

namespace Haulage.Engine.Graphics;

/// <summary>What one display quality level turns on.</summary>
/// <param name="ShadowMapSize">Pixels along each side of the sun's shadow map; 0 for no shadows.</param>
/// <param name="ShadowDistance">Metres from the camera that shadows reach.</param>
/// <param name="ShadowTaps">Shadow samples per pixel (2, 4 or 9), each a filtered 2x2 compare: more is softer and costs more.</param>
/// <param name="Samples">Multisampled anti-aliasing: samples per pixel; 1 for none.</param>
/// <param name="SmoothEdges">Anti-aliasing by one pass over the finished picture, far cheaper than multisampling without a graphics card.</param>
public readonly record struct QualityLevel(int ShadowMapSize, float ShadowDistance, int ShadowTaps, int Samples, bool SmoothEdges = false)
{
    public bool Shadows => ShadowMapSize > 0;
}

/// <summary>The display quality, 1 (low) to 4 (very high); 2 is the default.</summary>
public sealed class Quality
{
    public const int Lowest = 1;
    public const int Highest = 4;
    public const int Default = 2;

    static readonly QualityLevel[] Levels =
    [
        new(ShadowMapSize: 0, ShadowDistance: 0, ShadowTaps: 0, Samples: 1),
        new(ShadowMapSize: 1024, ShadowDistance: 45, ShadowTaps: 2, Samples: 1),
        new(ShadowMapSize: 2048, ShadowDistance: 70, ShadowTaps: 4, Samples: 1, SmoothEdges: true),
        new(ShadowMapSize: 4096, ShadowDistance: 90, ShadowTaps: 9, Samples: 8),
    ];

    int level = Default;

    /// <summary>The current level; a value outside 1 to 4 is taken as the nearest one.</summary>
    public int Level
    {
        get => level;
        set
        {
            var clamped = Math.Clamp(value, Lowest, Highest);
            if (clamped == level)
                return;
            level = clamped;
            Changed?.Invoke();
        }
    }

    /// <summary>What the level turns on, unless <see cref="Custom"/> stands in for it.</summary>
    public QualityLevel Settings => Custom ?? For(level);

    /// <summary>Settings of its own for a world the player's choice does not reach (the picture stage).</summary>
    public QualityLevel? Custom { get; set; }

    public event Action? Changed;

    public static QualityLevel For(int level) => Levels[Math.Clamp(level, Lowest, Highest) - 1];

    /// <summary>The world's quality, at the default level the first time it is asked for.</summary>
    public static Quality Of(World world)
    {
        if (world.Service<Quality>() is { } quality)
            return quality;
        quality = new Quality();
        world.AddService(quality);
        return quality;
    }
}
