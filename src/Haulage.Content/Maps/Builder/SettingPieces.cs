using System.Numerics;

namespace Haulage.Content.Maps.Builder;

/// <summary>A landmark of a course's setting: on the cliffs, in the sea or standing out of the canyon's bed.</summary>
public abstract record SettingPiece(Vector2 At) : ScenePiece;

/// <summary>A column of bare rock from the land or the sea bed up to a height (metres, the map's own), about a radius across at its foot.</summary>
public sealed record OutcropPiece(Vector2 At, float Top, float Radius, Outcrop Kind) : SettingPiece(At);

public enum Outcrop
{
    /// <summary>A sea stack, grass on its top.</summary>
    SeaStack,

    /// <summary>A broad flat-topped butte of red rock.</summary>
    Butte,

    /// <summary>A slender spire of red rock with a harder cap stone.</summary>
    Spire,
}

/// <summary>A lighthouse with its keeper's house, on the land or, given a height, on top of an outcrop there.</summary>
public sealed record LighthousePiece(Vector2 At, float Yaw, float? On = null) : SettingPiece(At);

/// <summary>A small fishing boat afloat on the sea, its bow to a heading in degrees.</summary>
public sealed record BoatPiece(Vector2 At, float Yaw) : SettingPiece(At);
