/*
 * Builds the trailer as a tree of nodes from the measurements in a TrailerDesign, with x across, y
 * up from the road and z forward from Back to Front. Model gathers parts into mesh builders and
 * adds each to a node under a material. Guards, Rails and Boards return untinted meshes, so Model
 * decides their colour and material. Boarded must be read alike in two places: Model adds the
 * boards and Rails leaves out the stakes. The lamp nodes carry the names TrailerLamps looks up to
 * link them to the tractor's.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The tractor's flatbed semi-trailer, "TrailerCar": two main beams under a plank deck, a
/// headboard, side rails on stakes (or solid boards), landing legs, the kingpin, three axles
/// of twin wheels, guards, lamps and an under-run bar. It has the tractor body's origin, its
/// own "CoM", an active "Goods" anchor on the deck, and tail, brake and reversing lamps of its
/// own that follow the tractor's (see <see cref="TrailerLamps"/>).
/// </summary>
static class Trailer
{
    /// <summary>
    /// Distance from the centre line to the middle of a twin pair, so the axles are twice this
    /// long.
    /// </summary>
    const float Track = 0.9f;
    const float TyreWidth = 0.28f;
    /// <summary>
    /// Each tyre's shift from the middle of its pair: 0.30 m between centres less a 0.28 m tyre
    /// leaves 2 cm between twins.
    /// </summary>
    const float TwinOffset = 0.15f;
    const float BeamDepth = 0.4f;
    /// <summary>
    /// Shared by the stakes and the boards, so both kinds of side reach the same height above the
    /// deck.
    /// </summary>
    const float RailHeight = 0.7f;

    public static ModelNode Model(TrailerDesign trailer)
    {
        // Parts under this node use heights above the road, some of them fixed, such as the
        // landing legs' feet at 0.24 m and their cross shaft at 0.9 m. Only a deck well above
        // those keeps the legs in proportion.
        var node = new ModelNode(TruckParts.Trailer);
        var paint = node.Child(TruckParts.Paint);
        var half = trailer.HalfWidth;
        var deck = trailer.Deck;
        var under = deck - 0.08f;

        // Main beams, cross bearers, the kingpin plate and landing legs, in dark steel.
        // The beams run shallow over the fifth wheel and deepen behind the landing legs.
        var legs = trailer.Kingpin - 2.0f;
        // Points are (z, y), going round the side view. The underside climbs from 0.4 m deep to
        // 0.14 m over the 0.8 m around the legs.
        var beam = Profile.Of(new(trailer.Back + 0.2f, under - BeamDepth), new(legs - 0.3f, under - BeamDepth), new(legs + 0.5f, under - 0.14f), new(trailer.Front, under - 0.14f), new(trailer.Front, under), new(trailer.Back + 0.2f, under));
        var frame = Shapes.Extrude(beam, 0.08f, Axis.X).Translate(0.46f, 0, 0).WithMirrorX();
        for (var z = trailer.Front - 0.3f; z > trailer.Back; z -= 0.9f)
            frame.Append(Shapes.BoxBetween(new Vector3(-half + 0.1f, under - 0.12f, z - 0.04f), new Vector3(half - 0.1f, under, z + 0.04f)));
        frame.Append(Shapes.BoxBetween(new Vector3(-0.7f, under - 0.1f, trailer.Kingpin - 0.6f), new Vector3(0.7f, under, trailer.Front)));
        // Centred 0.16 m below the deck's underside and 0.12 m tall, so its top just meets the
        // bottom of the plate.
        frame.Append(Shapes.Cylinder(0.05f, 0.12f, 10).Translate(0, under - 0.16f, trailer.Kingpin));
        frame.Append(Shapes.BoxBetween(new Vector3(0.6f, 0.3f, legs - 0.06f), new Vector3(0.7f, under - 0.1f, legs + 0.06f)).WithMirrorX());
        frame.Append(Shapes.BoxBetween(new Vector3(0.55f, 0.24f, legs - 0.15f), new Vector3(0.75f, 0.3f, legs + 0.15f)).WithMirrorX());
        frame.Append(Shapes.Cylinder(0.03f, 1.3f, 8).Rotate(0, 0, 90).Translate(0, 0.9f, legs));
        foreach (var axle in trailer.Axles)
        {
            frame.Append(Shapes.Cylinder(0.08f, Track * 2, 10).Rotate(0, 0, 90).Translate(0, trailer.WheelRadius, axle));
            // Hangers fill the height from the axle's centre up to the beam's lower edge, which
            // assumes a deck more than WheelRadius + 0.48 m high.
            frame.Append(Shapes.BoxBetween(new Vector3(0.42f, trailer.WheelRadius, axle - 0.45f), new Vector3(0.5f, under - BeamDepth, axle + 0.45f), 0.01f, 1).WithMirrorX());
        }
        frame.Append(Guards(trailer));
        frame.Append(Shapes.BoxBetween(new Vector3(-half + 0.1f, 0.45f, trailer.Back + 0.05f), new Vector3(half - 0.1f, 0.55f, trailer.Back + 0.15f), 0.02f, 1)
            .Append(Shapes.BoxBetween(new Vector3(0.3f, 0.5f, trailer.Back + 0.1f), new Vector3(0.36f, under - 0.1f, trailer.Back + 0.2f)).WithMirrorX()));
        // One tint colours the whole frame, so dark steel parts have to be appended before this
        // line.
        node.Add(Palette.Plastic, frame.Tint(Palette.Colors.Ink));

        // The deck's long side beams carry the paint.
        paint.Add(Palette.Paint, Shapes.BoxBetween(new Vector3(half - 0.08f, under - 0.22f, trailer.Back), new Vector3(half, deck + 0.02f, trailer.Front), 0.02f, 1).WithMirrorX()
            .Append(Shapes.BoxBetween(new Vector3(-half, under - 0.22f, trailer.Back), new Vector3(half, deck + 0.02f, trailer.Back + 0.08f), 0.02f, 1))
            .Append(trailer.Boarded ? Boards(trailer) : new MeshBuilder()));

        var planks = new MeshBuilder();
        const int count = 12;
        // The planks share the width between the side beams. With a half width of 1.25 m each gets
        // 2.34 / 12 = 0.195 m, and trimming 4 mm off both edges leaves an 8 mm gap between
        // neighbours.
        var width = (half - 0.08f) * 2 / count;
        for (var i = 0; i < count; i++)
        {
            var x = -half + 0.08f + width * (i + 0.5f);
            planks.Append(Shapes.BoxBetween(new Vector3(x - width / 2 + 0.004f, under, trailer.Back + 0.08f), new Vector3(x + width / 2 - 0.004f, deck, trailer.Front - 0.02f), 0.008f, 1)
                .Tint(Palette.Vary(Palette.Colors.Timber, i + 20, 0.07f)));
        }
        // Deck, rails and lamp glass share the frame's draw: one material for the whole trailer.
        node.Add(Palette.Plastic, planks);
        node.Add(Palette.Plastic, Rails(trailer).Tint(Palette.Colors.Silver.Shade(-0.12f)));

        var lenses = new MeshBuilder();
        foreach (var (x, color) in new[] { (half - 0.18f, Palette.Colors.LampRed), (half - 0.32f, Palette.Colors.LampAmber), (half - 0.46f, Palette.Colors.LampWarm) })
            lenses.Append(Shapes.Box(new Vector3(0.12f, 0.12f, 0.02f), 0.012f, 1).Translate(x, under - 0.12f, trailer.Back - 0.01f).WithMirrorX().Tint(color.Shade(-0.2f)));
        for (var z = trailer.Front - 1.5f; z > trailer.Back + 1; z -= 2.5f)
            lenses.Append(Shapes.Box(new Vector3(0.02f, 0.06f, 0.1f), 0.008f, 1).Translate(half + 0.01f, under - 0.12f, z).WithMirrorX().Tint(Palette.Colors.LampAmber));
        node.Add(Palette.Plastic, lenses);
        // The glass ends 0.02 m behind Back, so the lit lens is centred 4 mm beyond it to stay
        // visible.
        var tail = new Vector3(half - 0.18f, under - 0.12f, trailer.Back - 0.024f);
        TruckLamps.Switched(node, TrailerLamps.TailLights).Add(LampMaterials.Tail, TruckLamps.Lens(tail));
        // Another 4 mm further back than the tail lamp at the same spot, so the brake red covers
        // it when both are on.
        TruckLamps.Switched(node, TruckParts.BrakeLights).Add(LampMaterials.Brake, TruckLamps.Lens(tail - new Vector3(0, 0, 0.004f)));
        TruckLamps.Switched(node, TruckParts.RearLights).Add(Palette.LampWhite, TruckLamps.Lens(tail with { X = half - 0.46f }));

        var wheels = new List<TruckWheels.Wheel>();
        for (var i = 0; i < trailer.Axles.Length; i++)
        {
            // Numbers follow the order of Axles from 1: the first entry gives "Wheel T1L" at
            // negative x and "Wheel T1R" at positive x.
            var n = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            wheels.Add(new("Wheel T" + n + "L", new(-Track, trailer.WheelRadius, trailer.Axles[i]), true));
            wheels.Add(new("Wheel T" + n + "R", new(Track, trailer.WheelRadius, trailer.Axles[i]), true));
        }
        TruckWheels.AddTo(node, wheels, trailer.WheelRadius, TyreWidth, TwinOffset);

        node.Child(TruckParts.CentreOfMass, new Vector3(0, trailer.Deck - 0.5f, (trailer.Front + trailer.Back) / 2 - 0.5f));
        node.Child(TruckParts.Goods, new Vector3(0, trailer.Deck, (trailer.Front + trailer.Back) / 2));
        return node;
    }

    // Guards over each pair of twins, joined along the side.
    static MeshBuilder Guards(TrailerDesign trailer)
    {
        var r = trailer.WheelRadius;
        // Comes to 0.64 m, which is 3 cm more than the twins on either side.
        var width = TwinOffset * 2 + TyreWidth + 0.06f;
        var guards = new MeshBuilder();
        // Max and Min make the order of Axles irrelevant, but an empty list throws here.
        var front = trailer.Axles.Max() + r + 0.1f;
        var back = trailer.Axles.Min() - r - 0.1f;
        guards.Append(Shapes.BoxBetween(new Vector3(Track - width / 2, r * 2 + 0.1f, back), new Vector3(Track + width / 2, r * 2 + 0.14f, front), 0.01f, 1).WithMirrorX());
        // The rear flap hangs from the guard's underside to 0.2 m above the road.
        guards.Append(Shapes.BoxBetween(new Vector3(Track - width / 2, 0.2f, back - 0.02f), new Vector3(Track + width / 2, r * 2 + 0.1f, back + 0.01f), 0.01f, 1).WithMirrorX());
        return guards;
    }

    // A headboard in front, and either stakes with two rails or nothing more (boards carry the sides).
    static MeshBuilder Rails(TrailerDesign trailer)
    {
        var half = trailer.HalfWidth;
        var top = trailer.Deck + RailHeight;
        var head = trailer.Deck + RailHeight + 0.5f;
        var rails = new MeshBuilder();
        // Seven uprights, the last at half - 0.05. Running the loop to half leaves 5 cm of slack,
        // so rounding in the repeated additions can't drop the last one.
        for (var x = -half + 0.05f; x <= half; x += (half * 2 - 0.1f) / 6)
            rails.Append(Shapes.BoxBetween(new Vector3(x - 0.03f, trailer.Deck, trailer.Front - 0.08f), new Vector3(x + 0.03f, head, trailer.Front - 0.02f), 0.008f, 1));
        foreach (var y in new[] { trailer.Deck + 0.35f, head - 0.05f })
            rails.Append(Shapes.BoxBetween(new Vector3(-half, y - 0.04f, trailer.Front - 0.1f), new Vector3(half, y + 0.04f, trailer.Front), 0.01f, 1));
        if (trailer.Boarded)
            return rails;
        // Rounds down: a 13.6 m trailer gets 9 stakes about 1.5 m apart. Under 1.5 m the count is
        // zero and the loop, with its division, is skipped.
        var stakes = (int)((trailer.Front - trailer.Back) / 1.5f);
        for (var i = 1; i <= stakes; i++)
        {
            // Counting from 1 leaves the front to the headboard, and the last stake lands 0.1 m
            // ahead of Back.
            var z = trailer.Front - (trailer.Front - trailer.Back - 0.1f) * i / stakes;
            rails.Append(Shapes.BoxBetween(new Vector3(half - 0.06f, trailer.Deck - 0.15f, z - 0.04f), new Vector3(half + 0.01f, top, z + 0.04f), 0.01f, 1).WithMirrorX());
        }
        foreach (var y in new[] { trailer.Deck + 0.3f, top - 0.04f })
            rails.Append(Shapes.BoxBetween(new Vector3(half - 0.05f, y - 0.03f, trailer.Back + 0.05f), new Vector3(half + 0.005f, y + 0.03f, trailer.Front - 0.08f), 0.01f, 1).WithMirrorX());
        return rails;
    }

    // Solid painted side boards with pressed ribs, in three hinged sections.
    static MeshBuilder Boards(TrailerDesign trailer)
    {
        var half = trailer.HalfWidth;
        var boards = new MeshBuilder();
        var length = (trailer.Front - trailer.Back - 0.1f) / 3;
        for (var s = 0; s < 3; s++)
        {
            var front = trailer.Front - 0.08f - s * length;
            // Each board is 2 cm shorter than its section, which leaves the gap between them. The
            // third ends at Back + 0.04, 1 cm inside the tailboard, so the rear corner closes.
            var back = front - length + 0.02f;
            boards.Append(Shapes.BoxBetween(new Vector3(half - 0.05f, trailer.Deck, back), new Vector3(half, trailer.Deck + RailHeight, front), 0.015f, 1).WithMirrorX());
            foreach (var y in new[] { trailer.Deck + 0.2f, trailer.Deck + 0.48f })
                boards.Append(Shapes.BoxBetween(new Vector3(half - 0.01f, y - 0.03f, back + 0.08f), new Vector3(half + 0.015f, y + 0.03f, front - 0.08f), 0.01f, 1).WithMirrorX());
        }
        boards.Append(Shapes.BoxBetween(new Vector3(-half, trailer.Deck, trailer.Back), new Vector3(half, trailer.Deck + RailHeight, trailer.Back + 0.05f), 0.015f, 1));
        return boards;
    }
}
