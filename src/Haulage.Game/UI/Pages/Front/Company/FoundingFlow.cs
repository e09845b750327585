using Haulage.Engine.Logging;

namespace Haulage.Game.UI.Pages.Front.Company;

/// <summary>
/// What follows the company's founding: the guide flow moves on to its next step. The step flows
/// set <see cref="Next"/> when they start; until then confirming only notes that nothing follows.
/// </summary>
public static class FoundingFlow
{
    public static Action Next = () => Log.Warning("公司已注册，但新手引导流程尚未就绪");
}
