/*
 * Holds the shared measurements that pages and pieces calculate with, so a change here also moves
 * whatever is derived from it.
 */
namespace Haulage.Content.Kit.Interface;

/// <summary>Type sizes, in canvas units (the canvas is 750 high).</summary>
public static class TypeSize
{
    public const float Display = 40;
    public const float Title = 34;
    public const float Heading = 28;
    public const float Button = 28;
    public const float Body = 24;
    public const float Small = 20;
    public const float Caption = 17;
}

/// <summary>Gaps and sizes shared by every page, in canvas units.</summary>
public static class Spacing
{
    public const float Gap = 16;
    public const float Padding = 28;
    public const float ButtonHeight = 76;
    public const float ButtonWidth = 260;
    public const float IconButton = 64;
    public const float Icon = 36;
    public const float DialogWidth = 680;
    public const float DialogHeader = 92;
    public const float TopBarHeight = 84;
    public const float TabHeight = 60;
    /// <summary>
    /// The fill is inset by 3 on each side, which leaves it 16 high.
    /// </summary>
    public const float BarHeight = 22;
    /// <summary>
    /// Leaves 14 units above and below a list row's 68-unit icon, and 72 for its title and detail,
    /// which need 38 + 30.
    /// </summary>
    public const float RowHeight = 96;
    public const float KeyCap = 30;
    public const float PanelRadius = 24;
    public const float CardRadius = 16;
    public const float ButtonRadius = 18;
}
