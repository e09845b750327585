/*
 * Runs simulated traffic on a TrafficGround and checks what was seen on the way. The usual course
 * is to build the ground, call Start with a car count and a reference point, then Run with a
 * callback that samples the cars after physics steps. Assertions come after the run, so a breach
 * in the middle has to be kept in a counter, a minimum or a list. Truck and KnockOne put a heavy
 * box among the cars, HitLog records the blows it takes, and TightestGap measures spacing through
 * Footprint. A ground built with lights: false has no light controller, so its signals stay red.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Engine.Traffic.Driving;

namespace Haulage.Engine.Tests.Traffic;

/// <summary>Traffic on a crossroads: how many cars and where, lights, queues, the box, the truck, hits and lamps.</summary>
public sealed class RoadTrafficTests
{
    /// <summary>
    /// About 42 m from the middle of the crossroads, so the ring from 90 to 120 m around it cuts
    /// all four arms.
    /// </summary>
    static readonly Vector3 BesideJunction = new(-30, 0, -30);

    [Fact]
    public void Cars_appear_no_nearer_than_the_add_distance_and_go_beyond_the_remove_distance()
    {
        using var ground = new TrafficGround();
        ground.Start(8, BesideJunction);
        var seen = new HashSet<TrafficCar>();
        var nearestNew = float.MaxValue;
        var farthest = 0f;
        var counts = new List<int>();
        ground.Run(120, () =>
        {
            foreach (var car in ground.Cars)
            {
                var far = Vector3.Distance(car.Position, BesideJunction);
                // Add is true only at the first sight of a car, so this takes its distance in the
                // step it appeared and not later, when it may have driven closer.
                if (seen.Add(car))
                    nearestNew = MathF.Min(nearestNew, far);
                farthest = MathF.Max(farthest, far);
            }
            // Cars that left are forgotten, so the same object put back on the road counts as a
            // new arrival.
            seen.RemoveWhere(c => !ground.Cars.Contains(c));
            counts.Add(ground.Cars.Count);
        });

        Assert.InRange(nearestNew, 90, 120);
        Assert.InRange(farthest, 100, 121);
        // The first quarter, 30 s of the 120, is left out while the road fills up.
        Assert.All(counts.Skip(counts.Count / 4), c => Assert.InRange(c, 6, 8));
        Assert.True(ground.Traffic.Stats.Removed > 8, $"only {ground.Traffic.Stats.Removed} removed");
        // More than 8 removed and at least 6 still driving make 15 or more placements. With at
        // most 11 cars created, some must have been used again.
        Assert.InRange(ground.Traffic.Stats.Created, 8, 11);
    }

    /// <summary>
    /// The inactive camera is the control run: it shows that cars do appear on this arm when nobody
    /// looks, so a count of zero with the camera on means something.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_car_appears_near_where_the_camera_looks(bool looking)
    {
        using var ground = new TrafficGround();
        ground.World.Screen.Set(1334, 750);
        // Low over the way in from the west, looking out along it, where cars could appear 50 to 70 m off.
        var eye = new GameObject("Eye");
        eye.Transform.Position = new Vector3(-100, 4, 0);
        eye.Transform.LookAt(new Vector3(-300, 0, 0));
        eye.AddComponent<Camera>().Far = 400;
        eye.SetActive(looking);
        ground.Start(10, new Vector3(-60, 0, -10));
        var seen = new HashSet<TrafficCar>();
        var appeared = new List<Vector3>();
        ground.Run(120, () =>
        {
            foreach (var car in ground.Cars)
                if (seen.Add(car))
                    appeared.Add(car.Position);
            seen.RemoveWhere(c => !ground.Cars.Contains(c));
        });

        Assert.True(appeared.Count > 20, $"only {appeared.Count} cars appeared");
        // Picks the western arm beyond the camera at x = -100; its two lanes lie at z = -2 and 2,
        // both within the 5 m.
        var onTheArm = appeared.Count(p => p.X < -100 && MathF.Abs(p.Z) < 5);
        Assert.True(looking ? onTheArm == 0 : onTheArm > 3, $"{onTheArm} cars appeared on the arm in view");
        // Arrivals on the far side show that the camera holds back only what it sees and does not
        // stop traffic as a whole.
        Assert.Contains(appeared, p => p.X > 0);
    }

    [Fact]
    public void On_red_cars_queue_at_the_line_without_crossing_it_or_touching()
    {
        using var ground = new TrafficGround(lights: false);
        ground.Start(10, new Vector3(0, 0, -100));
        var crossed = 0;
        var tightest = float.MaxValue;
        ground.Run(90, () =>
        {
            // A car has crossed if it is on a track in the box, or if its track is still the way
            // in but its front is past the end. The second test catches a nose over the line.
            foreach (var car in ground.Cars)
                if (car.Track!.InBox || car.Track.Lane is { } lane && ground.WaysIn.Contains(lane) && TrafficGround.FrontToEnd(car) < 0)
                    crossed++;
            tightest = MathF.Min(tightest, TightestGap(ground));
        });

        // Taken once, after the 90 s: standing cars are split by what holds them, the light for
        // the first at a line and the car ahead for those behind it.
        var waiting = ground.Cars.Count(c => c.Speed < 0.05f && c.Reason == HoldReason.Light);
        var queued = ground.Cars.Count(c => c.Speed < 0.05f && c.Reason == HoldReason.Leader);
        Assert.Equal(0, crossed);
        Assert.True(waiting >= 2 && queued >= 1, $"{waiting} at the lines, {queued} queued behind them");
        Assert.True(tightest > 1, $"cars came within {tightest:0.00} m of each other");
    }

    [Fact]
    public void Through_the_lights_cars_keep_the_box_to_one_crossing_path_at_a_time_and_never_jam()
    {
        using var ground = new TrafficGround();
        ground.Start(12, BesideJunction);
        var sharedBox = 0;
        var tightest = float.MaxValue;
        var crossings = 0;
        // The track each car was on at the previous step. A car spends many steps in the box, and
        // comparing tracks counts its passage once, on the step it enters.
        var lastTrack = new Dictionary<TrafficCar, TrafficTrack>();
        ground.Run(300, () =>
        {
            foreach (var car in ground.Cars)
                if (car.Track!.InBox)
                {
                    if (lastTrack.GetValueOrDefault(car) != car.Track)
                        crossings++;
                    // Two cars may be in the box together if their paths do not conflict; only a
                    // car on a track listed in Conflicts counts as a breach.
                    if (ground.Cars.Any(o => o.Track is { } t && car.Track.Conflicts.Contains(t)))
                        sharedBox++;
                }
            // Updated after the loop above has read it; done earlier, each track would equal
            // itself and no crossing would be counted.
            foreach (var car in ground.Cars)
                lastTrack[car] = car.Track!;
            tightest = MathF.Min(tightest, TightestGap(ground));
        });

        Assert.Equal(0, sharedBox);
        Assert.True(tightest > 0.5f, $"cars came within {tightest:0.00} m of each other");
        Assert.True(crossings > 40, $"only {crossings} cars crossed the junction");
        Assert.Equal(0, ground.Traffic.Stats.Jams);
        // The lower bound proves that the lights did make cars wait, the upper one that nobody was
        // stuck for more than a minute.
        Assert.InRange(ground.Traffic.Stats.LongestStandstill, 1, 60);
    }

    [Fact]
    public void Cars_stop_behind_a_truck_standing_in_their_lane_and_never_touch_it()
    {
        using var ground = new TrafficGround(lights: false);
        // Square across the way in from the west, 60 m before its line.
        var truck = Truck(ground, new Vector3(-74, 1.6f, -TrafficGround.LaneOffset), new Vector3(2.5f, 3.2f, 9), Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0));
        ground.Start(10, new Vector3(-80, 0, -40));
        var hits = truck.GetComponent<HitLog>()!;
        var closest = float.MaxValue;
        ground.Run(90, () =>
        {
            // Front is measured from the lane's start at x = -300, so the truck's middle is at 300
            // - 74 = 226 m. The quarter turn lays its 9 m along the lane, which puts its near end
            // 4.5 m earlier, at 221.5 m. Cars whose front is already past the middle are left out,
            // as they are not approaching it.
            foreach (var car in ground.Cars.Where(c => c.Track!.Lane == ground.WaysIn[0]))
                if (car.Front < 300 - 74)
                    closest = MathF.Min(closest, 300 - 74 - 4.5f - car.Front);
        });

        Assert.Empty(hits.Hits);
        Assert.True(ground.Cars.Any(c => c.Reason == HoldReason.Obstacle && c.Speed < 0.05f), "no car stands behind the truck");
        Assert.InRange(closest, 0.5f, 10);
        Assert.Equal(0, ground.Traffic.Stats.Knocked);
    }

    [Fact]
    public void A_car_stops_for_a_truck_pulling_out_across_its_lane_before_the_truck_is_on_it()
    {
        using var ground = new TrafficGround(lights: false);
        ground.Start(3, new Vector3(-60, 0, -60));
        // A car cruising on a way in, far from its line and from any car ahead.
        TrafficCar? car = null;
        // Traffic is random, so the test looks once a second, for up to a minute, until a car
        // fits.
        for (var t = 0; t < 60 && car is null; t++)
        {
            ground.Run(1);
            // The 90 m to the line keeps the red light, and the 60 m clear ahead keeps another
            // car, from being what slows this one. Any holding back is then due to the truck.
            car = ground.Cars.FirstOrDefault(c => c.Driving && c.Speed > 10 && c.Track!.Lane is { } lane && ground.WaysIn.Contains(lane)
                && TrafficGround.FrontToEnd(c) > 90 && !ground.Cars.Any(o => o != c && o.Track == c.Track && o.Along > c.Along && o.Along - c.Along < 60));
        }
        Assert.NotNull(car);
        var heading = Vector3.Transform(Vector3.UnitZ, car.Rotation);
        var side = Vector3.Transform(Vector3.UnitX, car.Rotation);
        // The truck comes from the roadside at a walking pace and more, its nose on the car's way a
        // little before the car would be there: seen only once it is on the way, it is seen too late.
        const float TruckSpeed = 6, HalfLength = 4.5f, NoseOnTheWay = 1.1f, CarThere = 1.6f;
        // Where the car's front would be after 1.6 s at its present speed; at 12 m/s that is 19.2
        // m ahead of its bumper.
        var crossing = car.Position + heading * (car.HalfLength + car.Speed * CarThere);
        // For a car 1.8 m wide the truck's centre starts 4.5 + 0.9 + 6.6 = 12 m to the side, so
        // its nose reaches the car's way after 1.1 s. Its tail is clear (1.8 + 9) / 6 = 1.8 s
        // later, at 2.9 s, which leaves about 3 of the 6 s for the car to drive on.
        var truck = Truck(ground, crossing + side * (HalfLength + car.Pooled.Width / 2 + TruckSpeed * NoseOnTheWay) + new Vector3(0, 1.7f, 0),
            new Vector3(2.5f, 3.2f, 2 * HalfLength), Angles.LookRotation(-side, Vector3.UnitY));
        // The box hangs 0.1 m above the floor, its centre at 1.7 m with a half height of 1.6.
        // Without gravity it stays clear, and no friction slows the crossing.
        truck.UseGravity = false;
        truck.Velocity = -side * TruckSpeed;
        var heldForIt = false;
        // The reason may last only a few steps, so it is gathered over the whole run instead of
        // read at the end.
        ground.Run(6, () => heldForIt |= car.Reason == HoldReason.Obstacle);

        Assert.Empty(truck.GetComponent<HitLog>()!.Hits);
        Assert.False(car.Knocked);
        Assert.True(heldForIt, "the car never held back for the truck");
        Assert.True(Vector3.Dot(car.Position - crossing, heading) > 0, "the car did not drive on once the truck had crossed");
    }

    [Fact]
    public void A_car_the_truck_hits_is_shoved_off_its_lane_and_the_truck_hears_of_the_hit()
    {
        using var ground = new TrafficGround(lights: false);
        ground.Start(4, new Vector3(-120, 0, -40));
        var (car, before, truck) = KnockOne(ground);
        // Taken before time runs on: KnockOne returns with the truck moving but not yet at the
        // car, and the blow will turn the car.
        var side = Vector3.Transform(Vector3.UnitX, car.Rotation);
        ground.Run(3);

        Assert.True(car.Knocked);
        Assert.False(car.Body.IsKinematic);
        // The truck drives towards -side, so the shove is measured that way; a car pushed along
        // its lane alone would score nothing.
        var shoved = Vector3.Dot(car.Body.Position - before, -side);
        Assert.True(shoved > 1.5f, $"shoved only {shoved:0.00} m");
        // As hard a blow to the truck as any solid thing it drives into, contacts and all.
        var hit = Assert.Single(truck.GetComponent<HitLog>()!.Hits, h => h.GameObject == car.Root);
        // The truck carries 8000 kg at 10 m/s, or 80000 N s, so the bound asks for only a small
        // part of that.
        Assert.True(hit.Impulse.Length() > 2500 && hit.Contacts.Count > 0, $"a blow of {hit.Impulse.Length():0} N s");
        Assert.Equal(1, ground.Traffic.Stats.Knocked);
    }

    [Fact]
    public void A_knocked_car_in_sight_lies_a_while_and_then_goes_so_it_holds_no_lane_for_good()
    {
        using var ground = new TrafficGround(lights: false);
        ground.World.Screen.Set(1334, 750);
        ground.Start(4, new Vector3(-120, 0, -40));
        var (car, at, _) = KnockOne(ground);
        // The truck's own view, as from a truck that stays by the car it knocked.
        var eye = new GameObject("Eye");
        // 12 m above and 25 m behind the place where the car stood, turned towards it, so that the
        // car is in view when it is knocked.
        eye.Transform.Position = at + new Vector3(0, 12, 0) - Vector3.Transform(Vector3.UnitZ, car.Rotation) * 25;
        eye.Transform.LookAt(at);
        eye.AddComponent<Camera>().Far = 400;
        ground.Run(10);
        Assert.True(car.Knocked && ground.Cars.Contains(car), "the knocked car went while in sight at once");

        // Together with the 10 s above, the car has at most 40 s on the road although it is still
        // being looked at.
        ground.Run(30);
        Assert.DoesNotContain(car, ground.Cars);
    }

    /// <summary>A truck box driven sideways into a car standing at a red line; the car, where it stood, and the truck.</summary>
    static (TrafficCar Car, Vector3 At, Rigidbody Truck) KnockOne(TrafficGround ground)
    {
        TrafficCar? car = null;
        for (var t = 0; t < 60 && car is null; t++)
        {
            // No callback is needed here, as the car wanted is one at rest, which is still there
            // when the second is over.
            ground.Run(1);
            car = ground.Cars.FirstOrDefault(c => c.Reason == HoldReason.Light && c.Speed == 0);
        }
        Assert.NotNull(car);
        var before = car.Position;
        var side = Vector3.Transform(Vector3.UnitX, car.Rotation);
        // The box is 8 m long across the lane and starts 8 m to the side, so its face is 4 m from
        // the car's centre. For a car 1.8 m wide that leaves 3.1 m, about 0.3 s at 10 m/s. The
        // caller must run the ground for the hit to happen.
        var truck = Truck(ground, before + side * 8 + new Vector3(0, 1.6f, 0), new Vector3(8, 3.2f, 2.5f), car.Rotation);
        truck.Velocity = -side * 10;
        return (car, before, truck);
    }

    [Fact]
    public void Wheels_turn_as_far_as_the_car_rolls_their_tops_going_forward()
    {
        using var ground = new TrafficGround();
        ground.Start(4, BesideJunction);
        ground.Run(3);
        var car = ground.Cars.First(c => c.Speed > 1);
        var wheel = car.Wheels.Single().Wheel;
        var before = wheel.LocalRotation;
        var travelled = 0f;

        // The distance is summed from speed step by step, so it holds even if the car speeds up or
        // brakes meanwhile.
        ground.Run(0.2f, () => travelled += car.Speed * Engine.Scenes.Clock.StepSeconds);

        // The turn between the two looks, applied to the top of the wheel, brings it forward and down.
        var turn = wheel.LocalRotation * Quaternion.Inverse(before);
        // Arc over radius gives radians: 0.3 m on a 0.3 m wheel is 1 rad, which puts the top at z
        // = 0.84 and y = 0.54. Checking sine and cosine together fixes the direction too, and
        // whole turns drop out.
        var angle = travelled / TrafficGround.WheelRadius;
        var top = Vector3.Transform(Vector3.UnitY, turn);
        Assert.InRange(travelled, 0.1f, 10);
        Assert.Equal(MathF.Sin(angle), top.Z, 0.02f);
        Assert.Equal(MathF.Cos(angle), top.Y, 0.02f);
    }

    [Fact]
    public void Lights_switch_for_the_cars_on_the_road_and_for_those_that_come_later()
    {
        using var ground = new TrafficGround();
        ground.Start(4, BesideJunction);
        ground.Run(2);
        // Copied, so the same cars are checked after the switch.
        var early = ground.Cars.ToList();
        Assert.NotEmpty(early);
        Assert.All(early, c => Assert.False(c.HeadLights!.ActiveSelf));

        ground.Traffic.SetVehicleLights(true);
        Assert.All(early, c => Assert.True(c.HeadLights!.ActiveSelf && c.TailLights!.ActiveSelf));
        // Counted before the run, so that the check below proves at least five cars were placed
        // after the switch and had to take on its state.
        var placed = ground.Traffic.Stats.Spawned;
        ground.Run(60);
        Assert.True(ground.Traffic.Stats.Spawned > placed + 4, "no cars came later");
        Assert.All(ground.Cars, c => Assert.True(c.HeadLights!.ActiveSelf && c.TailLights!.ActiveSelf));

        ground.Traffic.SetVehicleLights(false);
        Assert.All(ground.Cars, c => Assert.False(c.HeadLights!.ActiveSelf || c.TailLights!.ActiveSelf));
    }

    public static TheoryData<string, bool> WithoutTraffic => new()
    {
        { "never started", true },
        { "a map without lanes", false },
    };

    [Theory]
    [MemberData(nameof(WithoutTraffic))]
    public void Switching_lights_without_traffic_does_nothing_and_breaks_nothing(string why, bool lanes)
    {
        using var ground = new TrafficGround(lanes: lanes);
        // With lanes the traffic is left unstarted; without them it is started and asked for ten
        // cars, but has nowhere to put them.
        if (!lanes)
            ground.Start(10, Vector3.Zero);
        ground.Traffic.SetVehicleLights(true);
        ground.Run(5);
        ground.Traffic.SetVehicleLights(false);

        Assert.True(ground.Cars.Count == 0, why);
        Assert.Same(ground.Traffic, ground.World.Service<IRoadTraffic>());
    }

    [Fact]
    public void Light_times_given_replace_the_junctions_own_and_negative_ones_keep_them()
    {
        using var given = new TrafficGround();
        // No cars are needed, as Start hands the times to the junction. The second ground leaves
        // both at their default of -1.
        given.Start(0, Vector3.Zero, green: 20, yellow: 4);
        using var own = new TrafficGround();
        own.Start(0, Vector3.Zero);

        var changed = given.World.AllObjects().Select(o => o.GetComponent<TrafficLightController>()).OfType<TrafficLightController>().Single();
        var kept = own.World.AllObjects().Select(o => o.GetComponent<TrafficLightController>()).OfType<TrafficLightController>().Single();
        Assert.Equal((20f, 4f), (changed.GreenSeconds, changed.YellowSeconds));
        Assert.Equal((TrafficLightController.DefaultGreenSeconds, TrafficLightController.DefaultYellowSeconds), (kept.GreenSeconds, kept.YellowSeconds));
    }

    /// <summary>The least distance between the footprints of two cars driving, metres (negative when they overlap).</summary>
    static float TightestGap(TrafficGround ground)
    {
        // Stays at this value when fewer than two cars drive, so a caller's lower bound then
        // passes; the tests check separately that there was traffic.
        var tightest = float.MaxValue;
        var cars = ground.Cars.Where(c => c.Driving).ToList();
        // Starting j after i takes each pair once and keeps a car from being measured against
        // itself.
        for (var i = 0; i < cars.Count; i++)
            for (var j = i + 1; j < cars.Count; j++)
                tightest = MathF.Min(tightest, Footprint.Gap(cars[i], cars[j]));
        return tightest;
    }

    /// <summary>
    /// The position is the centre of the box, so callers raise it by half the height to stand it on
    /// the floor at y = 0: 1.6 m for a box 3.2 m high.
    /// </summary>
    static Rigidbody Truck(TrafficGround ground, Vector3 at, Vector3 size, Quaternion turn)
    {
        var truck = new GameObject("Truck");
        truck.Transform.SetPositionAndRotation(at, turn);
        var body = truck.AddComponent<Rigidbody>();
        body.Mass = 8000;
        truck.AddComponent<BoxCollider>().Size = size;
        truck.AddComponent<HitLog>();
        return body;
    }

    sealed class HitLog : Behaviour, ICollisionHandler
    {
        public List<Collision> Hits { get; } = [];

        public void OnCollisionEnter(Collision collision)
        {
            // The floor has a collider but no rigid body, so resting on it is not logged as a hit.
            if (collision.Rigidbody is not null)
                Hits.Add(collision);
        }
    }
}
