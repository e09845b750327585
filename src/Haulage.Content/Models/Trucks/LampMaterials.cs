using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The two reds at a truck's tail: a deep one that burns with the headlamps at night, and a
/// brighter, hotter one for the brake lamps, so that braking reads even over lit tail lamps.
/// </summary>
static class LampMaterials
{
    public static readonly Material Tail = Glowing("Lamp Tail", Color.Html("#6A120C"), Color.Html("#9A1C10"));
    public static readonly Material Brake = Glowing("Lamp Brake", Color.Html("#F0201A"), Color.Html("#FF3018"));

    static Material Glowing(string name, Color color, Color emission) =>
        new() { Name = name, Color = color, Emission = emission, Gloss = 0.9f, Shading = Shading.Unlit };
}
