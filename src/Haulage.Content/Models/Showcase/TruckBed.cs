/*
 * Builds the truck's load bed in place, in the measures of TruckLayout. AddTo stacks it from the
 * bottom up: lengthwise bearers on the chassis rails, cross bearers, floor planks, then the boards
 * round them and the steelwork. The boards go to carBody, which takes the paint, and all else to
 * body, one mesh for each material. Parts that come in pairs are made at +x and doubled by
 * WithMirrorX.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using static Haulage.Content.Models.Showcase.TruckLayout;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// The open bed: a plank floor on bearers, painted drop sides and tailgate with pressed ribs,
/// corner stakes, and a steel guard in front that shields the cab's back.
/// </summary>
static class TruckBed
{
    /// <summary>
    /// Thickness of the side, front and tail boards, and also how far the floor is held in from the
    /// bed's outline.
    /// </summary>
    const float Board = 0.05f;
    const int Planks = 9;
    /// <summary>
    /// Height where the cross bearers end and the planks begin; the painted boards start here too,
    /// so they hide the planks' edges.
    /// </summary>
    const float SubframeTop = 0.88f;

    public static void AddTo(ModelNode body, ModelNode carBody)
    {
        var ink = Palette.Colors.Ink;
        // Mirrored before the cross bearers are appended, since those already span the full width
        // and would be doubled.
        var bearers = Shapes.BoxBetween(new Vector3(RailHalfGap - 0.05f, RailTop, BedBack), new Vector3(RailHalfGap + 0.05f, 0.8f, BedFront), 0.01f, 1).WithMirrorX();
        // Six bearers make five equal spaces, the first 0.15 m from the back and the last 0.15 m
        // from the front. They sit on the 0.8 height where the lengthwise pair ends, so the two
        // figures must change together.
        for (var i = 0; i < 6; i++)
        {
            var z = BedBack + 0.15f + i * (BedFront - BedBack - 0.3f) / 5;
            bearers.Append(Shapes.BoxBetween(new Vector3(-BedHalfWidth + 0.02f, 0.8f, z - 0.04f), new Vector3(BedHalfWidth - 0.02f, SubframeTop, z + 0.04f)));
        }
        body.Add(Palette.Plastic, bearers.Tint(ink));

        var floor = new MeshBuilder();
        // The planks share the width between the inner faces of the side boards. Each is then cut
        // 3 mm short on both edges, which leaves a 6 mm gap between neighbours.
        var plank = (BedHalfWidth - Board) * 2 / Planks;
        for (var i = 0; i < Planks; i++)
        {
            var x = -BedHalfWidth + Board + plank * (i + 0.5f);
            floor.Append(Shapes.BoxBetween(new Vector3(x - plank / 2 + 0.003f, SubframeTop, BedBack + Board), new Vector3(x + plank / 2 - 0.003f, BedFloor, BedFront - Board), 0.008f, 1)
                .Tint(Palette.Vary(Color.White, i, 0.06f)));
        }
        body.Add(Palette.Wood, floor);

        carBody.Add(Palette.Paint, Boards());

        var guard = new MeshBuilder();
        var top = BedFloor + BedSideHeight;
        // The uprights' feet overlap the front board by 5 cm and follow the bed's height, but
        // their tops are fixed at 2.05, within the upper rail at 2.03. A taller bed therefore
        // shortens the guard.
        foreach (var x in new[] { -0.9f, -0.3f, 0.3f, 0.9f })
            guard.Append(Shapes.BoxBetween(new Vector3(x - 0.025f, top - 0.05f, BedFront - 0.06f), new Vector3(x + 0.025f, 2.05f, BedFront - 0.01f), 0.008f, 1));
        foreach (var y in new[] { 1.7f, 2.03f })
            guard.Append(Shapes.BoxBetween(new Vector3(-0.96f, y - 0.025f, BedFront - 0.07f), new Vector3(0.96f, y + 0.025f, BedFront), 0.01f, 1));
        // Stakes at the corners and halfway along each side, with the sides' latches.
        foreach (var z in new[] { BedBack + 0.03f, (BedBack + BedFront) / 2, BedFront - 0.03f })
            guard.Append(Shapes.BoxBetween(new Vector3(BedHalfWidth - 0.005f, SubframeTop - 0.04f, z - 0.035f), new Vector3(BedHalfWidth + 0.03f, top + 0.02f, z + 0.035f), 0.01f, 1).WithMirrorX());
        foreach (var z in new[] { BedBack + 0.6f, BedFront - 0.6f })
            guard.Append(Shapes.BoxBetween(new Vector3(BedHalfWidth - 0.005f, top - 0.1f, z - 0.05f), new Vector3(BedHalfWidth + 0.02f, top - 0.05f, z + 0.05f), 0.006f, 1).WithMirrorX());
        body.Add(Palette.Steel, guard.Tint(Palette.Colors.Silver));
    }

    // Drop sides, front board and tailgate, each a plank with two pressed ribs.
    static MeshBuilder Boards()
    {
        var low = SubframeTop;
        var high = BedFloor + BedSideHeight;
        var boards = new MeshBuilder();
        var side = Shapes.BoxBetween(new Vector3(BedHalfWidth - Board, low, BedBack), new Vector3(BedHalfWidth, high, BedFront), 0.015f, 1);
        // The front board lies within the bed's length, while the tailgate is built behind BedBack
        // and reaches Board further back.
        var front = Shapes.BoxBetween(new Vector3(-BedHalfWidth, low, BedFront - Board), new Vector3(BedHalfWidth, high, BedFront), 0.015f, 1);
        var gate = Shapes.BoxBetween(new Vector3(-BedHalfWidth, low, BedBack - Board), new Vector3(BedHalfWidth, high, BedBack), 0.015f, 1);
        boards.Append(side.WithMirrorX()).Append(front).Append(gate);
        // The ribs are sunk 1 cm into the sides and tailgate and stand 12 mm out, less than the
        // stakes' 3 cm, so the stakes cover them where they cross. The front board has none.
        foreach (var y in new[] { low + 0.17f, low + 0.36f })
        {
            boards.Append(Shapes.BoxBetween(new Vector3(BedHalfWidth - 0.01f, y - 0.025f, BedBack + 0.06f), new Vector3(BedHalfWidth + 0.012f, y + 0.025f, BedFront - 0.06f), 0.01f, 1).WithMirrorX());
            boards.Append(Shapes.BoxBetween(new Vector3(-BedHalfWidth + 0.06f, y - 0.025f, BedBack - Board - 0.012f), new Vector3(BedHalfWidth - 0.06f, y + 0.025f, BedBack - Board + 0.01f), 0.01f, 1));
        }
        return boards;
    }
}
