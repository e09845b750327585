using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Kit.Modelling;

/// <summary>
/// One object of a model: a name, a pose relative to its parent, the parts it draws and its
/// children. A model is described once as a tree of nodes; <see cref="Build"/> then makes a
/// fresh object tree each time it is called, sharing the meshes it made the first time.
/// Static parts all go on one node, merged by material; parts that the game finds by name
/// (paint panels, rim holders, lights, the steering wheel) get nodes of their own.
/// </summary>
public sealed class ModelNode(string name)
{
    readonly List<(Material Material, MeshBuilder Part)> parts = [];
    readonly List<ModelNode> children = [];
    readonly object gate = new();
    Look? look;
    (Look Look, float From)? far;

    public string Name { get; } = name;
    public string Tag { get; init; } = Tags.Untagged;
    public Vector3 Position { get; set; }

    /// <summary>Euler angles in degrees: x pitch, y yaw, z roll.</summary>
    public Vector3 Rotation { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;
    public bool Active { get; set; } = true;

    /// <summary>Drawn without casting a shadow (lamp glow, road paint).</summary>
    public bool CastShadows { get; set; } = true;

    public IReadOnlyList<ModelNode> Children => children;

    /// <summary>Adds a part drawn by this node with a material.</summary>
    public ModelNode Add(Material material, MeshBuilder part)
    {
        if (look is not null)
            throw new InvalidOperationException($"\"{Name}\" already has a finished look.");
        parts.Add((material, part));
        return this;
    }

    /// <summary>Draws a look made elsewhere, shared with other nodes.</summary>
    public ModelNode Use(Look shared)
    {
        if (parts.Count > 0)
            throw new InvalidOperationException($"\"{Name}\" already has parts of its own.");
        look = shared;
        return this;
    }

    /// <summary>
    /// A coarser look with the same materials, drawn instead once the camera is <paramref name="from"/>
    /// metres or more from the node's box.
    /// </summary>
    public ModelNode UseFar(Look coarse, float from)
    {
        far = (coarse, from);
        return this;
    }

    /// <summary>Adds and returns a child node.</summary>
    public ModelNode Child(string name, Vector3 position = default, Vector3 rotation = default)
    {
        var child = new ModelNode(name) { Position = position, Rotation = rotation };
        children.Add(child);
        return child;
    }

    public ModelNode Add(ModelNode child)
    {
        children.Add(child);
        return this;
    }

    /// <summary>The first node of this name in this subtree, depth first, this node first.</summary>
    public ModelNode? Find(string name) =>
        Name == name ? this : children.Select(c => c.Find(name)).FirstOrDefault(found => found is not null);

    /// <summary>This node's drawing, made once (on whichever thread builds first) and then shared.</summary>
    public Look? Look
    {
        get
        {
            lock (gate)
                return look ??= parts.Count == 0 ? null : Look.Of(Name, parts);
        }
    }

    /// <summary>Makes the object tree: inside a template build it stays dormant until instantiated.</summary>
    public GameObject Build()
    {
        var gameObject = new GameObject(Name) { Tag = Tag };
        var transform = gameObject.Transform;
        transform.LocalPosition = Position;
        transform.LocalRotation = Angles.FromEuler(Rotation);
        transform.LocalScale = Scale;
        if (Look is { } drawn)
        {
            var filter = gameObject.AddComponent<MeshFilter>();
            filter.Mesh = drawn.Mesh;
            if (far is { } coarse)
                (filter.FarMesh, filter.FarFrom) = (coarse.Look.Mesh, coarse.From);
            var renderer = gameObject.AddComponent<MeshRenderer>();
            renderer.Materials = drawn.Materials;
            renderer.CastShadows = CastShadows;
        }
        foreach (var child in children)
            child.Build().Transform.SetParent(transform, keepWorldPose: false);
        if (!Active)
            gameObject.SetActive(false);
        return gameObject;
    }
}
