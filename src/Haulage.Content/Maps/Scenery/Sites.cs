/*
 * Builds three large roadside buildings out of tinted boxes, cylinders and extrusions, and pairs
 * each kind with a title, a position and a heading. Of picks the builder for a kind; each builder
 * reads its own dimensions from SizeOf, starts from Plinth, and merges its parts into one or two
 * meshes by material. The signs come from SignBoard.Make and hang as child nodes, since each
 * brings its own material. Nothing is cached here, so each call to Of yields a new model with new
 * sign materials.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>A large building of a kind at a place, its front (with its name on it) turned to a heading in degrees.</summary>
public sealed record SitePiece(Vector2 At, float Yaw, Site Kind, string Title) : Builder.ScenePiece;

/// <summary>
/// SizeOf and Of both send a kind they do not list to the service area, so a new member needs an
/// arm in each switch or it takes that size and model.
/// </summary>
public enum Site
{
    /// <summary>A car plant's assembly hall under a sawtooth roof.</summary>
    CarPlant,

    /// <summary>A car dealer's showroom with a glass front and flags.</summary>
    Dealership,

    /// <summary>A highway service area's restaurant and shop under a deep canopy.</summary>
    ServiceArea,
}

/// <summary>The big buildings of a highway's places; each stands on y = 0 with its front to +z and a plinth under the ground.</summary>
static class Sites
{
    static readonly Color HallWall = Color.Html("#DDE3EA");
    /// <summary>
    /// Also the background of the plant's sign, so band and sign change together.
    /// </summary>
    static readonly Color HallBand = Color.Html("#2F66B3");
    static readonly Color Skylight = Color.Html("#7FA6C4");
    /// <summary>
    /// Serves as the glass of both the dealership and the service area.
    /// </summary>
    static readonly Color Showroom = Color.Html("#6F97B8");
    static readonly Color Fascia = Color.Html("#F5F5F2");
    static readonly Color DealerRed = Color.Html("#C8352E");
    static readonly Color ServiceWall = Color.Html("#EFE8D8");
    static readonly Color ServiceRoof = Color.Html("#2E7D55");

    /// <summary>The footprint each kind stands on (width, height, depth), for its solid.</summary>
    public static Vector3 SizeOf(Site kind) => kind switch
    {
        Site.CarPlant => new Vector3(64, 10, 30),
        Site.Dealership => new Vector3(30, 8, 16),
        _ => new Vector3(34, 6, 14),
    };

    public static ModelNode Of(Site kind, string title) => kind switch
    {
        Site.CarPlant => CarPlant(title),
        Site.Dealership => Dealership(title),
        _ => ServiceArea(title),
    };

    /// <summary>
    /// Reaches from 2 m below ground to 0.4 m above it, so sloping land does not open a gap under
    /// the walls. The walls, doors and glass of the builders start at that same 0.4, and a change
    /// here must be carried to them.
    /// </summary>
    static MeshBuilder Plinth(Vector3 size) =>
        Shapes.BoxBetween(new Vector3(-size.X / 2 - 0.3f, -2, -size.Z / 2 - 0.3f), new Vector3(size.X / 2 + 0.3f, 0.4f, size.Z / 2 + 0.3f)).Tint(Palette.Colors.Concrete);

    static ModelNode CarPlant(string title)
    {
        var size = SizeOf(Site.CarPlant);
        var walls = Plinth(size)
            .Append(Shapes.BoxBetween(new Vector3(-size.X / 2, 0.4f, -size.Z / 2), new Vector3(size.X / 2, size.Y, size.Z / 2)).Tint(HallWall))
            .Append(Shapes.BoxBetween(new Vector3(-size.X / 2 - 0.1f, 1.2f, -size.Z / 2 - 0.1f), new Vector3(size.X / 2 + 0.1f, 2.2f, size.Z / 2 + 0.1f)).Tint(HallBand));
        // Sawtooth roof: each tooth rises to a glazed face that looks away from the front, for even north light.
        const int Teeth = 6;
        // 30 m of depth over 6 teeth gives 5 m each.
        var tooth = size.Z / Teeth;
        var roof = new MeshBuilder();
        for (var i = 0; i < Teeth; i++)
        {
            var z0 = -size.Z / 2 + i * tooth;
            // Points are (z, height): a sheer rise of 3.2 m at the tooth's rear edge, a 0.2 m
            // ridge, then a slope down to where the next tooth starts. Set on the 10 m walls, the
            // ridges reach 13.2 m, above the height SizeOf gives.
            var profile = Profile.Of(new Vector2(z0, 0), new Vector2(z0, 3.2f), new Vector2(z0 + 0.2f, 3.2f), new Vector2(z0 + tooth, 0));
            roof.Append(Shapes.Extrude(profile, size.X, Axis.X).Translate(0, size.Y, 0).Tint(Palette.Colors.Silver));
            // The glazing stands 0.06 m out from the sheer face so that it shows, and stops short
            // of the ridge and both ends to leave a silver frame.
            roof.Append(Shapes.BoxBetween(new Vector3(-size.X / 2 + 0.5f, size.Y + 0.3f, z0 - 0.06f), new Vector3(size.X / 2 - 0.5f, size.Y + 3f, z0 + 0.04f)).Tint(Skylight));
        }
        var doors = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            // Centres the doors in four equal bays: 64 m gives x = -24, -8, 8 and 24.
            var x = -size.X / 2 + size.X * (i + 0.5f) / 4;
            doors.Append(Shapes.BoxBetween(new Vector3(x - 3, 0.4f, size.Z / 2), new Vector3(x + 3, 6, size.Z / 2 + 0.1f)).Tint(Palette.Colors.Steel));
        }
        var node = new ModelNode("Car Plant").Add(Palette.Plastic, walls).Add(Palette.Steel, roof.Append(doors));
        var (material, face) = SignBoard.Make(title, "整车发运", new Vector2(20, 3), HallBand, Color.White);
        // Three metres tall around y = 8, the sign covers 6.5 to 9.5, between the door tops at 6
        // and the wall top at 10.
        node.Child("Plant Sign", new Vector3(0, 8, size.Z / 2 + 0.12f)).Add(material, face);
        return node;
    }

    static ModelNode Dealership(string title)
    {
        var size = SizeOf(Site.Dealership);
        // The body stops 1.5 m behind the front line and the glass covers its face, while the
        // fascia box above runs the full depth and so overhangs the glass.
        var shell = Plinth(size)
            .Append(Shapes.BoxBetween(new Vector3(-size.X / 2, 0.4f, -size.Z / 2), new Vector3(size.X / 2, size.Y, size.Z / 2 - 1.5f)).Tint(Fascia))
            .Append(Shapes.BoxBetween(new Vector3(-size.X / 2 + 0.4f, 0.4f, size.Z / 2 - 1.6f), new Vector3(size.X / 2 - 0.4f, size.Y - 1.8f, size.Z / 2 - 1.4f)).Tint(Showroom))
            .Append(Shapes.BoxBetween(new Vector3(-size.X / 2 - 0.3f, size.Y - 1.9f, -size.Z / 2), new Vector3(size.X / 2 + 0.3f, size.Y + 0.3f, size.Z / 2)).Tint(Fascia))
            .Append(Shapes.BoxBetween(new Vector3(-size.X / 2 - 0.35f, size.Y - 2.1f, size.Z / 2 - 0.1f), new Vector3(size.X / 2 + 0.35f, size.Y - 1.8f, size.Z / 2 + 0.05f)).Tint(DealerRed));
        // Mullions across the glass front, and a red pylon at one corner.
        for (var x = -size.X / 2 + 3; x < size.X / 2 - 1; x += 3)
            shell.Append(Shapes.BoxBetween(new Vector3(x - 0.08f, 0.4f, size.Z / 2 - 1.45f), new Vector3(x + 0.08f, size.Y - 1.8f, size.Z / 2 - 1.3f)).Tint(Fascia));
        shell.Append(Shapes.Box(new Vector3(1.6f, size.Y + 4, 1.6f)).Translate(size.X / 2 - 0.8f, (size.Y + 4) / 2, size.Z / 2 - 0.8f).Tint(DealerRed));
        var flags = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            // Poles stand at x = -13, -9.8, -6.6 and -3.4, 4 m in front of the building and so
            // outside the SizeOf footprint.
            var x = -size.X / 2 + 2 + i * 3.2f;
            flags.Append(Shapes.Cylinder(0.06f, 9, 6).Translate(x, 4.5f, size.Z / 2 + 4).Tint(Palette.Colors.Silver));
            flags.Append(Shapes.Box(new Vector3(0.04f, 2.4f, 0.9f)).Translate(x, 7.5f, size.Z / 2 + 4.5f).Tint(i % 2 == 0 ? DealerRed : Palette.Colors.Cream));
        }
        var node = new ModelNode("Dealership").Add(Palette.Plastic, shell.Append(flags));
        var (material, face) = SignBoard.Make(title, "新车交付中心", new Vector2(14, 1.6f), Fascia, DealerRed);
        // The sign lies 0.02 m in front of the fascia, whose colour it shares, so only its border
        // and letters stand out.
        node.Child("Dealer Sign", new Vector3(-1.5f, size.Y - 0.8f, size.Z / 2 + 0.02f)).Add(material, face);
        return node;
    }

    static ModelNode ServiceArea(string title)
    {
        var size = SizeOf(Site.ServiceArea);
        var walls = Plinth(size)
            .Append(Shapes.BoxBetween(new Vector3(-size.X / 2, 0.4f, -size.Z / 2), new Vector3(size.X / 2, size.Y - 0.6f, size.Z / 2)).Tint(ServiceWall))
            .Append(Shapes.BoxBetween(new Vector3(-size.X / 2 + 1, 0.4f, size.Z / 2), new Vector3(size.X / 2 - 1, 3.2f, size.Z / 2 + 0.08f)).Tint(Showroom));
        // A deep flat canopy over the front on slim columns, with a broad eave band of the service area's green.
        var canopy = Shapes.BoxBetween(new Vector3(-size.X / 2 - 1, size.Y - 0.6f, -size.Z / 2 - 0.5f), new Vector3(size.X / 2 + 1, size.Y, size.Z / 2 + 5)).Tint(ServiceRoof);
        // Steps of 6.8 m from -17 to 17 give six columns; the extra 0.1 keeps rounding in the
        // repeated sum from dropping the last.
        for (var x = -size.X / 2; x <= size.X / 2 + 0.1f; x += size.X / 5)
            canopy.Append(Shapes.Cylinder(0.18f, size.Y - 0.6f, 8).Translate(x, (size.Y - 0.6f) / 2, size.Z / 2 + 4.4f).Tint(Palette.Colors.Cream));
        canopy.Append(Shapes.Box(new Vector3(2.6f, 12, 2.6f)).Translate(-size.X / 2 - 3, 6, size.Z / 2 - 1).Tint(ServiceRoof));
        var node = new ModelNode("Service Area").Add(Palette.Plastic, walls.Append(canopy));
        var (material, face) = SignBoard.Make(title, "餐饮 · 超市 · 休息", new Vector2(16, 2.2f), ServiceRoof, Color.White);
        node.Child("Service Sign", new Vector3(0, size.Y + 1.3f, size.Z / 2 + 4.9f)).Add(material, face);
        // An empty detail makes SignBoard draw the title larger and leave out the second line.
        var (tower, towerFace) = SignBoard.Make("服务区", "", new Vector2(2.4f, 2.4f), ServiceRoof, Color.White);
        // The tower's front face is at size.Z / 2 + 0.3, so this offset puts the sign just ahead
        // of it.
        node.Child("Service Tower Sign", new Vector3(-size.X / 2 - 3, 10.2f, size.Z / 2 + 0.32f)).Add(tower, towerFace);
        // Backs the sign, which is a single quad standing clear above the canopy. Its front ends
        // at 4.89, just behind the sign's 4.9, and it shows 0.1 m all round.
        node.Child("Service Sign Board", new Vector3(0, size.Y + 1.3f, size.Z / 2 + 4.85f))
            .Add(Palette.Plastic, Shapes.Box(new Vector3(16.2f, 2.4f, 0.08f)).Tint(ServiceRoof));
        return node;
    }
}
