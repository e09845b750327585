using System.Numerics;

namespace Haulage.Content.Models.Trucks;

/// <summary>The four sizes of truck, smallest first.</summary>
public enum TruckClass
{
    Micro,
    Light,
    Medium,
    Heavy,
}

/// <summary>What the truck carries its load on.</summary>
public enum BedKind
{
    /// <summary>A pickup's tub, pressed in one piece with low sides.</summary>
    Pickup,

    /// <summary>Plank floor with painted sides and tailgate that fold down.</summary>
    DropSide,

    /// <summary>A steel body with tall ribbed sides, tipped by a ram in front.</summary>
    Tipper,

    /// <summary>No bed: a tractor with a fifth wheel, pulling a trailer.</summary>
    Tractor,
}

/// <summary>
/// One truck described by its main measures, in metres in the body's space (origin on the
/// ground midway between the axles, z forward). Every part of the model is worked out from
/// these; the extras switch on the details that give each truck its own silhouette.
/// </summary>
public sealed record TruckDesign
{
    public required string Name { get; init; }
    public required TruckClass Class { get; init; }

    public required float WheelRadius { get; init; }
    public required float FrontAxle { get; init; }
    public required float RearAxle { get; init; }

    /// <summary>A second driven axle this far behind the rear one, or 0 for none.</summary>
    public float TandemSpacing { get; init; }
    public bool TwinRear { get; init; } = true;

    /// <summary>Half the distance between the front tyres' centres.</summary>
    public required float FrontTrack { get; init; }

    public required CabDesign Cab { get; init; }

    /// <summary>Grille, headlamps and bumper: the truck's own face.</summary>
    public FaceDesign Face { get; init; } = new();
    public required BedDesign Bed { get; init; }

    /// <summary>The chassis rails' top, and half the gap between them.</summary>
    public required float RailTop { get; init; }
    public float RailHalfGap { get; init; } = 0.42f;

    /// <summary>Where the frame ends behind, and the rear lamps with it.</summary>
    public required float Tail { get; init; }

    public bool ExhaustStacks { get; init; }

    /// <summary>Side skirts between the axles, hiding tanks and frame (aero tractors).</summary>
    public bool SideSkirts { get; init; }

    /// <summary>The trailer a tractor pulls; null for trucks that carry their own load.</summary>
    public TrailerDesign? Trailer { get; init; }

    public float TyreWidth => WheelRadius * 0.6f;
    public float TwinOffset => TyreWidth * 0.52f;
    public float RearTrack => FrontTrack - 0.04f;
    public float LastAxle => RearAxle - TandemSpacing;
    public float RailBottom => RailTop - 0.2f - WheelRadius * 0.1f;
    public bool Heavy => Class == TruckClass.Heavy;
}

/// <summary>The cab: its box, its glass and the shape of its roof and nose.</summary>
public sealed record CabDesign
{
    public required float Back { get; init; }

    /// <summary>The cab's front at bumper height: the face of a cab-over, the bulkhead behind a bonnet.</summary>
    public required float Front { get; init; }
    public required float Bottom { get; init; }
    public required float Beltline { get; init; }
    public required float RoofBase { get; init; }
    public required float RoofTop { get; init; }
    public required float HalfWidth { get; init; }

    /// <summary>The windscreen's lean back from upright, degrees.</summary>
    public required float ScreenRake { get; init; }

    /// <summary>How far the face leans back between bumper and windscreen.</summary>
    public float FaceLean { get; init; } = 0.03f;

    /// <summary>Radius of the shell's rounded corners: a toy-like bubble cab when large.</summary>
    public float Roundness { get; init; } = 0.12f;

    /// <summary>A raised roof this high above the plain one, with a sloped front, or 0.</summary>
    public float HighRoof { get; init; }

    /// <summary>A windowless sleeper box this long behind the doors, or 0.</summary>
    public float Sleeper { get; init; }

    /// <summary>Two rows of doors and seats.</summary>
    public bool CrewCab { get; init; }

    public bool RoofRack { get; init; }
    public bool SunVisor { get; init; }
    public bool AirDeflector { get; init; }

    /// <summary>A bonnet this long in front of the cab, or 0 for a cab over the engine.</summary>
    public float Bonnet { get; init; }

    /// <summary>The bonnet's top at the windscreen, and how much it falls to the nose.</summary>
    public float BonnetTop { get; init; }
    public float BonnetDrop { get; init; } = 0.08f;

    /// <summary>A wider, deeper grille opening: the proud face of a long nose.</summary>
    public bool BigGrille { get; init; }

    public bool Bonneted => Bonnet > 0;
    public float Nose => Front + Bonnet;

    /// <summary>Where the windscreen meets the cab's face and the roof, (z, y).</summary>
    public Vector2 ScreenBottom => new(Front + FaceLean + (Bonneted ? 0 : 0.01f), Beltline + 0.02f);
    public Vector2 ScreenTop => new(ScreenBottom.X - (RoofBase - ScreenBottom.Y) * MathF.Tan(ScreenRake * MathF.PI / 180), RoofBase);

    /// <summary>The back of the side windows: the sleeper or the rear quarter behind them is solid.</summary>
    public float WindowBack => Back + (Sleeper > 0 ? Sleeper : MathF.Min(0.3f, (Front - Back) * 0.15f));

    /// <summary>The door's rear edge; a crew cab has a second door behind it.</summary>
    public float DoorBack => CrewCab ? (WindowBack + ScreenBottom.X) / 2 + 0.05f : WindowBack + 0.05f;
}

/// <summary>The load bed behind the cab.</summary>
public sealed record BedDesign
{
    public required BedKind Kind { get; init; }
    public float Front { get; init; }
    public float Back { get; init; }
    public float Floor { get; init; }
    public float HalfWidth { get; init; }
    public float SideHeight { get; init; }
}

/// <summary>
/// A flatbed semi-trailer, laid out in the tractor body's space so that both share one
/// origin: the kingpin over the fifth wheel, the deck reaching back past its own axles.
/// </summary>
public sealed record TrailerDesign
{
    public required float Kingpin { get; init; }
    public required float Front { get; init; }
    public required float Back { get; init; }
    public required float Deck { get; init; }
    public float HalfWidth { get; init; } = 1.25f;
    public required float[] Axles { get; init; }
    public float WheelRadius { get; init; } = 0.48f;

    /// <summary>Solid side boards instead of open stakes and rails.</summary>
    public bool Boarded { get; init; }
}
