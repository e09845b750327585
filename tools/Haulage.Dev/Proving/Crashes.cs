using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Game.Data.Records;

namespace Haulage.Dev.Proving;

/// <summary>What a truck does against the guard rail, and how its trailer follows it.</summary>
public static class Crashes
{
    /// <summary>Metres: how far from the rail the truck runs up to speed.</summary>
    const float RunUpOffset = 40;

    public readonly record struct RailReport(float ImpactSpeed, float DeepestPastRail, float ScrapeSpeedKept, float ScrapeHeadingOff);

    /// <summary>
    /// Runs up to top speed beside the rail, turns into it, then keeps the wheel turned a little
    /// towards it and scrapes along. The rail stands along +z at <see cref="ProvingGround.RailX"/>;
    /// the truck comes from +x.
    /// </summary>
    public static RailReport Rail(string truck, GoodsData? cargo = null)
    {
        using var run = ProvingRun.Start(truck, new Vector3(ProvingGround.RailX + RunUpOffset, 0, ProvingGround.RailStart + 50), 0, cargo);
        run.Drive(1, 0, 28);
        var impact = 0f;
        var deepest = float.MinValue;
        void Approach()
        {
            if (impact == 0 && run.Position.X < ProvingGround.RailX + 4)
                impact = run.Speed;
            deepest = MathF.Max(deepest, ProvingGround.RailX - run.Position.X);
        }
        run.Drive(1, -0.12f, 1.0f, Approach);
        run.Drive(1, 0, 12, Approach);
        var scrapeStart = run.Speed;
        var slowest = scrapeStart;
        var worstHeading = 0f;
        run.Drive(1, -0.05f, 6, () =>
        {
            Approach();
            slowest = MathF.Min(slowest, run.Speed);
            worstHeading = MathF.Max(worstHeading, MathF.Abs(run.Heading));
            deepest = MathF.Max(deepest, ProvingGround.RailX - run.Position.X);
        });
        return new RailReport(impact, deepest, scrapeStart > 0 ? slowest / scrapeStart : 0, worstHeading);
    }

    public readonly record struct TrailerReport(float WidestAngle, bool EnteredCab, float AngleAfterStraightening);

    /// <summary>Circles at full lock at a crawl, then straightens: how far the trailer swings and whether it finds its line again.</summary>
    public static TrailerReport TrailerSweep(string truck, GoodsData? cargo = null)
    {
        var design = TruckCatalogue.All.Single(d => d.Name == truck);
        var trailer = design.Trailer ?? throw new ArgumentException($"{truck} pulls no trailer.");
        using var run = ProvingRun.Start(truck, new Vector3(600, 0, -600), 0, cargo);
        var widest = 0f;
        var entered = false;
        void Watch()
        {
            widest = MathF.Max(widest, MathF.Abs(Angle(run)));
            entered |= InCab(run, design, trailer);
        }
        run.Drive(0.35f, 1, 25, Watch);
        run.Drive(0.35f, -1, 12, Watch);
        run.Drive(0.6f, 0, 20, Watch);
        return new TrailerReport(widest, entered, MathF.Abs(Angle(run)));
    }

    static float Angle(ProvingRun run)
    {
        var angle = ProvingRun.Yaw(run.Trailer!.Rotation) - run.Heading;
        return (angle + 540) % 360 - 180;
    }

    // Any point of the trailer's front edge or headboard inside the cab's box, in the tractor's frame.
    static bool InCab(ProvingRun run, TruckDesign design, TrailerDesign trailer)
    {
        var toTractor = Quaternion.Conjugate(run.Body.Rotation);
        var cab = design.Cab;
        for (var x = -1f; x <= 1; x += 0.25f)
            for (var y = 0f; y <= 1; y += 0.5f)
            {
                var local = new Vector3(x * trailer.HalfWidth, trailer.Deck + y, trailer.Front);
                var world = run.Trailer!.Position + Vector3.Transform(local, run.Trailer.Rotation);
                var p = Vector3.Transform(world - run.Body.Position, toTractor);
                if (MathF.Abs(p.X) < cab.HalfWidth && p.Z > cab.Back && p.Z < cab.Front && p.Y > cab.Bottom && p.Y < cab.RoofTop)
                    return true;
            }
        return false;
    }
}
