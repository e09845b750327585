/*
 * Builds the truck performance panel from a list of pieces that is used twice: first to measure
 * the panel's height, then to stack them inside it. The pieces start without figures, with an
 * empty name, a bare score prefix and bars at 0, and are filled in later through the node names
 * that PerformanceBox's constants give them.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Boxes;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Shared;

public static partial class SharedBoxes
{
    public const float PerformanceWidth = 340;

    const float NameHeight = 40;
    const float ScoreHeight = 34;
    const float PanelGap = 12;

    /// <summary>
    /// The performance panel of the truck pages: the truck's name, its score by a star, and four
    /// bars (torque, brakes, top speed, tank) that the rules slide to the truck's figures.
    /// </summary>
    public static Layout PerformancePanel()
    {
        // The order here is the order in the stack; a piece added to the list makes the panel grow
        // by itself.
        Layout[] pieces =
        [
            TruckName(),
            Score(),
            Rule(),
            Bar(PerformanceBox.TorqueBar, "扭矩", 0),
            Bar(PerformanceBox.BrakeBar, "制动", 0),
            Bar(PerformanceBox.SpeedBar, "极速", 0),
            Bar(PerformanceBox.FuelBar, "油箱", 0),
        ];
        // The gap must match the one given to Stack, and the two paddings match the body's inset
        // below; change one alone and the pieces no longer fit the panel.
        var height = StackHeight(pieces, PanelGap) + Spacing.Padding * 2;
        return new Layout(new Vector2(PerformanceWidth, height), _ =>
        {
            var rect = Node(nameof(PerformanceBox));
            rect.SizeDelta = new Vector2(PerformanceWidth, height);
            Paint(rect, KitSprites.Panel, touchable: true);
            Stack(Stretch("Body", rect, Spacing.Padding), Surface.Dark, pieces, 0, PanelGap);
            rect.GameObject.AddComponent<PerformanceBox>();
            return rect;
        });
    }

    /// <summary>
    /// A width of 0 leaves the width to the stack; only the height counts in the measuring.
    /// </summary>
    static Layout TruckName() => new(new Vector2(0, NameHeight), _ =>
    {
        var rect = Node(PerformanceBox.CarNameText);
        Label(rect, "", TypeSize.Heading, Palette.Paper, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
        return rect;
    });

    static Layout Score() => new(new Vector2(0, ScoreHeight), _ =>
    {
        var row = Node("pf_Score");
        // The star is 30 across and centred 15 in, so it ends at 30; the text starts at 40,
        // leaving 10 between them.
        IconImage(row, "star", ScoreHeight - 4, new Vector2(0, 0.5f), new Vector2((ScoreHeight - 4) / 2, 0));
        var text = Stretch(PerformanceBox.ScoreText, row);
        text.OffsetMin = new Vector2(ScoreHeight + 6, 0);
        Label(text, PerformanceBox.ScorePrefix, TypeSize.Body, Palette.Amber, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
        return row;
    });

    static Layout Rule() => new(new Vector2(0, 2), _ =>
    {
        var rect = Node("pf_Rule");
        Paint(rect, null, Palette.PanelEdge);
        return rect;
    });
}
