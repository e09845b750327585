/*
 * Builds a small pickup as one ModelNode, shrunk if needed to fit the length in front of the
 * origin. Model works in the truck's own space: x across, y up from the floor and z towards the
 * nose, with outlines drawn as (z, y) pairs and extruded along x. Shapes are gathered into one
 * builder per finish, their colours carried by tints. Only at the end is each builder scaled, by
 * one shared factor, and added to the node, so parts placed against one another stay together.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// A little mint-green pickup riding piggyback: a round-shouldered cab over the front wheels,
/// a short bed, chrome hubs and a white stripe, its wheels chocked and strapped to the floor
/// it stands on. Not one of the game's trucks: a runabout on its way to a new owner.
/// </summary>
static class LittlePickup
{
    static readonly Color Body = Color.Html("#7CC8B0");
    static readonly Color Stripe = Color.Html("#F4F0E4");
    static readonly Color Trim = Color.Html("#30343F");
    static readonly Color Window = Color.Html("#34506A");
    static readonly Color Chock = Color.Html("#F2B632");

    const float WheelRadius = 0.27f;
    const float TyreWidth = 0.2f;
    /// <summary>
    /// Half the distance between left and right wheels: centres lie at x = ±0.6, so with a 0.2 tyre
    /// the outer face reaches 0.7, just inside HalfWidth.
    /// </summary>
    const float Track = 0.6f;
    /// <summary>
    /// Distance of each axle from the origin, fore and aft, so the axles stand 2.04 apart.
    /// </summary>
    const float Axle = 1.02f;
    const float HalfWidth = 0.72f;
    const float Sill = 0.32f;
    const float Belt = 0.8f;
    const float Roof = 1.34f;
    const float Nose = 1.62f;
    const float Tail = -1.62f;
    /// <summary>
    /// Where the cab ends and the bed begins; the back window, door seams, handles and bed sides
    /// are all placed from it.
    /// </summary>
    const float CabBack = 0.4f;

    public static ModelNode Model(CargoSpace space)
    {
        var paint = new MeshBuilder();
        var trim = new MeshBuilder();
        var glass = new MeshBuilder();
        var rubber = new MeshBuilder();
        var chrome = new MeshBuilder();

        // Lower body from nose to tail, arches cut round the wheels.
        var side = new List<Vector2> { new(Tail, Sill) };
        // Rear arch first, then front, because the outline runs along the bottom from tail to nose
        // and returns over the top. Each arc is centred at height 0.29, below the sill at 0.32, so
        // its end points are lifted to Sill to keep the bottom edge level. The front arch spans z
        // 0.68 to 1.36.
        foreach (var axle in new[] { -Axle, Axle })
            side.AddRange(Shapes.CornerArc(new(axle, WheelRadius + 0.02f), WheelRadius + 0.07f, 180, 0, 6).Select(p => p with { Y = MathF.Max(p.Y, Sill) }));
        side.AddRange([new(Nose, Sill), new(Nose + 0.02f, Belt - 0.12f), new(Nose - 0.08f, Belt), new(Tail, Belt)]);
        // Only the second-last point, the bonnet's front edge at (Nose - 0.08, Belt), is rounded.
        // Adding points after it would move the rounding to another corner.
        paint.Append(Shapes.Extrude(new Profile(side).RoundedWhere(i => i == side.Count - 2 ? 0.1f : 0, 2), HalfWidth * 2, Axis.X, 0.05f, 1).Tint(Body));
        // The cab: a raked screen, a rounded roof, the back wall upright.
        var cab = Profile.Of(new(CabBack, Belt - 0.02f), new(Nose - 0.1f, Belt - 0.02f), new(Nose - 0.42f, Roof - 0.02f), new(CabBack + 0.05f, Roof)).Rounded(0.08f, 2);
        // Slightly narrower than the lower body, which leaves a shoulder at the belt line; its
        // base starts 0.02 below Belt so that no gap shows at the join.
        paint.Append(Shapes.Extrude(cab, HalfWidth * 2 - 0.08f, Axis.X, 0.06f, 2).Tint(Body));
        // Spans the whole width and stands 0.005 proud of each flank, so the two surfaces don't
        // flicker against each other.
        paint.Append(Shapes.BoxBetween(new Vector3(-HalfWidth - 0.005f, Belt - 0.2f, Tail + 0.1f), new Vector3(HalfWidth + 0.005f, Belt - 0.14f, Nose - 0.15f)).Tint(Stripe));

        // Glass: the screen, side windows and the small back window, dark and glossy.
        var screenBottom = new Vector2(Nose - 0.16f, Belt + 0.04f);
        var screenTop = new Vector2(Nose - 0.42f, Roof - 0.07f);
        // The offset (0.025, 0.015) is at right angles to the slope of the screen, giving the pane
        // an even thickness along its rake.
        glass.Append(Shapes.Extrude(Profile.Of(screenBottom, screenBottom + new Vector2(0.025f, 0.015f), screenTop + new Vector2(0.025f, 0.015f), screenTop), HalfWidth * 2 - 0.2f, Axis.X).Tint(Window));
        // The cab's flanks are at 0.68 and these panes are centred at 0.69, so they cover 0.68 to
        // 0.70 and sit on the paint.
        foreach (var s in new[] { -1f, 1f })
            glass.Append(Shapes.Extrude(Profile.Of(new(CabBack + 0.12f, Belt + 0.05f), new(Nose - 0.32f, Belt + 0.05f), new(Nose - 0.5f, Roof - 0.1f), new(CabBack + 0.14f, Roof - 0.1f)), 0.02f, Axis.X)
                .Translate(s * (HalfWidth - 0.03f), 0, 0).Tint(Window));
        glass.Append(Shapes.Box(new Vector3(HalfWidth * 1.2f, 0.26f, 0.02f)).Translate(0, (Belt + Roof) / 2 + 0.03f, CabBack - 0.035f).Tint(Window));
        // Head and tail lamps.
        foreach (var s in new[] { -1f, 1f })
        {
            glass.Append(Shapes.Box(new Vector3(0.22f, 0.12f, 0.03f), 0.02f, 1).Translate(s * 0.48f, Belt - 0.1f, Nose + 0.02f).Tint(Palette.Colors.LampWarm));
            glass.Append(Shapes.Box(new Vector3(0.12f, 0.2f, 0.03f), 0.015f, 1).Translate(s * 0.6f, Belt - 0.12f, Tail - 0.01f).Tint(Palette.Colors.LampRed));
        }

        // The bed: a short tub behind the cab, with a tailgate.
        var bedTop = Belt + 0.22f;
        foreach (var s in new[] { -1f, 1f })
            paint.Append(Shapes.BoxBetween(new Vector3(s * HalfWidth - 0.04f, Belt - 0.02f, Tail), new Vector3(s * HalfWidth, bedTop, CabBack), 0.015f, 1).Tint(Body));
        paint.Append(Shapes.BoxBetween(new Vector3(-HalfWidth, Belt - 0.02f, Tail), new Vector3(HalfWidth, bedTop, Tail + 0.04f), 0.015f, 1).Tint(Body));
        // The lower body is already closed at Belt, so the floor is a thin skin whose top, at Belt
        // + 0.015, is the height the spare wheel rests on.
        trim.Append(Shapes.BoxBetween(new Vector3(-HalfWidth + 0.04f, Belt - 0.02f, Tail + 0.04f), new Vector3(HalfWidth - 0.04f, Belt + 0.015f, CabBack)).Tint(Trim.Shade(0.1f)));

        // A spare wheel lying in the bed.
        rubber.Append(Shapes.Cylinder(WheelRadius * 0.95f, TyreWidth * 0.9f, 14, 0.04f, 2).Translate(0.05f, Belt + 0.015f + TyreWidth * 0.45f, Tail + 0.6f));
        // Centred 0.005 above the spare's upper face, so the cap shows instead of being buried in
        // the rubber.
        chrome.Append(Shapes.Cylinder(WheelRadius * 0.55f, 0.03f, 12, 0.01f, 1).Translate(0.05f, Belt + 0.015f + TyreWidth * 0.9f + 0.005f, Tail + 0.6f));

        // Bumpers, a grille, door seams and mirrors.
        trim.Append(Shapes.Box(new Vector3(HalfWidth * 2 + 0.04f, 0.12f, 0.1f), 0.03f, 1).Translate(0, Sill + 0.04f, Nose + 0.02f).Tint(Trim));
        trim.Append(Shapes.Box(new Vector3(HalfWidth * 2 + 0.04f, 0.12f, 0.1f), 0.03f, 1).Translate(0, Sill + 0.04f, Tail - 0.02f).Tint(Trim));
        trim.Append(Shapes.Box(new Vector3(0.52f, 0.14f, 0.02f), 0.01f, 1).Translate(0, Belt - 0.12f, Nose + 0.02f).Tint(Trim));
        foreach (var s in new[] { -1f, 1f })
        {
            trim.Append(Shapes.Box(new Vector3(0.01f, Belt - Sill - 0.05f, 0.01f)).Translate(s * (HalfWidth + 0.005f), (Belt + Sill) / 2, CabBack + 0.02f).Tint(Trim));
            trim.Append(Shapes.Box(new Vector3(0.04f, 0.14f, 0.09f), 0.015f, 1).Translate(s * (HalfWidth + 0.06f), Belt + 0.12f, Nose - 0.3f).Tint(Trim));
            trim.Append(Shapes.Box(new Vector3(0.1f, 0.03f, 0.02f)).Translate(s * (HalfWidth + 0.005f), Belt - 0.05f, CabBack + 0.2f).Tint(Trim.Shade(0.3f)));
        }

        // Wheels, each chocked front and back and lashed down over the tyre.
        var bands = new MeshBuilder();
        var steel = new MeshBuilder();
        foreach (var z in new[] { -Axle, Axle })
            foreach (var s in new[] { -1f, 1f })
            {
                // Raised by exactly the wheel's radius, so the tyre touches the floor at y = 0.
                var hub = new Vector3(s * Track, WheelRadius, z);
                // The cylinder stands upright when made, so it is laid over to put its axis across
                // the truck before it moves to the hub.
                rubber.Append(Shapes.Cylinder(WheelRadius, TyreWidth, 14, 0.05f, 2).Rotate(0, 0, 90).Translate(hub));
                chrome.Append(Shapes.Cylinder(WheelRadius * 0.58f, 0.03f, 12, 0.01f, 1).Rotate(0, 0, 90).Translate(hub + new Vector3(s * TyreWidth / 2, 0, 0)));
                chrome.Append(Shapes.Cylinder(0.05f, 0.04f, 8).Rotate(0, 0, 90).Translate(hub + new Vector3(s * (TyreWidth / 2 + 0.02f), 0, 0)));
                foreach (var end in new[] { -1f, 1f })
                    trim.Append(Shapes.Wedge(new Vector3(TyreWidth + 0.04f, 0.12f, 0.2f)).Rotate(0, end > 0 ? 180 : 0, 0).Translate(s * Track, 0.06f, z + end * (WheelRadius + 0.06f)).Tint(Chock));
                // Made at the origin, then turned a quarter so that it runs fore and aft over the
                // tyre. The turn has to come before the move, or the strap would swing round the
                // middle of the truck.
                var (band, metal) = Straps.Over(0, WheelRadius + 0.22f, WheelRadius, WheelRadius + 0.01f, WheelRadius + 0.01f, 0.05f, Straps.Orange);
                bands.Append(band.Rotate(0, 90, 0).Translate(hub.X, 0, z));
                steel.Append(metal.Rotate(0, 90, 0).Translate(hub.X, 0, z));
            }

        var node = new ModelNode("Truck");
        // Shrinks but never enlarges. The 0.1 margin takes in the front bumper, which reaches
        // 1.69: a Forward of 1.29 gives 1.29 / 1.72 = 0.75, while 1.72 or more leaves full size.
        // Scaling about the origin keeps the wheels on the floor.
        var fit = MathF.Min(1, space.Forward / (Nose + 0.1f));
        node.Add(Palette.Enamel, paint.Scale(fit));
        // The bands share the plastic finish, so they join the trim before it is scaled; added
        // afterwards, they would stay full size over shrunken wheels.
        node.Add(Palette.Plastic, trim.Append(bands).Scale(fit));
        node.Add(Palette.Lens, glass.Scale(fit));
        node.Add(Palette.Rubber, rubber.Scale(fit));
        node.Add(Palette.Chrome, chrome.Scale(fit));
        node.Add(Palette.Steel, steel.Scale(fit));
        return node;
    }
}
