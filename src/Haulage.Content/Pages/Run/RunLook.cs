using Haulage.Content.Kit.Interface;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;

namespace Haulage.Content.Pages.Run;

/// <summary>Measures and colours the run's pages share.</summary>
static class RunLook
{
    /// <summary>Dims the road behind a page: dark enough to read on, light enough to see the truck waiting.</summary>
    public static readonly Color Dim = Color.Html("#0A111A").WithAlpha(0.55f);

    public const float StationWidth = 640;
    public const float StationButton = (StationWidth - Spacing.Padding * 2 - Spacing.Gap) / 2;

    /// <summary>A sunken well inside a panel, for the settings' tab contents.</summary>
    public static readonly Sprite Well = new ShapeSprite("run-well", new ShapeStyle
    {
        Top = Palette.Track.WithAlpha(0.7f),
        Bottom = Palette.Track.WithAlpha(0.5f),
        Radius = Spacing.CardRadius,
        Stroke = Palette.PanelEdge,
        StrokeWidth = 1.5f,
    });

    /// <summary>A soft sky behind a cargo's picture on the goods card.</summary>
    public static readonly Sprite PictureGround = new ShapeSprite("run-picture", new ShapeStyle
    {
        Top = Palette.SkyLow,
        Bottom = Palette.Sky.WithAlpha(0.55f),
        Radius = Spacing.CardRadius - 4,
    });

    /// <summary>The round tile a station's big icon sits on.</summary>
    public const float BadgeSize = 112;
}
