using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Scenes;

/// <summary>A marker a game scene may carry beside its traffic; the traffic keeps its own data.</summary>
public sealed class TrafficData : Behaviour;
