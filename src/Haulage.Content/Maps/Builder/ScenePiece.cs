using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Maps.Builder;

/// <summary>Something the map shows off the road: places are (x, z) seen from above, yaws in degrees.</summary>
public abstract record ScenePiece;

/// <summary>A piece that puts itself on the map: each kind keeps its models and its placing in its own file.</summary>
public abstract record PlacedPiece : ScenePiece
{
    internal abstract void Place(MapLayout layout, Transform parent);
}

public enum Crop
{
    Corn,
    Wheat,
    Cabbage,
    Ploughed,
    Rapeseed,
    Tea,
}

/// <summary>A rectangle of one crop in rows.</summary>
public sealed record FieldPiece(Vector2 Centre, Vector2 Size, float Yaw, Crop Crop) : ScenePiece;

/// <summary>A farmhouse with its barn, silo, haystacks and a fence.</summary>
public sealed record FarmPiece(Vector2 At, float Yaw) : ScenePiece;

/// <summary>Houses around a place, turned to face it.</summary>
public sealed record VillagePiece(Vector2 At, float Radius, int Houses) : ScenePiece;

/// <summary>A stand of trees of several kinds.</summary>
public sealed record WoodsPiece(Vector2 At, float Radius, int Trees) : ScenePiece;

/// <summary>Rows of plastic greenhouses.</summary>
public sealed record GreenhousePiece(Vector2 At, float Yaw, int Count) : ScenePiece;

/// <summary>A road sign beside a road, facing the drivers who come along it.</summary>
public sealed record SignPiece(string Road, float Along, RoadSide Side, string Title, string Detail) : ScenePiece;

/// <summary>A tall thing seen from far off.</summary>
public sealed record LandmarkPiece(Vector2 At, Landmark Kind) : ScenePiece;

public enum Landmark
{
    WaterTower,
    Pagoda,
    WindPump,
    TunnelPortal,
    KilnChimney,
    GrainSilo,
    TvTower,
}

/// <summary>A row of cones and chevron boards along the outer edge of a road's bend, for a training course.</summary>
public sealed record CoursePiece(string Road, float From, float To) : ScenePiece;
