using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Run.Overlays;

/// <summary>
/// The game menu "Box_GameMenuUI", opened with [task mode]: the run stands still and silent while
/// it is open. The guide's novice run has no way back from here. Leaving asks the run to end once;
/// the menu stays until the main scene replaces it.
/// </summary>
public sealed class GameMenuUICtr : UIPage
{
    public const string ContinueButton = "gmenu_ContinueBtn";
    public const string SettingButton = "gmenu_SettingBtn";
    public const string BackButton = "gmenu_BackBtn";

    bool leaving;

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        RunPause.Time(paused: true);
        RunPause.Hearing(heard: false);
        GetUIByName(BackButton)?.SetActive(PageArgs.Mode(args, 0) != (int)GameEnum.TaskMode.ChallengNovice);
    }

    public override void OnClose(object?[] args)
    {
        base.OnClose(args);
        RunPause.Time(paused: false);
        RunPause.Hearing(heard: true);
    }

    public void gmenu_ContinueBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.GameMenu);

    public void gmenu_SettingBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.Setting);

    public void gmenu_BackBtnClickEvent(PointerEvent pointer)
    {
        // The main scene loads a few frames later: a second press must not start a second load.
        if (leaving)
            return;
        leaving = true;
        EventManager.Instance.Brocasts(EventNameEnum.GameOver);
    }
}
