/*
 * Paints one frame of the landscape from nothing but the box and the time, so the same moment
 * gives the same picture in any order of calls. Draw works from back to front and hands each
 * moving layer a slide, its speed times the seconds. Towers, trees, lamps and tufts stand in
 * numbered cells along an endless strip; Hash turns a cell's number into its looks, so a thing
 * keeps its shape while it crosses the window. One SKPaint is shared throughout, so a method that
 * sets a shader clears it again before it returns.
 */
using SkiaSharp;
using static Haulage.Content.Ads.ReelColors;

namespace Haulage.Content.Ads;

/// <summary>
/// The country the truck drives through, back to front: sky and sun, hills, a town's skyline, a
/// field with trees and lamps, the road and the near verge. Each layer slides by at its own pace.
/// </summary>
static class ReelScenery
{
    // Slide speeds, canvas units a second: the far layers barely move, the road rushes by.
    const float CloudSpeed = 6;
    const float FarHillSpeed = 10;
    const float NearHillSpeed = 22;
    const float TowerSpeed = 38;
    const float TreeSpeed = 150;
    /// <summary>
    /// Lamps and lane dashes both slide at this speed, which keeps them fixed to the same ground.
    /// HouseReel also uses it to work out how far the wheels have rolled.
    /// </summary>
    public const float RoadSpeed = 420;
    const float TuftSpeed = 520;

    /// <summary>Heights as fractions of the picture, from the top.</summary>
    public const float HorizonAt = 0.6f;
    public const float RoadTopAt = 0.745f;
    public const float RoadBottomAt = 0.935f;

    /// <summary>Where the lane line runs, and the truck's wheels, as fractions down the road.</summary>
    public const float LaneLineAt = 0.36f;
    /// <summary>
    /// HouseReel stands the truck on this line: 0.745 + 0.19 * 0.8 puts it 0.897 down the picture,
    /// below the lane line at about 0.813.
    /// </summary>
    public const float WheelsAt = 0.8f;

    /// <summary>
    /// The order matters, as each layer covers the feet of the one behind. The near hills are
    /// filled down to the bottom of the box and hide where the towers end, the field covers the
    /// foot of the hills, and the road covers the foot of the lamps. In a box 720 high the horizon
    /// is at 432 and the road runs from about 536 to 673.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRect box, float seconds, SKPaint paint)
    {
        var horizon = box.Top + box.Height * HorizonAt;
        var roadTop = box.Top + box.Height * RoadTopAt;
        var roadBottom = box.Top + box.Height * RoadBottomAt;
        DrawSky(canvas, box, horizon, paint);
        DrawSun(canvas, box, paint);
        DrawClouds(canvas, box, seconds, paint);
        DrawHills(canvas, box, horizon - box.Height * 0.11f, 34, 0.0041f, seconds * FarHillSpeed, FarHills, paint);
        DrawTowers(canvas, box, horizon + 6, seconds * TowerSpeed, paint);
        DrawHills(canvas, box, horizon - box.Height * 0.02f, 22, 0.0063f, seconds * NearHillSpeed + 300, NearHills, paint);
        DrawField(canvas, box, horizon, roadTop, paint);
        DrawTrees(canvas, box, roadTop, seconds * TreeSpeed, paint);
        DrawLamps(canvas, box, roadTop, seconds * RoadSpeed, paint);
        DrawRoad(canvas, box, roadTop, roadBottom, seconds * RoadSpeed, paint);
        DrawVerge(canvas, box, roadBottom, seconds * TuftSpeed, paint);
    }

    static void DrawSky(SKCanvas canvas, SKRect box, float horizon, SKPaint paint)
    {
        // Fills the whole box, not just the part above the horizon: HouseReel paints on the same
        // surface again and again without clearing it, and this is what wipes the last frame.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, horizon),
            [SkyTop, SkyMiddle, Horizon], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(box, paint);
        paint.Shader = null;
    }

