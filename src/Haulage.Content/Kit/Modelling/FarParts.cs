using Haulage.Engine.Graphics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>
/// Builds a node's parts twice over: everything for near, and for far only what still shows
/// there, the small details left out or drawn as one plain piece. Each part goes to both looks
/// under its material (an empty part where one look leaves it out), so the two have the same
/// materials in the same order, as a far look must.
/// </summary>
public sealed class FarParts(string name)
{
    readonly List<(Material Material, MeshBuilder Part)> far = [];

    public ModelNode Node { get; } = new(name);

    /// <summary>A part drawn near and far.</summary>
    public FarParts Add(Material material, MeshBuilder part)
    {
        Node.Add(material, part);
        far.Add((material, part));
        return this;
    }

    /// <summary>A detail drawn only near.</summary>
    public FarParts Near(Material material, MeshBuilder part)
    {
        Node.Add(material, part);
        far.Add((material, new MeshBuilder()));
        return this;
    }

    /// <summary>A plain piece drawn only far, in place of details drawn near.</summary>
    public FarParts Far(Material material, MeshBuilder part)
    {
        Node.Add(material, new MeshBuilder());
        far.Add((material, part));
        return this;
    }

    /// <summary>The node, switching to its far look <paramref name="from"/> metres off.</summary>
    public ModelNode Finish(float from) => Node.UseFar(Look.Of(Node.Name + " far", far), from);
}
