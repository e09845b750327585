using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Day;

/// <summary>
/// "Box_ConfirmUI": asks before a running day job is called off. Confirming ends the job it was
/// opened with, without reward, as long as the slot still holds that job.
/// </summary>
public sealed class ConfirmUICtr : UIPage
{
    public const string ConfirmButton = "cf_ConfirmBtn";
    public const string CloseButton = "cf_CloseBtn";
    public const string CancelReport = "CancelNormal";

    MapDataPrefabs? _map;

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        _map = args.Length > 0 ? args[0] as MapDataPrefabs : null;
    }

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    public void cf_ConfirmBtnClickEvent(PointerEvent pointer)
    {
        if (_map is { } map)
            DayJob.Cancel(map, carType => Report(map.MapId, carType));
        // A second press before the page has gone finds nothing to cancel.
        _map = null;
        GameUICtr.Instance.CloseUI(UINameEnum.Confirm);
    }

    static void Report(int task, int carType) =>
        SDKManager.Instance.EventReporting(CancelReport + nameof(GameEnum.TaskMode.Day) + Numbers.Text(task), 0,
            new Dictionary<string, object>
            {
                ["Mode"] = nameof(GameEnum.TaskMode.Day),
                ["Level"] = task,
                ["CarType"] = Numbers.Text(carType),
            });

    public void cf_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.Confirm);
}
