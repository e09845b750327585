namespace Haulage.Game.Run.Vehicle;

/// <summary>
/// The owner of one latch's timer. The timer service keeps one timer per owner, so each latch
/// has an owner of its own: setting one latch never replaces the other's timer.
/// </summary>
sealed class LatchTimer(Action clear)
{
    public void Clear(object?[] args) => clear();
}
