namespace Haulage.Desktop.Rendering;

/// <summary>The work one draw needs; each combination is its own compiled program.</summary>
/// <param name="ShadowTaps">Shadow-map fetches per pixel (2, 4 or 9); 0 when the draw takes no shadow.</param>
/// <param name="Glossy">A sun glint on paint and glass.</param>
/// <param name="Lamps">Lamps and headlights are near.</param>
/// <param name="Textured">The material has a picture.</param>
/// <param name="Reflective">The material mirrors the sky at grazing angles.</param>
/// <param name="Wet">Rain lies on what faces up.</param>
readonly record struct LitFeatures(int ShadowTaps, bool Glossy, bool Lamps, bool Textured, bool Reflective, bool Wet);
