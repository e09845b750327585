/*
 * Builds the mesh of one open load bed from a truck's design, in metres with x across, y up and z
 * running from bed.Back forward to bed.Front. AddTo picks one of three builders by the bed's kind,
 * and each takes its cross-bearers from Bearers, so the bed rests on the chassis rails.
 * Body-coloured panels go to the paint node under Palette.Paint; everything else goes to the body
 * node with its own tint. No state is kept between calls: sizes come from the design, and counts
 * of ribs, planks and posts follow from them.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The open load beds: a pickup's pressed tub, a drop-side bed with a plank floor and a
/// headboard guarding the cab, and a tipper's tall steel body. Their sides are paint; floors,
/// rails and stakes are not.
/// </summary>
static class Beds
{
    /// <summary>
    /// Thickness of the drop-side bed's boards; the floor is inset by the same amount so that it
    /// ends at the inner faces of the sides.
    /// </summary>
    const float Board = 0.05f;

    /// <summary>
    /// A kind not listed here adds nothing to either node, so a new kind needs its own case.
    /// </summary>
    public static void AddTo(TruckDesign design, ModelNode body, ModelNode paint)
    {
        switch (design.Bed.Kind)
        {
            case BedKind.Pickup:
                Pickup(design, body, paint);
                break;
            case BedKind.DropSide:
                DropSide(design, body, paint);
                break;
            case BedKind.Tipper:
                Tipper(design, body, paint);
                break;
        }
    }

    /// <summary>
    /// Lays a runner on each chassis rail and bearers across them, with their upper faces at top.
    /// The bearers are 0.08 deep and the runners fill what is left down to RailTop, so top must be
    /// more than 0.08 above the rails. The caller gets a new builder and may append to it.
    /// </summary>
    static MeshBuilder Bearers(TruckDesign design, float top)
    {
        var bed = design.Bed;
        var bearers = Shapes.BoxBetween(new Vector3(design.RailHalfGap - 0.05f, design.RailTop, bed.Back), new Vector3(design.RailHalfGap + 0.05f, top - 0.08f, bed.Front), 0.01f, 1).WithMirrorX();
        // One bearer per 0.7 of length, rounded down, but at least four, which also keeps count -
        // 1 below from being zero. A bed 4.5 long gets 6, their centres 0.84 apart, the first and
        // last 0.15 in from the ends.
        var count = Math.Max(4, (int)((bed.Front - bed.Back) / 0.7f));
        for (var i = 0; i < count; i++)
        {
            var z = bed.Back + 0.15f + i * (bed.Front - bed.Back - 0.3f) / (count - 1);
            bearers.Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth + 0.02f, top - 0.08f, z - 0.04f), new Vector3(bed.HalfWidth - 0.02f, top, z + 0.04f)));
        }
        return bearers.Tint(Palette.Colors.Ink);
    }

    static void Pickup(TruckDesign design, ModelNode body, ModelNode paint)
    {
        var bed = design.Bed;
        var top = bed.Floor + bed.SideHeight;
        var bottom = bed.Floor - 0.2f;
        // The side's outline in (z, y), walked from the lower back corner forward over the wheel
        // arch, then up and back along the top. The order matters, as the rounding below picks
        // corners by index: 0 is the lower back corner and the last is the upper back one.
        var outline = new List<Vector2> { new(bed.Back, bottom) };
        outline.AddRange(CabShell.Arch(design.RearAxle, design.WheelRadius, bottom));
        outline.AddRange([new(bed.Front, bottom), new(bed.Front, top), new(bed.Back, top)]);
        // The extrusion is centred on x, so moving it by half its 0.07 thickness less than
        // HalfWidth puts the outer face exactly at HalfWidth.
        var side = Shapes.Extrude(new Profile(outline).RoundedWhere(i => i == 0 ? 0.06f : i == outline.Count - 1 ? 0.04f : 0, 2), 0.07f, Axis.X, 0.02f, 1)
            .Translate(bed.HalfWidth - 0.035f, 0, 0).WithMirrorX();
        var ends = Shapes.BoxBetween(new Vector3(-bed.HalfWidth, bottom, bed.Front - 0.06f), new Vector3(bed.HalfWidth, top, bed.Front), 0.02f, 1)
            .Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth, bottom, bed.Back), new Vector3(bed.HalfWidth, top, bed.Back + 0.06f), 0.02f, 1));
        paint.Add(Palette.Paint, side.Append(ends));

        var liner = Shapes.BoxBetween(new Vector3(-bed.HalfWidth + 0.06f, bed.Floor - 0.04f, bed.Back + 0.05f), new Vector3(bed.HalfWidth - 0.06f, bed.Floor, bed.Front - 0.05f)).Tint(Palette.Colors.Slate);
        // Raised ribs at a fixed 0.18 pitch, so a wider bed gets more of them: a half width of 0.8
        // gives 8, from x = -0.6 to 0.66. Each piece is tinted before it is appended, which lets
        // one mesh hold several colours.
        for (var x = -bed.HalfWidth + 0.2f; x < bed.HalfWidth - 0.1f; x += 0.18f)
            liner.Append(Shapes.BoxBetween(new Vector3(x - 0.025f, bed.Floor, bed.Back + 0.08f), new Vector3(x + 0.025f, bed.Floor + 0.015f, bed.Front - 0.08f)).Tint(Palette.Colors.Slate.Shade(0.12f)));
        // Rim caps along the tops of the sides, the front and the tailgate.
        liner.Append(Shapes.BoxBetween(new Vector3(bed.HalfWidth - 0.08f, top, bed.Back - 0.005f), new Vector3(bed.HalfWidth + 0.005f, top + 0.025f, bed.Front + 0.005f), 0.01f, 1).WithMirrorX()
            .Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth + 0.08f, top, bed.Front - 0.065f), new Vector3(bed.HalfWidth - 0.08f, top + 0.025f, bed.Front + 0.005f), 0.01f, 1))
            .Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth + 0.08f, top, bed.Back - 0.005f), new Vector3(bed.HalfWidth - 0.08f, top + 0.025f, bed.Back + 0.065f), 0.01f, 1))
            .Tint(Palette.Colors.Ink));
        // The latch handle in the middle of the tailgate.
        liner.Append(Shapes.Box(new Vector3(0.22f, 0.05f, 0.02f), 0.008f, 1).Translate(0, top - 0.08f, bed.Back - 0.005f).Tint(Palette.Colors.Ink));
        // The bearers stop at the liner's underside, 0.04 below the floor.
        body.Add(Palette.Plastic, liner.Append(Bearers(design, bed.Floor - 0.04f)));
        body.Add(Palette.Plastic, CabFace.Flares(design.RearAxle, design.WheelRadius, bed.HalfWidth));
    }

    static void DropSide(TruckDesign design, ModelNode body, ModelNode paint)
    {
        var bed = design.Bed;
        // Shared level: the bearers' top, the planks' underside and the boards' lower edge all
        // meet here.
        var subframe = bed.Floor - 0.07f;
        var high = bed.Floor + bed.SideHeight;
        body.Add(Palette.Plastic, Bearers(design, subframe));

        var floor = new MeshBuilder();
        // Planks are about 0.2 wide whatever the bed's size: a half width of 1.0 gives 9, each 1.9
        // / 9 = 0.211. Trimming 0.003 off both edges leaves a 0.006 gap between neighbours.
        var planks = Math.Max(6, (int)(bed.HalfWidth * 9));
        var plank = (bed.HalfWidth - Board) * 2 / planks;
        for (var i = 0; i < planks; i++)
        {
            var x = -bed.HalfWidth + Board + plank * (i + 0.5f);
            floor.Append(Shapes.BoxBetween(new Vector3(x - plank / 2 + 0.003f, subframe, bed.Back + Board), new Vector3(x + plank / 2 - 0.003f, bed.Floor, bed.Front - Board), 0.008f, 1)
                .Tint(Palette.Vary(Palette.Colors.Timber, i, 0.06f)));
        }
        body.Add(Palette.Plastic, floor);

        // Drop sides, front board and tailgate, each a plank with pressed ribs.
        var boards = Shapes.BoxBetween(new Vector3(bed.HalfWidth - Board, subframe, bed.Back), new Vector3(bed.HalfWidth, high, bed.Front), 0.015f, 1).WithMirrorX()
            .Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth, subframe, bed.Front - Board), new Vector3(bed.HalfWidth, high, bed.Front), 0.015f, 1))
            .Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth, subframe, bed.Back - Board), new Vector3(bed.HalfWidth, high, bed.Back), 0.015f, 1));
        // One rib per 0.2 of side height, at least one, centred in equal bands of the board. A
        // side 0.45 high gets 2, at a quarter and three quarters of the way from subframe to high.
        // They go on the sides and the tailgate, not on the front board.
        var ribs = Math.Max(1, (int)(bed.SideHeight / 0.2f));
        for (var k = 0; k < ribs; k++)
        {
            var y = subframe + (high - subframe) * (k + 0.5f) / ribs;
            boards.Append(Shapes.BoxBetween(new Vector3(bed.HalfWidth - 0.01f, y - 0.025f, bed.Back + 0.06f), new Vector3(bed.HalfWidth + 0.012f, y + 0.025f, bed.Front - 0.06f), 0.01f, 1).WithMirrorX());
            boards.Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth + 0.06f, y - 0.025f, bed.Back - Board - 0.012f), new Vector3(bed.HalfWidth - 0.06f, y + 0.025f, bed.Back - Board + 0.01f), 0.01f, 1));
        }
        paint.Add(Palette.Paint, boards);

        // A headboard that shields the cab's back, and stakes with the sides' latches.
        var guard = new MeshBuilder();
        // The headboard rises at most 1.0 above the sides and stays 0.1 under the base of the
        // cab's roof. With high at 1.4 and RoofBase at 2.25 the roof decides: 2.15, not 2.4.
        var guardTop = MathF.Min(design.Cab.RoofBase - 0.1f, high + 1.0f);
        // Counts the gaps, not the posts: the loop runs to i == posts, so there is one more
        // upright. A half width of 1.0 gives 3 gaps and uprights at x = -0.9, -0.3, 0.3 and 0.9.
        var posts = Math.Max(3, (int)(bed.HalfWidth * 2 / 0.6f));
        for (var i = 0; i <= posts; i++)
        {
            var x = -bed.HalfWidth + 0.1f + (bed.HalfWidth * 2 - 0.2f) * i / posts;
            guard.Append(Shapes.BoxBetween(new Vector3(x - 0.025f, high - 0.05f, bed.Front - 0.06f), new Vector3(x + 0.025f, guardTop, bed.Front - 0.01f), 0.008f, 1));
        }
        foreach (var y in new[] { (high + guardTop) / 2, guardTop - 0.02f })
            guard.Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth + 0.04f, y - 0.025f, bed.Front - 0.07f), new Vector3(bed.HalfWidth - 0.04f, y + 0.025f, bed.Front), 0.01f, 1));
        // Gaps again, so each side has stakes + 1 stakes, the end ones centred 0.03 inside the
        // bed's ends.
        var stakes = Math.Max(2, (int)((bed.Front - bed.Back) / 1.6f));
        for (var i = 0; i <= stakes; i++)
        {
            var z = bed.Back + 0.03f + (bed.Front - bed.Back - 0.06f) * i / stakes;
            guard.Append(Shapes.BoxBetween(new Vector3(bed.HalfWidth - 0.005f, subframe - 0.04f, z - 0.035f), new Vector3(bed.HalfWidth + 0.03f, high + 0.02f, z + 0.035f), 0.01f, 1).WithMirrorX());
        }
        body.Add(Palette.Chrome, guard.Tint(Palette.Colors.Steel));
    }

    static void Tipper(TruckDesign design, ModelNode body, ModelNode paint)
    {
        var bed = design.Bed;
        var high = bed.Floor + bed.SideHeight;
        var bottom = bed.Floor - 0.12f;
        // The bearers reach only to the underside of the body; a block between the rails at the
        // back fills the same height.
        body.Add(Palette.Plastic, Bearers(design, bottom).Append(
            Shapes.BoxBetween(new Vector3(-0.3f, design.RailTop, bed.Back - 0.02f), new Vector3(0.3f, bottom, bed.Back + 0.15f), 0.02f, 1).Tint(Palette.Colors.Ink)));

        var box = Shapes.BoxBetween(new Vector3(bed.HalfWidth - 0.06f, bottom, bed.Back), new Vector3(bed.HalfWidth, high, bed.Front), 0.02f, 1).WithMirrorX()
            .Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth, bottom, bed.Front - 0.06f), new Vector3(bed.HalfWidth, high + 0.15f, bed.Front), 0.02f, 1))
            .Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth + 0.01f, bottom + 0.05f, bed.Back - 0.06f), new Vector3(bed.HalfWidth - 0.01f, high - 0.02f, bed.Back), 0.02f, 1));
        // Upright ribs down the flanks, a top rail, and a lip over the cab's back.
        var ribs = Math.Max(4, (int)((bed.Front - bed.Back) / 0.75f));
        // The inclusive bound puts a rib at both ends of each flank. Ribs run 0.01 up into the top
        // rail added next, which stands out further (0.05 against 0.035) and so covers their ends.
        for (var i = 0; i <= ribs; i++)
        {
            var z = bed.Back + 0.06f + (bed.Front - bed.Back - 0.12f) * i / ribs;
            box.Append(Shapes.BoxBetween(new Vector3(bed.HalfWidth - 0.01f, bottom, z - 0.04f), new Vector3(bed.HalfWidth + 0.035f, high - 0.06f, z + 0.04f), 0.012f, 1).WithMirrorX());
        }
        box.Append(Shapes.BoxBetween(new Vector3(bed.HalfWidth - 0.07f, high - 0.07f, bed.Back - 0.02f), new Vector3(bed.HalfWidth + 0.05f, high + 0.01f, bed.Front), 0.015f, 1).WithMirrorX());
        // The lip reaches 0.25 forward, but stops 0.05 short of the cab when the gap is narrow: a
        // gap of 0.2 leaves an overhang of 0.15.
        box.Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth, high + 0.1f, bed.Front - 0.06f), new Vector3(bed.HalfWidth, high + 0.15f, MathF.Min(bed.Front + 0.25f, design.Cab.Back - 0.05f)), 0.015f, 1));
        paint.Add(Palette.Paint, box);

        // The bare steel parts: a floor slab filling the space between the sides, a bar across the
        // tailgate and a pair of upright straps on it.
        var steel = Shapes.BoxBetween(new Vector3(-bed.HalfWidth + 0.06f, bottom, bed.Back), new Vector3(bed.HalfWidth - 0.06f, bed.Floor, bed.Front - 0.06f))
            .Append(Shapes.BoxBetween(new Vector3(-bed.HalfWidth, high - 0.12f, bed.Back - 0.09f), new Vector3(bed.HalfWidth, high - 0.04f, bed.Back - 0.05f), 0.02f, 1))
            .Append(Shapes.BoxBetween(new Vector3(0.2f, bottom + 0.1f, bed.Back - 0.1f), new Vector3(0.3f, bottom + 0.35f, bed.Back - 0.06f)).WithMirrorX());
        body.Add(Palette.Chrome, steel.Tint(Palette.Colors.Steel.Shade(-0.1f)));

        // The ram that tips the body, standing in the gap behind the cab.
        var ramZ = (bed.Front + design.Cab.Back) / 2;
        // Cylinders are centred on their origin, so the ram is placed at the mean of floor and
        // rail heights and spans exactly between them: rails at 0.8 and a floor at 1.2 give a
        // length of 0.4 centred at 1.0. The floor must therefore be above the rails. The wider
        // collar stands on the rail top.
        body.Add(Palette.Chrome, Shapes.Cylinder(0.07f, bed.Floor - design.RailTop, 12).Translate(0, (bed.Floor + design.RailTop) / 2, ramZ)
            .Append(Shapes.Cylinder(0.1f, 0.3f, 12, 0.02f, 1).Translate(0, design.RailTop + 0.15f, ramZ)));
    }
}
