namespace Haulage.Engine.Graphics;

/// <summary>How a surface is shaded.</summary>
public enum Shading
{
    /// <summary>Sun, sky fill, lamps, shadows and fog.</summary>
    Lit,

    /// <summary>Its colour as it is (signs, lamp glass, the sky dome), fog still applies.</summary>
    Unlit,
}

public enum Blending
{
    Opaque,

    /// <summary>Drawn after the opaque pass, back to front, without writing depth.</summary>
    Transparent,

    /// <summary>Adds light (glows, sparks).</summary>
    Additive,
}

/// <summary>
/// The look of a surface. Copy a material (<see cref="Clone"/>) before changing one that other
/// objects share.
/// </summary>
public sealed class Material
{
    public string Name { get; set; } = "Material";
    public Color Color { get; set; } = Color.White;

    /// <summary>Light the surface gives off whatever lights it (lamps, lit windows).</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 rough to 1 glossy: the size and strength of the highlight (paint, glass).</summary>
    public float Gloss { get; set; } = 0.2f;

    /// <summary>0 plain to 1 mirror-like: how much the sky colour tints the surface at grazing angles.</summary>
    public float Reflect { get; set; }

    public Shading Shading { get; set; } = Shading.Lit;
    public Blending Blending { get; set; } = Blending.Opaque;

    /// <summary>Draws both faces of each triangle (leaves, flags, thin panels).</summary>
    public bool DoubleSided { get; set; }

    /// <summary>When false the surface ignores fog (the sky, far skyline).</summary>
    public bool Fogged { get; set; } = true;

    /// <summary>Lower draws first among transparent surfaces at equal depth; the sky uses -100.</summary>
    public int Queue { get; set; }

    /// <summary>Mixes the mesh's vertex colours into the colour.</summary>
    public bool UseVertexColors { get; set; } = true;

    public Texture? Texture { get; set; }

    public Material Clone() => (Material)MemberwiseClone();

    public override string ToString() => Name;
}
