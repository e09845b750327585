using Haulage.Engine.Graphics;

namespace Haulage.Engine.Sky;

/// <summary>
/// The sky through a day, keyed by how high the sun stands: deep blue night with stars, a warm
/// band on the horizon as the sun comes up or goes down, and a clear blue day. Between two rows
/// the colours blend.
/// </summary>
public static class SkyPalette
{
    static readonly (float Elevation, SkyLook Look)[] Rows =
    [
        (-18, Row("#050A1A", "#111C38", "#0A0E16", "#000000", 0, "#40568C", "#1C2030", 0.3f, "#1B2650", 0, 1)),
        (-9, Row("#0E1838", "#28305C", "#11141E", "#000000", 0, "#4A5C92", "#22222E", 0.32f, "#6A4A78", 0.35f, 0.75f)),
        (-3, Row("#1F3670", "#7E6E8E", "#2A2426", "#FF6A30", 0, "#7C86B0", "#4A3E3A", 0.36f, "#FF8040", 0.9f, 0.2f)),
        (0, Row("#33609F", "#C09C98", "#5A4A40", "#FF8A48", 0.45f, "#9AA4C8", "#7A6450", 0.46f, "#FF9A48", 1, 0)),
        (6, Row("#4A7CC0", "#F2C49A", "#8C7C66", "#FFBE80", 0.9f, "#A4B6D8", "#927C62", 0.65f, "#FFB070", 0.55f, 0)),
        (16, Row("#4E8BD2", "#D8E2EA", "#B0AA9A", "#FFE4C0", 1.1f, "#A9C4E4", "#9C8A70", 0.73f, "#FFD8A8", 0.12f, 0)),
        (35, Row("#4F8FD6", "#CFE0EE", "#B9B6A8", "#FFF1D8", 1.15f, "#A9C4E4", "#9C8A70", 0.75f, "#FFE8C8", 0, 0)),
    ];

    /// <summary>The sky for a sun that many degrees above the horizon (negative below).</summary>
    public static SkyLook At(float elevation)
    {
        if (elevation <= Rows[0].Elevation)
            return Rows[0].Look;
        for (var i = 1; i < Rows.Length; i++)
        {
            var (upper, look) = Rows[i];
            if (elevation <= upper)
            {
                var (lower, below) = Rows[i - 1];
                return below.Lerp(look, (elevation - lower) / (upper - lower));
            }
        }
        return Rows[^1].Look;
    }

    static SkyLook Row(string top, string horizon, string ground, string sun, float sunIntensity,
        string ambientSky, string ambientGround, float ambientIntensity, string glow, float glowAmount, float stars) =>
        new(Color.Html(top), Color.Html(horizon), Color.Html(ground), Color.Html(sun), sunIntensity,
            Color.Html(ambientSky), Color.Html(ambientGround), ambientIntensity, Color.Html(glow), glowAmount, stars);
}
