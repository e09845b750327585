namespace Haulage.Game.Data.Records;

/// <summary>The player's driving strength at the start of a run.</summary>
public sealed class OtherGameData(int strength)
{
    public int Strength = strength;
}
