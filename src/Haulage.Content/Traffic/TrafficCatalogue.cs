/*
 * Holds the measurements from which each traffic vehicle is built. A design states lengths and
 * heights; TrafficDesign derives the positions along the car, and TrafficAssembly.Model turns them
 * into meshes, calling a design's Extras for what the common builder lacks. A value left out takes
 * TrafficDesign's default, such as a Sill of 0.3 or one pillar at 0.48. Static fields initialise
 * in the order written, so a design must stand above whatever reads it.
 */
using Haulage.Engine.Traffic;

namespace Haulage.Content.Traffic;

/// <summary>
/// The nine vehicles of the road, each told apart from the truck's seat by its silhouette:
/// the short hatchback, the saloon with its boot, the long-roofed estate, the tall SUV, the
/// one-box minivan, the pickup with its open bed, the taxi with its roof sign, the box van
/// and the city bus. Small family cars are most of the traffic; buses are few.
/// </summary>
static class TrafficCatalogue
{
    /// <summary>
    /// Boot is left at 0, so the shell closes at the tail at Beltline height. The roof is what the
    /// other lengths leave: from 1.95 - 0.85 - 0.72 = 0.38 back to -1.95 + 0.05 + 0.26 = -1.64,
    /// about 2 m.
    /// </summary>
    public static readonly TrafficDesign Hatchback = new()
    {
        Name = "Hatchback",
        Kind = VehicleKind.Hatchback,
        Share = 0.2f,
        Colours = TrafficColours.Family,
        Length = 3.9f,
        HalfWidth = 0.86f,
        WheelRadius = 0.32f,
        Wheelbase = 2.5f,
        FrontOverhang = 0.75f,
        NoseTop = 0.76f,
        Beltline = 0.96f,
        Roof = 1.5f,
        Bonnet = 0.85f,
        Screen = 0.72f,
        BackRake = 0.26f,
        Headlamps = HeadlampKind.Round,
        Extras = TrafficExtras.Hatchback,
    };

    /// <summary>
    /// A closed rear with a Boot above 0 takes its tail height from DeckTop, so the two go
    /// together: DeckTop left at 0 would slope the lid down to the road.
    /// </summary>
    public static readonly TrafficDesign Saloon = new()
    {
        Name = "Saloon",
        Kind = VehicleKind.Saloon,
        Share = 0.17f,
        Colours = TrafficColours.Family,
        Length = 4.7f,
        HalfWidth = 0.9f,
        WheelRadius = 0.33f,
        Wheelbase = 2.78f,
        FrontOverhang = 0.92f,
        NoseTop = 0.74f,
        Beltline = 0.93f,
        Roof = 1.45f,
        Bonnet = 1.15f,
        Screen = 0.74f,
        BackRake = 0.56f,
        Boot = 0.83f,
        DeckTop = 0.96f,
        Headlamps = HeadlampKind.Slim,
        Pillars = [0.5f],
    };

    /// <summary>
    /// RoofRails reads OnRoof as the height of the rails' top, here 1.5 + 0.07 = 1.57, which is
    /// also the vehicle's Height.
    /// </summary>
    public static readonly TrafficDesign Estate = new()
    {
        Name = "Estate",
        Kind = VehicleKind.Estate,
        Share = 0.09f,
        Colours = TrafficColours.Family,
        Length = 4.75f,
        HalfWidth = 0.91f,
        WheelRadius = 0.33f,
        Wheelbase = 2.8f,
        FrontOverhang = 0.92f,
        NoseTop = 0.76f,
        Beltline = 0.95f,
        Roof = 1.5f,
        OnRoof = 0.07f,
        Bonnet = 1.1f,
        Screen = 0.74f,
        BackRake = 0.18f,
        Pillars = [0.36f, 0.76f],
        Extras = TrafficExtras.RoofRails,
    };

    /// <summary>
    /// OnRoof is needed here too, because the Suv extras call RoofRails; at 0 the rails would sink
    /// into the roof.
    /// </summary>
    public static readonly TrafficDesign Suv = new()
    {
        Name = "Suv",
        Kind = VehicleKind.Suv,
        Share = 0.14f,
        Colours = TrafficColours.Family,
        Length = 4.6f,
        HalfWidth = 0.95f,
        WheelRadius = 0.37f,
        TyreWidth = 0.24f,
        Wheelbase = 2.72f,
        FrontOverhang = 0.9f,
        Sill = 0.44f,
        NoseTop = 0.98f,
        Beltline = 1.12f,
        Roof = 1.72f,
        OnRoof = 0.07f,
        Bonnet = 1.05f,
        Screen = 0.66f,
        BackRake = 0.14f,
        Pillars = [0.4f, 0.8f],
        Extras = TrafficExtras.Suv,
    };

