/*
 * Measures one truck, empty or loaded, by driving it through a series of scripted runs and
 * gathering the readings into a HandlingReport. HeaviestCargo picks the load from the truck's
 * class, and Measure then opens a new ProvingRun for each test, so speed, gear and wear do not
 * carry over between them. Within a run the order of the steps matters, because each reading
 * depends on the state the previous step left.
 */
using System.Numerics;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Dev.Proving;

/// <summary>
/// Drives one truck through the proving ground's tests, each from a fresh start: straight,
/// turning, flat out, full lock at speed, the hill, stopping, reversing and the kerbs.
/// </summary>
public static class Handling
{
    static readonly Vector3 Open = new(0, 0, -300);

    /// <summary>The heaviest cargo each class carries in any task, by challenge cargo row.</summary>
    public static GoodsData HeaviestCargo(string truck)
    {
        // The name must be in the table: IndexOf gives -1 for an unknown truck, and the next
        // lookup would throw.
        var row = Array.IndexOf(CarMessage.Name, truck);
        var name = CarMessage.type[row] switch
        {
            "微卡" => "Apple",
            "轻卡" => "Bicycle",
            "中卡" => "Wood",
            _ => "BigCattle",
        };
        return GoodsData.ChallengeCargo(Array.IndexOf(ChallengerGoods.Name, name));
    }

    public static HandlingReport Measure(string truck, bool loaded)
    {
        var cargo = loaded ? HeaviestCargo(truck) : null;
        var runs = new List<ProvingRun>();
        // Starts a run with the chosen cargo and remembers it, so the wear of every test can be
        // summed at the end.
        ProvingRun Start(Vector3 at, float heading = 0)
        {
            var run = ProvingRun.Start(truck, at, heading, cargo);
            runs.Add(run);
            return run;
        }
        var row = Array.IndexOf(CarMessage.Name, truck);
        var maxSpeed = Numbers.Int(CarMessage.MaxSpeed[row]);

        float drift, topSpeed, lockLean = 0, dive, turnLean = 0;
        bool upright;
        using (var run = Start(Open))
        {
            var x0 = run.Position.X;
            run.Drive(1, 0, 12);
            drift = MathF.Abs(run.Position.X - x0);
            // Carries on from the 12 second straight, so the full lock that follows is entered at
            // speed.
            topSpeed = run.TopSpeed(40);
            run.Drive(1, 1, 5, () => lockLean = MathF.Max(lockLean, run.Tilt));
            run.Hold(3);
            // Judged after a three second hold, so a truck that leaned and came back down counts
            // as upright.
            upright = run.Tilt < 10 && run.AllWheelsDown;
        }

        float rightTurn;
        using (var run = Start(Open))
        {
            run.Drive(0.4f, 0, 2);
            var start = run.Heading;
            run.Drive(0.3f, 1, 3);
            rightTurn = run.Heading - start;
        }

        float braked, parked;
        using (var run = Start(Open))
        {
            // Both ends start at the resting pitch and are tracked through pulling away and
            // braking, so lows of -1.5 and highs of 2 give a range of 3.5.
            float low = run.Pitch, high = run.Pitch;
            void Track()
            {
                low = MathF.Min(low, run.Pitch);
                high = MathF.Max(high, run.Pitch);
            }
            run.Drive(1, 0, 6, Track);
            run.SetBrake(true);
            run.Drive(0, 0, 4, Track);
            dive = high - low;
            run.Hold(2);
            // Read while the brake is still on; the parked speed needs neutral and a released
            // brake, so it comes after.
            braked = run.Speed;
            run.SetGear(0);
            run.SetBrake(false);
            run.Hold(5);
            parked = run.Speed;
        }

        float reversed;
        using (var run = Start(Open))
        {
            run.SetGear(-1);
            var z0 = run.Position.Z;
            run.Drive(1, 0, 5);
            // Heading 0 faces +z and reversing lowers z, so start minus end is positive when the
            // truck backs up.
            reversed = z0 - run.Position.Z;
        }

        using (var run = Start(Open))
        {
            run.Drive(0.6f, 0, 4);
            run.Drive(0.6f, 0.5f, 6, () => turnLean = MathF.Max(turnLean, MathF.Abs(run.Roll)));
        }

        float creep, climb;
        using (var run = Start(new Vector3((ProvingGround.HillLeft + ProvingGround.HillRight) / 2, 0, ProvingGround.HillFoot - 20)))
        {
            // Up to the middle of the climb, then stop there.
            run.Drive(0.7f, 0, 1, null);
            // Drives in slices of 0.1 s to stop close to 40 % of the way: on a hill 100 long, just
            // past 40 from its foot.
            while (run.Position.Z < ProvingGround.HillFoot + ProvingGround.HillLength * 0.4f)
                run.Drive(0.7f, 0, 0.1f);
            run.SetBrake(true);
            // Lets the truck come to rest first, so its stopping distance is not counted as creep.
            run.Hold(4);
            var held = run.Position;
            run.Hold(5);
            creep = Vector3.Distance(held, run.Position);
            run.SetBrake(false);
            var from = run.Position.Z;
            run.Drive(1, 0, 10);
            // Distance gained along z, not height.
            climb = run.Position.Z - from;
        }

        float kerbDamage;
        using (var run = Start(new Vector3((ProvingGround.KerbLeft + ProvingGround.KerbRight) / 2, 0, ProvingGround.KerbStart - 40)))
        {
            var before = run.Entity.Fatigue;
            run.Drive(0.8f, 0, 12);
            // Fatigue falls as condition is lost, so 0.98 before and 0.95 after gives 0.03.
            kerbDamage = before - run.Entity.Fatigue;
        }

        // Read after each run has ended: a disposed run keeps its numbers.
        var wear = runs.Sum(r => 1 - r.Entity.Fatigue);
        return new HandlingReport
        {
            Truck = truck,
            Loaded = loaded,
            MaxSpeed = maxSpeed,
            Drift = drift,
            RightTurn = rightTurn,
            TopSpeed = topSpeed,
            LockLean = lockLean,
            LockUpright = upright,
            HillCreep = creep,
            HillClimb = climb,
            BrakedSpeed = braked,
            ParkedSpeed = parked,
            Reversed = reversed,
            PitchRange = dive,
            TurnLean = turnLean,
            KerbDamage = kerbDamage,
            Wear = wear,
        };
    }
}
