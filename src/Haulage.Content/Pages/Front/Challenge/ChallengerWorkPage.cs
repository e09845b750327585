/*
 * Lays out the dialog shown before a challenge run: a truck slot above a start key, both set into
 * the shared run dialog with ChallengerWorkUICtr as its script. The slot starts with the
 * empty-truck picture and a blank name. Its live nodes take their names from constants on the
 * script, so the layout and the script agree on them.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Challenge;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Challenge;

/// <summary>
/// The challenge start page: the proposed truck in a slot that opens the picker when touched,
/// and the one amber key that starts the run.
/// </summary>
static class ChallengerWorkPage
{
    const float Width = 640;
    /// <summary>
    /// The room left between the dialog's side paddings; the start key is this wide, and the slot's
    /// text widths are worked out from it.
    /// </summary>
    const float Inner = Width - Spacing.Padding * 2;
    const float SlotHeight = 168;
    const float PictureWidth = 160;
    const float PictureHeight = 128;
    const float SwapWidth = 168;
    const float SwapHeight = 52;

    public static Layout Layout() =>
        RunDialog.Of<ChallengerWorkUICtr>("挑战任务", "road", ChallengerWorkUICtr.CloseButton, Key.Escape, Width,
            Slot(),
            PrimaryButton(ChallengerWorkUICtr.StartButton, "开始挑战", "road", Inner).WithKey(Key.Enter));

    static Layout Slot() => new(new Vector2(0, SlotHeight), _ =>
    {
        var slot = Node(ChallengerWorkUICtr.CarButton);
        Paint(slot, KitSprites.Card, touchable: true);
        // The whole slot is the button, so a touch on the picture or the name counts as well as
        // one on the swap key.
        MakeButton(slot);

        var tile = Node("Tile", slot, new Vector2(0, 0.5f), new Vector2(Spacing.Gap, 0), new Vector2(PictureWidth + 12, PictureHeight + 12));
        Paint(tile, ChallengeSprites.PictureTile);
        var picture = Node(ChallengerWorkUICtr.CarIcon, tile, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PictureWidth, PictureHeight));
        var pictureImage = Paint(picture, ChallengeSprites.EmptyTruck);
        pictureImage.Type = ImageType.Simple;
        // Keeps a truck's picture in proportion when it is not 160 by 128 like the empty slot's
        // drawing.
        pictureImage.PreserveAspect = true;

        // The text column starts after a gap, the 172-wide tile and another gap. Its widths take
        // off one more gap, which keeps a margin on the right.
        var left = Spacing.Gap * 2 + PictureWidth + 12;
        var caption = Node("Caption", slot, new Vector2(0, 1), new Vector2(left, -22), new Vector2(Inner - left - Spacing.Gap, 30));
        Label(caption, "参赛车型", TypeSize.Small, Palette.InkSoft, horizontal: HorizontalAlign.Left).Wrap = false;
        var name = Node(ChallengerWorkUICtr.CarName, slot, new Vector2(0, 1), new Vector2(left, -54), new Vector2(Inner - left - Spacing.Gap, 44));
        Label(name, "", TypeSize.Title, Palette.Ink, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;

        // Only looks like a key: it gets no button of its own, and the slot around it does the
        // work.
        var swap = Node("Swap", slot, Vector2.Zero, new Vector2(left, 20), new Vector2(SwapWidth, SwapHeight));
        Paint(swap, KitSprites.Secondary);
        IconImage(swap, "truck", 30, new Vector2(0, 0.5f), new Vector2(26, 3));
        var words = Stretch("Text", swap);
        words.OffsetMin = new Vector2(44, 6);
        Label(words, "更换车辆", TypeSize.Body, Palette.Ink, bold: true).Wrap = false;
        return slot;
    });
}
