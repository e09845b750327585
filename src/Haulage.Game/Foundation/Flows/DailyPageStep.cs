using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Foundation.Flows;

/// <summary>
/// A daily-gift step: opens its page when a new day has begun since the gift was last taken,
/// else moves the flow straight on. The page moves the flow on when it closes.
/// </summary>
public abstract class DailyPageStep : ProcessBase
{
    /// <summary>Unix milliseconds when the gift was last taken; 0 never.</summary>
    protected abstract long LastTaken { get; }

    protected abstract string Page { get; }

    public override void OnEnter(object?[] args)
    {
        if (Tool.CheckNextDayTime(LastTaken))
            GameUICtr.Instance.OpenUI(Page);
        else
            ProcessSystem.Instance.NextProcess(ProcessEnumName.DayGift, 0);
    }

    public override void OnLeave(object?[] args) { }

    public override void OnUpdate() { }
}
