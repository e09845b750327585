namespace Haulage.Content.Pictures;

/// <summary>One picture the pages load: the sprite's address, the model it shows and how.</summary>
/// <param name="Model">The model's address as the game names it ("Trucks/TruckMicro", "Goods/Corn"); see <see cref="ModelPictures.TemplateOf"/>.</param>
/// <param name="Paint">A body colour for trucks, "#RRGGBB"; null keeps the model's own.</param>
public sealed record PictureEntry(string Address, string Model, PictureKind Kind, string? Paint = null);
