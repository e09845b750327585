/*
 * Loads the drivable and showroom trucks by address in a headless game and checks the parts that
 * other code looks up on them. Load starts an instantiation and steps the game until it completes,
 * since nothing else advances the frames. The last two tests do not use those templates directly:
 * they start a ProvingRun, which has its own world, and drive the truck to see cargo, skid marks
 * and dents at work.
 */
using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Dev.Headless;
using Haulage.Dev.Proving;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.Damage;
using Haulage.Game.Run.Skids;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Content.Tests.Trucks;

/// <summary>The drivable and showroom templates carry what the run and the garage look for.</summary>
public sealed class DrivableTruckTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Start();

    public static TheoryData<string> Names => [.. TruckCatalogue.All.Select(d => d.Name)];

    GameObject Load(string address)
    {
        var load = game.World.Assets.Instantiate(address);
        // The loop steps frames instead of blocking, so loading work that waits for a frame can
        // finish. A load that completes with null ends in the exception below, which names the
        // address.
        while (!load.IsCompleted)
            game.Frames(1);
        return load.Result ?? throw new InvalidOperationException($"Nothing at {address}.");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Drivable_truck_has_its_parts_in_place(string name)
    {
        var design = TruckCatalogue.All.Single(d => d.Name == name);
        var root = Load(ResourcesTool.CarAddress(name));
        game.Frames(2);

        Assert.Equal("Vehicle", root.Tag);
        var vehicle = root.GetComponent<VehicleCtr>()!;
        var engine = vehicle.CarEngine!;
        Assert.Equal(TruckParts.Body, vehicle.CarObject!.Name);
        Assert.NotNull(engine.m_rigidbody);
        Assert.NotNull(engine.SteeringWheel);
        Assert.All(engine.Wheels, w => Assert.NotNull(w.wheelCollider));
        Assert.True(engine.Wheels.Count(w => w.Power) >= 4, "fewer than four wheels drive, steer and brake");
        // Of the wheels with Power, exactly two steer. Steered wheels without Power are not
        // counted.
        Assert.Equal(2, engine.Wheels.Count(w => w.Power && w.Steering));
        Assert.All(new[] { engine.FrontLights, engine.RearLights, engine.BrakeLights }, Assert.NotNull);
        Assert.NotNull(vehicle.VehicleCameras!.GetCameraCtr<FollowCamera>());
        Assert.NotNull(vehicle.VehicleCameras.GetCameraCtr<RearViewCamera>());
        // Inactive children are included, so the skid components count even if their objects are
        // switched off at the start.
        Assert.NotEmpty(root.GetComponentsInChildren<WheelSkidmarks>(includeInactive: true));
        Assert.NotEmpty(vehicle.CarObject.GetComponents<MeshDeformer>());
        // Each denting panel is drawn and casts its shadow from its plain self until it dents: the
        // same outline as the copy that bends, on fewer triangles.
        Assert.All(vehicle.CarObject.GetComponents<MeshDeformer>(), deformer =>
        {
            var filter = deformer.meshToDeform!;
            var (bent, plain) = (deformer.deformingMesh!, filter.ShadowMesh!);
            // Before any hit the filter shows the plain mesh itself, not a copy of it; the crash
            // test below checks when this changes.
            Assert.Same(plain, filter.Mesh);
            Assert.Equal(bent.SubMeshCount, plain.SubMeshCount);
            // Adds the gaps at the two opposite corners of the bounds, so together they must stay
            // under a thousandth of a unit.
            Assert.True(Vector3.Distance(bent.Bounds.Min, plain.Bounds.Min) + Vector3.Distance(bent.Bounds.Max, plain.Bounds.Max) < 1e-3f, $"{name}'s plain panel has another outline");
            Assert.True(plain.Triangles.Length < bent.Triangles.Length, $"{name}'s shadow panel is no plainer than the one drawn");
        });

        // The design decides the shape: without a trailer the truck needs a goods anchor on its
        // own body; with one it needs the heavy entity and a hitched trailer.
        if (design.Trailer is null)
        {
            Assert.IsNotType<TruckHeavyEntity>(vehicle.CarEntity);
            Assert.NotNull(vehicle.CarObject.Transform.Find(TruckParts.Goods));
        }
        else
        {
            Assert.IsType<TruckHeavyEntity>(vehicle.CarEntity);
            var trailer = root.Transform.Find(TruckParts.Trailer)!.GameObject;
            var control = trailer.GetComponent<TrailerControl>()!;
            Assert.True(control.isActive);
            Assert.NotNull(control.rigid);
            // Two wheel colliders per axle, so a trailer with three axles must have six.
            Assert.Equal(design.Trailer.Axles.Length * 2, control.Wheel_Colliders.Length);
            // The hitch must join the very rigid body the engine drives, or the trailer would be
            // tied to something else than the tractor.
            Assert.Same(engine.m_rigidbody, trailer.GetComponent<HitchJoint>()!.ConnectedBody);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Showroom_truck_is_the_model_with_paint_and_rim_holders(string name)
    {
        var root = Load(ResourcesTool.ShowCarAddress(name));

        Assert.Equal("Vehicle", root.Tag);
        // A showroom truck carries no rigid body, so physics does not move it while it is on show.
        Assert.Null(root.GetComponentInChildren<Rigidbody>());
        Assert.Contains(root.Transform.SelfAndDescendants(), t => t.Name == TruckParts.Paint);
        Assert.Contains(root.Transform.SelfAndDescendants(), t => t.Name == TruckParts.RimHolder);
    }

    [Fact]
    public void Cargo_rides_in_the_bed_and_adds_its_mass()
    {
        using var run = ProvingRun.Start("TruckSmall", new Vector3(0, 0, -300), 0, Handling.HeaviestCargo("TruckSmall"));
        var anchor = run.Engine.GameObject.Transform.Find(TruckParts.Goods)!;

        // The cargo's mass goes into the truck's own body, 3900 in all, and the match is exact
        // because both figures are whole numbers.
        Assert.Equal(2800 + 1100, run.Body.Mass);
        Assert.Equal(1, anchor.ChildCount);
        Assert.True(run.AllWheelsDown);
    }

    [Fact]
    public void A_slide_leaves_marks_and_a_hard_hit_leaves_a_dent()
    {
        using var run = ProvingRun.Start("TruckMiddle", new Vector3(ProvingGround.RailX + 40, 0, ProvingGround.RailStart + 50));
        // Single throws unless the world holds exactly one object with Skidmarks, so the marks are
        // kept in one shared place.
        var marks = run.World.AllObjects().Select(o => o.GetComponent<Skidmarks>()).OfType<Skidmarks>().Single();
        var panels = run.Engine.GameObject.GetComponents<MeshDeformer>().ToList();
        var before = panels.Select(p => p.deformingMesh!.Vertices.ToArray()).ToList();

        // The truck first gathers speed in a straight line; at a crawl, full lock would not make
        // it slide.
        run.Drive(1, 0, 20);
        run.Drive(1, -1, 1.5f);
        Assert.True(marks.numMarks > 20, $"only {marks.numMarks} mark sections after a slide at full lock");

        // Round, and head on into the rail.
        using var crash = ProvingRun.Start("TruckMiddle", new Vector3(ProvingGround.RailX + 60, 0, 0), -90);
        // The crash run has a truck of its own, so its panels replace those of the first run.
        panels = crash.Engine.GameObject.GetComponents<MeshDeformer>().ToList();
        // The panels sort their vertices into boxes on a worker; on a busy machine that can take
        // longer than the drive to the rail, and a panel not yet sorted cannot dent.
        var sorting = System.Diagnostics.Stopwatch.StartNew();
        // The limit is in real time, because the worker runs on the clock and not on simulated
        // frames. The loop also ends on a timeout, so the assertion after it checks again and
        // reports the state of the workers.
        while (panels.Any(p => p.deformChunks.Count == 0) && sorting.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(5);
            crash.Hold(0.1f);
        }
        Assert.True(panels.All(p => p.deformChunks.Count > 0),
            $"panels still unsorted after {sorting.Elapsed.TotalSeconds:0} s (boxes/worker: {string.Join(", ", panels.Select(p => $"{p.deformChunks.Count}/{p.chunkThread?.Status}"))}; "
            + $"{ThreadPool.ThreadCount} pool threads, {ThreadPool.PendingWorkItemCount} items waiting)");
        // Copied after the wait and just before the drive, so the differences below come from the
        // crash.
        before = panels.Select(p => p.deformingMesh!.Vertices.ToArray()).ToList();
        crash.Drive(1, 0, 8);
        crash.Hold(0.5f);
        // Each panel's dent is the farthest that one of its vertices moved: a panel whose worst
        // vertex went 0.06 m counts as 0.06. DefaultIfEmpty gives 0 for a panel without vertices,
        // where Max would throw.
        var dents = panels.Select((p, i) => p.deformingMesh!.Vertices.Zip(before[i], (a, b) => Vector3.Distance(a, b)).DefaultIfEmpty().Max()).ToList();
        Assert.True(dents.Max() > 0.05f, $"the deepest dent after hitting the rail is {dents.Max()} m");
        // A dented panel is drawn bent from then on; one never hit still shows its plain self.
        for (var i = 0; i < panels.Count; i++)
        {
            var showsBent = panels[i].meshToDeform!.Mesh == panels[i].deformingMesh;
            // Holds both ways: a panel with any dent must show the bent mesh, and one with a dent
            // of 0 must not.
            Assert.True(showsBent == dents[i] > 0, $"panel {i}, dented {dents[i]} m, shows the {(showsBent ? "bent" : "plain")} mesh");
        }
    }

    public void Dispose() => game.Dispose();
}
