using Haulage.Desktop.Rendering;

namespace Haulage.Desktop.Tests.Rendering;

public sealed class CloudNoiseTests
{
    const int Size = CloudNoise.Size;

    static readonly byte[] Density = CloudNoise.Build(seed: 7);

    static int At(int x, int y) => Density[(y % Size) * Size + x % Size];

    /// <summary>The largest step between neighbours across a line of the picture, wrapping or not.</summary>
    static int LargestStep(Func<int, (int A, int B)> pair) =>
        Enumerable.Range(0, Size).Max(i => Math.Abs(pair(i).A - pair(i).B));

    [Fact]
    public void The_deck_repeats_without_a_seam()
    {
        var inside = Math.Max(LargestStep(i => (At(Size / 2 - 1, i), At(Size / 2, i))), LargestStep(i => (At(i, Size / 2 - 1), At(i, Size / 2))));
        var acrossEdges = Math.Max(LargestStep(i => (At(Size - 1, i), At(0, i))), LargestStep(i => (At(i, Size - 1), At(i, 0))));

        // Smooth noise changes a little from pixel to pixel; a seam would jump.
        Assert.True(inside < 16, $"neighbours differ by up to {inside}");
        Assert.True(acrossEdges <= inside * 2 + 2, $"the wrap jumps by {acrossEdges}, inside by {inside}");
    }

    [Fact]
    public void Density_spans_the_whole_range_and_the_same_seed_gives_the_same_sky()
    {
        Assert.Equal(0, Density.Min());
        Assert.Equal(255, Density.Max());
        // Most of the picture is in between: puffs with soft edges, not a few hard blobs.
        Assert.InRange(Density.Count(d => d is > 40 and < 215) / (float)Density.Length, 0.6f, 1f);
        Assert.Equal(Density, CloudNoise.Build(seed: 7));
        Assert.NotEqual(Density, CloudNoise.Build(seed: 8));
    }
}
