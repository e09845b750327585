using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;

namespace Haulage.Game.UI.Pages.Front.Challenge;

/// <summary>
/// The challenge picker "Box_ChallengeChoseCarUI", opened by the challenge start page with
/// [class, 2]: a challenge changes no truck's record, so every owned truck, one away on a job
/// too, can be taken, and the rows keep their laid-out texts.
/// </summary>
public sealed class ChallengeChoseCarUICtr : TruckPickerUICtr
{
    protected override string PageName => UINameEnum.ChallengeChoseCar;

    protected override int RowRules(GameObject row, int truck, CarEntityData record) => Ready;
}
