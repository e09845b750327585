/*
 * Supplies the saved sign-in time and page name; the base step decides between opening and moving
 * on.
 */
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;

namespace Haulage.Game.Foundation.Flows;

/// <summary>The daily sign-in, once a day.</summary>
public sealed class SignProcess : DailyPageStep
{
    protected override long LastTaken => JsonToPrefabs.GetSignData().LastSignTime;

    protected override string Page => UINameEnum.Sign;
}