    static void DrawSun(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        var centre = new SKPoint(box.Left + box.Width * 0.8f, box.Top + box.Height * 0.3f);
        const float Radius = 44;
        // The glow reaches 198 units and is almost all gone well before that, with alpha falling
        // from 150 to 40 in the first 89.
        paint.Shader = SKShader.CreateRadialGradient(centre, Radius * 4.5f,
            [SunGlow.WithAlpha(150), SunGlow.WithAlpha(40), SunGlow.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, Radius * 4.5f, paint);
        paint.Shader = null;
        paint.Color = Sun;
        canvas.DrawCircle(centre, Radius, paint);
    }

    static void DrawClouds(SKCanvas canvas, SKRect box, float seconds, SKPaint paint)
    {
        paint.Color = Cloud.WithAlpha(215);
        var span = box.Width + 400;
        for (var i = 0; i < 4; i++)
        {
            // The strip is 400 wider than the box and starts 200 to its left, so a cloud, at most
            // 91 units to either side, jumps from one end to the other out of sight. The four
            // drift at 6, 7.8, 9.6 and 11.4 units a second, so their spacing keeps changing.
            var x = box.Left + Wrap(i * span / 4 + 120 - seconds * CloudSpeed * (1 + i * 0.3f), span) - 200;
            var y = box.Top + box.Height * (0.1f + 0.07f * Hash(i, 3));
            var size = 0.8f + 0.5f * Hash(i, 5);
            DrawCloud(canvas, x, y, size, paint);
        }
    }

    static void DrawCloud(SKCanvas canvas, float x, float y, float size, SKPaint paint)
    {
        canvas.DrawRoundRect(SKRect.Create(x - 70 * size, y - 6 * size, 140 * size, 30 * size), 15 * size, 15 * size, paint);
        canvas.DrawCircle(x - 28 * size, y, 24 * size, paint);
        canvas.DrawCircle(x + 12 * size, y - 10 * size, 32 * size, paint);
        canvas.DrawCircle(x + 44 * size, y + 4 * size, 20 * size, paint);
    }

    /// <summary>A rolling ridge: two waves summed, slid left by <paramref name="slide"/>.</summary>
    static void DrawHills(SKCanvas canvas, SKRect box, float baseline, float swell, float frequency, float slide, SKColor color, SKPaint paint)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(box.Left, box.Bottom);
        const float Step = 16;
        // Runs past the right edge, since stopping at the last step inside the box could leave a
        // sliver uncovered.
        for (var x = box.Left; x <= box.Right + Step; x += Step)
        {
            var u = x + slide;
            // The weights add up to 1, so the ridge stays within the swell of its baseline. The
            // second wave is 2.3 times as quick, which keeps the crests from looking alike. Y
            // grows downwards, hence the minus.
            var y = baseline - swell * (MathF.Sin(u * frequency) * 0.65f + MathF.Sin(u * frequency * 2.3f + 1.7f) * 0.35f);
            path.LineTo(x, y);
        }
        path.LineTo(box.Right + Step, box.Bottom);
        path.Close();
        using var ridge = path.Detach();
        paint.Color = color;
        canvas.DrawPath(ridge, paint);
    }

    static void DrawTowers(SKCanvas canvas, SKRect box, float ground, float slide, SKPaint paint)
    {
        const float Cell = 74;
        // Picks the cells in view, from one before the left edge to past the right. Ten seconds
        // in, the slide is 380: 380 / 74 gives 5, so cells start at 4, and a box 1280 wide takes
        // 17 + 3 = 20 of them, from 84 left of the box to beyond its right edge. Trees, lamps and
        // tufts choose theirs the same way.
        var first = (int)MathF.Floor(slide / Cell) - 1;
        var count = (int)(box.Width / Cell) + 3;
        for (var k = first; k < first + count; k++)
        {
            // The town thins out into gaps now and then, so it reads as a skyline rather than a wall.
            if (Hash(k, 11) < 0.18f)
                continue;
            var width = 44 + 30 * Hash(k, 13);
            // Two fractions multiplied come out small more often than large, so low buildings are
            // common and ones near the full 200 are rare. The width is at most the cell's 74 and
            // the tower is shifted only within what is left over, so neighbours don't overlap.
            var height = 50 + 150 * Hash(k, 17) * Hash(k, 19);
            var x = box.Left + k * Cell - slide + (Cell - width) * Hash(k, 23);
            var top = ground - height;
            paint.Color = Hash(k, 29) < 0.5f ? Towers : TowersLight;
            canvas.DrawRect(SKRect.Create(x, top, width, height), paint);
            if (Hash(k, 31) < 0.22f)
                DrawMast(canvas, x + width / 2, top, paint);
            DrawTowerWindows(canvas, k, x, top, width, ground, paint);
        }
    }

    static void DrawMast(SKCanvas canvas, float x, float top, SKPaint paint)
    {
        canvas.DrawRect(SKRect.Create(x - 2, top - 34, 4, 34), paint);
        canvas.DrawCircle(x, top - 36, 4, paint);
    }

    /// <summary>
    /// Which windows are lit hangs on the tower's number, the row's height and the column, not on
    /// the slide, so the lights stay put as the tower moves. A tower 44 wide gets 2 columns, and
    /// rows stop 18 units short of the ground.
    /// </summary>
    static void DrawTowerWindows(SKCanvas canvas, int k, float x, float top, float width, float ground, SKPaint paint)
    {
        paint.Color = Windows.WithAlpha(170);
        const float Row = 16;
        const float Column = 12;
        var columns = (int)((width - 10) / Column);
        for (var y = top + 10; y < ground - 18; y += Row)
            for (var c = 0; c < columns; c++)
                if (Hash(k * 97 + (int)y, c) < 0.35f)
                    canvas.DrawRect(SKRect.Create(x + 7 + c * Column, y, 6, 8), paint);
    }

