namespace Haulage.Content.Models.Trucks;

/// <summary>The pattern in the grille's opening.</summary>
public enum GrilleKind
{
    /// <summary>Level slats across the opening.</summary>
    Slats,

    /// <summary>Upright bars, close together.</summary>
    Bars,

    /// <summary>An egg-crate of small square cells.</summary>
    Mesh,

    /// <summary>No opening: a few wide slots pressed into the painted face.</summary>
    Slots,
}

/// <summary>What frames the grille.</summary>
public enum SurroundKind
{
    None,
    Chrome,

    /// <summary>A raised frame in the body colour.</summary>
    Painted,
}

/// <summary>The headlamps on each side of the face.</summary>
public enum HeadlampKind
{
    Round,

    /// <summary>Two round lamps side by side.</summary>
    RoundPair,
    Rectangular,

    /// <summary>Two square lamps one above the other.</summary>
    Stacked,

    /// <summary>A long lamp that turns the corner of the cab, its indicator on the flank.</summary>
    WrapRound,
}

public enum BumperKind
{
    /// <summary>A deep painted-steel bar in dark grey.</summary>
    Steel,

    /// <summary>A rounded chrome bar with a rubber strip.</summary>
    Chrome,

    /// <summary>Body-coloured above a black lip, like a fairing.</summary>
    Painted,

    /// <summary>Black, with a step let into each end and a towing eye.</summary>
    Step,
}

/// <summary>A truck's face: the details that tell it from the others head on.</summary>
public sealed record FaceDesign
{
    public GrilleKind Grille { get; init; } = GrilleKind.Slats;
    public SurroundKind Surround { get; init; }

    /// <summary>The grille's slats, bars or cells in chrome instead of dark grey.</summary>
    public bool ChromeBars { get; init; }
    public HeadlampKind Headlamps { get; init; } = HeadlampKind.Rectangular;

    /// <summary>Chrome rings or frames round the headlamps.</summary>
    public bool ChromeBezels { get; init; }
    public BumperKind Bumper { get; init; } = BumperKind.Steel;

    /// <summary>Round fog lamps in the bumper, lit with the headlamps.</summary>
    public bool FogLamps { get; init; }
}
