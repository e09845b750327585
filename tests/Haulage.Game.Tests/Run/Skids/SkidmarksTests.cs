/*
 * Checks the shared store of skid marks and the mesh it draws from them. AddSkidMark returns the
 * new mark's index, and the caller passes that back as the predecessor of the next one, with -1
 * starting a new track. Marks go into a ring of 1024 slots, and running a world frame rebuilds the
 * mesh, so tests add marks, run a frame and then read vertices.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Skids;

namespace Haulage.Game.Tests.Run.Skids;

public sealed class SkidmarksTests : IDisposable
{
    /// <summary>
    /// A fault inside a component is thrown out of RunFrame, so it fails the test that caused it.
    /// </summary>
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    readonly Skidmarks marks;

    public SkidmarksTests()
    {
        var road = new GameObject("Skidmarks");
        // Placed away from the origin, so the test for world space can see that the component
        // moved its object back.
        road.Transform.Position = new Vector3(5, 0, 5);
        marks = road.AddComponent<Skidmarks>();
        // One frame lets the component start before a test uses it.
        world.RunFrame();
    }

    public void Dispose() => world.Dispose();

    Mesh Mesh => marks.GetComponent<MeshFilter>()!.Mesh!;

    // A straight track north along z, one section per metre.
    int Track(int count, int last = -1, int from = 0)
    {
        for (var i = from; i < from + count; i++)
            last = marks.AddSkidMark(new Vector3(0, 0, i), Vector3.UnitY, 0.8f, last);
        return last;
    }

    [Fact]
    public void The_marks_are_kept_in_world_space_from_the_origin()
    {
        Assert.Equal(Vector3.Zero, marks.Transform.Position);
        Assert.Equal(1024, marks.skidmarks.Length);
    }

    [Fact]
    public void Intensity_is_clamped_to_one_and_a_negative_one_adds_nothing()
    {
        var first = marks.AddSkidMark(Vector3.Zero, Vector3.UnitY, 1.7f, -1);
        var none = marks.AddSkidMark(Vector3.UnitZ, Vector3.UnitY, -0.1f, first);
        // The rejected mark returned -1 and used no slot, so this one gets index 1. It has to name
        // the first mark again, since continuing from -1 would begin a new track.
        var second = marks.AddSkidMark(Vector3.UnitZ, Vector3.UnitY, 0.4f, first);

        Assert.Equal((0, -1, 1), (first, none, second));
        Assert.Equal(1, marks.skidmarks[0].intensity);
        Assert.Equal(2, marks.numMarks);
        // The mark lies 0.02 above the point given.
        Assert.Equal(new Vector3(0, 0.02f, 0), marks.skidmarks[0].pos);
    }

    [Fact]
    public void A_track_first_section_draws_nothing_and_the_second_draws_one_quad_with_edges_for_both()
    {
        Track(1);
        world.RunFrame();
        Assert.Empty(Mesh.Vertices);

        Track(1, last: 0, from: 1);
        world.RunFrame();

        var half = 0.275f / 2;
        var first = marks.skidmarks[0];
        // The first section takes its edges from the second's place, so a track starts with it.
        Assert.Equal(new Vector3(-half, 0.02f, 1), first.posl);
        // The edges sit half the mark's width of 0.275 to each side, at x -0.1375 and 0.1375.
        Assert.Equal(new Vector3(half, 0.02f, 1), first.posr);
        Assert.Equal([first.posl, first.posr, new(-half, 0.02f, 1), new(half, 0.02f, 1)], Mesh.Vertices);
        // Two triangles make the quad: vertices 0 and 1 are the earlier section's edges, 2 and 3
        // the later one's.
        Assert.Equal([0, 2, 1, 2, 3, 1], Mesh.Triangles);
        // Intensity becomes the alpha of a black vertex.
        Assert.All(Mesh.Colors, c => Assert.Equal(new Color(0, 0, 0, 0.8f), c));
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1), new(1, 1)], Mesh.UV);
        Assert.Equal(new Vector4(-1, 0, 0, 1), first.tangent);
    }

    [Fact]
    public void After_a_full_ring_the_oldest_slots_are_written_over_and_sections_that_lost_their_predecessor_are_not_drawn()
    {
        Track(1030);
        world.RunFrame();

        // Marks 1024 to 1029 wrap round to slots 0 to 5, and since a mark's z equals its number,
        // slot 2 must hold z 1026.
        for (var slot = 0; slot < 6; slot++)
            Assert.Equal(1024 + slot, marks.skidmarks[slot].pos.Z);
        // Sections 8 to 1029 still have theirs: section 7 continues mark 6, which is gone.
        Assert.Equal(1022 * 4, Mesh.Vertices.Length);
        // This is the left edge of mark 6; its absence shows that no quad joins marks 6 and 7.
        Assert.DoesNotContain(new Vector3(-0.1375f, 0.02f, 6), Mesh.Vertices);
    }

    [Fact]
    public void Two_tracks_interleaved_stay_two_strips()
    {
        int left = -1, right = -1;
        for (var i = 0; i < 3; i++)
        {
            // Left marks take slots 0, 2 and 4, right ones 1, 3 and 5. Strips must therefore
            // follow the stored predecessor and not the neighbouring slot.
            left = marks.AddSkidMark(new Vector3(-1, 0, i), Vector3.UnitY, 1, left);
            right = marks.AddSkidMark(new Vector3(1, 0, i), Vector3.UnitY, 1, right);
        }
        world.RunFrame();

        // Three sections give two quads for each track, so four quads of four vertices.
        Assert.Equal(4 * 4, Mesh.Vertices.Length);
        Assert.All(Mesh.Vertices, v => Assert.True(MathF.Abs(MathF.Abs(v.X) - 1) < 0.2f));
    }
}
