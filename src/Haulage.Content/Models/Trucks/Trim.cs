using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>The pieces of one part of the truck, sorted by what they are made of, so that each lands in the right draw.</summary>
sealed class Trim
{
    public MeshBuilder Plastic { get; } = new();
    public MeshBuilder Chrome { get; } = new();

    /// <summary>Left untinted: the body colour comes from the paint alone.</summary>
    public MeshBuilder Paint { get; } = new();
    public MeshBuilder Lens { get; } = new();

    public void AddTo(ModelNode body, ModelNode paint)
    {
        foreach (var (material, part) in new[] { (Palette.Plastic, Plastic), (Palette.Chrome, Chrome), (Palette.Lens, Lens) })
            if (part.VertexCount > 0)
                body.Add(material, part);
        if (Paint.VertexCount > 0)
            paint.Add(Palette.Paint, Paint);
    }
}