    /// <summary>
    /// The second pillar's 0.72 is repeated in TrafficExtras.Minivan, which starts the door rail
    /// beside that pillar; move both together.
    /// </summary>
    public static readonly TrafficDesign Minivan = new()
    {
        Name = "Minivan",
        Kind = VehicleKind.Minivan,
        Share = 0.08f,
        Colours = TrafficColours.Work,
        Length = 4.8f,
        HalfWidth = 0.93f,
        WheelRadius = 0.34f,
        Wheelbase = 2.95f,
        FrontOverhang = 0.9f,
        NoseTop = 0.86f,
        Beltline = 1.0f,
        Roof = 1.8f,
        Bonnet = 0.75f,
        Screen = 1.0f,
        BackRake = 0.1f,
        Tumble = 0.06f,
        Headlamps = HeadlampKind.Slim,
        Pillars = [0.28f, 0.72f],
        Extras = TrafficExtras.Minivan,
    };

    /// <summary>
    /// The rear arch lies under the bed and crests at 0.38 + 0.38 + 0.06 = 0.82, level with
    /// RearFloor, so a larger wheel needs a higher floor.
    /// </summary>
    public static readonly TrafficDesign Pickup = new()
    {
        Name = "Pickup",
        NoseRake = 0.06f,
        Kind = VehicleKind.Pickup,
        Share = 0.08f,
        Colours = TrafficColours.Work,
        Length = 5.2f,
        HalfWidth = 0.93f,
        WheelRadius = 0.38f,
        TyreWidth = 0.25f,
        Wheelbase = 3.1f,
        FrontOverhang = 0.92f,
        Sill = 0.46f,
        NoseTop = 1.0f,
        Beltline = 1.13f,
        Roof = 1.8f,
        Bonnet = 1.25f,
        Screen = 0.62f,
        BackRake = 0.06f,
        Boot = 1.6f,
        Rear = RearKind.Bed,
        RearFloor = 0.82f,
        Pillars = [0.55f],
    };

    /// <summary>
    /// Copies Saloon, so a change there to height, wheels or glass reaches the taxi as well. Bonnet
    /// and Boot shrink with Length, which keeps the cabin nearly the saloon's size.
    /// </summary>
    public static readonly TrafficDesign Taxi = Saloon with
    {
        Name = "Taxi",
        Kind = VehicleKind.Taxi,
        Share = 0.1f,
        Colours = TrafficColours.Taxi,
        Length = 4.6f,
        Bonnet = 1.1f,
        Boot = 0.79f,
        OnRoof = TrafficExtras.TaxiSignHeight,
        Extras = TrafficExtras.Taxi,
    };

    /// <summary>
    /// Pillars is emptied explicitly, since the default would put one in the short cab. Height
    /// comes from BoxTop, 3.0 over the cab's 2.2, and BoxFlare widens the vehicle to 2.12.
    /// </summary>
    public static readonly TrafficDesign BoxVan = new()
    {
        Name = "BoxVan",
        NoseRake = 0.08f,
        Kind = VehicleKind.BoxVan,
        Share = 0.09f,
        Colours = TrafficColours.Work,
        Length = 6.2f,
        HalfWidth = 1.0f,
        WheelRadius = 0.37f,
        TyreWidth = 0.24f,
        Wheelbase = 3.5f,
        FrontOverhang = 0.95f,
        Sill = 0.42f,
        NoseTop = 1.08f,
        Beltline = 1.2f,
        Roof = 2.2f,
        Bonnet = 0.5f,
        Screen = 0.5f,
        BackRake = 0,
        Boot = 4.25f,
        Rear = RearKind.Box,
        RearFloor = 0.94f,
        BoxTop = 3.0f,
        BoxFlare = 0.06f,
        Tumble = 0.05f,
        Pillars = [],
    };

    /// <summary>
    /// The front door needs the long overhang: it spans 3.76 to 5.0, between the arch's edge at
    /// 3.64 and the nose's face near 5.55.
    /// </summary>
    public static readonly TrafficDesign Bus = new()
    {
        Name = "Bus",
        NoseRake = 0.03f,
        Kind = VehicleKind.Bus,
        Share = 0.05f,
        Colours = TrafficColours.Liveries,
        Length = 11.2f,
        HalfWidth = 1.25f,
        WheelRadius = 0.48f,
        TyreWidth = 0.3f,
        Wheelbase = 5.8f,
        FrontOverhang = 2.5f,
        Sill = 0.34f,
        NoseTop = 0.95f,
        Beltline = 1.05f,
        Roof = 2.95f,
        OnRoof = TrafficExtras.BusRoofHeight,
        Bonnet = 0.08f,
        Screen = 0.14f,
        BackRake = 0.06f,
        Tumble = 0.035f,
        RoofColour = TrafficColours.Pearl,
        Pillars = [0.2f, 0.32f, 0.44f, 0.56f, 0.68f, 0.8f, 0.92f],
        Extras = TrafficExtras.Bus,
    };

    /// <summary>
    /// Stands last so that the designs exist when it is filled; higher up it would hold nulls. The
    /// shares add up to 1, so a new vehicle must take its share from the others.
    /// </summary>
    public static readonly IReadOnlyList<TrafficDesign> All = [Hatchback, Saloon, Estate, Suv, Minivan, Pickup, Taxi, BoxVan, Bus];
}
