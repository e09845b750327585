using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Game.UI.Pages.Run.Overlays;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Run;

/// <summary>
/// The game menu and the road-reset question. Esc closes either; leaving the run is a red button
/// that only a finger presses.
/// </summary>
static class MenuPages
{
    const float MenuWidth = 520;
    const float MenuButton = MenuWidth - Spacing.Padding * 2;

    public static Layout GameMenu() =>
        RunDialog.Of<GameMenuUICtr>("暂停", "clock", null, null, MenuWidth,
            Caption("车辆已停稳，时间暂停"),
            PrimaryButton(GameMenuUICtr.ContinueButton, "继续驾驶", "road", MenuButton).WithKey(Key.Escape),
            SecondaryButton(GameMenuUICtr.SettingButton, "设置", "settings", MenuButton),
            BackSlot());

    /// <summary>
    /// The red way back, over a line that shows only when the rules hide the button (in the
    /// guide's novice run), so the menu never has a hole in it.
    /// </summary>
    static Layout BackSlot() =>
        new(new Vector2(MenuButton, Spacing.ButtonHeight), surface =>
        {
            var slot = Node("BackSlot");
            slot.SizeDelta = new Vector2(MenuButton, Spacing.ButtonHeight);
            var note = Stretch("Note", slot);
            Label(note, "完成新手教程后即可自由接单", TypeSize.Body, Palette.PaperSoft).Wrap = false;
            var back = WarningButton(GameMenuUICtr.BackButton, "结束运输，返回", "back", MenuButton).Build(slot, surface);
            back.Fill();
            return slot;
        });

    public static Layout RoadReset() =>
        RunDialog.Of<RoadResetUICtr>("重置车辆", "road", RoadResetUICtr.CloseButton, Key.Escape, 600,
            Paragraph("卡住了？把车辆放回最近的道路上继续行驶。", lines: 1),
            PrimaryButton(RoadResetUICtr.ConfirmButton, "放回道路", "check", width: 320).WithKey(Key.Enter));
}
