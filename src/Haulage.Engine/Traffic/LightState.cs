namespace Haulage.Engine.Traffic;

/// <summary>What a traffic light shows to the lanes it governs.</summary>
public enum LightState
{
    Green,
    Yellow,
    Red,
}
