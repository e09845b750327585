using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;

namespace Haulage.Game.Foundation.Flows;

/// <summary>The lucky wheel's free turn, once a day.</summary>
public sealed class LuckBoxProcess : DailyPageStep
{
    protected override long LastTaken => JsonToPrefabs.GetLuckBoxData().LastTurnTime;

    protected override string Page => UINameEnum.LuckBox;
}
