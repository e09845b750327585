/*
 * Turns the solver's contacts into one OnCollisionEnter per newly touching pair of bodies, sent to
 * each side that is a BodyLink. BeforeStep must run ahead of the solver step and AfterStep behind
 * it: the first saves the velocities the impact will change, the second reads the contacts the
 * step left. AfterStep gathers arbiters into touchingNow, tells the pairs absent from touching,
 * then copies touchingNow over it for the next step to compare with. Pairs that stay in touch or
 * come apart are not reported.
 */
using System.Numerics;
using Haulage.Engine.Scenes;
using Jitter2.Dynamics;

namespace Haulage.Engine.Physics.Jitter;

/// <summary>
/// Tells bodies when they start touching something. The solver keeps one contact set per pair of
/// shapes (per triangle of the ground, say); these are grouped by pair of bodies, so a body is
/// told once however many triangles it lands on. The speed is the one just before the touch.
/// </summary>
sealed class ContactReporter(ShapeDirectory directory)
{
    readonly Dictionary<(RigidBody, RigidBody), Touch> touching = [];
    readonly Dictionary<(RigidBody, RigidBody), Touch> touchingNow = [];
    readonly Dictionary<RigidBody, (Vector3 Velocity, Vector3 Spin, Vector3 Centre)> before = [];
    /// <summary>
    /// An arbiter between two linked bodies is listed in the contacts of both; this set keeps its
    /// impulse and points from being added twice.
    /// </summary>
    readonly HashSet<Arbiter> seen = [];

    sealed class Touch
    {
        /// <summary>
        /// Sum over the pair's contacts, as it acts on the first body; Tell negates it for the
        /// second.
        /// </summary>
        public Vector3 Impulse;
        public readonly List<ContactPoint> Points = [];
        /// <summary>
        /// Colliders of the first arbiter gathered for the pair; they stand for the whole touch,
        /// even when later arbiters add points on other colliders.
        /// </summary>
        public Collider? First1, First2;
    }

    /// <summary>Remembers every body's velocities before the step.</summary>
    public void BeforeStep(List<BodyLink> links)
    {
        before.Clear();
        foreach (var link in links)
            before[link.Body] = (link.Body.Velocity.ToNumerics(), link.Body.AngularVelocity.ToNumerics(), link.CenterOfMassWorld);
    }

    /// <summary>After the step: finds the pairs that touch now and did not before, and tells them.</summary>
    public void AfterStep(List<BodyLink> links, World world)
    {
        touchingNow.Clear();
        seen.Clear();
        foreach (var link in links)
            foreach (var arbiter in link.Body.Contacts)
                if (seen.Add(arbiter))
                    Gather(arbiter);
        foreach (var (pair, touch) in touchingNow)
            if (!touching.ContainsKey(pair))
                Tell(pair.Item1, pair.Item2, touch, world);
        touching.Clear();
        foreach (var (pair, touch) in touchingNow)
            touching[pair] = touch;
    }

    void Gather(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        // A contact counts when its own bit or the one four places higher is set: 0x20 gives 0x22
        // before the mask. An arbiter with none in use adds no entry, so its pair can count as
        // apart and be told again later.
        var used = (data.UsageMask | data.UsageMask >> 4) & ContactData.MaskContactAll;
        if (used == 0)
            return;
        var pair = (arbiter.Body1, arbiter.Body2);
        if (!touchingNow.TryGetValue(pair, out var touch))
        {
            touchingNow[pair] = touch = new Touch();
            (touch.First1, touch.First2) = Sides(arbiter, data.Key);
        }
        var (collider1, collider2) = Sides(arbiter, data.Key);
        var origin = arbiter.Body1.Position.ToNumerics();
        Add(ref data.Contact0, ContactData.MaskContact0);
        Add(ref data.Contact1, ContactData.MaskContact1);
        Add(ref data.Contact2, ContactData.MaskContact2);
        Add(ref data.Contact3, ContactData.MaskContact3);

        void Add(ref ContactData.Contact contact, uint mask)
        {
            if ((used & mask) == 0)
                return;
            var normal = contact.Normal.ToNumerics();
            // The solver's normal points from the first body to the second, and pushes the first back.
            touch.Impulse -= normal * contact.Impulse
                + contact.Tangent1.ToNumerics() * contact.TangentImpulse1
                + contact.Tangent2.ToNumerics() * contact.TangentImpulse2;
            // The position is relative to the first body's centre, hence the origin. The flipped
            // normal faces the first body: for a ball resting on the ground as second body, (0,
            // -1, 0) becomes (0, 1, 0).
            touch.Points.Add(new ContactPoint(origin + contact.RelativePosition1.ToNumerics(), -normal, collider1, collider2));
        }
    }

