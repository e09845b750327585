using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Graphics;

/// <summary>A plain shadow mesh stands in for the drawn mesh in the shadows, and only where that mesh is drawn.</summary>
public sealed class ShadowMeshTests
{
    static Mesh Named(string name) => new() { Name = name, Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ], Triangles = [0, 1, 2] };

    [Theory]
    // eye's distance from the box, a far mesh from 50 m or not, a shadow mesh or not: what casts
    [InlineData(10, false, true, "plain")]
    [InlineData(10, false, false, "near")]
    [InlineData(80, true, true, "far")]
    [InlineData(80, false, true, null)]
    [InlineData(10, true, true, "plain")]
    public void The_caster_is_the_shadow_mesh_where_the_near_mesh_draws(float distance, bool far, bool shadow, string? casting)
    {
        var filter = new GameObject("Panel").AddComponent<MeshFilter>();
        filter.Mesh = Named("near");
        if (far)
            (filter.FarMesh, filter.FarFrom) = (Named("far"), 50);
        else
            filter.FarFrom = 50;
        if (shadow)
            filter.ShadowMesh = Named("plain");
        var box = filter.Mesh.Bounds;

        Assert.Equal(casting, filter.CasterSeenFrom(new Vector3(-distance, 0, 0), box)?.Name);
        Assert.Equal(distance < 50 ? "near" : far ? "far" : null, filter.MeshSeenFrom(new Vector3(-distance, 0, 0), box)?.Name);
    }
}
