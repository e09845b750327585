using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>A row of wind turbines evenly spaced from one place to another, all turned into the same wind (degrees).</summary>
public sealed record WindTurbinePiece(Vector2 From, Vector2 To, int Count, float Wind) : PlacedPiece
{
    internal override void Place(MapLayout layout, Transform parent)
    {
        for (var i = 0; i < Count; i++)
        {
            var at = Vector2.Lerp(From, To, Count == 1 ? 0.5f : i / (Count - 1f));
            if (Clearance.IsClear(layout, at.X, at.Y, WindTurbines.Clear))
                SceneryBuilder.Put(layout, parent, WindTurbines.Model(i * 37 + (int)Wind), at, Wind, new Vector3(3.2f, WindTurbines.HubHeight, 3.2f));
        }
    }
}

/// <summary>A wind turbine: a tapering white tower, the nacelle and hub, and three long blades, facing +z.</summary>
static class WindTurbines
{
    public const float HubHeight = 52, Clear = 12;
    const float BladeLength = 24;

    static readonly Color White = Color.Html("#EEF0EC");
    static readonly Color Band = Color.Html("#D9482B");

    public static ModelNode Model(int seed)
    {
        var node = new ModelNode("Wind Turbine");
        var body = Shapes.Cone(1.7f, 0.95f, HubHeight, 14).Tint(White)
            .Append(Shapes.Cylinder(1.75f, 0.5f, 14).Translate(0, 0.25f, 0).Tint(White.Shade(-0.12f)))
            .Append(Shapes.Box(new Vector3(2.4f, 2.5f, 6.5f), 0.4f, 1).Translate(0, HubHeight + 0.9f, -1.4f).Tint(White))
            .Append(Shapes.Cone(1.1f, 0.15f, 2.2f, 12).Rotate(-90, 0, 0).Translate(0, HubHeight + 0.9f, 1.9f).Tint(White));
        var blades = new MeshBuilder();
        var turn = seed * 23 % 120;
        for (var k = 0; k < 3; k++)
        {
            // A blade is broad by the hub and thin at its tip, with a red band towards the end.
            var blade = Shapes.Extrude(Profile.Of(new Vector2(-0.75f, 0.6f), new Vector2(0.9f, 0.6f), new Vector2(0.25f, BladeLength), new Vector2(-0.2f, BladeLength)), 0.28f)
                .TintWhere(p => p.Y > BladeLength - 4 && p.Y < BladeLength - 2.4f ? Band : White);
            blades.Append(blade.Rotate(0, 0, turn + k * 120));
        }
        body.Append(blades.Translate(0, HubHeight + 0.9f, 2.2f));
        return node.Add(Palette.Enamel, body);
    }
}
