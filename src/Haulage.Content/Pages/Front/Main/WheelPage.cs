using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.Data.Tables;
using Haulage.Game.UI.Pages.Front.Main;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>
/// The lucky wheel: the coloured disc with its eight prizes round the rim and the pointer above,
/// and beside it the words and the turn key, which shows the video mark when the free turn is spent.
/// </summary>
static class WheelPage
{
    const float Side = 300;
    const float Width = MainSprites.WheelSize + Side + Spacing.Padding * 2 + Spacing.Gap * 2;
    const float PointerWidth = 64;
    const float PointerHeight = 84;

    /// <summary>Where a slot's prize stands from the wheel's centre, and its picture's and amount's room.</summary>
    const float PrizeRadius = MainSprites.WheelSize * 0.31f;
    const float PrizeWidth = 92;
    const float PrizeHeight = 64;
    const float TurnHeight = 84;
    const float VideoMark = 44;

    public static Layout Layout() => RunDialog.Of<LuckBoxUICtr>("幸运转盘", "star", LuckBoxUICtr.CloseButton, Key.Escape, Width,
        Row(Wheel(), Side1()));

    static Layout Wheel() => new(new Vector2(MainSprites.WheelSize, MainSprites.WheelSize + 20), _ =>
    {
        var holder = Node("luckbox_Wheel");
        var disc = Node(LuckBoxUICtr.Wheel, holder, new Vector2(0.5f, 0), Vector2.Zero,
            new Vector2(MainSprites.WheelSize, MainSprites.WheelSize), new Vector2(0.5f, 0.5f));
        disc.AnchoredPosition = new Vector2(0, MainSprites.WheelSize / 2);
        Paint(disc, MainSprites.Wheel).Type = ImageType.Simple;
        var slots = Node(LuckBoxUICtr.Slots, disc);
        slots.Fill();
        var count = LuckBoxMessage.Count.Length;
        for (var k = 0; k < count; k++)
            Slot(slots, k, 360f / count);
        MainLook.Picture(disc, MainSprites.Hub, 84, Vector2.Zero, "luckbox_Hub");
        var pointer = Node("luckbox_Pointer", holder, new Vector2(0.5f, 1), new Vector2(0, 8), new Vector2(PointerWidth, PointerHeight), new Vector2(0.5f, 1));
        Paint(pointer, MainSprites.Pointer).Type = ImageType.Simple;
        return holder;
    });

    /// <summary>
    /// Slot k sits k slots clockwise from the top, upright as seen from the centre, so a turn of
    /// the wheel back by k slots brings it under the pointer.
    /// </summary>
    const float CountHeight = 30;

    static void Slot(RectTransform slots, int k, float slotDegrees)
    {
        var degrees = -k * slotDegrees;
        var radians = degrees * MathF.PI / 180;
        var item = Node("luckbox_Slot" + (k + 1), slots, new Vector2(0.5f, 0.5f),
            new Vector2(-MathF.Sin(radians) * PrizeRadius, MathF.Cos(radians) * PrizeRadius), new Vector2(PrizeWidth, PrizeHeight + 30), new Vector2(0.5f, 0.5f));
        item.LocalEulerAngles = new Vector3(0, 0, degrees);
        MainLook.RewardPicture(item, PrizeWidth, PrizeHeight, new Vector2(0, 14));
        // Pivoted at its centre, so that turning it upright leaves it where it was.
        var count = Node(Game.UI.Pages.Front.Main.DailyReward.CountName, item, new Vector2(0.5f, 0), new Vector2(0, CountHeight / 2 - 2), new Vector2(PrizeWidth + 8, CountHeight), new Vector2(0.5f, 0.5f));
        var text = Label(count, "0", TypeSize.Small, Palette.Paper, bold: true);
        text.Wrap = false;
        text.OutlineColor = Palette.ReadoutOutline;
        text.OutlineWidth = 3;
        count.GameObject.AddComponent<ReadsUpright>();
    }

    static Layout Side1() => Column(Side,
        Space(60),
        Title("转一转，好礼送不停"),
        Paragraph("每天免费转一次，看视频可以再转。", lines: 2),
        Space(24),
        TurnKey().WithKey(Key.Enter));

    /// <summary>The amber turn key; its "video" mark shows when the turn costs a video.</summary>
    static Layout TurnKey() => new(new Vector2(Side, TurnHeight), _ =>
    {
        var rect = Node(LuckBoxUICtr.TurnButton);
        rect.SizeDelta = new Vector2(Side, TurnHeight);
        Paint(rect, KitSprites.Primary, touchable: true);
        MakeButton(rect);
        var label = Stretch("Label", rect);
        label.OffsetMin = new Vector2(VideoMark + Spacing.Gap + 8, 6);
        label.OffsetMax = new Vector2(-Spacing.Gap, 0);
        var text = Label(label, LuckBoxUICtr.FreeLabel, TypeSize.Title, Palette.Ink, bold: true);
        text.Wrap = false;
        var mark = Node(LuckBoxUICtr.VideoMark, rect, new Vector2(0, 0.5f), new Vector2(Spacing.Gap + VideoMark / 2, 3), new Vector2(VideoMark, VideoMark), new Vector2(0.5f, 0.5f));
        Paint(mark, KitSprites.Video);
        IconImage(mark, "video", VideoMark * 0.6f, new Vector2(0.5f, 0.5f), new Vector2(0, 2));
        mark.GameObject.SetActive(false);
        return rect;
    });
}
