using System.Numerics;
using Haulage.Content.Kit.Modelling;

namespace Haulage.Content.Traffic;

/// <summary>
/// The pieces of one traffic vehicle sorted by what they are made of, so that each lands in
/// its one draw: the paint (left white, as the paint's colour does the colouring), the glass,
/// the trim (everything else, coloured per corner), and the glow of each switched lamp group.
/// </summary>
sealed class TrafficTrim
{
    public MeshBuilder Paint { get; } = new();
    public MeshBuilder Glass { get; } = new();
    public MeshBuilder Trim { get; } = new();
    public MeshBuilder HeadGlow { get; } = new();

    /// <summary>Parts of the head lamps' group that glow in a colour of their own: a taxi's sign, a bus's destination board.</summary>
    public MeshBuilder SignGlow { get; } = new();

    public MeshBuilder TailGlow { get; } = new();
    public MeshBuilder BrakeGlow { get; } = new();

    /// <summary>Where the one headlight beam shines from, and whither.</summary>
    public Vector3 Beam { get; set; }

    /// <summary>
    /// Built for the look from <see cref="TrafficAssembly.PlainFrom"/> metres off, where a car is
    /// some sixty pixels long: the seams, handles, mirrors, seats and rings it would not show are
    /// left out, small parts lose their rounded edges and curves take fewer facets.
    /// </summary>
    public bool Far { get; init; }

    /// <summary>A small part's rounded edge: none far off.</summary>
    public float Bevel(float near) => Far ? 0 : near;

    /// <summary>Facets of a rounded corner or a bevel: one far off.</summary>
    public int Facets(int near) => Far ? 1 : near;
}
