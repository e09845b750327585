namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>Where a turn of the lucky wheel ends and how it gets there.</summary>
public static class WheelSpin
{
    public const int FewestTurns = 5;
    public const int MostTurns = 9;
    /// <summary>Degrees in a turn; a slot's width is this over the slots in whole degrees.</summary>
    public const int FullTurn = 360;

    /// <summary>How long a spin takes, seconds.</summary>
    public const float Seconds = 2;

    /// <summary>
    /// The slot won and the full turns made on the way. The last slot, the wheel's big prize, is
    /// on the wheel to be seen and never drawn.
    /// </summary>
    public static (int Index, int Turns) Draw(Random random, int slots)
    {
        var index = random.Next(0, slots - 1);
        var turns = random.Next(FewestTurns, MostTurns + 1);
        return (index, turns);
    }

    /// <summary>The wheel's final angle, degrees: slot k stands at k slot widths (whole degrees).</summary>
    public static int Target(int turns, int index, int slots) => turns * FullTurn + FullTurn / slots * index;

    /// <summary>Slow off the mark, fast through the middle and slow into the slot.</summary>
    public static float CircularInOut(float t) => t < 0.5f
        ? (1 - MathF.Sqrt(1 - MathF.Pow(2 * t, 2))) / 2
        : (MathF.Sqrt(1 - MathF.Pow(2 * t - 2, 2)) + 1) / 2;
}