    static void DrawField(SKCanvas canvas, SKRect box, float horizon, float roadTop, SKPaint paint)
    {
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, roadTop),
            [Field, FieldLow], SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(box.Left, horizon, box.Right, roadTop + 2), paint);
        paint.Shader = null;
    }

    static void DrawTrees(SKCanvas canvas, SKRect box, float roadTop, float slide, SKPaint paint)
    {
        const float Cell = 130;
        var first = (int)MathF.Floor(slide / Cell) - 1;
        var count = (int)(box.Width / Cell) + 3;
        for (var k = first; k < first + count; k++)
        {
            if (Hash(k, 41) < 0.25f)
                continue;
            var x = box.Left + k * Cell - slide + 60 * Hash(k, 43);
            var size = 0.75f + 0.5f * Hash(k, 47);
            // Between 14 and 30 units above the road, so the road painted later doesn't cut off a
            // trunk.
            var foot = roadTop - 14 - 16 * Hash(k, 53);
            paint.Color = Trunk;
            canvas.DrawRect(SKRect.Create(x - 4 * size, foot - 30 * size, 8 * size, 30 * size), paint);
            paint.Color = Canopy;
            canvas.DrawCircle(x, foot - 46 * size, 28 * size, paint);
            canvas.DrawCircle(x - 18 * size, foot - 32 * size, 18 * size, paint);
            canvas.DrawCircle(x + 19 * size, foot - 34 * size, 19 * size, paint);
            paint.Color = CanopyLight;
            canvas.DrawCircle(x - 8 * size, foot - 56 * size, 13 * size, paint);
        }
    }

    static void DrawLamps(SKCanvas canvas, SKRect box, float roadTop, float slide, SKPaint paint)
    {
        const float Cell = 520;
        const float Height = 128;
        var first = (int)MathF.Floor(slide / Cell) - 1;
        var count = (int)(box.Width / Cell) + 3;
        for (var k = first; k < first + count; k++)
        {
            var x = box.Left + k * Cell - slide;
            // Sunk 4 units into the road's edge, where the kerb, 6 high and painted later, hides
            // the end of the pole.
            var foot = roadTop + 4;
            paint.Color = Pole;
            canvas.DrawRect(SKRect.Create(x - 3, foot - Height, 6, Height), paint);
            canvas.DrawRoundRect(SKRect.Create(x - 3, foot - Height - 3, 40, 7), 3.5f, 3.5f, paint);
            paint.Color = Lamp;
            canvas.DrawRoundRect(SKRect.Create(x + 22, foot - Height + 3, 16, 5), 2.5f, 2.5f, paint);
        }
    }

    static void DrawRoad(SKCanvas canvas, SKRect box, float top, float bottom, float slide, SKPaint paint)
    {
        // Skia still fades a shader by the alpha of the paint's colour; the lamps drawn just
        // before leave it opaque.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [Road, RoadLow], SKShaderTileMode.Clamp);
        canvas.DrawRect(new SKRect(box.Left, top, box.Right, bottom), paint);
        paint.Shader = null;
        paint.Color = Kerb;
        canvas.DrawRect(new SKRect(box.Left, top, box.Right, top + 6), paint);
        canvas.DrawRect(new SKRect(box.Left, bottom - 6, box.Right, bottom), paint);

        const float Dash = 64;
        const float Gap = 56;
        paint.Color = Marking;
        // The lane line sits a little up the road, so the truck is seen driving in the near lane.
        var middle = top + (bottom - top) * LaneLineAt - 3;
        // The first dash starts up to one dash and gap, 120 units, left of the box, so dashes
        // slide in and out whole. With a slide of 420 the remainder is 60, and the first dash
        // begins 60 units outside.
        for (var x = box.Left - Wrap(slide, Dash + Gap); x < box.Right; x += Dash + Gap)
            canvas.DrawRoundRect(SKRect.Create(x, middle, Dash, 6), 3, 3, paint);
    }

    static void DrawVerge(SKCanvas canvas, SKRect box, float top, float slide, SKPaint paint)
    {
        paint.Color = Verge;
        canvas.DrawRect(new SKRect(box.Left, top, box.Right, box.Bottom), paint);
        paint.Color = Tuft;
        const float Cell = 46;
        var first = (int)MathF.Floor(slide / Cell) - 1;
        var count = (int)(box.Width / Cell) + 3;
        for (var k = first; k < first + count; k++)
        {
            var x = box.Left + k * Cell - slide;
            var y = top + 12 + (box.Bottom - top - 20) * Hash(k, 61);
            canvas.DrawOval(new SKPoint(x, y), new SKSize(9 + 6 * Hash(k, 67), 3), paint);
        }
    }

    /// <summary>
    /// The remainder in C# keeps the sign of the value, so the span is added before taking it
    /// again: -30 in a span of 1680 gives 1650. The span must be above zero.
    /// </summary>
    static float Wrap(float value, float span) => ((value % span) + span) % span;

    /// <summary>A steady pseudo-random fraction in [0, 1) for a slot and a purpose, the same every frame.</summary>
    public static float Hash(int index, int salt)
    {
        // The products are meant to overflow and wrap. A checked build would otherwise throw, and
        // so would the cast for negative cells, such as -1 at the start of the run.
        unchecked
        {
            var h = (uint)(index * 374761393 + salt * 668265263);
            h = (h ^ (h >> 13)) * 1274126177;
            h ^= h >> 16;
            // Keeps 24 bits, which a float holds exactly, so the result can't round up to 1.
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }
}
