using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Rims;

/// <summary>The surfaces rims are made of: white, so each rim's vertex colours give it its look in one draw.</summary>
static class RimFinish
{
    /// <summary>Cast and polished alloy: bright, with a soft mirror.</summary>
    public static readonly Material Alloy = new() { Name = "Polished Alloy", Color = Color.White, Gloss = 0.88f, Reflect = 0.45f };

    /// <summary>Chrome plate: a hard mirror.</summary>
    public static readonly Material Chrome = new() { Name = "Rim Chrome", Color = Color.White, Gloss = 0.96f, Reflect = 0.7f };

    /// <summary>Powder coat with a satin sheen, for dark rims.</summary>
    public static readonly Material Satin = new() { Name = "Satin Coat", Color = Color.White, Gloss = 0.6f, Reflect = 0.18f };
}
