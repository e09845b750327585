using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Showcase;

/// <summary>A slatted wooden crate standing on its base, a cube <see cref="Size"/> metres on a side.</summary>
static class Crate
{
    public const float Size = 0.8f;
    const float Frame = 0.08f;
    const float Bevel = 0.012f;

    public static ModelNode Model() => new ModelNode("Crate").Add(Palette.Wood, Part(seed: 1));

    /// <summary>The crate's wood as one part, standing on y = 0; the seed shifts its colour a little.</summary>
    public static MeshBuilder Part(int seed) => Part(seed, Bevel);

    /// <summary>The crate's wood with its beams' edges bevelled by so many metres; 0 for plain beams.</summary>
    public static MeshBuilder Part(int seed, float bevel)
    {
        var half = Size / 2;
        var light = Palette.Vary(Color.White, seed, 0.05f);
        var dark = Palette.Vary(Color.Html("#C9B29A"), seed + 7, 0.04f);

        var crate = Shapes.Box(new Vector3(Size - Frame, Size - Frame, Size - Frame)).Tint(dark);
        // Twelve edge beams: four upright, eight level.
        for (var i = 0; i < 4; i++)
        {
            var x = (i & 1) == 0 ? -half + Frame / 2 : half - Frame / 2;
            var z = (i & 2) == 0 ? -half + Frame / 2 : half - Frame / 2;
            crate.Append(Shapes.Box(new Vector3(Frame, Size, Frame), bevel, 1).Translate(x, 0, z).Tint(light));
            var y = (i & 1) == 0 ? -half + Frame / 2 : half - Frame / 2;
            var side = (i & 2) == 0 ? -half + Frame / 2 : half - Frame / 2;
            crate.Append(Shapes.Box(new Vector3(Size - 2 * Frame, Frame, Frame), bevel, 1).Translate(0, y, side).Tint(light));
            crate.Append(Shapes.Box(new Vector3(Frame, Frame, Size - 2 * Frame), bevel, 1).Translate(side, y, 0).Tint(light));
        }
        // A diagonal brace across each side face.
        var brace = (Size - 2 * Frame) * MathF.Sqrt(2) * 0.96f;
        for (var face = 0; face < 4; face++)
            crate.Append(Shapes.Box(new Vector3(brace, Frame * 0.8f, Frame * 0.5f), bevel, 1)
                .Rotate(0, 0, 45)
                .Translate(0, 0, half - Frame * 0.25f)
                .Rotate(0, 90 * face, 0)
                .Tint(light.Shade(-0.04f)));
        return crate.Translate(0, half, 0);
    }
}
