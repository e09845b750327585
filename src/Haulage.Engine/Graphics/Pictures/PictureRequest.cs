namespace Haulage.Engine.Graphics.Pictures;

/// <summary>A picture of the template at <see cref="Address"/>, posed by <see cref="Framing"/>, at a pixel size.</summary>
public sealed record PictureRequest(string Address, PictureFraming Framing, int PixelWidth, int PixelHeight)
{
    /// <summary>What shows where the model does not; transparent by default, so the picture sits on any card.</summary>
    public Color Background { get; init; } = Color.Clear;

    /// <summary>Readies the freshly built model before it is photographed (its paint, say).</summary>
    public Action<Scenes.GameObject>? Dress { get; init; }

    public float Aspect => PixelWidth / (float)PixelHeight;
}
