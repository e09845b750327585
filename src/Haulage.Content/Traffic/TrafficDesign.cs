using Haulage.Engine.Graphics;
using Haulage.Engine.Traffic;

namespace Haulage.Content.Traffic;

/// <summary>What sits behind the cab: nothing (the body closes), an open bed, or a box on a flat deck.</summary>
enum RearKind
{
    Closed,
    Bed,
    Box,
}

/// <summary>The shape of the headlamps, which gives each car its face.</summary>
enum HeadlampKind
{
    Rectangle,
    Round,
    Slim,
}

/// <summary>
/// One traffic vehicle described by a handful of heights and lengths, from which one builder
/// makes any of them. Heights are metres above the road; lengths run along the car from the
/// nose back: the bonnet, the windscreen's slope, the roof (what is left), the rear glass's
/// slope and the boot, bed or box. The origin is on the road under the middle of the car.
/// </summary>
sealed record TrafficDesign
{
    public required string Name { get; init; }
    public required VehicleKind Kind { get; init; }

    /// <summary>Its part of all traffic, from 0 to 1.</summary>
    public required float Share { get; init; }

    /// <summary>The paints it comes in; each vehicle takes one, nudged a little so that two alike still differ.</summary>
    public required IReadOnlyList<Color> Colours { get; init; }

    public required float Length { get; init; }
    public required float HalfWidth { get; init; }

    public required float WheelRadius { get; init; }
    public float TyreWidth { get; init; } = 0.2f;
    public required float Wheelbase { get; init; }
    public required float FrontOverhang { get; init; }

    /// <summary>The body's lower edge.</summary>
    public float Sill { get; init; } = 0.3f;

    /// <summary>Where the nose turns over into the bonnet.</summary>
    public required float NoseTop { get; init; }

    /// <summary>How far the nose's top stands back from its foot, so that the face leans back a little.</summary>
    public float NoseRake { get; init; } = 0.12f;

    /// <summary>Where the windows start.</summary>
    public required float Beltline { get; init; }

    /// <summary>The top of the cabin's roof.</summary>
    public required float Roof { get; init; }

    public required float Bonnet { get; init; }
    public required float Screen { get; init; }
    public float BackRake { get; init; }

    /// <summary>The length behind the rear glass to the tail's face (the bumper is extra): a saloon's boot, a pickup's bed, a van's box.</summary>
    public float Boot { get; init; }

    /// <summary>A saloon's boot lid, at its back edge.</summary>
    public float DeckTop { get; init; }

    public RearKind Rear { get; init; } = RearKind.Closed;
    public HeadlampKind Headlamps { get; init; } = HeadlampKind.Rectangle;

    /// <summary>The bed's floor, or the deck the box stands on.</summary>
    public float RearFloor { get; init; }

    /// <summary>The top of a van's box, and how far it stands out past the cab's sides.</summary>
    public float BoxTop { get; init; }
    public float BoxFlare { get; init; }

    /// <summary>How far the glasshouse steps in from the body's flank: toy cars have a generous one.</summary>
    public float Tumble { get; init; } = 0.1f;

    /// <summary>Pillars between the windscreen's and the rear glass's, as fractions of the way back along the side windows.</summary>
    public IReadOnlyList<float> Pillars { get; init; } = [0.48f];

    /// <summary>A roof in a fixed colour of its own rather than the paint: a bus's white top.</summary>
    public Color? RoofColour { get; init; }

    /// <summary>What stands on the roof (a taxi's sign, rails, a bus's air conditioning), for the vehicle's height.</summary>
    public float OnRoof { get; init; }

    /// <summary>Anything a kind has that the common builder does not make.</summary>
    public Action<TrafficDesign, TrafficTrim>? Extras { get; init; }

    public float Nose => Length / 2;
    public float Tail => -Length / 2;
    public float FrontAxle => Nose - FrontOverhang;
    public float RearAxle => FrontAxle - Wheelbase;
    public float ScreenBase => Nose - Bonnet;
    public float RoofFront => ScreenBase - Screen;
    public float BackBase => Tail + TrafficBody.BumperDepth + Boot;
    public float RoofBack => BackBase + BackRake;
    public float Track => HalfWidth - TyreWidth / 2 - 0.03f;
    public float BodyHalfWidth => Rear == RearKind.Box ? HalfWidth + BoxFlare : HalfWidth;

    /// <summary>The glasshouse's half width.</summary>
    public float GlassHalfWidth => HalfWidth - Tumble;

    public float Width => BodyHalfWidth * 2;
    public float Height => MathF.Max(Roof + OnRoof, Rear == RearKind.Box ? BoxTop : 0);

    /// <summary>The tail face's top: the boot lid, the bed's walls, the box's roof or the back of the cabin.</summary>
    public float TailTop => Rear switch
    {
        RearKind.Box => BoxTop,
        RearKind.Bed => Beltline - 0.03f,
        _ => Boot > 0 ? DeckTop : Beltline,
    };

    /// <summary>Where the tail lamps sit: under the boot lid on a car, low on the tail of a tall one.</summary>
    public float TailLampY => Rear == RearKind.Box ? RearFloor + 0.28f : MathF.Min(TailTop - 0.14f, Sill + 0.62f);

    public float HeadlampY => NoseTop - 0.1f;

    /// <summary>Where the nose's face is at a height, along the car.</summary>
    public float FaceAt(float y) => Nose - TrafficBody.BumperDepth - NoseRake * Math.Clamp((y - Sill) / (NoseTop - Sill), 0, 1);

    /// <summary>How far the nose's face leans back, as a pitch in degrees (negative tips a part's front upward).</summary>
    public float FacePitch => -MathF.Atan2(NoseRake, NoseTop - Sill) * 180 / MathF.PI;

    /// <summary>What traffic needs to know of it.</summary>
    public TrafficVehicle Record => new(Name, Kind, Length, Width, Height, Wheelbase, Share);
}
