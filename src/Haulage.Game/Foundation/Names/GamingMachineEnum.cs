/*
 * Keys for StateMachineBase, which compares state names ordinally; nameof keeps each text equal to
 * its constant's identifier.
 */
namespace Haulage.Game.Foundation.Names;

/// <summary>The states of a delivery run.</summary>
public static class GamingMachineEnum
{
    public const string GameStart = nameof(GameStart);
    public const string GameGetGood = nameof(GameGetGood);
    public const string GameResult = nameof(GameResult);
    public const string GameOver = nameof(GameOver);
}
