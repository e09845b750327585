using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// The few surfaces the challenge cargoes add to the world's palette. Each is white and takes
/// its colour from the parts' vertex tints, so one material covers every colour of a cargo
/// and a whole animal costs a handful of draws.
/// </summary>
static class CargoMaterials
{
    /// <summary>Skin, wool, scales, bark and cardboard: matte, with a soft sheen.</summary>
    public static readonly Material Matte = new() { Name = "Matte", Gloss = 0.12f };

    /// <summary>Eyes, wet noses, hooves, horns and claws: hard and glossy, so they catch the sun.</summary>
    public static readonly Material Shine = new() { Name = "Shine", Gloss = 0.9f, Reflect = 0.25f };

    /// <summary>Flame: its own light, bright in shade and at night.</summary>
    public static readonly Material Flame = new() { Name = "Flame", Shading = Shading.Unlit, Gloss = 0 };

    /// <summary>Cling film round a pallet's stack: faintly milky and see-through.</summary>
    public static readonly Material Wrap = new()
    {
        Name = "Wrap",
        Color = Color.Html("#E8F0F4").WithAlpha(0.28f),
        Gloss = 0.95f,
        Reflect = 0.35f,
        Blending = Blending.Transparent,
    };
}
