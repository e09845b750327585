using Haulage.Engine.Graphics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>
/// A finished mesh with its materials, one per sub-mesh: what one object draws. Parts that
/// share a material are merged into one sub-mesh, so an object costs one draw per material.
/// A look may be shared by many objects (four wheels, a row of fence posts).
/// </summary>
public sealed class Look
{
    public Mesh Mesh { get; }
    public Material[] Materials { get; }

    Look(Mesh mesh, Material[] materials)
    {
        Mesh = mesh;
        Materials = materials;
    }

    public static Look Of(string name, IEnumerable<(Material Material, MeshBuilder Part)> parts)
    {
        var byMaterial = new List<(Material Material, MeshBuilder Merged)>();
        foreach (var (material, part) in parts)
        {
            var index = byMaterial.FindIndex(m => ReferenceEquals(m.Material, material));
            if (index < 0)
                byMaterial.Add((material, part.Clone()));
            else
                byMaterial[index].Merged.Append(part);
        }
        return new Look(MeshWriter.Write(name, [.. byMaterial.Select(m => m.Merged)]), [.. byMaterial.Select(m => m.Material)]);
    }

    public static Look Of(string name, Material material, MeshBuilder part) => Of(name, [(material, part)]);
}
