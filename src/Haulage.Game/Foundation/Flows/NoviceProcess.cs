using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Foundation.Flows;

/// <summary>The guide's first step: the guide page, with the novice run or a skip.</summary>
public sealed class NoviceProcess : ProcessBase
{
    public const string SuccessReport = "Novice_Success";

    public override void OnEnter(object?[] args) => GameUICtr.Instance.OpenUI(UINameEnum.NewGuideUI);

    public override void OnLeave(object?[] args) => SDKManager.Instance.EventReporting(SuccessReport);

    public override void OnUpdate() { }
}
