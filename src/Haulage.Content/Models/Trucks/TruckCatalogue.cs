namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The twelve trucks, row by row, in the order the game numbers them: two micro pickups, four
/// light trucks, three medium ones and three heavy tractors with their trailers. Each row
/// gives the truck its own outline: a bubble cab, a roof rack, a short nose, a crew cab, a low
/// wide deck, a high roof, a long bonnet, a tipper body, sleepers, stacks and fairings.
/// </summary>
public static class TruckCatalogue
{
    public static readonly IReadOnlyList<TruckDesign> All =
    [
        // A tiny round-faced cab-over pickup.
        new()
        {
            Name = "TruckMicro", Class = TruckClass.Micro,
            WheelRadius = 0.3f, FrontAxle = 1.0f, RearAxle = -1.0f, TwinRear = false, FrontTrack = 0.6f,
            Cab = new() { Back = 0.35f, Front = 1.6f, Bottom = 0.44f, Beltline = 0.98f, RoofBase = 1.55f, RoofTop = 1.68f, HalfWidth = 0.74f, ScreenRake = 30, FaceLean = 0.12f, Roundness = 0.28f },
            Face = new() { Grille = GrilleKind.Slots, Headlamps = HeadlampKind.Round, ChromeBezels = true, Bumper = BumperKind.Steel },
            Bed = new() { Kind = BedKind.Pickup, Front = 0.3f, Back = -1.95f, Floor = 0.66f, HalfWidth = 0.76f, SideHeight = 0.34f },
            RailTop = 0.5f, RailHalfGap = 0.32f, Tail = -2.0f,
        },
        // A boxy micro cab-over with upright glass, a roof rack and drop sides.
        new()
        {
            Name = "TruckMicro1", Class = TruckClass.Micro,
            WheelRadius = 0.31f, FrontAxle = 1.1f, RearAxle = -1.05f, TwinRear = false, FrontTrack = 0.62f,
            Cab = new() { Back = 0.45f, Front = 1.74f, Bottom = 0.46f, Beltline = 1.02f, RoofBase = 1.66f, RoofTop = 1.76f, HalfWidth = 0.76f, ScreenRake = 10, FaceLean = 0.02f, Roundness = 0.05f, RoofRack = true },
            Face = new() { Grille = GrilleKind.Mesh, Headlamps = HeadlampKind.Rectangular, Bumper = BumperKind.Step },
            Bed = new() { Kind = BedKind.DropSide, Front = 0.38f, Back = -2.08f, Floor = 0.72f, HalfWidth = 0.8f, SideHeight = 0.3f },
            RailTop = 0.55f, RailHalfGap = 0.32f, Tail = -2.12f,
        },
        // A short-nosed light truck, its engine under a stubby bonnet.
        new()
        {
            Name = "TruckSmall", Class = TruckClass.Light,
            WheelRadius = 0.38f, FrontAxle = 1.75f, RearAxle = -1.4f, FrontTrack = 0.76f,
            Cab = new() { Back = 0.0f, Front = 1.25f, Bottom = 0.7f, Beltline = 1.4f, RoofBase = 2.1f, RoofTop = 2.24f, HalfWidth = 0.95f, ScreenRake = 24, FaceLean = 0.05f, Bonnet = 1.0f, BonnetTop = 1.3f, BonnetDrop = 0.14f },
            Face = new() { Grille = GrilleKind.Mesh, Surround = SurroundKind.Chrome, Headlamps = HeadlampKind.Round, ChromeBezels = true, Bumper = BumperKind.Chrome },
            Bed = new() { Kind = BedKind.DropSide, Front = -0.12f, Back = -2.95f, Floor = 0.95f, HalfWidth = 1.0f, SideHeight = 0.42f },
            RailTop = 0.72f, Tail = -3.0f,
        },
        // A flat-faced light cab-over with a sun visor and tall drop sides.
        new()
        {
            Name = "TruckSmall1", Class = TruckClass.Light,
            WheelRadius = 0.37f, FrontAxle = 1.6f, RearAxle = -1.5f, FrontTrack = 0.8f,
            Cab = new() { Back = 0.95f, Front = 2.65f, Bottom = 0.72f, Beltline = 1.48f, RoofBase = 2.28f, RoofTop = 2.42f, HalfWidth = 0.98f, ScreenRake = 14, Roundness = 0.1f, SunVisor = true },
            Face = new() { Grille = GrilleKind.Slats, Surround = SurroundKind.Painted, Headlamps = HeadlampKind.Stacked, Bumper = BumperKind.Steel, FogLamps = true },
            Bed = new() { Kind = BedKind.DropSide, Front = 0.85f, Back = -2.65f, Floor = 0.95f, HalfWidth = 1.0f, SideHeight = 0.5f },
            RailTop = 0.72f, Tail = -2.7f,
        },
        // A crew cab: two rows of doors and a shorter bed.
        new()
        {
            Name = "TruckSmall2", Class = TruckClass.Light,
            WheelRadius = 0.38f, FrontAxle = 1.7f, RearAxle = -1.6f, FrontTrack = 0.78f,
            Cab = new() { Back = -0.05f, Front = 2.6f, Bottom = 0.7f, Beltline = 1.44f, RoofBase = 2.2f, RoofTop = 2.34f, HalfWidth = 0.96f, ScreenRake = 20, FaceLean = 0.05f, Roundness = 0.16f, CrewCab = true },
            Face = new() { Grille = GrilleKind.Slots, Headlamps = HeadlampKind.WrapRound, Bumper = BumperKind.Painted },
            Bed = new() { Kind = BedKind.DropSide, Front = -0.17f, Back = -2.8f, Floor = 0.95f, HalfWidth = 1.0f, SideHeight = 0.4f },
            RailTop = 0.72f, Tail = -2.85f,
        },
        // A wide, low cab-over on small wheels, its deck low enough to load by hand.
        new()
        {
            Name = "TruckSmall3", Class = TruckClass.Light,
            WheelRadius = 0.32f, FrontAxle = 1.75f, RearAxle = -1.45f, FrontTrack = 0.86f,
            Cab = new() { Back = 0.85f, Front = 2.6f, Bottom = 0.5f, Beltline = 1.28f, RoofBase = 2.05f, RoofTop = 2.18f, HalfWidth = 1.1f, ScreenRake = 18, Roundness = 0.2f },
            Face = new() { Grille = GrilleKind.Bars, Headlamps = HeadlampKind.RoundPair, ChromeBezels = true, Bumper = BumperKind.Step },
            Bed = new() { Kind = BedKind.DropSide, Front = 0.75f, Back = -2.75f, Floor = 0.76f, HalfWidth = 1.16f, SideHeight = 0.38f },
            RailTop = 0.55f, Tail = -2.8f,
        },
        // A medium cab-over with a high roof over a long drop-side bed.
        new()
        {
            Name = "TruckMiddle", Class = TruckClass.Medium,
            WheelRadius = 0.5f, FrontAxle = 2.2f, RearAxle = -2.0f, FrontTrack = 0.98f,
            Cab = new() { Back = 1.5f, Front = 3.3f, Bottom = 0.98f, Beltline = 1.9f, RoofBase = 2.72f, RoofTop = 2.86f, HalfWidth = 1.18f, ScreenRake = 10, Roundness = 0.12f, HighRoof = 0.5f },
            Face = new() { Grille = GrilleKind.Slats, Surround = SurroundKind.Chrome, ChromeBars = true, Headlamps = HeadlampKind.Rectangular, ChromeBezels = true, Bumper = BumperKind.Steel, FogLamps = true },
            Bed = new() { Kind = BedKind.DropSide, Front = 1.38f, Back = -3.75f, Floor = 1.3f, HalfWidth = 1.22f, SideHeight = 0.6f },
            RailTop = 1.0f, RailHalfGap = 0.45f, Tail = -3.8f,
        },
        // A long-nosed medium truck with a proud chrome grille.
        new()
        {
            Name = "TruckMiddle1", Class = TruckClass.Medium,
            WheelRadius = 0.5f, FrontAxle = 2.25f, RearAxle = -2.05f, FrontTrack = 0.98f,
            Cab = new() { Back = -0.3f, Front = 1.35f, Bottom = 1.0f, Beltline = 1.88f, RoofBase = 2.66f, RoofTop = 2.8f, HalfWidth = 1.12f, ScreenRake = 16, Bonnet = 1.95f, BonnetTop = 1.78f, BonnetDrop = 0.12f, BigGrille = true },
            Face = new() { Grille = GrilleKind.Bars, Surround = SurroundKind.Chrome, ChromeBars = true, Headlamps = HeadlampKind.RoundPair, ChromeBezels = true, Bumper = BumperKind.Chrome },
            Bed = new() { Kind = BedKind.DropSide, Front = -0.45f, Back = -4.3f, Floor = 1.3f, HalfWidth = 1.2f, SideHeight = 0.55f },
            RailTop = 1.0f, RailHalfGap = 0.45f, Tail = -4.35f,
        },
        // A tipper on two rear axles: high steel sides and a ram in front of the body.
        new()
        {
            Name = "TruckMiddle2", Class = TruckClass.Medium,
            WheelRadius = 0.5f, FrontAxle = 2.0f, RearAxle = -1.3f, TandemSpacing = 1.3f, FrontTrack = 0.98f,
            Cab = new() { Back = 1.35f, Front = 3.05f, Bottom = 0.98f, Beltline = 1.86f, RoofBase = 2.6f, RoofTop = 2.76f, HalfWidth = 1.16f, ScreenRake = 8, FaceLean = 0.02f, Roundness = 0.22f },
            Face = new() { Grille = GrilleKind.Mesh, Surround = SurroundKind.Painted, Headlamps = HeadlampKind.Stacked, Bumper = BumperKind.Step, FogLamps = true },
            Bed = new() { Kind = BedKind.Tipper, Front = 1.05f, Back = -3.7f, Floor = 1.35f, HalfWidth = 1.2f, SideHeight = 1.0f },
            RailTop = 1.0f, RailHalfGap = 0.45f, Tail = -3.75f,
        },
        // A cab-over tractor with a high-roofed sleeper and twin stacks, pulling a stake-sided flatbed.
        new()
        {
            Name = "TruckHeavy", Class = TruckClass.Heavy,
            WheelRadius = 0.52f, FrontAxle = 2.0f, RearAxle = -1.35f, TandemSpacing = 1.35f, FrontTrack = 1.0f,
            Cab = new() { Back = 0.7f, Front = 2.95f, Bottom = 1.05f, Beltline = 2.0f, RoofBase = 2.85f, RoofTop = 3.0f, HalfWidth = 1.22f, ScreenRake = 8, Roundness = 0.12f, HighRoof = 0.55f, Sleeper = 0.8f },
            Face = new() { Grille = GrilleKind.Slats, Surround = SurroundKind.Chrome, ChromeBars = true, Headlamps = HeadlampKind.WrapRound, Bumper = BumperKind.Steel, FogLamps = true },
            Bed = new() { Kind = BedKind.Tractor },
            RailTop = 1.0f, RailHalfGap = 0.45f, Tail = -3.35f, ExhaustStacks = true,
            Trailer = new() { Kingpin = -2.0f, Front = -0.6f, Back = -12.6f, Deck = 1.45f, Axles = [-9.5f, -10.8f, -12.1f] },
        },
        // A long-nosed tractor with a sleeper, a roof fairing and tall chrome stacks.
        new()
        {
            Name = "TruckHeavy1", Class = TruckClass.Heavy,
            WheelRadius = 0.52f, FrontAxle = 2.7f, RearAxle = -1.1f, TandemSpacing = 1.35f, FrontTrack = 1.0f,
            Cab = new() { Back = -0.35f, Front = 1.55f, Bottom = 1.05f, Beltline = 2.0f, RoofBase = 2.8f, RoofTop = 2.95f, HalfWidth = 1.2f, ScreenRake = 18, Sleeper = 0.8f, Bonnet = 1.9f, BonnetTop = 1.95f, BonnetDrop = 0.15f, BigGrille = true, AirDeflector = true },
            Face = new() { Grille = GrilleKind.Mesh, Surround = SurroundKind.Chrome, Headlamps = HeadlampKind.Round, ChromeBezels = true, Bumper = BumperKind.Chrome, FogLamps = true },
            Bed = new() { Kind = BedKind.Tractor },
            RailTop = 1.0f, RailHalfGap = 0.45f, Tail = -3.2f, ExhaustStacks = true,
            Trailer = new() { Kingpin = -1.9f, Front = -1.05f, Back = -12.9f, Deck = 1.45f, Axles = [-9.9f, -11.2f, -12.5f] },
        },
        // A rounded aero tractor on a tandem drive: roof fairing, side skirts, a boarded trailer.
        new()
        {
            Name = "TruckHeavy2", Class = TruckClass.Heavy,
            WheelRadius = 0.52f, FrontAxle = 1.9f, RearAxle = -1.25f, TandemSpacing = 1.3f, FrontTrack = 1.0f,
            Cab = new() { Back = 0.8f, Front = 2.95f, Bottom = 1.05f, Beltline = 1.98f, RoofBase = 2.8f, RoofTop = 2.95f, HalfWidth = 1.22f, ScreenRake = 12, FaceLean = 0.06f, Roundness = 0.26f, Sleeper = 0.6f, AirDeflector = true },
            Face = new() { Grille = GrilleKind.Slots, Surround = SurroundKind.Chrome, Headlamps = HeadlampKind.WrapRound, Bumper = BumperKind.Painted, FogLamps = true },
            Bed = new() { Kind = BedKind.Tractor },
            RailTop = 1.0f, RailHalfGap = 0.45f, Tail = -3.1f, SideSkirts = true,
            Trailer = new() { Kingpin = -1.5f, Front = -0.3f, Back = -12.3f, Deck = 1.45f, Axles = [-9.2f, -10.5f, -11.8f], Boarded = true },
        },
    ];

    public static TruckDesign Find(string name) => All.First(d => d.Name == name);
}
