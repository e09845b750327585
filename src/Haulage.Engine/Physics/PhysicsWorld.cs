/*
 * Ties the scene to the Jitter solver through three world events. Before a step the bodies go back
 * to their simulated poses, after it Step runs the whole simulation, and before a frame bodies and
 * wheels are shown between their last two poses. Step first reconciles the link dictionaries with
 * the scene's registries: still colliders, then bodies and wheels, then hitches, as the later
 * syncs use what the earlier ones filled. Bodies joined by hitches are then grouped so that the
 * wheel solver can set their velocities just before the solver steps.
 */
using System.Numerics;
using Haulage.Engine.Physics.Jitter;
using Haulage.Engine.Scenes;
using Jitter2.Collision;
using JitterWorld = Jitter2.World;

namespace Haulage.Engine.Physics;

/// <summary>
/// The simulation of one world. After each step's behaviour calls it brings the solver up to
/// date with the scene's bodies, shapes, wheels and hitches, solves the wheels, steps the solver
/// once and hands back poses, collisions and trigger calls; between steps it draws bodies at
/// poses interpolated between the last two steps.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    readonly World world;
    readonly JitterWorld solver;
    readonly ShapeDirectory directory = new();
    readonly RayCaster rays;
    readonly WheelSolver wheels;
    readonly ContactReporter contacts;
    readonly TriggerTracker triggers = new();
    /// <summary>
    /// Also the solver's broad phase filter, so the pairs SyncHitches puts here take effect in the
    /// same step.
    /// </summary>
    readonly JoinedPairFilter joined = new();
    readonly Dictionary<Rigidbody, BodyLink> bodies = [];
    readonly Dictionary<Collider, StaticLink> statics = [];
    readonly Dictionary<HitchJoint, HitchLink> hitches = [];
    /// <summary>
    /// Holds spin and roll angle from step to step, while the links' wheel lists are emptied and
    /// refilled each step.
    /// </summary>
    readonly Dictionary<WheelCollider, WheelState> wheelStates = [];
    readonly Dictionary<Rigidbody, List<Collider>> collidersByBody = [];
    readonly List<Collider> triggerList = [];
    readonly List<BodyGroup> groups = [];
    readonly List<BodyLink> links = [];
    /// <summary>
    /// Scratch shared by the syncs: it holds bodies, then wheels, then joints, and has to be
    /// cleared between those uses.
    /// </summary>
    readonly HashSet<object> seen = [];
    readonly Dictionary<BodyLink, BodyGroup> groupOf = [];
    readonly List<BodyGroup> groupsMade = [];
    readonly Stack<BodyGroup> spareGroups = new();

    /// <summary>Counts the steps' syncs of the still colliders, so a link not met in the latest has gone.</summary>
    int syncs;

    PhysicsWorld(World world)
    {
        this.world = world;
        solver = new JitterWorld
        {
            SolveMode = Jitter2.SolveMode.Deterministic,
            SubstepCount = 1,
            AllowDeactivation = true,
            BroadPhaseFilter = joined,
            // Smooths contacts across the ground's inner edges, so boxes slide over seams.
            NarrowPhaseFilter = new TriangleEdgeCollisionFilter(),
        };
        // The gravity field's initializer has already run here, but it bypasses the property's
        // setter, so the solver must be given the value by hand.
        solver.Gravity = Gravity.ToJ();
        rays = new RayCaster(solver, directory);
        wheels = new WheelSolver(rays);
        contacts = new ContactReporter(directory);
        world.BeforeStep += ShowSimulatedPoses;
        world.AfterStep += Step;
        world.BeforeFrame += ShowInterpolatedPoses;
    }

    /// <summary>The world's simulation, made on first use.</summary>
    public static PhysicsWorld Install(World world)
    {
        if (world.Service<PhysicsWorld>() is { } installed)
            return installed;
        var physics = new PhysicsWorld(world);
        world.AddService(physics);
        return physics;
    }

    /// <summary>Metres per second squared.</summary>
    /// <summary>The moving bodies in the simulation, kinematic ones included.</summary>
    public IReadOnlyCollection<Rigidbody> Bodies => bodies.Keys;

    /// <summary>
    /// The wheel solve reads the field and the solver its own copy, and the two must agree. The
    /// wheel solve adds a step's gravity to the velocity and takes it off again before the solver
    /// adds its own: over 0.02 s, -9.81 gives -0.196 m/s each time.
    /// </summary>
    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            solver.Gravity = value.ToJ();
        }
    }

    Vector3 gravity = new(0, -9.81f, 0);

    /// <summary>The nearest solid shape along a ray; triggers are not hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit) =>
        rays.Cast(origin, direction, maxDistance, null, out hit);

    /// <summary>Solver time of the last step, for the bench, milliseconds.</summary>
    internal double LastStepMilliseconds { get; private set; }

    void Step()
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        SyncStatics();
        SyncBodies();
        SyncHitches();
        foreach (var link in links)
            link.ApplyPushes();

        BuildGroups();
        foreach (var group in groups)
        {
            group.WakeIfAsked();
            // A held group skips the wheel solve, so its wheels keep the spin, travel and contact
            // they had.
            if (group.Held)
                group.Freeze(gravity);
            else
                wheels.Solve(group, gravity);
        }

        contacts.BeforeStep(links);
        // The false keeps the solver's work on the calling thread.
        solver.Step(Clock.StepSeconds, false);

        foreach (var group in groups)
            group.Settle();
        // A wheel's drawn pose is worked out from its object's transform, so the body is read back
        // first.
        foreach (var link in links)
        {
            link.ReadBack();
            foreach (var wheel in link.Wheels)
                wheel.UpdateDrawnPose();
        }
        // Taken before the contact and trigger calls, so scene code in their handlers is not
        // counted; the syncs and the wheel solve are.
        LastStepMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        contacts.AfterStep(links, world);
        triggers.AfterStep(triggerList, links, world);
    }

    /// <summary>
    /// Sorts the colliders three ways: triggers for the tracker, those with a body into that body's
    /// list for SyncBodies, and the rest into still links.
    /// </summary>
    void SyncStatics()
    {
        triggerList.Clear();
        foreach (var list in collidersByBody.Values)
            list.Clear();
        syncs++;
        var still = 0;
        foreach (var collider in world.Registry<Collider>())
        {
            if (collider.IsTrigger)
            {
                triggerList.Add(collider);
                continue;
            }
            if (collider.AttachedRigidbody is { } body)
            {
                if (!collidersByBody.TryGetValue(body, out var list))
                    collidersByBody[body] = list = [];
                list.Add(collider);
                continue;
            }
            if (statics.TryGetValue(collider, out var link))
                link.Sync();
            else
                statics[collider] = link = new StaticLink(solver, directory, collider);
            link.SyncedAt = syncs;
            still++;
        }
        // Most steps every still collider of the last is still there: only a shortfall is looked for.
        if (still == statics.Count)
            return;
        // A collider that became a trigger or gained a body is dropped here too, as its link was
        // passed over. Say ten were still, one turns trigger and one is new: statics holds eleven,
        // still is ten, and the trigger's link has the old count.
        foreach (var gone in statics.Values.Where(link => link.SyncedAt != syncs).ToList())
        {
            gone.Dispose();
            statics.Remove(gone.Collider);
        }
    }

    void SyncBodies()
    {
        seen.Clear();
        links.Clear();
        foreach (var rigidbody in world.Registry<Rigidbody>())
        {
            seen.Add(rigidbody);
            if (!bodies.TryGetValue(rigidbody, out var link))
                bodies[rigidbody] = link = new BodyLink(solver, directory, rigidbody);
            links.Add(link);
            link.Wheels.Clear();
        }
        // Every body seen has a link by now, so a larger count can only mean that some have gone.
        if (bodies.Count > seen.Count)
            foreach (var gone in bodies.Keys.Where(b => !seen.Contains(b)).ToList())
            {
                contacts.Forget(bodies[gone].Body);
                bodies[gone].Dispose();
                bodies.Remove(gone);
            }
        // Must come before seen is cleared for the wheels. Removing entries while enumerating a
        // Dictionary is allowed in current .NET; adding is not.
        foreach (var (body, list) in collidersByBody)
            if (list.Count == 0 && !seen.Contains(body))
                collidersByBody.Remove(body);

        seen.Clear();
        foreach (var wheel in world.Registry<WheelCollider>())
        {
            // A wheel without a simulated body is not marked as seen, so its state is dropped
            // below and starts from zero spin if it returns.
            if (wheel.AttachedRigidbody is not { } body || !bodies.TryGetValue(body, out var link))
                continue;
            if (!wheelStates.TryGetValue(wheel, out var state))
                wheelStates[wheel] = state = new WheelState(wheel);
            link.Wheels.Add(state);
            seen.Add(wheel);
        }
        if (wheelStates.Count > seen.Count)
            foreach (var gone in wheelStates.Keys.Where(w => !seen.Contains(w)).ToList())
                wheelStates.Remove(gone);

        foreach (var link in links)
            link.Sync(collidersByBody.TryGetValue(link.Rigidbody, out var list) ? list : []);
    }

    void SyncHitches()
    {
        seen.Clear();
        joined.Clear();
        foreach (var joint in world.Registry<HitchJoint>())
        {
            var own = joint.GetComponent<Rigidbody>() ?? joint.GameObject.GetComponentInParent<Rigidbody>();
            // A joint skipped here stays out of seen, so a link it had from an earlier step is
            // disposed of at the end.
            if (own is null || joint.ConnectedBody is not { } other || own == other
                || !bodies.TryGetValue(own, out var a) || !bodies.TryGetValue(other, out var b))
                continue;
            // A body that left and came back has a new BodyLink, so the ends are compared as well
            // as the settings. Setting link to null sends a stale hitch down the same path as a
            // new one.
            if (hitches.TryGetValue(joint, out var link) && (!link.Key.Equals(HitchLink.Settings(joint, other)) || link.A != a || link.B != b))
            {
                link.Dispose();
                hitches.Remove(joint);
                link = null;
            }
            if (link is null)
                hitches[joint] = link = new HitchLink(solver, joint, a, b);
            seen.Add(joint);
            if (!joint.EnableCollision)
                joined.Add(a.Body, b.Body);
        }
        if (hitches.Count > seen.Count)
            foreach (var gone in hitches.Keys.Where(j => !seen.Contains(j)).ToList())
            {
                hitches[gone].Dispose();
                hitches.Remove(gone);
            }
    }

    // Bodies with wheels, with whatever is hitched to them, solved as one.
    void BuildGroups()
    {
        groups.Clear();
        // The groups are made again every step from the same few objects, kept between steps.
        foreach (var used in groupsMade)
        {
            used.Links.Clear();
            used.Hitches.Clear();
            spareGroups.Push(used);
        }
        groupsMade.Clear();
        groupOf.Clear();
        // Each wheeled body starts in a group of its own; the hitches then pull in wheelless
        // bodies and merge groups.
        foreach (var link in links)
            if (!link.IsKinematic && link.Wheels.Count > 0)
                Join(groupOf, link, null);
        foreach (var hitch in hitches.Values)
        {
            if (hitch.A.IsKinematic || hitch.B.IsKinematic)
                continue;
            var ga = groupOf.GetValueOrDefault(hitch.A);
            var gb = groupOf.GetValueOrDefault(hitch.B);
            if (ga is null && gb is null)
                continue;
            var into = ga ?? gb!;
            Join(groupOf, hitch.A, into);
            Join(groupOf, hitch.B, into);
            // Truck and trailer both with wheels start in two groups: the trailer has just moved
            // to the truck's, and whatever else was in its old group follows. ToList is needed
            // because Join removes from the list being walked.
            if (ga is not null && gb is not null && ga != gb)
                foreach (var moved in (ga == into ? gb : ga).Links.ToList())
                    Join(groupOf, moved, into);
            // Both ends are in the group by now, which the wheel solve relies on when it looks
            // each up by its link.
            into.Hitches.Add(hitch);
        }
        // A group turns up once for each of its links, hence the Contains check; one emptied by a
        // merge no longer turns up at all.
        foreach (var group in groupOf.Values)
            if (group.Links.Count > 0 && !groups.Contains(group))
                groups.Add(group);
    }

    /// <summary>
    /// With no target group, a link that has a group keeps it and one without gets a fresh group.
    /// </summary>
    void Join(Dictionary<BodyLink, BodyGroup> groupOf, BodyLink link, BodyGroup? into)
    {
        if (groupOf.TryGetValue(link, out var current))
        {
            if (into is null || current == into)
                return;
            current.Links.Remove(link);
            // The old group's hitches go over with the first link moved, so the caller must move
            // the remaining links too.
            into.Hitches.AddRange(current.Hitches);
            current.Hitches.Clear();
        }
        if (into is null)
        {
            into = spareGroups.Count > 0 ? spareGroups.Pop() : new BodyGroup();
            groupsMade.Add(into);
        }
        into.Links.Add(link);
        groupOf[link] = into;
    }

    void ShowSimulatedPoses()
    {
        foreach (var link in bodies.Values)
            link.ShowSimulatedPose();
    }

    /// <summary>
    /// At alpha 0.25 a wheel is drawn a quarter of the way from its previous pose to its current
    /// one, so drawing trails the simulation by up to a step.
    /// </summary>
    void ShowInterpolatedPoses()
    {
        var alpha = world.Time.StepAlpha;
        foreach (var link in bodies.Values)
        {
            link.ShowInterpolatedPose(alpha);
            foreach (var wheel in link.Wheels)
                wheel.ShowInterpolated(alpha);
        }
    }

    /// <summary>
    /// The handlers come off first, so that no later step or frame reaches a disposed solver.
    /// </summary>
    public void Dispose()
    {
        world.BeforeStep -= ShowSimulatedPoses;
        world.AfterStep -= Step;
        world.BeforeFrame -= ShowInterpolatedPoses;
        solver.Dispose();
    }
}
