using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Models.Rims;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Assets;

namespace Haulage.Content.Pictures;

/// <summary>
/// Each rim fitted in a tyre, as it is sold: what the rim pictures show. The tyre is a truck's,
/// at the size rims are made for, so the rim sits in it as it does on the road.
/// </summary>
static class RimShowcase
{
    const string Prefix = "Pictures/Wheel/";
    const float TyreWidth = 0.3f;
    const int TyreSegments = 24;

    static readonly Lazy<Look> Tyre = new(() => Look.Of("Showcase Tyre", Palette.Rubber, TruckWheels.Tyre(TruckWheels.RimFits, TyreWidth, TyreSegments)));

    public static string AddressOf(int row) => Prefix + row;

    public static void Register(AssetLoader assets)
    {
        for (var row = 0; row < RimModels.Count; row++)
        {
            var rim = row;
            assets.AddTemplate(AddressOf(rim), () =>
            {
                var wheel = new ModelNode("Wheel " + rim).Use(Tyre.Value);
                wheel.Child(TruckParts.RimHolder).Add(RimModels.Model(rim));
                wheel.Position = new Vector3(0, TruckWheels.RimFits, 0);
                return wheel.Build();
            });
        }
    }
}
