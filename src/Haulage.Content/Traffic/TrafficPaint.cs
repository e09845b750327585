using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Traffic;

/// <summary>
/// Gives each traffic vehicle its own paint when it joins the world: one of its kind's colours,
/// nudged a little in brightness and warmth, so that a road full of hatchbacks is never one of
/// a row of clones. A vehicle painted before it joins the world keeps that paint; traffic may
/// also repaint a vehicle it reuses.
/// </summary>
public sealed class TrafficPaint : Behaviour
{
    IReadOnlyList<Color> colours = [Palette.Colors.Signal];
    bool painted;

    /// <summary>How far a vehicle's paint strays from its kind's colour, in brightness and warmth.</summary>
    public const float Variation = 0.04f;

    /// <summary>The paints this vehicle comes in.</summary>
    public IReadOnlyList<Color> Colours
    {
        get => colours;
        set => colours = value.Count > 0 ? value : throw new ArgumentException("A vehicle needs at least one paint.", nameof(value));
    }

    /// <summary>The paint it wears now.</summary>
    public Color Colour { get; private set; }

    protected override void OnCreate()
    {
        if (!painted && GameObject.World is { } world)
            Repaint(world.Random);
    }

    /// <summary>A fresh pick from the vehicle's colours.</summary>
    public void Repaint(Random random) => Repaint(random.Next(colours.Count), random.Next());

    /// <summary>The vehicle's <paramref name="index"/>th colour, nudged by a repeatable amount for <paramref name="seed"/>.</summary>
    public void Repaint(int index, int seed)
    {
        painted = true;
        Colour = Palette.Vary(colours[((index % colours.Count) + colours.Count) % colours.Count], seed, Variation);
        foreach (var panel in Transform.SelfAndDescendants().Where(t => t.GameObject.Name == TrafficParts.Paint))
            if (panel.GameObject.GetComponent<MeshRenderer>() is { } renderer)
                renderer.Material.Color = Colour;
    }
}
