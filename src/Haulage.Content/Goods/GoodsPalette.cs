using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// The surfaces cargo is made of. Each is white and takes its colour from its parts, so that a
/// load of many things still draws with a handful of materials.
/// </summary>
static class GoodsPalette
{
    /// <summary>Sacking, root balls, cardboard, fur, rock: no shine at all.</summary>
    public static readonly Material Matte = new() { Name = "Cargo Matte", Gloss = 0.05f };

    /// <summary>Crates, pallets, logs and planks.</summary>
    public static readonly Material Timber = new() { Name = "Cargo Timber", Gloss = 0.12f };

    /// <summary>Moulded plastic and rubberised webbing.</summary>
    public static readonly Material Satin = new() { Name = "Cargo Satin", Gloss = 0.35f };

    /// <summary>Fresh produce, fish and enamelled appliances: a wet, bright highlight.</summary>
    public static readonly Material Glossy = new() { Name = "Cargo Glossy", Gloss = 0.7f, Reflect = 0.12f };

    public static class Colors
    {
        public static readonly Color Strap = Color.Html("#E98A2A");
        public static readonly Color Buckle = Color.Html("#8D97A6");
        public static readonly Color Crate = Color.Html("#D8AE78");
        public static readonly Color CrateDark = Color.Html("#B38552");
        public static readonly Color Pallet = Color.Html("#C9A46E");
        public static readonly Color Burlap = Color.Html("#B8976A");
        public static readonly Color Cardboard = Color.Html("#C99D66");
        public static readonly Color Leaf = Color.Html("#5E9E3C");
        public static readonly Color Stalk = Color.Html("#6E8F3A");
    }
}
