using Haulage.Engine.Scenes;

namespace Haulage.Engine.Graphics;

public enum LightKind
{
    /// <summary>Parallel light along the object's forward axis from infinitely far (the sun, the moon).</summary>
    Directional,

    /// <summary>A cone along the object's forward axis (headlights, street lamps).</summary>
    Spot,

    /// <summary>Light in every direction from the object's position (a lantern, a fire).</summary>
    Point,
}

/// <summary>A light in the scene. The renderer lights with the sun and the few local lights nearest the view.</summary>
public sealed class Light : Behaviour
{
    public LightKind Kind { get; set; } = LightKind.Directional;
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour; 1 is a clear midday sun for a directional light.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres beyond which a spot or point light adds nothing.</summary>
    public float Range { get; set; } = 20;

    /// <summary>Full opening of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 50;

    /// <summary>Only the sun casts shadows; this turns them off for it.</summary>
    public bool Shadows { get; set; } = true;

    protected internal override void OnEnabled() => GameObject.World?.Registry<Light>().Add(this);
    protected internal override void OnDisabled() => GameObject.World?.Registry<Light>().Remove(this);
}
