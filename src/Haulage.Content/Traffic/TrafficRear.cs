using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Traffic;

/// <summary>What stands behind the cab of a working vehicle: a pickup's open bed, or a van's tall box.</summary>
static class TrafficRear
{
    public static void AddTo(TrafficDesign d, TrafficTrim trim)
    {
        if (d.Rear == RearKind.Bed)
            Bed(d, trim);
        if (d.Rear == RearKind.Box)
            Box(d, trim);
    }

    // The bed's walls and tailgate in paint round a dark ribbed floor.
    static void Bed(TrafficDesign d, TrafficTrim trim)
    {
        const float wall = 0.07f;
        var top = d.TailTop;
        var (front, back) = (d.BackBase, d.Tail + TrafficBody.BumperDepth);
        trim.Paint.Append(Shapes.BoxBetween(new(d.HalfWidth - wall, d.RearFloor - 0.05f, back), new(d.HalfWidth, top, front + 0.02f), trim.Bevel(0.025f), 1).WithMirrorX());
        trim.Paint.Append(Shapes.BoxBetween(new(-d.HalfWidth + wall, d.RearFloor - 0.05f, back), new(d.HalfWidth - wall, top - 0.02f, back + wall), trim.Bevel(0.02f), 1));
        var floor = Palette.Colors.Slate.Shade(-0.15f);
        trim.Trim.Append(Shapes.BoxBetween(new(-d.HalfWidth + wall, d.RearFloor, back + wall), new(d.HalfWidth - wall, d.RearFloor + 0.02f, front)).Tint(floor));
        if (trim.Far)
            return;
        for (var x = -0.6f; x <= 0.61f; x += 0.3f)
            trim.Trim.Append(Shapes.BoxBetween(new(x * d.HalfWidth - 0.03f, d.RearFloor + 0.02f, back + wall), new(x * d.HalfWidth + 0.03f, d.RearFloor + 0.04f, front)).Tint(floor.Shade(0.1f)));
        // The cab's back wall above the bed, and the tailgate's handle.
        trim.Trim.Append(Shapes.BoxBetween(new(-0.14f, top - 0.12f, back - TrafficBody.Proud), new(0.14f, top - 0.07f, back + 0.01f)).Tint(Palette.Colors.Ink));
    }

    // A tall box in cream, a stripe of the body colour along each flank, its doors at the back.
    static void Box(TrafficDesign d, TrafficTrim trim)
    {
        var half = d.BodyHalfWidth;
        var (front, back) = (d.BackBase - 0.04f, d.Tail + TrafficBody.BumperDepth);
        var cream = Palette.Colors.Cream.Shade(0.02f);
        trim.Trim.Append(Shapes.BoxBetween(new(-half, d.RearFloor + 0.04f, back), new(half, d.BoxTop, front), 0.06f, trim.Facets(2)).Tint(cream));
        // A rubbing strip under it, the stripe along its flanks, and the rear doors' seams and handles.
        trim.Trim.Append(Shapes.BoxBetween(new(-half + 0.03f, d.RearFloor - 0.02f, back + 0.02f), new(half - 0.03f, d.RearFloor + 0.06f, front - 0.02f)).Tint(Palette.Colors.Slate));
        var band = d.RearFloor + (d.BoxTop - d.RearFloor) * 0.28f;
        trim.Paint.Append(Shapes.BoxBetween(new(half - 0.01f, band, back + 0.2f), new(half + TrafficBody.Proud, band + 0.28f, front - 0.2f)).WithMirrorX());
        trim.Paint.Append(Shapes.BoxBetween(new(-half + 0.2f, band, back - TrafficBody.Proud), new(half - 0.2f, band + 0.28f, back + 0.01f)));
        if (trim.Far)
            return;
        var ink = Palette.Colors.Slate;
        trim.Trim.Append(Shapes.BoxBetween(new(-0.01f, d.RearFloor + 0.12f, back - TrafficBody.Proud * 2), new(0.01f, d.BoxTop - 0.1f, back + 0.01f)).Tint(ink));
        trim.Trim.Append(Shapes.BoxBetween(new(0.06f, d.BoxTop * 0.52f, back - TrafficBody.Proud * 2), new(0.1f, d.BoxTop * 0.52f + 0.35f, back + 0.01f)).WithMirrorX().Tint(ink));
    }
}
