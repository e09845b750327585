/*
 * Checks how a vertex list is cut into chunks of limited size: octants first, then halves for an
 * octant that is over the limit. The tests pass positions, their bounds and a limit of 100 to
 * VertexChunking.Chunk, then look at the order, sizes and bounds of what comes back. Chunks hold
 * indexes into the list, so the positions are looked up there again.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Game.Run.Damage;

namespace Haulage.Game.Tests.Run.Damage;

public class VertexChunkingTests
{
    // A 10 x 10 x 8 grid, twice as far apart along x: 100 vertices to each octant.
    static List<Vector3> Grid()
    {
        // The points span 0 to 18, 0 to 9 and 0 to 7, so the centre (9, 4.5, 3.5) falls between
        // grid planes and no vertex lies on a cut. An octant gets 5 x 5 x 4 = 100.
        var points = new List<Vector3>();
        for (var x = 0; x < 10; x++)
            for (var y = 0; y < 10; y++)
                for (var z = 0; z < 8; z++)
                    points.Add(new Vector3(x * 2, y, z));
        return points;
    }

    [Fact]
    public void Eight_hundred_even_vertices_make_eight_octants_of_a_hundred_greatest_corner_first()
    {
        var points = Grid();

        var chunks = VertexChunking.Chunk(points, Bounds.Of([.. points]), 100);

        Assert.Equal(8, chunks.Count);
        Assert.All(chunks, c => Assert.Equal(100, c.vertexIndexes.Count));
        // Eight chunks of 100 with 800 distinct indexes mean that no vertex is lost or listed
        // twice.
        Assert.Equal(800, chunks.SelectMany(c => c.vertexIndexes).Distinct().Count());
        var centre = Bounds.Of([.. points]).Center;
        Assert.True(chunks[0].chunkBounds.Center.X > centre.X && chunks[0].chunkBounds.Center.Y > centre.Y && chunks[0].chunkBounds.Center.Z > centre.Z);
        Assert.True(chunks[1].chunkBounds.Center.Z < centre.Z && chunks[1].chunkBounds.Center.Y > centre.Y);
        Assert.True(chunks[7].chunkBounds.Center.X < centre.X && chunks[7].chunkBounds.Center.Y < centre.Y && chunks[7].chunkBounds.Center.Z < centre.Z);
        Assert.All(chunks, c => Assert.All(c.vertexIndexes, i => Assert.True(VertexChunking.Contains(c.chunkBounds, points[i]))));
    }

    [Fact]
    public void An_octant_of_a_hundred_and_one_is_split_in_two_along_its_longest_side_and_goes_last()
    {
        var points = Grid();
        // The odd x keeps this point off the grid, and it lies inside the old bounds, so the cuts
        // stay where they were and only the greatest octant goes over the limit.
        points.Add(new Vector3(17, 8, 6));
        var bounds = Bounds.Of([.. points]);

        var chunks = VertexChunking.Chunk(points, bounds, 100);

        Assert.Equal(9, chunks.Count);
        Assert.All(chunks.Take(7), c => Assert.Equal(100, c.vertexIndexes.Count));
        var halves = chunks.Skip(7).ToArray();
        Assert.Equal(101, halves.Sum(c => c.vertexIndexes.Count));
        // The octant's five x columns hold 20 vertices each, so the halves are 40 and 61 or 60 and
        // 41, depending on which one takes the column at x = 14.
        Assert.All(halves, h => Assert.InRange(h.vertexIndexes.Count, 40, 61));
        // The octant is 9 long in x and 5 and 4 in y and z: the halves differ in x alone.
        Assert.Equal(halves[0].chunkBounds.Center.Y, halves[1].chunkBounds.Center.Y, 4);
        Assert.Equal(halves[0].chunkBounds.Center.Z, halves[1].chunkBounds.Center.Z, 4);
        Assert.True(halves[0].chunkBounds.Center.X > halves[1].chunkBounds.Center.X);
        // A half is 1 / 1.8, about 0.56, of a whole octant's width rather than exactly 0.5.
        Assert.Equal(chunks[0].chunkBounds.Size.X / 1.8f, halves[0].chunkBounds.Size.X, 4);
    }

    [Fact]
    public void Vertices_that_share_one_place_stay_together_rather_than_split_for_ever()
    {
        // No cut can part equal positions, so the 150 must be accepted as one chunk although the
        // limit is 100.
        var points = Enumerable.Repeat(new Vector3(1, 1, 1), 150).Append(Vector3.Zero).ToList();

        var chunks = VertexChunking.Chunk(points, Bounds.Of([.. points]), 100);

        Assert.Equal(151, chunks.Sum(c => c.vertexIndexes.Count));
        Assert.Contains(chunks, c => c.vertexIndexes.Count == 150);
    }
}
