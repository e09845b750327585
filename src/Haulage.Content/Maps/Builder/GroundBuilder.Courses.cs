using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The land of the challenge courses: level tops in the setting's colour, steep faces of bare
/// rock in strata, and the floor far below; over the sea cliffs a sea, over the clouds a sea of cloud.
/// </summary>
static partial class GroundBuilder
{
    /// <summary>Rise per metre beyond which a course's land shows its face rather than its top.</summary>
    const float FaceSlope = 0.6f;

    /// <summary>Metres of height each stratum of a face takes.</summary>
    const float Stratum = 3;

    /// <summary>Metres over the floor where the sea or the cloud lies.</summary>
    public const float SeaOverFloor = 4;

    sealed record CourseColors(Color Top, Color TopPatch, Color Face, Color FaceBand, Color Floor);

    static CourseColors ColorsOf(MapTheme theme) => theme switch
    {
        MapTheme.SeaCliffs => new(Color.Html("#7DB35A"), Color.Html("#A3B868"), Color.Html("#9E9480"), Color.Html("#BBAF96"), Color.Html("#C9B98E")),
        MapTheme.Canyon => new(Color.Html("#D8AE78"), Color.Html("#B9A068"), Color.Html("#A44E2C"), Color.Html("#C56A3A"), Color.Html("#BB7E4E")),
        MapTheme.Snowfield => new(Color.Html("#F1F5FA"), Color.Html("#DDE7F2"), Color.Html("#66707D"), Color.Html("#838D9A"), Color.Html("#CFDDEA")),
        MapTheme.Rooftops => new(Color.Html("#75706A"), Color.Html("#8A847C"), Color.Html("#C4B39C"), Color.Html("#3E4A58"), Color.Html("#55585E")),
        MapTheme.Clouds => new(Color.Html("#8DBB63"), Color.Html("#A9C875"), Color.Html("#9A9285"), Color.Html("#B5AC9C"), Color.Html("#F4F6FA")),
        _ => new(Color.Html("#86B45E"), Color.Html("#9CC070"), Color.Html("#8C8578"), Color.Html("#A69E8F"), Color.Html("#F4F6FA")),
    };

    static Color CourseTint(Vector3 p, MapPlan plan, float slope)
    {
        var colors = ColorsOf(plan.Theme);
        var cell = (int)MathF.Floor(p.X / 10) * 7919 + (int)MathF.Floor(p.Z / 10) * 104729;
        if (p.Y < plan.Floor + SeaOverFloor + 1)
            return Palette.Vary(colors.Floor, cell, 0.05f);
        if (slope > FaceSlope)
        {
            var band = (int)MathF.Floor(p.Y / Stratum);
            var face = Palette.Vary((band & 1) == 0 ? colors.Face : colors.FaceBand, band * 31 + cell, 0.05f);
            return plan.Theme == MapTheme.Clouds ? InCloud(face, p, plan, colors) : face;
        }
        var patch = 0.5f + 0.5f * MathF.Sin(p.X * 0.03f + plan.Seed) * MathF.Cos(p.Z * 0.027f);
        var ground = Palette.Vary(colors.Top.Lerp(colors.TopPatch, patch * patch), cell, 0.06f);
        return plan.Theme == MapTheme.Clouds ? InCloud(ground, p, plan, colors) : ground;
    }

    /// <summary>Metres over the floor up to which the clouds hide the land, and over which they thin out above that.</summary>
    const float CloudBank = 30, CloudThinning = 25;

    /// <summary>Over the clouds the land low down is lost in them: the rocks fade to white towards their feet and the far hills are banks of cloud.</summary>
    static Color InCloud(Color ground, Vector3 p, MapPlan plan, CourseColors colors)
    {
        var depth = Math.Clamp((plan.Floor + CloudBank + CloudThinning - p.Y) / CloudThinning, 0, 1);
        return ground.Lerp(colors.Floor, depth * depth * (3 - 2 * depth));
    }

    /// <summary>The sea under the sea cliffs and the cloud under the islands in the air; none elsewhere.</summary>
    public static GameObject? Sea(MapLayout layout)
    {
        var plan = layout.Plan;
        if (plan.Theme is not (MapTheme.SeaCliffs or MapTheme.Clouds))
            return null;
        var (x, z) = (plan.HalfWidth + Margin, plan.HalfDepth + Margin);
        var y = plan.Floor + SeaOverFloor;
        var surface = new MeshBuilder();
        var tone = plan.Theme == MapTheme.SeaCliffs ? Color.Html("#3F8FB0") : Color.Html("#F3F5FA");
        // A grid, so the surface shades across its width and culls in pieces.
        const float Tile = 96;
        for (var i = -x; i < x; i += Tile)
            for (var j = -z; j < z; j += Tile)
                Strips.Quad(surface, new Vector3(i, y, j), new Vector3(i + Tile, y, j), new Vector3(i + Tile, y, j + Tile), new Vector3(i, y, j + Tile),
                    Palette.Vary(tone, (int)(i * 3 + j), 0.03f));
        var node = new ModelNode(plan.Theme == MapTheme.SeaCliffs ? "Sea" : "Cloud Sea").Add(plan.Theme == MapTheme.SeaCliffs ? Water : Palette.Foliage, surface);
        node.CastShadows = false;
        return node.Build();
    }

    static readonly Material Water = new() { Name = "Sea", Color = Color.White, Gloss = 0.8f, Reflect = 0.35f };
}
