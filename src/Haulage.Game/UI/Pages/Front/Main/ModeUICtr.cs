/*
 * Routes the four mode buttons: two open another page through GameUICtr, the other two only show a
 * tip. The page keeps no state of its own. BarTitle and BarBack supply the inherited top bar with
 * its title and with the action that closes this page.
 */
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>The choice of what to play: the day tasks or the challenges; two more modes are still to come.</summary>
public sealed class ModeUICtr : MainTopBoxPage
{
    public const string Title = "模式";
    public const string DayButton = "mode_DayBtn";
    public const string ChallengeButton = "mode_ChallengeBtn";
    public const string Other1Button = "mode_Other1Btn";
    public const string Other2Button = "mode_Other2Btn";
    public const string NotOpenTip = "暂未开放";

    protected override string BarTitle => Title;
    protected override Action? BarBack => BackClickEvent;

    /// <summary>
    /// Nothing here closes the mode page when another opens; only BackClickEvent calls CloseUI for
    /// it.
    /// </summary>
    public void mode_DayBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.Normal);

    public void mode_ChallengeBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.Challenge);

    public void mode_Other1BtnClickEvent(PointerEvent pointer) => ShowTip(NotOpenTip);

    public void mode_Other2BtnClickEvent(PointerEvent pointer) => ShowTip(NotOpenTip);

    void BackClickEvent() => GameUICtr.Instance.CloseUI(UINameEnum.Mode);
}
