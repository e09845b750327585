/*
 * Builds small maps of one-triangle pieces, passes the root to StaticBatch.Combine and examines
 * the chunks that come back. Pieces are merged by material, by place and by the distance at which
 * they switch to a far mesh; merged pieces have their renderers turned off, and whatever may move
 * or switch is left alone. The chunks' meshes are already packed, so Corners and Indices read them
 * through Packed rather than through the mesh's arrays. One test sets Parts on a mesh directly, to
 * pin down when they are dropped or refused.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;

namespace Haulage.Engine.Tests.Graphics;

public sealed class StaticBatchTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    readonly Material stone = new() { Name = "Stone" };
    readonly Material wood = new() { Name = "Wood" };

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The first corner is the piece's own origin, so in a merged mesh it lies exactly where the
    /// piece stood, which lets a test find a piece again by its position.
    /// </summary>
    static Mesh Triangle() => new()
    {
        Vertices = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Triangles = [0, 1, 2],
    };

    /// <summary>
    /// Each piece gets a mesh of its own, so a test may alter one without touching its neighbours.
    /// </summary>
    MeshRenderer Piece(GameObject parent, Vector3 at, Material material, float yaw = 0)
    {
        var go = new GameObject("Piece");
        go.Transform.SetParent(parent.Transform);
        go.Transform.Position = at;
        go.Transform.EulerAngles = new Vector3(0, yaw, 0);
        go.AddComponent<MeshFilter>().Mesh = Triangle();
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    /// <summary>A merged chunk's corners, read from the small form it waits for the card in.</summary>
    static Vector3[] Corners(Mesh chunk) => [.. Enumerable.Range(0, chunk.VertexCount).Select(chunk.Packed!.Position)];

    /// <summary>
    /// Reads the first sub-mesh only, and needs a packed chunk. The buffer must be sized from
    /// IndexCount before CopyTriangles fills it.
    /// </summary>
    static int[] Indices(Mesh chunk)
    {
        var indices = new int[chunk.Packed!.IndexCount(0)];
        chunk.Packed.CopyTriangles(0, indices);
        return indices;
    }

    [Fact]
    public void Neighbours_of_one_material_merge_and_keep_their_places()
    {
        var map = new GameObject("Map");
        var a = Piece(map, new Vector3(2, 0, 2), stone);
        var b = Piece(map, new Vector3(10, 1, 5), stone, yaw: 90);

        var chunks = StaticBatch.Combine(map);

        var chunk = Assert.Single(chunks);
        var mesh = chunk.GetComponent<MeshFilter>()!.Mesh!;
        Assert.Equal(2, mesh.TriangleCount);
        // The first piece's forward corner: (0, 0, 1) moved by (2, 0, 2).
        Assert.Contains(new Vector3(2, 0, 3), Corners(mesh));
        // Turned right by 90 degrees, the piece's forward corner lies along +x.
        Assert.Contains(Corners(mesh), v => Vector3.Distance(v, new Vector3(11, 1, 5)) < 1e-5f);
        // The pieces stop drawing themselves, or they would be drawn twice, once alone and once in
        // the chunk.
        Assert.False(a.Enabled || b.Enabled);
        // Three renderers exist, but the two switched off no longer count, which leaves the
        // chunk's.
        Assert.Equal(1, world.Registry<MeshRenderer>().Count);
    }

    [Fact]
    public void Only_the_merged_copies_are_let_go_once_drawn_the_pieces_meshes_stay_readable()
    {
        var map = new GameObject("Map");
        var piece = Piece(map, new Vector3(2, 0, 2), stone);
        var far = Triangle();
        piece.GetComponent<MeshFilter>()!.FarMesh = far;
        piece.GetComponent<MeshFilter>()!.FarFrom = 50;

        var chunk = Assert.Single(StaticBatch.Combine(map)).GetComponent<MeshFilter>()!;

        Assert.True(chunk.Mesh!.DrawnOnly);
        Assert.True(chunk.FarMesh!.DrawnOnly);
        Assert.NotNull(chunk.Mesh.Packed);
        // Merging copies the triangles, so the drawn-only mark must stay on the copies: the
        // pieces' meshes may still be read elsewhere.
        Assert.False(piece.GetComponent<MeshFilter>()!.Mesh!.DrawnOnly);
        Assert.False(far.DrawnOnly);
        Assert.Null(far.Packed);
        Assert.Equal(3, far.Vertices.Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chunk_keeps_texture_places_only_for_a_material_that_samples_them(bool textured)
    {
        var map = new GameObject("Map");
        // One pixel is enough, since all that matters is whether the material has a texture.
        var material = new Material { Name = "Board", Texture = textured ? new PixelTexture(1, 1, [255, 255, 255, 255]) : null };
        var piece = Piece(map, new Vector3(2, 0, 2), material);
        // The piece has texture places in both cases, so only the material can decide whether the
        // chunk keeps them.
        piece.GetComponent<MeshFilter>()!.Mesh!.UV = [Vector2.Zero, Vector2.UnitY, Vector2.One];

        var chunk = Assert.Single(StaticBatch.Combine(map)).GetComponent<MeshFilter>()!.Mesh!;

        Assert.Equal(textured, chunk.Packed!.HasUV);
        if (textured)
            Assert.Equal([Vector2.Zero, Vector2.UnitY, Vector2.One], Enumerable.Range(0, chunk.VertexCount).Select(chunk.Packed.UV));
    }

    [Fact]
    public void Different_materials_and_distant_chunks_stay_apart()
    {
        var map = new GameObject("Map");
        Piece(map, new Vector3(1, 0, 1), stone);
        Piece(map, new Vector3(2, 0, 1), wood);
        Piece(map, new Vector3(500, 0, 1), stone);

        var chunks = StaticBatch.Combine(map);

        // Stone and wood stand a metre apart and are split by material; the second stone piece is
        // split off by distance.
        Assert.Equal(3, chunks.Count);
    }

    [Fact]
    public void Dynamic_meshes_are_left_to_move()
    {
        var map = new GameObject("Map");
        var skid = Piece(map, Vector3.Zero, stone);
        // The mark is on the mesh, not on the object or its renderer. As this is the only piece,
        // no chunk is made at all.
        skid.GetComponent<MeshFilter>()!.Mesh!.Dynamic = true;

        Assert.Empty(StaticBatch.Combine(map));
        Assert.True(skid.Enabled);
    }

    [Fact]
    public void A_chunk_takes_its_pieces_far_stand_ins_and_switches_to_them_at_their_distance()
    {
        var map = new GameObject("Map");
        var tree = Piece(map, new Vector3(4, 0, 4), stone);
        var far = Triangle();
        // Raised by 5 m, so that a corner at that height can only come from the far mesh.
        far.Vertices = [new Vector3(0, 5, 0), new Vector3(0, 5, 1), new Vector3(1, 5, 0)];
        var filter = tree.GetComponent<MeshFilter>()!;
        (filter.FarMesh, filter.FarFrom) = (far, 50);
        // A post that is only worth drawing near by, and a wall that is drawn at every distance.
        var post = Piece(map, new Vector3(6, 0, 4), stone);
        post.GetComponent<MeshFilter>()!.FarFrom = 50;
        Piece(map, new Vector3(8, 0, 4), stone);

        var chunks = StaticBatch.Combine(map);

        // Tree and post share a switching distance and so a chunk; the wall has none and gets its
        // own.
        Assert.Equal(2, chunks.Count);
        var switching = chunks.Select(c => c.GetComponent<MeshFilter>()!).Single(f => f.FarFrom == 50);
        Assert.Equal(2, switching.Mesh!.TriangleCount);
        // Only the tree has a far mesh. The post adds nothing to it and so vanishes beyond 50 m.
        Assert.Equal(1, switching.FarMesh!.TriangleCount);
        Assert.Contains(new Vector3(4, 5, 4), Corners(switching.FarMesh));
        var box = switching.Mesh.Bounds;
        // The box ends at z = 5, so an eye at z = 40 is 35 m away and sees the near mesh, while
        // one at 60 is 55 m away and sees the far one.
        Assert.Same(switching.Mesh, switching.MeshSeenFrom(new Vector3(4, 0, 40), box));
        Assert.Same(switching.FarMesh, switching.MeshSeenFrom(new Vector3(4, 0, 60), box));
        var always = chunks.Select(c => c.GetComponent<MeshFilter>()!).Single(f => f != switching);
        Assert.Same(always.Mesh, always.MeshSeenFrom(new Vector3(4, 0, 5000), always.Mesh!.Bounds));
    }

    [Fact]
    public void A_far_stand_in_goes_to_its_pieces_chunk_wherever_its_own_box_lies()
    {
        var map = new GameObject("Map");
        // Two trees a chunk apart, each stand-in lying a whole chunk to one side of its tree.
        foreach (var x in new[] { 2f, 50 })
        {
            var tree = Piece(map, new Vector3(x, 0, 2), stone).GetComponent<MeshFilter>()!;
            var far = Triangle();
            far.Vertices = [new Vector3(48, 5, 0), new Vector3(48, 5, 1), new Vector3(49, 5, 0)];
            (tree.FarMesh, tree.FarFrom) = (far, 50);
        }

        var chunks = StaticBatch.Combine(map, chunkSize: 48);

        // Ordered from left to right, so the expected positions below do not rest on the order in
        // which Combine returns the chunks.
        var switching = chunks.Select(c => c.GetComponent<MeshFilter>()!).OrderBy(f => f.Mesh!.Bounds.Min.X).ToList();
        Assert.Equal(2, switching.Count);
        Assert.All(switching, f => Assert.Equal((1, 1), (f.Mesh!.TriangleCount, f.FarMesh!.TriangleCount)));
        Assert.Equal([2f, 50f], switching.Select(f => f.Mesh!.Bounds.Min.X));
        Assert.Equal([50f, 98f], switching.Select(f => f.FarMesh!.Bounds.Min.X));
    }

    [Fact]
    public void A_piece_wider_than_a_chunk_is_cut_along_the_chunk_lines()
    {
        var map = new GameObject("Map");
        var strip = Piece(map, Vector3.Zero, stone);
        // Two triangles 100 m apart in one mesh, as a road or a field has them.
        strip.GetComponent<MeshFilter>()!.Mesh = new Mesh
        {
            Vertices = [new(1, 0, 1), new(1, 0, 2), new(2, 0, 1), new(101, 0, 1), new(101, 0, 2), new(102, 0, 1)],
            Triangles = [0, 1, 2, 3, 4, 5],
        };

        // With lines every 48 m, the triangle at x = 1 falls in the first chunk and the one at x =
        // 101 in the third; the empty one between yields nothing.
        var chunks = StaticBatch.Combine(map, chunkSize: 48);

        Assert.Equal(2, chunks.Count);
        Assert.All(chunks, c => Assert.Equal(1, c.GetComponent<MeshFilter>()!.Mesh!.TriangleCount));
        // Each box must fit its own triangle, 1 m wide, and not the whole strip of 101 m.
        Assert.All(chunks, c => Assert.True(c.GetComponent<MeshRenderer>()!.WorldBounds.Size.X < 2));
    }

    [Fact]
    public void A_chunk_runs_its_triangles_square_by_square_each_run_with_the_box_round_it()
    {
        var map = new GameObject("Map");
        // Pieces spread over a chunk's width, more than one to some squares; and a lone chunk beyond.
        var spots = new[] { new Vector3(1, 0, 1), new Vector3(30, 2, 3), new Vector3(2, 0, 40), new Vector3(5, 1, 2), new Vector3(40, 0, 44), new Vector3(200, 0, 1) };
        foreach (var spot in spots)
            Piece(map, spot, stone);

        // The five pieces below 48 m share a chunk and the one at x = 200 has its own; sorting by
        // the left edge puts the shared one first.
        var meshes = StaticBatch.Combine(map, chunkSize: 48).Select(c => c.GetComponent<MeshFilter>()!.Mesh!).OrderBy(m => m.Bounds.Min.X).ToList();

        var (spread, lone) = (meshes[0], meshes[1]);
        // A single square needs no division, so the mesh carries no runs.
        Assert.Empty(lone.Parts);
        // Four squares of ground hold the five pieces: the two near the corner share one.
        Assert.Equal(4, spread.Parts.Length);
        var indices = Indices(spread);
        var vertices = Corners(spread);
        Assert.Equal(indices.Length, spread.Parts.Sum(p => p.Count));
        var next = 0;
        foreach (var part in spread.Parts)
        {
            // Each run starts where the last one ended. Together with the sum above, this shows
            // that the runs cover the whole index list with no gap or overlap.
            Assert.Equal(next, part.Start);
            next += part.Count;
            var corners = indices.Skip(part.Start).Take(part.Count).Select(i => vertices[i]).ToList();
            Assert.Equal(Bounds.Of([.. corners]), part.Bounds);
            Assert.True(part.Bounds.Size.X < StaticBatch.PartSize && part.Bounds.Size.Z < StaticBatch.PartSize, $"a run spans {part.Bounds.Size}");
        }
        // Every piece is still there, once.
        Assert.All(spots.SkipLast(1), spot => Assert.Single(Enumerable.Range(0, indices.Length / 3), t => vertices[indices[3 * t]] == spot));
    }

    [Fact]
    public void Parts_go_when_the_triangles_they_run_along_change()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitZ, Vector3.UnitX], Triangles = [0, 1, 2] };
        mesh.Parts = [new MeshPart(0, 3, mesh.Bounds)];

        // A run is a start and a count in the triangle list, so it means nothing once that list is
        // replaced.
        mesh.Triangles = [0, 2, 1];

        Assert.Empty(mesh.Parts);
        mesh.SetSubMeshes([0, 1, 2], [0, 2, 1]);
        // Refused because the mesh now has two sub-meshes, although the run itself would fit the
        // first.
        Assert.Throws<InvalidOperationException>(() => mesh.Parts = [new MeshPart(0, 3, mesh.Bounds)]);
    }

    /// <summary>
    /// These names select the cases of the switch in the test below; "switched off" is the one
    /// handled by its default branch.
    /// </summary>
    public static TheoryData<string> Movers => ["body", "script above", "switched off"];

    [Theory]
    [MemberData(nameof(Movers))]
    public void Pieces_that_may_move_or_switch_are_not_frozen_into_a_chunk(string kind)
    {
        var map = new GameObject("Map");
        var holder = new GameObject("Holder");
        holder.Transform.SetParent(map.Transform);
        var piece = Piece(holder, new Vector3(3, 0, 3), stone);
        switch (kind)
        {
            case "body":
                // A kinematic body is not pushed by forces, but code may still move it, so it too
                // keeps the piece out.
                piece.AddComponent<Rigidbody>().IsKinematic = true;
                break;
            case "script above":
                // The script sits on the parent and not on the piece, so Combine has to look up
                // the hierarchy as well.
                holder.AddComponent<NightSwitch>().Targets.Add(piece.GameObject);
                break;
            default:
                piece.GameObject.SetActive(false);
                break;
        }
        // A neighbour with a solid and a lamp stays put and is merged, its solid left as it was.
        var house = Piece(map, new Vector3(5, 0, 3), stone);
        var solid = house.AddComponent<BoxCollider>();
        house.AddComponent<Light>();

        var chunk = Assert.Single(StaticBatch.Combine(map));

        // One triangle means that the house alone was merged.
        Assert.Equal(1, chunk.GetComponent<MeshFilter>()!.Mesh!.TriangleCount);
        // Holds for the switched-off case too: Enabled is the renderer's own flag, and
        // deactivating its object leaves it set.
        Assert.True(piece.Enabled);
        Assert.False(house.Enabled);
        // Merging takes over the drawing only; the house must remain solid where it stands.
        Assert.True(solid.Enabled);
    }
}
