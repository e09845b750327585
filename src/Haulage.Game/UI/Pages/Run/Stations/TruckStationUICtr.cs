using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.UI.Pages.Run.Stations;

/// <summary>
/// What the refuel and repair pages share: each prices what one truck lacks. From a run they open
/// with [truck key, the run's reading], from the day picker with [truck key] and the saved record;
/// opened bare they keep the current truck and the starting price.
/// </summary>
public abstract class TruckStationUICtr : StationUICtr
{
    public bool IsGaming;
    public string currCarName = "";

    protected override bool LeavesRunOnClose => IsGaming;

    /// <summary>The event reported when a video pays.</summary>
    protected abstract string VideoReportId { get; }

    /// <summary>Works out the price for <see cref="currCarName"/> and shows it; the run's reading is at 1 when <see cref="IsGaming"/>.</summary>
    protected abstract void ShowPriceFor(object?[] args);

    /// <summary>Puts the truck's saved record right (its tank or its condition).</summary>
    protected abstract void Mend(CarEntityData record);

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        if (args.Length == 0)
        {
            currCarName = LocalStorage.Instance.CurrCarName;
            return;
        }
        currCarName = PageArgs.Text(args, 0);
        IsGaming = args.Length > 1;
        ShowPriceFor(args);
    }

    protected override void RestoreProgress()
    {
        var record = Record(currCarName);
        Mend(record);
        SaveRecord(currCarName, record);
    }

    protected override void PaidByVideo()
    {
        TellRun();
        Restore();
        Report(VideoReportId);
    }
}
