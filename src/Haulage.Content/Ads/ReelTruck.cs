/*
 * Draws the truck for one moment, given where its back end and the road are, and keeps nothing
 * between frames. Draw lays down the shadow and the exhaust first, then the chassis, trailer and
 * cab inside a shifted canvas, and the wheels last. Inside that shift x runs forward from the
 * trailer's back and the road is at 0, so heights are written as negative numbers; the shadow,
 * exhaust and wheels get plain canvas positions instead. The paint is shared by all the steps,
 * which set its fill, stroke and shader and put back what the next one relies on.
 */
using Haulage.Engine.Interface;
using SkiaSharp;
using static Haulage.Content.Ads.ReelColors;

namespace Haulage.Content.Ads;

/// <summary>
/// The game's amber tractor with a box trailer in the company's name, seen from the side and
/// facing right. Measures are canvas units from the trailer's back end, up from the road.
/// </summary>
static class ReelTruck
{
    /// <summary>
    /// Reaches past the cab's front at 548 to take in the bumper and the mirror, which ends at 558.
    /// HouseReel starts the truck this far and 40 units more outside the left edge, so it begins
    /// out of sight.
    /// </summary>
    public const float Length = 560;
    const float WheelRadius = 31;
    const float BoxBack = 0;
    const float BoxFront = 372;
    const float BoxTop = 232;
    const float BoxBottom = 62;
    const float CabBack = 386;
    const float CabFront = 548;
    const float CabRoof = 206;
    const float CabBottom = 54;
    const float StackX = 378;
    const float StackTop = 252;
    /// <summary>
    /// Wheel centres from the back end, two under the trailer and two under the cab, used for both
    /// the arches and the wheels. Pairs must stay more than 62 apart, a tyre's width; the trailer's
    /// are 68. ReelScenery has a WheelsAt too, but that is a fraction down the road.
    /// </summary>
    static readonly float[] WheelsAt = [60, 128, 424, 502];

    // Exhaust: one puff this often, each lasting this long, seconds.
    const float PuffEvery = 0.15f;
    /// <summary>
    /// With a puff every 0.15 seconds, this keeps seven or eight in the air once the run is under
    /// way.
    /// </summary>
    const float PuffLife = 1.1f;

    /// <summary>Draws the truck with its back end at <paramref name="back"/>, its wheels on <paramref name="road"/>.</summary>
    public static void Draw(SKCanvas canvas, float back, float road, float seconds, float travelled, SKPaint paint)
    {
        // The body rides a little on its springs; the wheels stay on the road.
        var bob = MathF.Sin(seconds * 11) * 1.2f + MathF.Sin(seconds * 7.3f + 1) * 0.8f;
        DrawShadow(canvas, back, road, paint);
        // Painted before the body, so the puffs trail off behind the trailer. The bob, at most 2
        // units either way, is added here because this is drawn outside the shifted canvas, and
        // the smoke would otherwise part from the stack.
        DrawExhaust(canvas, back + StackX, road - StackTop + bob, seconds, paint);
        canvas.Save();
        canvas.Translate(back, road + bob);
        DrawChassis(canvas, paint);
        DrawTrailer(canvas, paint);
        DrawCab(canvas, paint);
        canvas.Restore();
        // Distance over radius is the angle in radians of a wheel that rolls without slipping. The
        // road's 420 units a second make about 13.5 radians, a little over two turns.
        foreach (var x in WheelsAt)
            DrawWheel(canvas, new SKPoint(back + x, road - WheelRadius), travelled / WheelRadius, paint);
    }

    static void DrawShadow(SKCanvas canvas, float back, float road, SKPaint paint)
    {
        // A gradient of radius 1 at the origin is stretched to the oval's own size and then moved
        // under the truck, so it fades to nothing just at the oval's rim. Scaling must come first,
        // or the move would be stretched as well.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1, [Shade.WithAlpha(90), Shade.WithAlpha(0)], null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(Length * 0.56f, 14).PostConcat(SKMatrix.CreateTranslation(back + Length / 2, road + 2)));
        canvas.DrawOval(new SKPoint(back + Length / 2, road + 2), new SKSize(Length * 0.56f, 14), paint);
        paint.Shader = null;
    }

    /// <summary>
    /// Comes before the trailer and cab, which cover the tops of the beam and the arches and leave
    /// only the parts below the bodywork showing.
    /// </summary>
    static void DrawChassis(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Steel;
        canvas.DrawRect(new SKRect(BoxBack + 10, -BoxBottom - 4, CabFront - 8, -BoxBottom + 14), paint);
        // The fuel tank between the cab's wheels.
        paint.Shader = Vertical(-78, -50, Chrome, Chrome.Darker(0.75f));
        canvas.DrawRoundRect(new SKRect(446, -80, 484, -50), 8, 8, paint);
        paint.Shader = null;
        // Arches over the wheels, dark so the tyres sit in them.
        paint.Color = Steel.Darker(0.7f);
        foreach (var x in WheelsAt)
            canvas.DrawCircle(x, -WheelRadius, WheelRadius + 6, paint);
    }

