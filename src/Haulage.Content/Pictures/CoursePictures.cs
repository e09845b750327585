using System.Globalization;
using System.Numerics;
using System.Text;
using Haulage.Content.Maps;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Assets;
using Haulage.Engine.Interface;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Pictures;

/// <summary>
/// Each challenge's picture on its card, drawn from its course: the way seen from behind its
/// start and above, rising and falling as it does, standing on what carries it (the land's
/// cliffs, a bridge's piers, a ridge of rock, a block of a building, a slab in the air) over the
/// setting's floor, from the green start flag to the chequered end.
/// </summary>
public static class CoursePictures
{
    public const int Width = 300, Height = 320;

    /// <summary>Metres of way between the picture's samples.</summary>
    const float Step = 6;

    /// <summary>How much the far end of the course shrinks against the near (a gentle perspective), and the view's tilt.</summary>
    const float Shrink = 0.45f, Tilt = 0.5f;

    /// <summary>The picture's floor line at the near edge and the far edge, pixels from the top: the card's panel covers the bottom of the picture.</summary>
    const float NearFloor = 272, FarFloor = 150;

    public static void Register(AssetLoader assets)
    {
        for (var row = 0; row < ChangeTask.Level.Length; row++)
        {
            var task = ChallengeItemData.FromTable(row);
            if (MapTemplates.Maps.FirstOrDefault(m => m.Address == ResourcesTool.PrefabAddress(task.Url)) is not { } map)
                continue;
            assets.Add(ResourcesTool.SpriteAddress(task.ImageUrl), () => Of(map.Name, map.Plan()));
        }
    }

    public static Sprite Of(string name, MapPlan plan) => SvgSprite.FromSvg("course-" + name, Svg(plan));

    sealed record Look(string SkyTop, string SkyLow, string Floor, string FloorFar, string Land, string Face, string Deck);

    static Look LookOf(MapTheme theme) => theme switch
    {
        MapTheme.SeaCliffs => new("#5EA2DA", "#D8ECF6", "#3F8FB0", "#7DB8CF", "#7DB35A", "#9C9282", "#B9B4AA"),
        MapTheme.Canyon => new("#E9A15F", "#F8DDB0", "#D6AE7B", "#E6C596", "#C98A55", "#A4542F", "#B9B4AA"),
        MapTheme.Snowfield => new("#6F93C4", "#E4EDF7", "#E3EAF2", "#F2F6FA", "#EEF3F8", "#7D8794", "#B9B4AA"),
        MapTheme.Rooftops => new("#F0A46A", "#FCE0BE", "#55585E", "#80838A", "#75706A", "#C4B39C", "#B9B4AA"),
        _ => new("#4F86D8", "#BFD8F2", "#F4F6FA", "#FFFFFF", "#86B45E", "#8C8578", "#B9B4AA"),
    };

