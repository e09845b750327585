/*
 * Assembles fixed-size scenery models from primitive shapes. Each builder makes a fresh ModelNode,
 * merges tinted shapes into meshes, adds those under a Palette material and returns the node
 * without placing it in a scene. Of picks among the tall landmarks, taking the television tower
 * from TvTower, while the greenhouse, post, cone and chevron builders are called directly. The
 * only shared state is a set of read-only colours, so calls can come in any order. Boxes and
 * cylinders are centred on their own middle and therefore lifted by half their height, whereas
 * cones rise from their base.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// Tall things seen from far off (a water tower on legs, a five-storey pagoda, a wind pump, a tunnel mouth),
/// plastic greenhouses, and the small roadside things: marker posts, cones and chevron boards.
/// Each stands on y = 0 and faces +z.
/// </summary>
static class Landmarks
{
    static readonly Color Reflector = Color.Html("#E8352A");
    static readonly Color Sheet = Color.Html("#EEF3F2");
    static readonly Color Temple = Color.Html("#B23A2E");

    /// <summary>
    /// Picks the builder for a landmark kind. The last arm catches every value not listed, so a new
    /// Landmark member without its own arm appears as a wind pump instead of failing.
    /// </summary>
    public static ModelNode Of(Landmark kind) => kind switch
    {
        Landmark.WaterTower => WaterTower(),
        Landmark.Pagoda => Pagoda(),
        Landmark.TunnelPortal => TunnelPortal(),
        Landmark.KilnChimney => KilnChimney(),
        Landmark.GrainSilo => GrainSilos(),
        Landmark.TvTower => TvTower.Model(),
        _ => WindPump(),
    };

    static readonly Color KilnBrick = Color.Html("#A85A3F");

    /// <summary>A brick kiln's chimney, 32 m, tapering, banded white near the top, on a low kiln house.</summary>
    static ModelNode KilnChimney()
    {
        var node = new ModelNode("Kiln Chimney");
        // The white bands must stay just wider than the tapering shaft or they sink into it. At y
        // = 27 the shaft's radius is 1.9 - 0.8 * 27 / 32 = 1.225 against the band's 1.25, and at
        // 29.5 it is about 1.16 against 1.2. Changing the taper means recomputing both.
        node.Add(Palette.Plastic, Shapes.Cone(1.9f, 1.1f, 32, 12).Tint(KilnBrick)
            .Append(Shapes.Cylinder(1.25f, 1.2f, 12).Translate(0, 27, 0).Tint(Palette.Colors.Cream))
            .Append(Shapes.Cylinder(1.2f, 0.8f, 12).Translate(0, 29.5f, 0).Tint(Palette.Colors.Cream))
            .Append(Shapes.Box(new Vector3(14, 3.2f, 8)).Translate(0, 1.6f, 5).Tint(KilnBrick.Shade(-0.1f)))
            .Append(Buildings.Roof(14, 8, 0.4f, 1.4f).Translate(0, 3.2f, 5).Tint(Buildings.RoofGrey)));
        return node;
    }

    /// <summary>Three tall grain silos in a row, 24 m, joined by a conveyor gallery along their tops.</summary>
    static ModelNode GrainSilos()
    {
        var node = new ModelNode("Grain Silos");
        var bins = new MeshBuilder();
        // The bins stand at x = -6.8, 0 and 6.8; with a radius of 3.2 that leaves 0.4 m between
        // neighbours. Each roof cone starts at the bin's top, y = 22, and ends at 24.2.
        for (var i = -1; i <= 1; i++)
            bins.Append(Shapes.Cylinder(3.2f, 22, 16).Translate(i * 6.8f, 11, 0))
                .Append(Shapes.Cone(3.3f, 0.6f, 2.2f, 16).Translate(i * 6.8f, 22, 0));
        node.Add(Palette.Steel, bins.Tint(Color.Html("#D8D6CC")));
        // The gallery's underside is at 24.6 - 0.9 = 23.7, half a metre below the cone tips, so it
        // rests in the roofs rather than floating over them.
        node.Add(Palette.Paint, Shapes.Box(new Vector3(16, 1.8f, 1.8f)).Translate(0, 24.6f, 0).Tint(Color.Html("#2F66B3")));
        return node;
    }

    /// <summary>
    /// Builds four braced legs 16 m tall with a banded tank and a conical roof on them.
    /// </summary>
    static ModelNode WaterTower()
    {
        var node = new ModelNode("Water Tower");
        var legs = new MeshBuilder();
        foreach (var (x, z) in new[] { (-2.5f, -2.5f), (2.5f, -2.5f), (2.5f, 2.5f), (-2.5f, 2.5f) })
            legs.Append(Shapes.Cylinder(0.22f, 16, 8).Translate(x, 8, z));
        // Braces go round at y = 4, 8 and 12. The strict bound leaves out 16, where the tank's
        // bottom sits.
        for (var y = 4f; y < 16; y += 4)
            legs.Append(Shapes.Box(new Vector3(5.4f, 0.2f, 0.2f)).Translate(0, y, -2.5f)).Append(Shapes.Box(new Vector3(5.4f, 0.2f, 0.2f)).Translate(0, y, 2.5f))
                .Append(Shapes.Box(new Vector3(0.2f, 0.2f, 5.4f)).Translate(-2.5f, y, 0)).Append(Shapes.Box(new Vector3(0.2f, 0.2f, 5.4f)).Translate(2.5f, y, 0));
        node.Add(Palette.Steel, legs.Tint(Palette.Colors.Steel));
        // The tank is 5 m high and centred at 18.5, so it spans 16 to 21, from the leg tops to the
        // base of the roof cone. The blue band is 0.05 m wider in radius than the tank so that it
        // shows outside it.
        node.Add(Palette.Paint, Shapes.Cylinder(4.4f, 5, 16, 0.4f, 2).Translate(0, 18.5f, 0).Tint(Color.Html("#F3ECDA"))
            .Append(Shapes.Cylinder(4.45f, 0.8f, 16).Translate(0, 18, 0).Tint(Color.Html("#2F66B3")))
            .Append(Shapes.Cone(4.6f, 0.4f, 2.4f, 16).Translate(0, 21, 0).Tint(Color.Html("#D9482B"))));
        return node;
    }

    /// <summary>
    /// Stacks five shrinking eight-sided storeys, each under a flared roof, and ends in a spire.
    /// </summary>
    static ModelNode Pagoda()
    {
        var node = new ModelNode("Pagoda");
        var walls = new MeshBuilder();
        var roofs = new MeshBuilder();
        var y = 0f;
        // y carries the top of the walls built so far: a storey's walls are placed before it is
        // raised, its roof after. Widths run 7, 5.95, 4.9, 3.85, 2.8 and the last wall top is 4.5
        // + 4 * 3.2 = 17.3. A roof's upper radius, size / 2 - 0.2, exceeds the next storey's, size
        // / 2 - 0.525, so no gap opens between them.
        for (var storey = 0; storey < 5; storey++)
        {
            var size = 7 - storey * 1.05f;
            var height = storey == 0 ? 4.5f : 3.2f;
            // The turn is half of the 45 degree step between sides, and the roofs repeat it so
            // that their corners line up with the walls.
            walls.Append(Shapes.Cylinder(size / 2, height, 8).Rotate(0, 22.5f, 0).Translate(0, y + height / 2, 0));
            y += height;
            roofs.Append(Shapes.Cone(size / 2 + 1.6f, size / 2 - 0.2f, 1.1f, 8).Rotate(0, 22.5f, 0).Translate(0, y - 0.2f, 0));
        }
        // Starts 0.1 m below the top roof's upper edge at y + 0.9, so the spire is rooted in it.
        roofs.Append(Shapes.Cone(0.5f, 0.05f, 3, 8).Translate(0, y + 0.8f, 0));
        node.Add(Palette.Plastic, walls.Tint(Temple));
        node.Add(Palette.Plastic, roofs.Tint(Color.Html("#3D4B5E")));
        return node;
    }

    static readonly Color Concrete = Color.Html("#B9B4A8");
    static readonly Color Bore = Color.Html("#1E1F22");

    /// <summary>The mouth of an old tunnel cut into a hillside: a concrete headwall with a dark arch, the bore running back along -z into the hill.</summary>
    static ModelNode TunnelPortal()
    {
        const float Width = 18, Height = 11, ArchHalf = 4.5f, ArchSpring = 4;
        var node = new ModelNode("Tunnel Portal");
        // The headwall spans y = -1 to 10 and the side piers -1 to 8, so their feet are buried a
        // metre deep.
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(Width, Height, 1.6f)).Translate(0, Height / 2 - 1, 0).Tint(Concrete)
            .Append(Shapes.Box(new Vector3(Width + 0.6f, 0.7f, 2)).Translate(0, Height - 1.2f, 0.1f).Tint(Concrete.Lerp(Color.White, 0.25f)))
            .Append(Shapes.Box(new Vector3(2.2f, Height - 2, 3.5f)).Translate(-Width / 2 + 1.1f, Height / 2 - 2, 1).Tint(Concrete))
            .Append(Shapes.Box(new Vector3(2.2f, Height - 2, 3.5f)).Translate(Width / 2 - 1.1f, Height / 2 - 2, 1).Tint(Concrete)));
        // Traces the opening from the right foot, up over a half circle and down to the left foot:
        // (4.5, 4) at k = 0, (0, 8.5) at k = 5, (-4.5, 4) at k = 10. The crown must stay below the
        // coping, whose underside is at 9.45.
        var arch = new List<Vector2> { new(ArchHalf, -1) };
        for (var k = 0; k <= 10; k++)
        {
            var a = MathF.PI * k / 10;
            arch.Add(new Vector2(MathF.Cos(a) * ArchHalf, ArchSpring + MathF.Sin(a) * ArchHalf));
        }
        arch.Add(new Vector2(-ArchHalf, -1));
        // The opening is a thin dark panel proud of the headwall's front face at z = 0.8; the wall
        // behind it stays solid.
        node.Add(Palette.Rubber, Shapes.Extrude(Profile.Of([.. arch]), 0.2f).Translate(0, 0, 0.85f).Tint(Bore));
        return node;
    }

    /// <summary>
    /// Builds a four-sided tapering tower, 14 m tall, with a twelve-bladed wheel at its top.
    /// </summary>
    static ModelNode WindPump()
    {
        var node = new ModelNode("Wind Pump");
        node.Add(Palette.Steel, Shapes.Cone(1.8f, 0.3f, 14, 4).Rotate(0, 45, 0).Tint(Palette.Colors.Steel));
        var blades = new MeshBuilder();
        // Each blade is moved out before it is turned, so it swings about the hub and covers radii
        // 0.2 to 2.8; turning first would lose the ring. Twelve steps of 30 degrees close the
        // circle, and only then is the wheel lifted to the tower's top and set 0.5 m forward to
        // clear it.
        for (var i = 0; i < 12; i++)
            blades.Append(Shapes.Box(new Vector3(0.35f, 2.6f, 0.05f)).Translate(0, 1.5f, 0).Rotate(0, 0, i * 30));
        node.Add(Palette.Paint, blades.Translate(0, 14, 0.5f).Tint(Color.Html("#F3ECDA")));
        return node;
    }

    /// <summary>A plastic tunnel, 7 m wide and 30 m long along z.</summary>
    public static ModelNode Greenhouse()
    {
        var node = new ModelNode("Greenhouse");
        // The section is half an ellipse, 3.5 m to each side and 3.2 m high, closed by two corners
        // 0.5 m below ground so that slightly uneven terrain leaves no gap under the walls.
        var arch = new List<Vector2>();
        for (var k = 0; k <= 8; k++)
        {
            var a = MathF.PI * k / 8;
            arch.Add(new Vector2(MathF.Cos(a) * 3.5f, MathF.Sin(a) * 3.2f));
        }
        arch.Add(new Vector2(-3.5f, -0.5f));
        arch.Add(new Vector2(3.5f, -0.5f));
        node.Add(Palette.Plastic, Shapes.Extrude(Profile.Of([.. arch]), 30).Tint(Sheet).Smooth(50));
        return node;
    }

    /// <summary>A white roadside post with a red reflector, facing +z.</summary>
    public static ModelNode MarkerPost()
    {
        var node = new ModelNode("Marker Post");
        // The reflector's front reaches z = 0.085, past the post's face at 0.07, so it is visible
        // from the +z side only.
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(0.14f, 1.1f, 0.14f)).Translate(0, 0.55f, 0).Tint(Palette.Colors.Cream)
            .Append(Shapes.Box(new Vector3(0.15f, 0.18f, 0.02f)).Translate(0, 0.95f, 0.075f).Tint(Reflector)));
        return node;
    }

    /// <summary>
    /// Builds a traffic cone 0.8 m tall on a square foot.
    /// </summary>
    public static ModelNode Cone()
    {
        var node = new ModelNode("Cone");
        // The tint test runs after the cone is lifted onto its 0.05 m foot, so its limits are
        // heights above the ground, not above the cone's base.
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(0.5f, 0.05f, 0.5f)).Translate(0, 0.025f, 0).Tint(Palette.Colors.Ink)
            .Append(Shapes.Cone(0.2f, 0.04f, 0.75f, 10).Translate(0, 0.05f, 0).TintWhere(p => p.Y > 0.35f && p.Y < 0.55f ? Color.White : Palette.Colors.LampAmber)));
        return node;
    }

    /// <summary>A black and yellow chevron board on short legs, pointing the way round a bend.</summary>
    public static ModelNode Chevron()
    {
        var node = new ModelNode("Chevron");
        node.Add(Palette.Steel, Shapes.Box(new Vector3(0.08f, 1.2f, 0.08f)).Translate(-0.4f, 0.6f, -0.05f).Append(Shapes.Box(new Vector3(0.08f, 1.2f, 0.08f)).Translate(0.4f, 0.6f, -0.05f)).Tint(Palette.Colors.Steel));
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(1.1f, 0.7f, 0.04f)).Translate(0, 1.1f, 0).Tint(Color.Html("#F2B630")));
        var arrows = new MeshBuilder();
        // Each arrow points towards +x and runs from -0.12 to 0.2, a length equal to the 0.32
        // spacing, so one tip meets the line of the next one's tail. The row spans -0.44 to 0.52,
        // inside the board's half width of 0.55; a wider spacing would need a wider board.
        for (var i = -1; i <= 1; i++)
            arrows.Append(Shapes.Extrude(Profile.Of(new Vector2(-0.12f, -0.25f), new Vector2(0.06f, 0), new Vector2(-0.12f, 0.25f), new Vector2(0.02f, 0.25f), new Vector2(0.2f, 0), new Vector2(0.02f, -0.25f)), 0.02f)
                .Translate(i * 0.32f, 1.1f, 0.03f));
        node.Add(Palette.Plastic, arrows.Tint(Palette.Colors.Ink));
        return node;
    }
}
