using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>The pieces of one part of the truck, sorted by what they are made of, so that each lands in the right draw.</summary>
sealed class Trim
{
    public MeshBuilder Plastic { get; } = new();
    public MeshBuilder Chrome { get; } = new();

    /// <summary>Left untinted: the body colour comes from the paint alone.</summary>
    public MeshBuilder Paint { get; } = new();

    /// <summary>Lamp glass, off: it rides in the chrome's draw, whose gloss and glint suit glass as well.</summary>
    public MeshBuilder Lens { get; } = new();

    /// <summary>Adds the pieces to the body, and any painted ones to its paint panels.</summary>
    public void AddTo(ModelNode body, ModelNode? paint = null)
    {
        foreach (var (material, part) in new[] { (Palette.Plastic, Plastic), (Palette.Chrome, Chrome.Append(Lens)) })
            if (part.VertexCount > 0)
                body.Add(material, part);
        if (Paint.VertexCount > 0)
            (paint ?? throw new InvalidOperationException("Painted trim needs the paint panels to go on.")).Add(Palette.Paint, Paint);
    }
}