    (Collider?, Collider?) Sides(Arbiter arbiter, ArbiterKey key)
    {
        // The key's two shape ids need not come in the order of the bodies, so one matching owner
        // keeps the order and no match swaps it.
        var (a, b) = (directory.Find(key.Key1), directory.Find(key.Key2));
        return Owns(arbiter.Body1, a) || Owns(arbiter.Body2, b) ? (a, b) : (b, a);
    }

    static bool Owns(RigidBody body, Collider? collider) => body.Tag switch
    {
        StaticLink still => still.Collider == collider,
        BodyLink link => collider?.AttachedRigidbody == link.Rigidbody,
        _ => false,
    };

    void Tell(RigidBody body1, RigidBody body2, Touch touch, World world)
    {
        var point = touch.Points.Count > 0 ? touch.Points[0].Point : body1.Position.ToNumerics();
        // Velocity of the second body as seen from the first: a truck doing 10 m/s into a wall
        // gets 10 m/s backwards, and the other side gets the negative.
        var relative = VelocityAt(body2, point) - VelocityAt(body1, point);
        if (body1.Tag is BodyLink link1)
            Send(world, link1, new Collision
            {
                GameObject = ObjectOf(body2, touch.First2),
                Rigidbody = (body2.Tag as BodyLink)?.Rigidbody,
                Collider = touch.First2,
                RelativeVelocity = relative,
                Impulse = touch.Impulse,
                Contacts = [.. touch.Points],
            });
        if (body2.Tag is BodyLink link2)
            Send(world, link2, new Collision
            {
                GameObject = ObjectOf(body1, touch.First1),
                Rigidbody = (body1.Tag as BodyLink)?.Rigidbody,
                Collider = touch.First1,
                RelativeVelocity = -relative,
                Impulse = -touch.Impulse,
                Contacts = [.. touch.Points.Select(p => new ContactPoint(p.Point, -p.Normal, p.OtherCollider, p.ThisCollider))],
            });
    }

    /// <summary>
    /// Adds the part due to spin at that point; a body without a saved entry, such as a static one,
    /// counts as still.
    /// </summary>
    Vector3 VelocityAt(RigidBody body, Vector3 point) =>
        before.TryGetValue(body, out var v) ? v.Velocity + Vector3.Cross(v.Spin, point - v.Centre) : Vector3.Zero;

    static GameObject ObjectOf(RigidBody body, Collider? collider) => body.Tag switch
    {
        BodyLink link => link.Rigidbody.GameObject,
        StaticLink still => still.Collider.GameObject,
        _ => collider!.GameObject,
    };

    static void Send(World world, BodyLink link, Collision collision)
    {
        // A handler called earlier in the same round may have destroyed this body.
        if (link.Rigidbody.IsDestroyed)
            return;
        // Only a Behaviour that is inactive or disabled is skipped; a handler of another kind is
        // still called.
        foreach (var handler in link.Rigidbody.GameObject.GetComponents<ICollisionHandler>())
            if (handler is not Behaviour { IsActiveAndEnabled: false })
                world.Guard(handler as Component, () => handler.OnCollisionEnter(collision));
    }

    /// <summary>Forgets a body that left, so that it is told afresh when it comes back.</summary>
    public void Forget(RigidBody body)
    {
        // The matching keys are listed first, so that nothing is removed from the dictionary while
        // it is being walked.
        foreach (var pair in touching.Keys.Where(p => p.Item1 == body || p.Item2 == body).ToList())
            touching.Remove(pair);
    }
}
