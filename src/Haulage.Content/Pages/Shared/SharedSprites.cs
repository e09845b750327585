using Haulage.Content.Kit.Interface;
using Haulage.Engine.Interface;

namespace Haulage.Content.Pages.Shared;

/// <summary>The shapes the shared boxes draw beyond the kit's own.</summary>
static class SharedSprites
{
    /// <summary>A round green button: a video for a reward, small enough to sit on a readout.</summary>
    public static readonly Sprite VideoBadge = new ShapeSprite("video-badge", new ShapeStyle
    {
        Top = Palette.Green,
        Bottom = Palette.GreenBottom,
        Radius = 999,
        Stroke = Palette.GreenDepth,
        StrokeWidth = 1.5f,
        Depth = 3,
        DepthColor = Palette.GreenDepth,
        Highlight = Haulage.Engine.Graphics.Color.White.WithAlpha(0.45f),
    });

    /// <summary>The toast's dark pill.</summary>
    public static readonly Sprite Toast = new ShapeSprite("toast", new ShapeStyle
    {
        Top = Palette.PanelTop.WithAlpha(0.96f),
        Bottom = Palette.PanelBottom.WithAlpha(0.96f),
        Radius = 999,
        Stroke = Palette.Amber,
        StrokeWidth = 2,
        Shadow = Palette.Shadow,
        ShadowBlur = 12,
        ShadowOffset = 5,
    });
}
