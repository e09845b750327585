/*
 * Builds both truck pickers from one generic layout, so that they differ only in the script placed
 * on the dialog. Picker puts a vertical recycling list in the run dialog, Row supplies the layout
 * for the sample item and for each further one, and MoreInShop adds a note to the list's window.
 * The question dialog is built into the root afterwards, so it lies over the rows.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.UI.Pages.Front.Challenge;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Challenge;

/// <summary>
/// The two truck pickers, one layout: a dialog with the class's trucks as rows (picture, name,
/// what is wrong with it, and its key), and the question dialog waiting inside.
/// </summary>
static class TruckPickerPages
{
    const float Width = 780;
    const float RowHeight = 112;
    const int RowGap = 12;
    const int RowsInView = 4;
    const float HeadWidth = 110;
    const float HeadHeight = 88;
    const float KeyWidth = 176;
    const float KeyHeight = 68;

    public static Layout DayPicker() => Picker<ChoseCarUICtr>();

    public static Layout ChallengePicker() => Picker<ChallengeChoseCarUICtr>();

    /// <summary>
    /// Node names come from TruckPickerUICtr whichever script is used, so a change to the rows or
    /// their names reaches both pickers. The window shows four whole rows with the gaps between
    /// them but none after the last: 4 * (112 + 12) - 12 = 484. The item width of 0 is fine because
    /// a vertical list stretches its items across the window.
    /// </summary>
    static Layout Picker<TScript>() where TScript : Component, new() =>
        RunDialog.Of<TScript>("选择车辆", "truck", TruckPickerUICtr.CloseButton, Key.Escape, Width,
                RecyclingList.Of(TruckPickerUICtr.ListName, SuperScaleDirection.Vertical, Row(), new Vector2(0, RowHeight), RowGap, Surface.Light, RunLook.Well)
                    .With(MoreInShop)
                    .Sized(0, RowsInView * (RowHeight + RowGap) - RowGap))
            .With(root => SharedBoxes.GameTip().Build(root, Surface.Dark));

    /// <summary>Where the rows end, a word on where more trucks come from; rows scroll over it.</summary>
    static void MoreInShop(RectTransform list)
    {
        const string More = "想要更多卡车？去车行看看吧";
        const float Icon = 32;
        // The note is centred as one block, so its width has to be known: icon, 12 of air, the
        // measured words and 4 to spare. The words are measured at the label's own size; change
        // the two together or the block sits off centre.
        var width = Icon + 12 + TextLayout.Build(More, TypeSize.Body, false, 1, null).Width + 4;
        var note = Node("More", list, new Vector2(0.5f, 0), new Vector2(0, Spacing.Gap), new Vector2(width, 40), new Vector2(0.5f, 0));
        // First among the window's children, so the rows draw over it. It hangs on the window and
        // not on the content, and so stays put while the rows scroll.
        note.SetSiblingIndex(0);
        IconImage(note, "truck", Icon, new Vector2(0, 0.5f), new Vector2(Icon / 2, 0));
        var words = Stretch("Text", note);
        words.OffsetMin = new Vector2(Icon + 12, 0);
        Label(words, More, TypeSize.Body, Palette.PaperSoft, horizontal: HorizontalAlign.Left).Wrap = false;
    }

    static Layout Row() => new(new Vector2(0, RowHeight), _ =>
    {
        var row = Node("Truck");
        Paint(row, KitSprites.Card);

        var tile = Node("Tile", row, new Vector2(0, 0.5f), new Vector2(Spacing.Gap, 0), new Vector2(HeadWidth + 12, HeadHeight + 8));
        Paint(tile, ChallengeSprites.PictureTile);
        var head = Node(TruckPickerUICtr.HeadImage, tile, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(HeadWidth, HeadHeight));
        var headImage = Paint(head, ChallengeSprites.EmptyTruck);
        headImage.Type = ImageType.Simple;
        headImage.PreserveAspect = true;

        var left = Spacing.Gap * 2 + HeadWidth + 12;
        // The key's width with a gap on either side, kept free so that long names end before the
        // key.
        var right = Spacing.Gap * 2 + KeyWidth;
        var name = Node(TruckPickerUICtr.NameText, row, new Vector2(0, 0.5f), new Vector2(left, 16), new Vector2(0, 40), new Vector2(0, 0.5f));
        // Stretches the name with the row: the right anchor moves to the row's edge first, then
        // the offset pulls the end back by the key's room. The offset is measured from the anchor,
        // so it would mean another place without this line.
        name.AnchorMax = new Vector2(1, 0.5f);
        name.OffsetMax = name.OffsetMax with { X = -right };
        Label(name, "", TypeSize.Heading, Palette.Ink, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
        // Centred 22 below the middle and 30 tall, it reaches from -37 to -7; the name above spans
        // -4 to 36, which leaves 3 between them.
        var stage = Node(TruckPickerUICtr.StageText, row, new Vector2(0, 0.5f), new Vector2(left, -22), new Vector2(0, 30), new Vector2(0, 0.5f));
        stage.AnchorMax = new Vector2(1, 0.5f);
        stage.OffsetMax = stage.OffsetMax with { X = -right };
        Label(stage, "", TypeSize.Small, Palette.RedBottom, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;

        var key = Node(TruckPickerUICtr.RowButton, row, new Vector2(1, 0.5f), new Vector2(-Spacing.Gap, 0), new Vector2(KeyWidth, KeyHeight));
        Paint(key, KitSprites.Primary, touchable: true);
        // Only the key is a button here; touching the rest of the row picks nothing.
        key.GameObject.AddComponent<Button>();
        var label = Node(TruckPickerUICtr.RowButtonText, key);
        label.Fill();
        label.OffsetMin = new Vector2(8, 6);
        label.OffsetMax = new Vector2(-8, 0);
        Label(label, "选择", TypeSize.Button, Palette.Ink, bold: true).Wrap = false;
        return row;
    });
}
