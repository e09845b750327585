using Haulage.Engine.Interface;

namespace Haulage.Content.Kit.Interface;

/// <summary>Full-screen grounds for pages shown without the 3D view behind them.</summary>
public static class Backdrops
{
    /// <summary>A clear-day sky fading to haze, as behind a showroom.</summary>
    public static readonly Sprite Sky = new ShapeSprite("sky", new ShapeStyle { Top = Palette.Sky, Bottom = Palette.SkyLow, Radius = 0 });

    public static Layout Ground(Sprite sprite) =>
        new(System.Numerics.Vector2.Zero, _ =>
        {
            var rect = Kit.Node("Ground");
            Kit.Paint(rect, sprite).Type = ImageType.Simple;
            return rect;
        });
}
