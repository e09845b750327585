using Haulage.Engine.Graphics;

namespace Haulage.Content.Kit.Modelling;

/// <summary>
/// The one set of colours and materials every model of the world is made from: warm, clean
/// toy-set colours, and greys that always lean blue or warm, never neutral. Materials here are
/// shared: clone one before changing it (renderers do so when asked for their own material).
/// </summary>
public static class Palette
{
    public static class Colors
    {
        public static readonly Color Signal = Color.Html("#D9482B");
        public static readonly Color Cream = Color.Html("#F3ECDA");
        public static readonly Color Ink = Color.Html("#262A36");
        public static readonly Color Slate = Color.Html("#3B4254");
        public static readonly Color Steel = Color.Html("#8D97A6");
        public static readonly Color Silver = Color.Html("#C8D0DA");
        public static readonly Color TyreBlack = Color.Html("#2A2A31");
        public static readonly Color SkyGlass = Color.Html("#40607A");
        public static readonly Color LampWarm = Color.Html("#FFF2CC");
        public static readonly Color LampRed = Color.Html("#E8352A");
        public static readonly Color LampAmber = Color.Html("#F39A1E");
        public static readonly Color Pine = Color.Html("#2F7A4E");
        public static readonly Color Leaf = Color.Html("#5FA640");
        public static readonly Color Lime = Color.Html("#8CC04A");
        public static readonly Color Bark = Color.Html("#6E4A33");
        public static readonly Color Timber = Color.Html("#C08A52");
        public static readonly Color Asphalt = Color.Html("#4A4F5C");
        public static readonly Color Concrete = Color.Html("#BDB6A8");
        public static readonly Color Kerb = Color.Html("#D3CDBF");
        public static readonly Color Grass = Color.Html("#7CB653");
        public static readonly Color RoadWhite = Color.Html("#F1EEE4");
        public static readonly Color RoadYellow = Color.Html("#F0BE2E");
        public static readonly Color Seat = Color.Html("#4C5567");
    }

    /// <summary>Body paint: glossy and a little reflective. The trucks' "CarBody" parts take their own copy and recolour it.</summary>
    public static readonly Material Paint = Make("Paint", Colors.Signal, gloss: 0.85f, reflect: 0.25f);

    /// <summary>A second, fixed paint for stripes and trim that no paint job changes.</summary>
    public static readonly Material Enamel = Make("Enamel", Color.White, gloss: 0.7f, reflect: 0.15f);

    public static readonly Material Chrome = Make("Chrome", Colors.Silver, gloss: 0.95f, reflect: 0.7f);
    public static readonly Material Steel = Make("Steel", Colors.Steel, gloss: 0.5f, reflect: 0.2f);
    public static readonly Material Rubber = Make("Rubber", Colors.TyreBlack, gloss: 0.08f);

    /// <summary>Hard plastic, coloured by its parts' vertex colours (grilles, bumpers, dashboards, trim).</summary>
    public static readonly Material Plastic = Make("Plastic", Color.White, gloss: 0.3f);

    /// <summary>Window glass: see-through, with a strong glint.</summary>
    public static readonly Material Glass = Make("Glass", Colors.SkyGlass.WithAlpha(0.42f), gloss: 0.97f, reflect: 0.6f, blending: Blending.Transparent);

    /// <summary>Lamp lenses while the lamp is off.</summary>
    public static readonly Material Lens = Make("Lens", Color.White, gloss: 0.9f, reflect: 0.3f);

    public static readonly Material LampWhite = Lamp("Lamp White", Colors.LampWarm);
    public static readonly Material LampRed = Lamp("Lamp Red", Colors.LampRed);
    public static readonly Material LampAmber = Lamp("Lamp Amber", Colors.LampAmber);

    public static readonly Material Wood = Make("Wood", Colors.Timber, gloss: 0.15f);
    public static readonly Material Bark = Make("Bark", Colors.Bark, gloss: 0.05f);

    /// <summary>Leaves and needles, coloured per part so that neighbouring trees differ.</summary>
    public static readonly Material Foliage = Make("Foliage", Color.White, gloss: 0.1f);

    public static readonly Material Asphalt = Make("Asphalt", Colors.Asphalt, gloss: 0.12f);
    public static readonly Material Concrete = Make("Concrete", Colors.Concrete, gloss: 0.1f);
    public static readonly Material Grass = Make("Grass", Colors.Grass, gloss: 0.05f);

    /// <summary>Road paint, lifted a few millimetres off the surface so it never flickers.</summary>
    public static readonly Material RoadPaint = Make("Road Paint", Color.White, gloss: 0.2f);

    /// <summary>A colour nudged in brightness and warmth by a small, repeatable amount, so neighbours differ.</summary>
    public static Color Vary(Color color, int seed, float amount = 0.06f)
    {
        var h = (uint)seed * 2654435761u;
        var light = ((h & 0xFF) / 255f - 0.5f) * 2 * amount;
        var warm = (((h >> 8) & 0xFF) / 255f - 0.5f) * amount;
        var c = color.Shade(light);
        return new Color(Math.Clamp(c.R + warm, 0, 1), c.G, Math.Clamp(c.B - warm, 0, 1), c.A);
    }

    static Material Make(string name, Color color, float gloss, float reflect = 0, Blending blending = Blending.Opaque) =>
        new() { Name = name, Color = color, Gloss = gloss, Reflect = reflect, Blending = blending };

    // Lamps glow by themselves, so they read at night and under the cab's shadow.
    static Material Lamp(string name, Color color) =>
        new() { Name = name, Color = color, Emission = color, Gloss = 0.9f, Shading = Shading.Unlit };
}
