using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Scenes;

/// <summary>A marker a game scene may carry for debugging tools; it does nothing in a run.</summary>
public sealed class DeBugGamingManager : Behaviour;
