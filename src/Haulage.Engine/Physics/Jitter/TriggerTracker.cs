using System.Numerics;
using Haulage.Engine.Scenes;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>
/// Triggers stay out of the solver: after each step every trigger's shape is tested against each
/// body's shapes, and a body is told once when it comes in, once a step while it stays and once
/// when it leaves, however many of its shapes are inside.
/// </summary>
sealed class TriggerTracker
{
    readonly Dictionary<Collider, (ShapeKey Key, RigidBodyShape? Shape)> shapes = [];
    readonly List<Collider> gone = [];
    readonly List<ITriggerHandler> handlers = [];
    HashSet<(Collider Trigger, Rigidbody Body)> inside = [];
    HashSet<(Collider Trigger, Rigidbody Body)> insideNow = [];

    /// <summary>What a trigger's shape was made from: it is made again when any of it changes.</summary>
    readonly record struct ShapeKey(Vector3 Scale, (Vector3 A, Vector3 B, int Version) Parameters);

    public void AfterStep(List<Collider> triggers, List<BodyLink> links, World world)
    {
        insideNow.Clear();
        foreach (var trigger in triggers)
        {
            if (ShapeOf(trigger) is not { } shape)
                continue;
            var own = trigger.AttachedRigidbody;
            var position = trigger.Transform.Position.ToJ();
            var orientation = trigger.Transform.Rotation.ToJ();
            shape.CalculateBoundingBox(orientation, position, out var box);
            foreach (var link in links)
                if (link.Rigidbody != own && Overlaps(shape, box, orientation, position, link))
                    insideNow.Add((trigger, link.Rigidbody));
        }
        foreach (var pair in insideNow)
            Tell(world, pair, inside.Contains(pair) ? Stage.Stay : Stage.Enter);
        foreach (var pair in inside)
            if (!insideNow.Contains(pair))
                Tell(world, pair, Stage.Exit);
        (inside, insideNow) = (insideNow, inside);
        // The sets and lists kept for reuse keep no colliders or bodies from step to step: a run's
        // last ones would hold the run's whole map in the garage.
        insideNow.Clear();
        ForgetRemoved(triggers);
    }

    void ForgetRemoved(List<Collider> triggers)
    {
        if (shapes.Count == triggers.Count)
            return;
        gone.Clear();
        foreach (var trigger in shapes.Keys)
            if (!triggers.Contains(trigger))
                gone.Add(trigger);
        foreach (var trigger in gone)
            shapes.Remove(trigger);
        gone.Clear();
    }

    static bool Overlaps(RigidBodyShape trigger, JBoundingBox box, JQuaternion orientation, JVector position, BodyLink link)
    {
        var body = link.Body;
        var bodyPosition = body.Position;
        var bodyOrientation = body.Orientation;
        foreach (var shape in body.Shapes)
        {
            var bounds = shape.WorldBoundingBox;
            if (JBoundingBox.Disjoint(box, bounds))
                continue;
            var part = shape;
            var volume = trigger;
            if (NarrowPhase.Overlap(volume, part, orientation, bodyOrientation, position, bodyPosition))
                return true;
        }
        return false;
    }

    RigidBodyShape? ShapeOf(Collider trigger)
    {
        var scale = trigger.Transform.LossyScale;
        var key = new ShapeKey(scale, StaticLink.ShapeParameters(trigger));
        if (shapes.TryGetValue(trigger, out var known) && known.Key == key)
            return known.Shape;
        var shape = ShapeFactory.ForStill(trigger, scale);
        shapes[trigger] = (key, shape);
        return shape;
    }

    enum Stage { Enter, Stay, Exit }

    void Tell(World world, (Collider Trigger, Rigidbody Body) pair, Stage stage)
    {
        if (pair.Body.IsDestroyed)
            return;
        // A body in a trigger hears of it every step: a snapshot of its handlers, kept for reuse,
        // and calls that capture nothing, so that staying makes no garbage.
        handlers.Clear();
        var components = pair.Body.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Component { IsDestroyed: false } and ITriggerHandler handler)
                handlers.Add(handler);
        foreach (var handler in handlers)
        {
            if (handler is Behaviour { IsActiveAndEnabled: false })
                continue;
            var call = (handler, pair.Trigger);
            world.Guard(handler as Component, stage switch
            {
                Stage.Enter => static call => call.handler.OnTriggerEnter(call.Trigger),
                Stage.Stay => static call => call.handler.OnTriggerStay(call.Trigger),
                _ => static call => call.handler.OnTriggerExit(call.Trigger),
            }, call);
        }
        handlers.Clear();
    }
}
