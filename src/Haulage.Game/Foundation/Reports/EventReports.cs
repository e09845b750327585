namespace Haulage.Game.Foundation.Reports;

/// <summary>
/// The game's reported events (a purchase, a run left early). The platform bridge listens and
/// passes them on; without a listener a report goes nowhere.
/// </summary>
public sealed class EventReports : Singleton<EventReports>
{
    public event Action<string, IReadOnlyDictionary<string, object>>? Reported;

    public void Report(string eventId, IReadOnlyDictionary<string, object>? parameters = null) =>
        Reported?.Invoke(eventId, parameters ?? new Dictionary<string, object>());
}
