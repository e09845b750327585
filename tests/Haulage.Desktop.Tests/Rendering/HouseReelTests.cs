using Haulage.Content.Ads;
using SkiaSharp;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>The house video's moving picture, shown through the window's own card.</summary>
public sealed class HouseReelTests(PictureFixture pictures) : PictureTest(pictures)
{
    const int Wide = 640, High = 360;

    [Fact]
    public void The_video_plays_as_frames_painted_in_memory_and_makes_the_card_compile_nothing_more()
    {
        var reel = HouseVideoPicture.Build().GetComponentInChildren<HouseReel>()!;
        using var first = At(reel, 0.5f, Wide, High);
        var programs = Pictures.Snapshot.Census().Programs;

        using var later = At(reel, 3, Wide, High);
        using var resized = At(reel, 3, Wide / 2, High / 2);
        using var again = At(reel, 0.5f, Wide, High);

        // Its gradients, hills and circles each cost a program of their own when drawn on the card.
        Assert.Equal(programs, Pictures.Snapshot.Census().Programs);
        Assert.True(Differing(first, later) > Wide * High / 50, "the truck rolls in and the town slides by");
        Assert.Equal(0, Differing(first, again));
        // Painted afresh at the new size: the sun stands in the same place of the picture.
        var (big, small) = (later.GetPixel(Wide * 3 / 4, High / 4), resized.GetPixel(Wide * 3 / 8, High / 8));
        Assert.True(Math.Abs(big.Red - small.Red) + Math.Abs(big.Green - small.Green) + Math.Abs(big.Blue - small.Blue) <= 12, $"{big} against {small}");
    }

    SKBitmap At(HouseReel reel, float seconds, int width, int height)
    {
        reel.Hold(seconds);
        world.RunFrame();
        return Pictures.Snapshot.Take(world, width, height);
    }
}
