/*
 * Models the garage's walls and adds them to a node, gathered by material. AddTo has DoorWall and
 * WindowWall draw each wall round the origin, Turned moves it to its side of the hall, and the
 * placed pieces collect in shared builders. Both wall methods cut the width into equal bays, one
 * opening to each, and leave the solid parts to Band. They must work before the turn, as their
 * coordinates hold only for an unplaced wall.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using static Haulage.Content.Scenes.Garage.GarageLook;

namespace Haulage.Content.Scenes.Garage;

/// <summary>
/// The four walls: roller doors in the front wall, tall windows in the other three. Each wall is
/// drawn as if it stood across x with its inside facing +z, then turned into its place.
/// </summary>
static class GarageWalls
{
    const float H = GarageBuilding.HalfSize;
    const float Top = GarageBuilding.Height + 0.8f;
    /// <summary>
    /// Counted outwards, from z = 0 back to -Thickness, so the inner faces stand exactly on the H
    /// lines.
    /// </summary>
    const float Thickness = 0.3f;
    const float Skirting = 2.2f;

    const int Windows = 5;
    /// <summary>
    /// Must stay below H * 2 / Windows: past that Band merely drops the side pieces and
    /// neighbouring windows overlap.
    /// </summary>
    const float WindowWidth = 4.6f;
    const float WindowBottom = 3.2f;
    const float WindowTop = 10.6f;
    const float Frame = 0.16f;

    const int Doors = 3;
    const float DoorWidth = 7.2f;
    const float DoorHeight = 7;
    const float RibSpacing = 0.32f;

    public static void AddTo(ModelNode node)
    {
        var walls = new MeshBuilder();
        var frames = new MeshBuilder();
        var daylight = new MeshBuilder();
        var doors = new MeshBuilder();

        var doorWall = new MeshBuilder();
        var doorParts = new MeshBuilder();
        DoorWall(doorWall, doorParts);
        walls.Append(Turned(doorWall, 0, new Vector3(0, 0, -H)));
        doors.Append(Turned(doorParts, 0, new Vector3(0, 0, -H)));
        // The yaw points each inside face at the middle of the hall: 180 turns +z to -z for the
        // wall at z = H.
        foreach (var (yaw, at) in new[] { (180f, new Vector3(0, 0, H)), (90f, new Vector3(-H, 0, 0)), (-90f, new Vector3(H, 0, 0)) })
        {
            // New builders for each wall, because reused ones would carry the earlier walls along
            // to the next place.
            var wall = new MeshBuilder();
            var frame = new MeshBuilder();
            var panes = new MeshBuilder();
            WindowWall(wall, frame, panes);
            walls.Append(Turned(wall, yaw, at));
            frames.Append(Turned(frame, yaw, at));
            daylight.Append(Turned(panes, yaw, at));
        }

        node.Add(Matte, walls.Flat());
        // Frames are tinted before the doors join them, otherwise Ink would cover the doors' own
        // colours too.
        node.Add(Metal, frames.Tint(Ink).Append(doors).Flat());
        node.Add(Daylight, daylight);
        node.CastShadows = false;
    }

    /// <summary>
    /// The turn comes first, while the part is still round the origin; after the move, 180 degrees
    /// would swing the z = H wall over to -H.
    /// </summary>
    static MeshBuilder Turned(MeshBuilder part, float yaw, Vector3 at) => part.Rotate(0, yaw, 0).Translate(at);

    /// <summary>The plain wall with a dark skirting band: below, between and above the openings.</summary>
    static void Band(MeshBuilder wall, float fromX, float toX, float fromY, float toY)
    {
        // Drops slivers and empty or reversed spans, such as the side pieces when an opening fills
        // its bay.
        if (toX - fromX <= 0.01f || toY - fromY <= 0.01f)
            return;
        // Splits the span at the skirting line: 0 to 3.2 gives a dark box up to 2.2 and a light
        // one above, while 3.2 to 10.6 gives only the light one.
        var low = MathF.Min(toY, Skirting);
        if (low > fromY)
            wall.Append(Shapes.BoxBetween(new Vector3(fromX, fromY, -Thickness), new Vector3(toX, low, 0)).Tint(WallLow));
        var high = MathF.Max(fromY, Skirting);
        if (toY > high)
            wall.Append(Shapes.BoxBetween(new Vector3(fromX, high, -Thickness), new Vector3(toX, toY, 0)).Tint(Palette.Vary(WallHigh, (int)fromX, 0.02f)));
    }

    static void WindowWall(MeshBuilder wall, MeshBuilder frame, MeshBuilder panes)
    {
        var pitch = H * 2 / Windows;
        Band(wall, -H, H, 0, WindowBottom);
        Band(wall, -H, H, WindowTop, Top);
        for (var i = 0; i < Windows; i++)
        {
            // The half step lands on the middle of a bay: with five windows, i = 2 gives 0.
            var centre = -H + pitch * (i + 0.5f);
            Band(wall, centre - pitch / 2, centre - WindowWidth / 2, WindowBottom, WindowTop);
            Band(wall, centre + WindowWidth / 2, centre + pitch / 2, WindowBottom, WindowTop);
            // Daylight a little behind the frame, seen through the opening.
            panes.Append(Shapes.Plane(WindowWidth, WindowTop - WindowBottom).Rotate(90, 0, 0)
                .Translate(centre, (WindowBottom + WindowTop) / 2, -Thickness));
            var left = centre - WindowWidth / 2;
            var right = centre + WindowWidth / 2;
            foreach (var x in new[] { left, centre, right })
                frame.Append(Shapes.BoxBetween(new Vector3(x - Frame / 2, WindowBottom, -Thickness), new Vector3(x + Frame / 2, WindowTop, 0.05f)));
            // Bars at 3.2, 5.67, 8.13 and 10.6 make three equal rows.
            foreach (var y in new[] { WindowBottom, (WindowBottom * 2 + WindowTop) / 3, (WindowBottom + WindowTop * 2) / 3, WindowTop })
                frame.Append(Shapes.BoxBetween(new Vector3(left, y - Frame / 2, -Thickness), new Vector3(right, y + Frame / 2, 0.05f)));
        }
    }

    static void DoorWall(MeshBuilder wall, MeshBuilder doors)
    {
        var pitch = H * 2 / Doors;
        // Nothing goes below the openings here, since the doors reach the floor.
        Band(wall, -H, H, DoorHeight, Top);
        for (var i = 0; i < Doors; i++)
        {
            var centre = -H + pitch * (i + 0.5f);
            Band(wall, centre - pitch / 2, centre - DoorWidth / 2, 0, DoorHeight);
            Band(wall, centre + DoorWidth / 2, centre + pitch / 2, 0, DoorHeight);
            RollerDoor(doors, centre);
        }
    }

    static void RollerDoor(MeshBuilder doors, float centre)
    {
        var half = DoorWidth / 2;
        doors.Append(Shapes.BoxBetween(new Vector3(centre - half, 0, -Thickness), new Vector3(centre + half, DoorHeight, -0.12f)).Tint(DoorSteel));
        // Ribs run from 0.32 to 6.72, stopping short of the roller box.
        for (var y = RibSpacing; y < DoorHeight - 0.1f; y += RibSpacing)
            doors.Append(Shapes.BoxBetween(new Vector3(centre - half, y - 0.03f, -0.12f), new Vector3(centre + half, y + 0.03f, -0.08f)).Tint(Palette.Colors.Steel));
        // Amber posts and a dark roller box, with the bottom rail in amber too.
        foreach (var side in new[] { -1f, 1f })
            doors.Append(Shapes.BoxBetween(new Vector3(centre + side * half - 0.25f, 0, -Thickness), new Vector3(centre + side * half + 0.25f, DoorHeight + 0.4f, 0.12f)).Tint(Amber));
        // Reaches further out than the posts and as wide, so it swallows their top 0.4.
        doors.Append(Shapes.BoxBetween(new Vector3(centre - half - 0.25f, DoorHeight, -Thickness), new Vector3(centre + half + 0.25f, DoorHeight + 0.8f, 0.25f)).Tint(Ink));
        doors.Append(Shapes.BoxBetween(new Vector3(centre - half, 0, -0.12f), new Vector3(centre + half, 0.22f, -0.04f)).Tint(Amber));
    }
}
