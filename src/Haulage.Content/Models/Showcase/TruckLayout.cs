using System.Numerics;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// Where the light truck's pieces sit, in metres in the body's space: origin on the ground
/// midway between the axles, x right, y up, z forward.
/// </summary>
static class TruckLayout
{
    public const float FrontAxle = 1.55f;
    public const float RearAxle = -1.45f;
    public const float WheelRadius = 0.4f;
    public const float TyreWidth = 0.22f;
    public const float FrontTrack = 0.8f;

    /// <summary>Half the distance between the rear twin tyres' centres, and their offset either side of it.</summary>
    public const float RearTrack = 0.745f;
    public const float TwinOffset = 0.115f;

    public const float CabBack = 0.95f;
    public const float CabFront = 2.6f;
    public const float CabBottom = 0.72f;
    public const float Beltline = 1.45f;
    public const float RoofBase = 2.25f;
    public const float RoofTop = 2.44f;
    public const float CabHalfWidth = 0.98f;

    /// <summary>Where the windscreen meets the cab front and the roof, (z, y).</summary>
    public static readonly Vector2 ScreenBottom = new(2.61f, 1.47f);
    public static readonly Vector2 ScreenTop = new(2.36f, 2.25f);

    /// <summary>The windscreen's lean back from upright, degrees.</summary>
    public static float ScreenRake => MathF.Atan2(ScreenBottom.X - ScreenTop.X, ScreenTop.Y - ScreenBottom.Y) * 180 / MathF.PI;

    public const float BedFront = 0.88f;
    public const float BedBack = -2.5f;
    public const float BedFloor = 0.95f;
    public const float BedHalfWidth = 1.0f;
    public const float BedSideHeight = 0.45f;

    public const float RailHalfGap = 0.42f;
    public const float RailBottom = 0.5f;
    public const float RailTop = 0.7f;

    /// <summary>The driver sits on the left.</summary>
    public const float DriverX = -0.45f;
}
