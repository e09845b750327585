namespace Haulage.Game.Run.Vehicle.CarSystem;

/// <summary>The truck's three kinds of light.</summary>
public enum CarLight
{
    FrontLights = 0,
    RearLights = 1,
    BrakeLights = 2,
}