    static void DrawTrailer(SKCanvas canvas, SKPaint paint)
    {
        var box = new SKRect(BoxBack, -BoxTop, BoxFront, -BoxBottom);
        paint.Shader = Vertical(box.Top, box.Bottom, Box, BoxLow);
        canvas.DrawRoundRect(box, 8, 8, paint);
        paint.Shader = null;

        paint.Color = Cab;
        canvas.DrawRect(new SKRect(box.Left, box.Bottom - 30, box.Right, box.Bottom - 18), paint);
        paint.Color = CabLow;
        canvas.DrawRect(new SKRect(box.Left, box.Bottom - 18, box.Right, box.Bottom - 14), paint);

        // Panel seams, as a real box has.
        paint.Color = BoxEdge;
        // Seams fall at 62, 124, 186, 248 and 310, cutting the 372 units into six equal panels.
        // The limit, 20 short of the front, keeps one from landing on the edge.
        for (var x = box.Left + 62; x < box.Right - 20; x += 62)
            canvas.DrawRect(new SKRect(x, box.Top + 6, x + 1.5f, box.Bottom - 34), paint);

        // The lettering goes on after the seams, so they don't cut through it. Heights given to
        // DrawText are baselines, 94 and 124 below the top of the box.
        using var title = new SKFont(Fonts.Bold, 58) { Embolden = Fonts.BoldIsSynthetic, Subpixel = true };
        paint.Color = Ink;
        canvas.DrawText("长路货运", box.MidX, box.Top + 94, SKTextAlign.Center, title, paint);
        using var line = new SKFont(Fonts.Regular, 19) { Subpixel = true };
        paint.Color = Ink.WithAlpha(170);
        canvas.DrawText("开着卡车闯天下", box.MidX, box.Top + 124, SKTextAlign.Center, line, paint);

        // Pulled in by 1 unit, with the corner radius cut to match, so that the line, 2 wide, lies
        // wholly inside the box. The style has to go back to Fill, or what follows on the shared
        // paint would come out as outlines.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = BoxEdge;
        canvas.DrawRoundRect(SKRect.Inflate(box, -1, -1), 7, 7, paint);
        paint.Style = SKPaintStyle.Fill;

        paint.Color = SKColor.Parse("#E5484D");
        canvas.DrawRoundRect(new SKRect(box.Left - 3, box.Bottom - 32, box.Left + 5, box.Bottom - 16), 2, 2, paint);
    }

    static void DrawCab(SKCanvas canvas, SKPaint paint)
    {
        // The fairing on the roof lifts the air over the trailer.
        using (var fairing = Shape(b =>
        {
            b.MoveTo(CabBack + 2, -CabRoof + 4);
            b.LineTo(CabBack + 2, -BoxTop + 8);
            b.QuadTo(CabBack + 2, -BoxTop + 2, CabBack + 12, -BoxTop + 2);
            b.LineTo(CabBack + 40, -BoxTop + 2);
            b.CubicTo(CabBack + 80, -BoxTop + 4, CabBack + 110, -CabRoof - 6, CabBack + 128, -CabRoof + 4);
            b.Close();
        }))
        {
            // The fairing's foot goes 4 units below the roof line, and the body painted over it
            // hides the join.
            paint.Shader = Vertical(-BoxTop, -CabRoof, Cab, CabLow);
            canvas.DrawPath(fairing, paint);
        }

        using var body = Shape(b =>
        {
            b.MoveTo(CabBack, -CabBottom);
            b.LineTo(CabBack, -CabRoof + 10);
            b.QuadTo(CabBack, -CabRoof, CabBack + 10, -CabRoof);
            b.LineTo(CabFront - 34, -CabRoof);
            // A raked windscreen down to the nose.
            b.QuadTo(CabFront - 26, -CabRoof, CabFront - 8, -150);
            b.LineTo(CabFront, -128);
            b.LineTo(CabFront, -CabBottom);
            b.Close();
        });
        paint.Shader = Vertical(-CabRoof, -CabBottom, Cab, CabLow);
        canvas.DrawPath(body, paint);
        // While a shader is set, Skia takes the colour from it and not from the paint, so it must
        // go before the edge is drawn.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = CabEdge;
        canvas.DrawPath(body, paint);
        // The door's seam and handle.
        canvas.DrawRoundRect(new SKRect(446, -194, 530, -72), 6, 6, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = CabEdge;
        canvas.DrawRoundRect(new SKRect(454, -124, 474, -118), 3, 3, paint);

        DrawWindow(canvas, paint);

        paint.Color = Steel;
        canvas.DrawRoundRect(new SKRect(CabFront - 10, -118, CabFront + 4, -62), 3, 3, paint);
        paint.Color = Chrome;
        // Six bars, from -112 to -67; the last ends at -64, just inside the grille.
        for (var y = -112f; y < -66; y += 9)
            canvas.DrawRect(new SKRect(CabFront - 8, y, CabFront + 3, y + 3), paint);
        paint.Color = Steel;
        canvas.DrawRoundRect(new SKRect(486, -CabBottom - 14, CabFront + 8, -CabBottom + 4), 4, 4, paint);
        paint.Color = Headlamp;
        canvas.DrawRoundRect(new SKRect(CabFront - 6, -128, CabFront + 2, -120), 2, 2, paint);

        // Mirror on its arm.
        paint.Color = Steel;
        canvas.DrawRect(new SKRect(CabFront - 14, -172, CabFront + 8, -168), paint);
        canvas.DrawRoundRect(new SKRect(CabFront + 2, -190, CabFront + 10, -160), 3, 3, paint);

        // The exhaust stack, standing behind the cab.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(StackX - 5, 0), new SKPoint(StackX + 5, 0),
            [Chrome, Chrome.Darker(0.7f)], SKShaderTileMode.Clamp);
        // Its top is the StackTop from which Draw starts the smoke, so moving the constant moves
        // both. It stands 20 units above the trailer.
        canvas.DrawRoundRect(new SKRect(StackX - 5, -StackTop, StackX + 5, -70), 3, 3, paint);
        paint.Shader = null;
    }

