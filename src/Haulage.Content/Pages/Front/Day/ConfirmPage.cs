using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Engine.Input;
using Haulage.Game.UI.Pages.Front.Day;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Day;

/// <summary>The question before a running job is called off: what is lost, and one red key to do it.</summary>
static class ConfirmPage
{
    const float Width = 600;

    public static Layout Layout() =>
        RunDialog.Of<ConfirmUICtr>("取消任务", "clock", ConfirmUICtr.CloseButton, Key.Escape, Width,
            Paragraph("司机和车辆会马上返回，本单没有奖励，已用掉的油量、车况和司机体力不退还。", lines: 3).Sized(0, 110),
            WarningButton(ConfirmUICtr.ConfirmButton, "确定取消", "close", Width - Spacing.Padding * 2).WithKey(Key.Enter));
}
