/*
 * Puts the catalogue's trucks through measured drives and holds the results against limits a
 * driver would notice. The driving itself is done by Handling and Crashes; each test makes one
 * such call and reads the figures it returns. HandlingTests.Trucks supplies the rows for the
 * handling and the rail tests, while TrailerTests narrows them to the trucks that pull a trailer.
 */
using Haulage.Dev.Proving;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Content.Tests.Trucks;

/// <summary>
/// Every truck, empty and with the heaviest cargo its class carries, driven through the proving
/// ground with the catalogue's own figures: what a driver would check in the first minutes.
/// </summary>
public sealed class HandlingTests
{
    public static TheoryData<string, bool> Trucks()
    {
        var rows = new TheoryData<string, bool>();
        // Each name gives two rows, first empty and then loaded, so a failure shows which of the
        // two states caused it.
        foreach (var name in CarMessage.Name)
        {
            rows.Add(name, false);
            rows.Add(name, true);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Trucks))]
    public void Drives_well_empty_and_loaded(string truck, bool loaded)
    {
        var r = Handling.Measure(truck, loaded);
        // CarMessage keeps its columns as parallel arrays, so the name's index finds the speed in
        // the same row.
        var maxSpeed = Numbers.Int(CarMessage.MaxSpeed[Array.IndexOf(CarMessage.Name, truck)]);

        Assert.True(r.Drift < 0.5f, $"{r}: wandered {r.Drift} m off a straight line with the wheel let go");
        Assert.True(r.RightTurn > 30, $"{r}: steering right turned it {r.RightTurn}°");
        // Three quarters of the catalogue's speed is enough: a truck listed at 20 m/s has to reach
        // 15.
        Assert.True(r.TopSpeed >= 0.75f * maxSpeed, $"{r}: reached {r.TopSpeed} of {maxSpeed} m/s");
        Assert.True(r.LockUpright && r.LockLean < 20, $"{r}: full lock at top speed leaned it {r.LockLean}°");
        Assert.True(r.HillCreep < 0.01f, $"{r}: rolled {r.HillCreep} m braked on the 12 % grade");
        Assert.True(r.HillClimb > 20, $"{r}: climbed only {r.HillClimb} m from a stop on the grade");
        // Exact zero, with no tolerance: the truck must come to a full stop, not creep.
        Assert.Equal(0f, r.BrakedSpeed);
        Assert.Equal(0f, r.ParkedSpeed);
        Assert.True(r.Reversed > 10, $"{r}: backed only {r.Reversed} m");
        // A lower limit on movement, so that a body held rigid cannot pass the upright check above
        // unnoticed.
        Assert.True(r.PitchRange > 0.5f && r.TurnLean > 2, $"{r}: the body barely moves on its springs");
        Assert.Equal(0f, r.KerbDamage);
        Assert.Equal(0f, r.Wear);
    }
}

/// <summary>The guard rail holds every truck at top speed, and a truck scraping along it slides on.</summary>
public sealed class RailTests
{
    [Theory]
    [MemberData(nameof(HandlingTests.Trucks), MemberType = typeof(HandlingTests))]
    public void Rail_holds_and_lets_the_truck_scrape_along(string truck, bool loaded)
    {
        // Null stands for an empty truck; a loaded one gets the heaviest cargo looked up for its
        // name.
        var r = Crashes.Rail(truck, loaded ? Handling.HeaviestCargo(truck) : null);

        // Guards the checks below: a rail met at a crawl would hold without proving anything.
        Assert.True(r.ImpactSpeed > 10, $"{truck}: met the rail at only {r.ImpactSpeed} m/s");
        // Measured from the rail's face, so a negative figure means the truck stayed on the road
        // side throughout.
        Assert.True(r.DeepestPastRail < 0, $"{truck}: got {r.DeepestPastRail} m past the rail's face");
        Assert.True(r.ScrapeSpeedKept > 0.5f, $"{truck}: kept only {r.ScrapeSpeedKept:P0} of its speed scraping along");
        Assert.True(r.ScrapeHeadingOff < 30, $"{truck}: swung {r.ScrapeHeadingOff}° off the rail's line");
    }
}

/// <summary>A tractor's trailer follows it round the tightest turn and back into line, and never meets the cab.</summary>
public sealed class TrailerTests
{
    public static TheoryData<string, bool> Tractors()
    {
        var rows = new TheoryData<string, bool>();
        // The type column is matched by the name's index, and only rows marked as heavy trucks are
        // kept.
        foreach (var name in CarMessage.Name.Where(n => CarMessage.type[Array.IndexOf(CarMessage.Name, n)] == "重卡"))
        {
            rows.Add(name, false);
            rows.Add(name, true);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Tractors))]
    public void Trailer_tracks_and_keeps_clear_of_the_cab(string truck, bool loaded)
    {
        var r = Crashes.TrailerSweep(truck, loaded ? Handling.HeaviestCargo(truck) : null);

        Assert.False(r.EnteredCab, $"{truck}: the trailer's nose went into the cab");
        // The trailer has to swing out first, or coming back to within 3° would say nothing.
        Assert.True(r.WidestAngle > 30, $"{truck}: the trailer hardly swung ({r.WidestAngle}°) on full lock");
        Assert.True(r.AngleAfterStraightening < 3, $"{truck}: the trailer stayed {r.AngleAfterStraightening}° out of line");
    }
}