    static void DrawWindow(SKCanvas canvas, SKPaint paint)
    {
        using var glass = Shape(b =>
        {
            b.MoveTo(458, -186);
            b.LineTo(CabFront - 40, -186);
            b.QuadTo(CabFront - 32, -186, CabFront - 20, -152);
            b.LineTo(CabFront - 20, -140);
            b.LineTo(458, -140);
            b.Close();
        });
        paint.Shader = Vertical(-186, -140, Glass, GlassLow);
        canvas.DrawPath(glass, paint);
        paint.Shader = null;
        // A glint across the glass.
        canvas.Save();
        // The glint's lower corner lies 2 units outside the glass, so it is clipped to the pane.
        // Restore lifts the clip again for the rest of the cab.
        canvas.ClipPath(glass, antialias: true);
        paint.Color = SKColors.White.WithAlpha(120);
        using var glint = Shape(b =>
        {
            b.MoveTo(478, -186);
            b.LineTo(496, -186);
            b.LineTo(474, -140);
            b.LineTo(456, -140);
            b.Close();
        });
        canvas.DrawPath(glint, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Tyre, rim and hub look the same at any angle, so the five bolts alone show the wheel
    /// turning. They are 72 degrees apart and at cruising speed move about 27 degrees between
    /// frames at 30 a second, less than half the gap, so they are seen to roll forwards.
    /// </summary>
    static void DrawWheel(SKCanvas canvas, SKPoint centre, float turned, SKPaint paint)
    {
        paint.Color = Tyre;
        canvas.DrawCircle(centre, WheelRadius, paint);
        paint.Shader = SKShader.CreateRadialGradient(centre, WheelRadius * 0.6f, [Chrome, Chrome.Darker(0.72f)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, WheelRadius * 0.58f, paint);
        paint.Shader = null;
        paint.Color = Steel;
        canvas.DrawCircle(centre, WheelRadius * 0.22f, paint);
        const int Bolts = 5;
        for (var i = 0; i < Bolts; i++)
        {
            var angle = turned + i * MathF.Tau / Bolts;
            canvas.DrawCircle(centre.X + MathF.Cos(angle) * WheelRadius * 0.4f, centre.Y + MathF.Sin(angle) * WheelRadius * 0.4f, 2.6f, paint);
        }
    }

    static void DrawExhaust(SKCanvas canvas, float x, float top, float seconds, SKPaint paint)
    {
        // Puffs aren't stored but worked out from the time: number i leaves the stack at i * 0.15
        // seconds. At 1.6 seconds the newest is 10 and the loop starts at 2; puffs 2 and 3 are
        // past 1.1 seconds and skipped, so 4 to 10 are drawn. Starting no lower than 0 means there
        // is no smoke from before the run.
        var newest = (int)MathF.Floor(seconds / PuffEvery);
        var oldest = newest - (int)MathF.Ceiling(PuffLife / PuffEvery);
        for (var i = Math.Max(oldest, 0); i <= newest; i++)
        {
            var age = seconds - i * PuffEvery;
            if (age < 0 || age >= PuffLife)
                continue;
            var life = age / PuffLife;
            // Squaring makes a puff thin out quickly at first: halfway through its life the alpha
            // is down from 150 to 37.
            paint.Color = Smoke.WithAlpha((byte)(150 * (1 - life) * (1 - life)));
            var drift = ReelScenery.Hash(i, 71) * 10;
            // Measured from where the stack is now, so a puff falls back 150 units a second from
            // the truck itself, rising and swelling from a radius of 6 to nearly 25.
            canvas.DrawCircle(x - age * 150, top - 6 - age * 30 - drift * life, 6 + age * 17, paint);
        }
    }

    /// <summary>
    /// Past either end the nearer colour carries on, so a shape may reach a little beyond the two
    /// heights.
    /// </summary>
    static SKShader Vertical(float top, float bottom, SKColor from, SKColor to) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [from, to], SKShaderTileMode.Clamp);

    /// <summary>
    /// The caller owns the path that comes back and must dispose of it; only the builder is let go
    /// here.
    /// </summary>
    static SKPath Shape(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }
}
