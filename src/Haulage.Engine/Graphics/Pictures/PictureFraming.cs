namespace Haulage.Engine.Graphics.Pictures;

/// <summary>How a model is posed in its picture: the angle it is seen from and the room left around it.</summary>
public sealed record PictureFraming
{
    /// <summary>The camera's turn, degrees, as a transform's yaw: 180 looks at the model's front, -90 at its right side.</summary>
    public float Yaw { get; init; } = -145;

    /// <summary>How far the camera looks down at the model, degrees.</summary>
    public float Pitch { get; init; } = 15;

    /// <summary>Vertical field of view, degrees: narrow, like a long lens, so that the model is barely distorted.</summary>
    public float FieldOfView { get; init; } = 24;

    /// <summary>The room kept clear round the model on each side, as a fraction of the picture's size.</summary>
    public float Padding { get; init; } = 0.06f;

    /// <summary>
    /// When set, only what lies within this many metres of the model's front (+z) is fitted into
    /// the picture, and the rest runs out of it: a portrait of a truck's cab.
    /// </summary>
    public float? FrontReach { get; init; }
}
