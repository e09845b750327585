using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// A machinery plant's works beside its yard: an assembly hall with its name, and in front of it,
/// on a concrete apron, new excavators and loaders lined up waiting to be shipped. The hall's
/// long side faces along the heading (degrees).
/// </summary>
public sealed record PlantYardPiece(Vector2 At, float Heading, string Name) : PlacedPiece
{
    const float HallWidth = 44, HallDepth = 18, ApronDepth = 22;

    static readonly Color HallWall = Color.Html("#D6DEE6");
    static readonly Color Apron = Color.Html("#B9B3A6");

    internal override void Place(MapLayout layout, Transform parent)
    {
        var hall = Buildings.Warehouse("Assembly Hall", HallWidth, HallDepth, HallWall, 5);
        var (material, face) = SignBoard.Make(Name, "工程机械 · 总装车间", new Vector2(16, 2.4f), Machines.Yellow, Palette.Colors.Ink);
        hall.Child("Hall Sign", new Vector3(0, 6.4f, HallDepth / 2 + 0.25f)).Add(material, face);
        SceneryBuilder.Put(layout, parent, hall, At, Heading, new Vector3(HallWidth, 8, HallDepth));

        // The apron in front of the hall's doors, and the machines on it in a row.
        var yaw = Heading * MathF.PI / 180;
        var forward = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var right = new Vector2(forward.Y, -forward.X);
        var apronAt = At + forward * (HallDepth / 2 + ApronDepth / 2);
        // Sunk a little, so the land's gentle roll never shows under its edge.
        var slab = new ModelNode("Apron").Add(Palette.Concrete, Shapes.Box(new Vector3(HallWidth, 0.8f, ApronDepth)).Translate(0, -0.3f, 0).Tint(Apron));
        slab.CastShadows = false;
        SceneryBuilder.Put(layout, parent, slab, apronAt, Heading, null);
        for (var i = 0; i < 6; i++)
        {
            var across = -HallWidth / 2 + 5 + i * (HallWidth - 10) / 5;
            var at = apronAt + right * across;
            var loader = i % 3 == 2;
            var model = loader ? Machines.Loader() : Machines.Excavator(i % 2 == 0 ? 0 : 0.35f);
            // They stand facing the road, the last of each three turned a little out of line.
            SceneryBuilder.Put(layout, parent, model, at, Heading + (loader ? 15 : 0), loader ? Machines.LoaderSize : Machines.ExcavatorSize);
        }
    }
}
