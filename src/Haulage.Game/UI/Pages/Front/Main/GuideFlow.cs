using Haulage.Engine.Logging;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>
/// How the guide and daily-gift pages move their step flow on when the player is done with them:
/// the flow's current step is left and its next one entered.
/// </summary>
public static class GuideFlow
{
    /// <summary>Moves the named flow (<c>ProcessEnumName</c>) on by one step.</summary>
    public static Action<string> Next { get; set; } = name => Log.Warning($"流程{name}无人推进");
}
