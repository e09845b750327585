using System.Numerics;
using Haulage.Desktop.Rendering;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>The order a camera's draws go to the card in.</summary>
public sealed class DrawListTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    static readonly Mesh Tile = new()
    {
        Vertices = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1)],
        Triangles = [0, 1, 2],
    };

    /// <summary>A renderer per token: its letter names its material, its number how many metres ahead of the camera it stands.</summary>
    List<MeshRenderer> Scene(string tokens, Dictionary<char, Material> materials) =>
        [.. tokens.Split(' ').Select(token =>
        {
            var piece = new GameObject(token);
            piece.Transform.Position = new Vector3(0, 0, float.Parse(token[1..], System.Globalization.CultureInfo.InvariantCulture));
            piece.AddComponent<MeshFilter>().Mesh = Tile;
            var renderer = piece.AddComponent<MeshRenderer>();
            if (!materials.TryGetValue(token[0], out var material))
                materials[token[0]] = material = new Material { Name = token[0].ToString() };
            renderer.SharedMaterial = material;
            return renderer;
        })];

    [Theory]
    [InlineData("a5", "a5")]
    // The material with the nearest draw goes first; each material's draws go near to far.
    [InlineData("b20 a10 b5 a30 c15", "b5 b20 a10 a30 c15")]
    [InlineData("a40 c30 b20 a10", "a10 a40 b20 c30")]
    public void Solid_draws_go_material_by_material_in_the_order_of_each_ones_nearest(string scene, string drawn)
    {
        var renderers = Scene(scene, []);
        var list = new DrawList();
        var camera = Matrix4x4.CreateLookAt(new Vector3(0, 2, -1), new Vector3(0, 0, 10), Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(1.2f, 1, 0.1f, 100);

        list.Collect(renderers, layerMask: ~0, new Frustum(camera), new Vector3(0, 2, -1));

        Assert.Equal(drawn, string.Join(' ', list.Opaque.Select(d => d.Renderer.GameObject.Name)));
    }
}
