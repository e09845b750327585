/*
 * Distinguishes two timer modes; a field left unset reads as Loop.
 */
namespace Haulage.Game.Foundation.Timers;

public enum TimeType
{
    Loop = 0,
    One = 1,
}
