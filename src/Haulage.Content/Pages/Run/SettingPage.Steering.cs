/*
 * Fills the operation and layout boxes that Area creates in the other half of this class.
 * OperationBox places a picture and its name between two arrows, and LayOutBox draws two mirrored
 * sketches through Sketch. Everything hangs from the box's top centre, so x offsets are signed
 * distances from the middle and y offsets are negative. The picture and name start as the steering
 * wheel, in nodes named by SettingUICtr's constants.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Run.Settings;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Run;

static partial class SettingPage
{
    const float SteeringTile = 190;
    const float SketchWidth = 300;
    const float SketchHeight = 170;
    const float TickSize = 48;

    /// <summary>The steering picture on a light tile between two arrows, its name below.</summary>
    static void OperationBox(RectTransform box)
    {
        var tile = Node("Tile", box, new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(SteeringTile, SteeringTile), new Vector2(0.5f, 1));
        Paint(tile, KitSprites.Card);
        var icon = Node(SettingUICtr.OperationIconName, tile, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 150));
        var image = Paint(icon, SettingSprites.Wheel);
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
        // Half the tile, a padding and half the arrow put the arrow's near edge exactly one
        // padding from the tile, the same on both sides.
        BigArrow(box, SettingUICtr.OperationLeft, SettingSprites.Left, -(SteeringTile / 2 + Spacing.Padding + Spacing.IconButton / 2));
        BigArrow(box, SettingUICtr.OperationRight, SettingSprites.Right, SteeringTile / 2 + Spacing.Padding + Spacing.IconButton / 2);
        // The tile ends at 12 + 190 = 202, so the title at 214 starts 12 below it.
        var title = Node(SettingUICtr.OperationTitleName, box, new Vector2(0.5f, 1), new Vector2(0, -(SteeringTile + 24)), new Vector2(400, 44), new Vector2(0.5f, 1));
        Label(title, "方向盘", TypeSize.Title, Palette.Amber, bold: true).Wrap = false;
        var hint = Node("Hint", box, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(BoxWidth, 30), new Vector2(0.5f, 0));
        Label(hint, "方向盘：拖动转向；按键：按住左右按钮转向", TypeSize.Small, Palette.PaperSoft).Wrap = false;
    }

    static void BigArrow(RectTransform box, string name, Sprite chevron, float x)
    {
        // The pivot is the button's centre, so 12 + 190 / 2 = 107 below the top lines it up with
        // the middle of the tile. The 12 repeats the tile's own top offset and must change with
        // it.
        var button = Node(name, box, new Vector2(0.5f, 1), new Vector2(x, -(12 + SteeringTile / 2)), new Vector2(Spacing.IconButton, Spacing.IconButton), new Vector2(0.5f, 0.5f));
        Paint(button, KitSprites.Round, touchable: true);
        MakeButton(button);
        var icon = Node("Icon", button, new Vector2(0.5f, 0.5f), new Vector2(0, 2), new Vector2(Spacing.IconButton * 0.5f, Spacing.IconButton * 0.5f));
        Paint(icon, chevron).Type = ImageType.Simple;
    }

    /// <summary>Two sketches of the driving screen, pedals on the left or on the right, each with its name below.</summary>
    static void LayOutBox(RectTransform box)
    {
        // Each sketch is centred half its width plus a padding from the middle, which leaves two
        // paddings between the pair.
        Sketch(box, SettingUICtr.LayOutLeftSelect, SettingUICtr.LayOutLeft, "操控在左", pedalsLeft: true, -(SketchWidth / 2 + Spacing.Padding));
        Sketch(box, SettingUICtr.LayOutRightSelect, SettingUICtr.LayOutRight, "操控在右", pedalsLeft: false, SketchWidth / 2 + Spacing.Padding);
    }

    /// <summary>
    /// Builds one choice as two separate buttons, the drawn screen and the named button under it,
    /// so both names need handling by the page's script.
    /// </summary>
    static void Sketch(RectTransform box, string select, string button, string label, bool pedalsLeft, float x)
    {
        var screen = Node(select, box, new Vector2(0.5f, 1), new Vector2(x, -12), new Vector2(SketchWidth, SketchHeight), new Vector2(0.5f, 1));
        Paint(screen, KitSprites.Card, touchable: true);
        MakeButton(screen);
        var road = Node("Road", screen, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SketchWidth - 24, SketchHeight - 24));
        Paint(road, new ShapeSprite("sketch-road", new ShapeStyle { Top = Palette.Sky, Bottom = Color.Html("#8BA17A"), Radius = 10 }));
        // Steering on one side, the pedals on the other: the sketch shows where each hand goes.
        var wheelSide = pedalsLeft ? 1f : 0f;
        // The side value serves as both anchor and pivot, so the wheel keeps 14 from its edge
        // whichever side it is on; the offset's sign flips to point inward.
        var wheel = Node("Wheel", road, new Vector2(wheelSide, 0), new Vector2(pedalsLeft ? -14 : 14, 12), new Vector2(60, 60), new Vector2(wheelSide, 0));
        var wheelImage = Paint(wheel, SettingSprites.Wheel);
        wheelImage.Type = ImageType.Simple;
        for (var i = 0; i < 2; i++)
        {
            // The pedals take the opposite side and step inward by 40. With pedals on the left
            // they start at 14 and 54, and as each is 32 wide there is 8 between them; on the
            // right the offsets are -14 and -54.
            var pedal = Node("Pedal", road, new Vector2(1 - wheelSide, 0), new Vector2((pedalsLeft ? 14 : -14) + (pedalsLeft ? 1 : -1) * i * 40, 12),
                new Vector2(32, i == 0 ? 52 : 64), new Vector2(1 - wheelSide, 0));
            Paint(pedal, i == 0 ? KitSprites.Danger : KitSprites.Video);
        }
        // Both sketches get a tick of the same name, told apart by their parent. The positive
        // offset pushes it 10 past the screen's top right corner.
        var tick = Node(SettingUICtr.TickName, screen, Vector2.One, new Vector2(10, 10), new Vector2(TickSize, TickSize), new Vector2(1, 1));
        Paint(tick, KitSprites.Round, Palette.Green);
        IconImage(tick, "check", TickSize * 0.6f, new Vector2(0.5f, 0.5f), new Vector2(0, 1));
        // This is built into the box, not the screen, so it needs the sketch's x again. The screen
        // ends at 182 and the button starts at 200.
        SecondaryButton(button, label, width: SketchWidth - 40)
            .At(new Vector2(0.5f, 1), new Vector2(x, -(SketchHeight + 30)), new Vector2(0.5f, 1))
            .Build(box, Surface.Dark);
    }
}