    static string Svg(MapPlan plan)
    {
        var layout = new MapLayout(plan);
        var way = layout.Way;
        var look = LookOf(plan.Theme);
        var samples = new List<(float Along, Vector3 Point)>();
        for (var s = 0f; s < way.Length; s += Step)
            samples.Add((s, way.PointAt(s)));
        samples.Add((way.Length, way.PointAt(way.Length)));
        var view = View.Of(samples.Select(p => p.Point).ToList(), plan.Floor);

        var svg = new StringBuilder();
        svg.Append(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}">
              <defs>
                <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{look.SkyTop}"/><stop offset="1" stop-color="{look.SkyLow}"/></linearGradient>
                <linearGradient id="floor" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{look.FloorFar}"/><stop offset="1" stop-color="{look.Floor}"/></linearGradient>
              </defs>
              <rect width="{Width}" height="{Height}" fill="url(#sky)"/>
              <circle cx="246" cy="48" r="20" fill="#FFE9A8" opacity="0.9"/>
              <g fill="#FFFFFF" opacity="0.75"><ellipse cx="70" cy="46" rx="34" ry="9"/><ellipse cx="96" cy="38" rx="22" ry="8"/><ellipse cx="196" cy="84" rx="28" ry="7"/></g>
              <rect y="{FarFloor - 6:0.#}" width="{Width}" height="{Height - FarFloor + 6:0.#}" fill="url(#floor)"/>
            """);
        // Far to near, so what stands nearer covers what lies behind it.
        var pieces = new List<(float Depth, string Svg)>();
        for (var i = 0; i + 1 < samples.Count; i++)
        {
            var (s0, a) = samples[i];
            var (s1, b) = samples[i + 1];
            var deck = layout.Decks.FirstOrDefault(d => d.Road == 0 && (s0 + s1) / 2 >= d.From && (s0 + s1) / 2 <= d.To);
            var (pa, pb) = (view.Screen(a), view.Screen(b));
            var (fa, fb) = (view.Screen(a with { Y = plan.Floor }), view.Screen(b with { Y = plan.Floor }));
            var depth = view.Depth(a);
            var under = deck?.Kind switch
            {
                DeckKind.Bridge => Pier(i, pa, fa, look.Deck),
                DeckKind.Slab => Body(pa, pb, Vector2.Lerp(pa, fa, 0.18f), Vector2.Lerp(pb, fb, 0.18f), Shade(look.Face, view.Facing(a, b))),
                DeckKind.Roof => Body(pa, pb, fa, fb, Shade(look.Face, view.Facing(a, b))) + Windows(pa, pb, fa, fb),
                _ => Body(pa, pb, fa, fb, Shade(look.Face, view.Facing(a, b))),
            };
            // The land's top beside a road on it, a band wider than the road.
            if (deck is null)
                under += $"<line x1=\"{F1(pa.X)}\" y1=\"{F1(pa.Y + 2)}\" x2=\"{F1(pb.X)}\" y2=\"{F1(pb.Y + 2)}\" stroke=\"{look.Land}\" stroke-width=\"20\" stroke-linecap=\"round\"/>";
            pieces.Add((depth, under));
        }
        foreach (var (_, piece) in pieces.OrderByDescending(p => p.Depth))
            svg.Append(piece);
        var line = string.Join(" ", samples.Select(p => view.Screen(p.Point)).Select(p => F(p)));
        svg.Append(CultureInfo.InvariantCulture, $"""
              <polyline points="{line}" fill="none" stroke="#1E2A38" stroke-width="13" stroke-linejoin="round" stroke-linecap="round"/>
              <polyline points="{line}" fill="none" stroke="#4A5766" stroke-width="9" stroke-linejoin="round" stroke-linecap="round"/>
              <polyline points="{line}" fill="none" stroke="#FFFFFF" stroke-width="1.5" stroke-dasharray="5 5"/>
            """);
        var start = view.Screen(samples[0].Point);
        var end = view.Screen(samples[^1].Point);
        svg.Append(Flag(start, "#3BB873", chequered: false));
        svg.Append(Flag(end, "#FFFFFF", chequered: true));
        svg.Append("</svg>");
        return svg.ToString();
    }

    /// <summary>
    /// How the course sits in the picture: seen across its longest reach, so it spreads over the
    /// frame from side to side, the start on the left; scaled to fill the frame in both directions.
    /// </summary>
    sealed class View
    {
        Vector2 origin, axis, depthAxis;
        float scale, floor, nearDepth, farDepth, heightScale, left;

        public static View Of(List<Vector3> points, float floor)
        {
            var flat = points.Select(p => new Vector2(p.X, p.Z)).ToList();
            var centre = flat.Aggregate(Vector2.Zero, (a, p) => a + p) / flat.Count;
            // The longest reach: the direction with the greatest spread of the way's points.
            var (best, spread) = (Vector2.UnitX, -1f);
            for (var a = 0; a < 180; a += 5)
            {
                var d = new Vector2(MathF.Cos(a * MathF.PI / 180), MathF.Sin(a * MathF.PI / 180));
                var values = flat.Select(p => Vector2.Dot(p - centre, d)).ToList();
                if (values.Max() - values.Min() > spread)
                    (best, spread) = (d, values.Max() - values.Min());
            }
            if (Vector2.Dot(flat[^1] - flat[0], best) < 0)
                best = -best;
            var view = new View { origin = centre, axis = best, depthAxis = new Vector2(-best.Y, best.X), floor = floor };
            var across = flat.Select(p => Vector2.Dot(p - centre, best)).ToList();
            var depth = flat.Select(p => Vector2.Dot(p - centre, view.depthAxis)).ToList();
            (view.nearDepth, view.farDepth) = (depth.Min(), depth.Max());
            view.scale = (Width - 60) / MathF.Max(across.Max() - across.Min(), 1);
            view.left = across.Min();
            view.heightScale = 70 / MathF.Max(points.Max(p => p.Y) - floor, 10);
            return view;
        }

        /// <summary>0 at the near side of the course, 1 at the far.</summary>
        public float Depth(Vector3 p) => (Vector2.Dot(new Vector2(p.X, p.Z) - origin, depthAxis) - nearDepth) / MathF.Max(farDepth - nearDepth, 1);

        public Vector2 Screen(Vector3 p)
        {
            var d = Depth(p);
            var size = 1 - Shrink * d * 0.5f;
            var across = Vector2.Dot(new Vector2(p.X, p.Z) - origin, axis) - left;
            var x = Width / 2f + (30 + across * scale - Width / 2f) * size;
            var groundY = NearFloor + (FarFloor - NearFloor) * d;
            return new Vector2(x, groundY - (p.Y - floor) * heightScale * size);
        }

        /// <summary>How much a stretch running this way faces the viewer: 1 square on, 0 edge on.</summary>
        public float Facing(Vector3 from, Vector3 to)
        {
            var run = new Vector2(to.X - from.X, to.Z - from.Z);
            return run.LengthSquared() < 1e-6f ? 1 : MathF.Abs(Vector2.Dot(Vector2.Normalize(run), axis));
        }
    }

    /// <summary>A face lit by how squarely it faces the viewer: the sun stands behind the viewer's shoulder.</summary>
    static string Shade(string color, float facing)
    {
        var c = Haulage.Engine.Graphics.Color.Html(color).Shade(-0.28f * (1 - facing));
        return $"#{(int)(c.R * 255):X2}{(int)(c.G * 255):X2}{(int)(c.B * 255):X2}";
    }

    static string Body(Vector2 a, Vector2 b, Vector2 fa, Vector2 fb, string color) =>
        $"<polygon points=\"{F(a)} {F(b)} {F(fb)} {F(fa)}\" fill=\"{color}\" stroke=\"{color}\" stroke-width=\"0.8\"/>";

    static string Pier(int index, Vector2 top, Vector2 foot, string color) =>
        index % 4 == 0 ? $"<line x1=\"{F1(top.X)}\" y1=\"{F1(top.Y)}\" x2=\"{F1(foot.X)}\" y2=\"{F1(foot.Y)}\" stroke=\"{color}\" stroke-width=\"3\"/>" : "";

    /// <summary>A storey's row of lit windows across a block's face.</summary>
    static string Windows(Vector2 a, Vector2 b, Vector2 fa, Vector2 fb)
    {
        var sb = new StringBuilder();
        for (var t = 0.2f; t < 0.9f; t += 0.22f)
        {
            var (l, r) = (Vector2.Lerp(a, fa, t), Vector2.Lerp(b, fb, t));
            sb.Append(CultureInfo.InvariantCulture, $"<line x1=\"{F1(l.X)}\" y1=\"{F1(l.Y)}\" x2=\"{F1(r.X)}\" y2=\"{F1(r.Y)}\" stroke=\"#FFE6A0\" stroke-width=\"1.6\"/>");
        }
        return sb.ToString();
    }

    static string Flag(Vector2 at, string color, bool chequered)
    {
        var (x, y) = (at.X, at.Y - 4);
        var cloth = chequered
            ? $"<rect x=\"{F1(x)}\" y=\"{F1(y - 34)}\" width=\"22\" height=\"14\" fill=\"#FFFFFF\" stroke=\"#1E2A38\" stroke-width=\"1.5\"/>"
              + $"<path d=\"M{F1(x)} {F1(y - 34)} h5.5 v7 h-5.5 z M{F1(x + 11)} {F1(y - 34)} h5.5 v7 h-5.5 z M{F1(x + 5.5f)} {F1(y - 27)} h5.5 v7 h-5.5 z M{F1(x + 16.5f)} {F1(y - 27)} h5.5 v7 h-5.5 z\" fill=\"#1E2A38\"/>"
            : $"<path d=\"M{F1(x)} {F1(y - 34)} L{F1(x + 22)} {F1(y - 27)} L{F1(x)} {F1(y - 20)} Z\" fill=\"{color}\" stroke=\"#1E2A38\" stroke-width=\"1.5\" stroke-linejoin=\"round\"/>";
        return $"<line x1=\"{F1(x)}\" y1=\"{F1(y)}\" x2=\"{F1(x)}\" y2=\"{F1(y - 34)}\" stroke=\"#1E2A38\" stroke-width=\"2.5\" stroke-linecap=\"round\"/>{cloth}";
    }

    static string F(Vector2 p) => $"{F1(p.X)},{F1(p.Y)}";

    static string F1(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);
}
