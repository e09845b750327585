namespace Haulage.Engine.Physics;

/// <summary>How a push given to a body is read.</summary>
public enum ForceMode
{
    /// <summary>Newtons, spread over the coming step.</summary>
    Force,

    /// <summary>Newton-seconds, all at once.</summary>
    Impulse,

    /// <summary>Metres per second squared whatever the mass, over the coming step.</summary>
    Acceleration,

    /// <summary>Metres per second whatever the mass, all at once.</summary>
    VelocityChange,
}
