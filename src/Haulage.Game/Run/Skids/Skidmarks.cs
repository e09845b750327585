using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Skids;

/// <summary>
/// Every tyre mark of a scene as one strip mesh in world space. Marks go into a ring of
/// sections, each joined to the one before it on its track; when the ring is full the oldest
/// are written over. The mesh is rebuilt after a frame in which a mark was added.
/// </summary>
public sealed partial class Skidmarks : Behaviour
{
    public int maxMarks = 1024;

    /// <summary>Metres across a mark.</summary>
    public float markWidth = 0.275f;

    /// <summary>Metres a mark floats above the ground, along its normal.</summary>
    public float groundOffset = 0.02f;
    public float minDistance = 0.1f;
    public int indexShift;

    /// <summary>Sections added so far; a section's slot is its number modulo <see cref="maxMarks"/>.</summary>
    public int numMarks;
    public markSection[] skidmarks = [];

    /// <summary>A section was added since the mesh was last built.</summary>
    public bool updated;

    Mesh? mesh;

    /// <summary>The mesh of the marks, rebuilt after each frame that added one.</summary>
    public Mesh? Mesh => mesh;

    protected override void OnCreate()
    {
        MakeRing();
        var filter = GetComponent<MeshFilter>() ?? AddComponent<MeshFilter>();
        filter.Mesh ??= new Mesh { Name = "Skidmarks" };
        mesh = filter.Mesh;
        mesh.Dynamic = true;
    }

    // Marks may be laid while the object is still being built, before its creation call.
    void MakeRing()
    {
        if (skidmarks.Length > 0)
            return;
        skidmarks = new markSection[maxMarks];
        for (var i = 0; i < skidmarks.Length; i++)
            skidmarks[i] = new markSection();
    }

    protected override void OnEnabled() => GameObject.World?.Registry<Skidmarks>().Add(this);
    protected override void OnDisabled() => GameObject.World?.Registry<Skidmarks>().Remove(this);

    // The marks are kept in world coordinates.
    protected override void OnFirstFrame()
    {
        if (Transform.Position != Vector3.Zero)
            Transform.Position = Vector3.Zero;
    }

    /// <summary>
    /// Adds a section of mark and returns its number, or -1 when nothing was added (intensity
    /// below 0). <paramref name="lastIndex"/> is the number this wheel's previous section got,
    /// or -1 to start a new track.
    /// </summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        intensity = MathF.Min(intensity, 1);
        if (intensity < 0)
            return -1;
        MakeRing();
        var c = skidmarks[numMarks % maxMarks];
        c.pos = pos + normal * groundOffset;
        c.normal = normal;
        c.intensity = intensity;
        c.lastIndex = lastIndex;
        if (lastIndex != -1)
        {
            var p = skidmarks[lastIndex % maxMarks];
            var side = SideOf(c.pos - p.pos, normal, p.tangent);
            c.posl = c.pos + side * markWidth * 0.5f;
            c.posr = c.pos - side * markWidth * 0.5f;
            c.tangent = new Vector4(side, 1);
            // A track's first section takes its edges from the second.
            if (p.lastIndex == -1)
            {
                p.tangent = c.tangent;
                p.posl = c.pos + side * markWidth * 0.5f;
                p.posr = c.pos - side * markWidth * 0.5f;
            }
        }
        updated = true;
        return numMarks++;
    }

    protected override void OnLateFrame()
    {
        if (!updated)
            return;
        updated = false;
        Rebuild();
    }

    /// <summary>One quad from each section whose predecessor is still in the ring.</summary>
    public void Rebuild()
    {
        if (mesh is null)
            return;
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var tangents = new List<Vector4>();
        var colors = new List<Color>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        var count = Math.Min(numMarks, maxMarks);
        for (var i = 0; i < count; i++)
        {
            var c = skidmarks[i];
            if (c.lastIndex == -1 || c.lastIndex <= numMarks - maxMarks)
                continue;
            var p = skidmarks[c.lastIndex % maxMarks];
            var first = vertices.Count;
            vertices.AddRange([p.posl, p.posr, c.posl, c.posr]);
            normals.AddRange([p.normal, p.normal, c.normal, c.normal]);
            tangents.AddRange([p.tangent, p.tangent, c.tangent, c.tangent]);
            colors.AddRange([Rubber(p.intensity), Rubber(p.intensity), Rubber(c.intensity), Rubber(c.intensity)]);
            uv.AddRange([new(0, 0), new(1, 0), new(0, 1), new(1, 1)]);
            triangles.AddRange([first, first + 2, first + 1, first + 2, first + 3, first + 1]);
        }
        mesh.Vertices = [.. vertices];
        mesh.Normals = [.. normals];
        mesh.Tangents = [.. tangents];
        mesh.Triangles = [.. triangles];
        mesh.Colors = [.. colors];
        mesh.UV = [.. uv];
    }

    // A wheel spinning on the spot marks twice in one place: the strip keeps its last direction.
    static Vector3 SideOf(Vector3 travel, Vector3 normal, Vector4 before)
    {
        var side = Vector3.Cross(travel, normal);
        if (side.LengthSquared() > 1e-12f)
            return Vector3.Normalize(side);
        var last = new Vector3(before.X, before.Y, before.Z);
        return last.LengthSquared() > 1e-12f ? last : Vector3.UnitX;
    }

    static Color Rubber(float intensity) => new(0, 0, 0, intensity);
}
