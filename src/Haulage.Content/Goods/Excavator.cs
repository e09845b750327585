/*
 * Builds a tracked excavator as one node, gathering the parts into a mesh per material and tinting
 * some of them as a whole at the end. All parts share bed coordinates, with the floor at y = 0 and
 * the front at +z. The tracks are fitted to the hold first, and the blade and chains take their
 * places from them. The upper works have fixed sizes, except that the wrist, and with it the
 * bucket, draws back on a short bed. Arm shapes the boom and the dipper.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// A small tracked excavator riding with its arm folded forward and the bucket set down on the
/// bed, chained at each corner of its tracks: dozer blade, turntable, engine house with
/// counterweight, a glazed cab, boom, dipper, rams and bucket teeth.
/// </summary>
static class Excavator
{
    static readonly Color Yellow = Color.Html("#F2B01E");
    static readonly Color Dark = Color.Html("#2F333D");
    static readonly Color Chain = Color.Html("#8D97A6");

    const float TrackHeight = 0.42f;
    const float TrackWidth = 0.3f;

    public static ModelNode Model(CargoHold hold)
    {
        // Leaves at least 0.6 of bed beyond each end of the tracks for the blade and chains. The
        // frame below is a further 0.3 shorter, so the hold has to be longer than 1.5.
        var trackLength = MathF.Min(2.0f, hold.Length - 1.2f);
        // Distance from the centre line to the middle of a track. The 0.15 kept free outside each
        // track is where the chains come down.
        var gauge = MathF.Min(0.62f, hold.HalfWidth - TrackWidth / 2 - 0.15f);
        var paint = new MeshBuilder();
        var dark = new MeshBuilder();
        var rubber = new MeshBuilder();
        var steel = new MeshBuilder();

        // Tracks: a rubber belt round a frame with rollers, one each side.
        var belt = Profile.RoundedRectangle(trackLength, TrackHeight, TrackHeight / 2 - 0.01f, 4);
        foreach (var side in new[] { -1f, 1f })
        {
            rubber.Append(Shapes.Extrude(belt, TrackWidth, Axis.X, 0.02f, 1).Translate(side * gauge, TrackHeight / 2, 0));
            // The belt is a solid shape, so the frame and wheels show only because they are wider:
            // 0.3 for the belt, 0.34 for the frame, 0.36 for the wheels.
            dark.Append(Shapes.Extrude(Profile.RoundedRectangle(trackLength - 0.3f, TrackHeight - 0.16f, 0.08f, 2), TrackWidth + 0.04f, Axis.X).Translate(side * gauge, TrackHeight / 2, 0));
            foreach (var z in new[] { -trackLength / 2 + TrackHeight / 2, trackLength / 2 - TrackHeight / 2 })
                paint.Append(Shapes.Cylinder(0.13f, TrackWidth + 0.06f, 10).Rotate(0, 0, 90).Translate(side * gauge, TrackHeight / 2, z));
        }
        // Runs 0.05 into each track, so no gap opens between them when the gauge changes.
        dark.Append(Shapes.BoxBetween(new(-gauge + 0.1f, 0.14f, -trackLength * 0.35f), new(gauge - 0.1f, TrackHeight - 0.04f, trackLength * 0.35f)));

        // The dozer blade across the front of the tracks, set down on the bed.
        var bladeZ = trackLength / 2 + 0.12f;
        paint.Append(Shapes.Extrude(Profile.Of(new(0, 0), new(0.1f, 0), new(0.14f, 0.36f), new(0.02f, 0.4f), new(-0.04f, 0.2f)), (gauge + TrackWidth / 2) * 2, Axis.X, 0.01f, 1)
            .Translate(0, 0, bladeZ));
        foreach (var side in new[] { -0.3f, 0.3f })
            paint.Append(Rods.Between(new(side, 0.22f, bladeZ), new(side, 0.3f, trackLength / 2 - 0.25f), 0.05f, 5));

        // Turntable, then the house: engine hood and counterweight behind, the cab on the left.
        const float deck = TrackHeight + 0.1f;
        dark.Append(Shapes.Cylinder(0.55f, 0.1f, 12).Translate(0, TrackHeight + 0.05f, 0));
        var house = Profile.Of(new(-0.78f, 0), new(0.55f, 0), new(0.55f, 0.46f), new(-0.62f, 0.5f), new(-0.82f, 0.26f)).Rounded(0.06f, 2);
        paint.Append(Shapes.Extrude(house, 1.3f, Axis.X, 0.04f, 1).Translate(0, deck, 0));
        dark.Append(Shapes.BoxBetween(new(0.2f, deck + 0.3f, -0.7f), new(0.6f, deck + 0.52f, -0.35f)));
        dark.Append(Shapes.Box(new(0.36f, 0.012f, 0.18f)).Translate(0.4f, deck + 0.525f, -0.52f).Tint(Dark.Shade(0.2f)));
        steel.Append(Shapes.Cylinder(0.035f, 0.25f, 6).Translate(0.45f, deck + 0.62f, -0.2f));
        // The base sits level with the lowest part of the hood's sloping top, so the posts meet
        // the house along their whole depth.
        var cab = new Vector3(-0.3f, deck + 0.46f, 0.05f);
        var cabSize = new Vector3(0.66f, 1.05f, 0.95f);
        // Inset by 0.03 while the posts reach 0.04 inward, which buries the upright edges of the
        // glass in them.
        var glass = Shapes.BoxBetween(cab - new Vector3(cabSize.X / 2 - 0.03f, 0, cabSize.Z / 2 - 0.03f), cab + new Vector3(cabSize.X / 2 - 0.03f, cabSize.Y - 0.06f, cabSize.Z / 2 - 0.03f));
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            dark.Append(Shapes.BoxBetween(cab + new Vector3(x * cabSize.X / 2 - 0.04f, 0, z * cabSize.Z / 2 - 0.04f), cab + new Vector3(x * cabSize.X / 2 + 0.04f, cabSize.Y, z * cabSize.Z / 2 + 0.04f)));
        // The negative Y inside the subtracted vector raises the lower corner to the top of the
        // cab, leaving a roof slab 0.07 thick.
        paint.Append(Shapes.BoxBetween(cab - new Vector3(cabSize.X / 2 + 0.03f, -cabSize.Y, cabSize.Z / 2 + 0.05f), cab + new Vector3(cabSize.X / 2 + 0.03f, cabSize.Y + 0.07f, cabSize.Z / 2 + 0.08f), 0.025f, 1));
        dark.Append(Shapes.Box(new(0.4f, 0.06f, 0.3f), 0.02f, 1).Translate(cab + new Vector3(0, 0.35f, -0.1f)));

        // Boom up and forward from the king post, the dipper folded down to the bucket on the bed.
        var foot = new Vector3(0.28f, deck + 0.32f, 0.55f);
        var elbow = new Vector3(0.28f, deck + 1.5f, 1.2f);
        // The teeth reach 0.43 ahead of the wrist, so holding it 0.45 short of the bed's end keeps
        // the bucket inside.
        var wrist = new Vector3(0.28f, 0.5f, MathF.Min(hold.HalfLength - 0.45f, 1.55f));
        dark.Append(Shapes.Box(new(0.26f, 0.32f, 0.2f), 0.03f, 1).Translate(foot));
        paint.Append(Arm(foot, elbow, 0.3f, 0.24f)).Append(Arm(elbow, wrist, 0.24f, 0.17f));
        steel.Append(Rods.Between(foot + new Vector3(0, 0.05f, -0.05f) + new Vector3(0, -0.15f, 0.1f), Vector3.Lerp(foot, elbow, 0.62f) + new Vector3(0, -0.12f, 0), 0.045f, 6));
        steel.Append(Rods.Between(Vector3.Lerp(foot, elbow, 0.7f) + new Vector3(0, 0.14f, 0), elbow + new Vector3(0, 0.2f, -0.15f), 0.04f, 6));
        var bucket = Profile.Of(new(-0.2f, 0.1f), new(0.05f, 0.3f), new(0.28f, 0.1f), new(0.32f, -0.1f), new(0.1f, -0.15f), new(-0.1f, -0.05f)).Rounded(0.04f, 1);
        // The lowest point of the profile is at -0.15, so this lift sets the bucket on the floor.
        paint.Append(Shapes.Extrude(bucket, 0.5f, Axis.X, 0.02f, 1).Translate(wrist.X, 0.15f, wrist.Z + 0.1f));
        for (var t = -2; t <= 2; t++)
            dark.Append(Shapes.Box(new(0.05f, 0.05f, 0.1f), 0.01f, 1).Translate(wrist.X + t * 0.1f, 0.03f, wrist.Z + 0.38f));

        // Chains from each track's ends down to the bed.
        foreach (var side in new[] { -1f, 1f })
            foreach (var end in new[] { -1f, 1f })
            {
                // Each chain runs outward and away from the middle of the track; at the narrowest
                // gauge it moves 0.08 sideways, from 0.13 to 0.05 inside the bed's edge.
                var from = new Vector3(side * (gauge + TrackWidth / 2 + 0.02f), TrackHeight * 0.6f, end * trackLength * 0.42f);
                var to = new Vector3(side * (hold.HalfWidth - 0.05f), 0.02f, end * (trackLength / 2 + 0.25f));
                // Chains are tinted piece by piece because the rams share this mesh, which gets no
                // overall tint.
                steel.Append(Rods.Between(from, to, 0.018f, 4).Tint(Chain));
                steel.Append(Shapes.Box(new(0.05f, 0.04f, 0.08f), 0.01f, 1).Translate(to + new Vector3(0, 0.02f, 0)).Tint(Chain));
            }

        return new ModelNode("Excavator")
            .Add(Palette.Enamel, paint.Tint(Yellow))
            .Add(GoodsPalette.Satin, dark.Tint(Dark))
            .Add(Palette.Rubber, rubber)
            .Add(Palette.Chrome, steel)
            .Add(Palette.Glass, glass);
    }

    // A tapering box beam from one pin to the next.
    static MeshBuilder Arm(Vector3 from, Vector3 to, float deep, float shallow)
    {
        var along = to - from;
        var length = along.Length();
        // Degrees above level. From foot to elbow the rise is 1.18 over 0.65 forward, about 61;
        // the dipper points down, so its pitch is negative.
        var pitch = MathF.Atan2(along.Y, along.Z) * 180 / MathF.PI;
        var beam = Shapes.Extrude(Profile.Of(new(0, -deep / 2), new(length, -shallow / 2), new(length, shallow / 2), new(0, deep / 2)).Rounded(0.03f, 1), 0.22f, Axis.X, 0.02f, 1);
        // A positive turn about x would dip the +z end, hence the minus sign. The beam starts at
        // the origin, so it must turn before it moves to its pin.
        return beam.Rotate(-pitch, 0, 0).Translate(from);
    }
}
