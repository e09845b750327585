using System.Numerics;

namespace Haulage.Content.Kit.Modelling;

public static partial class Shapes
{
    /// <summary>A flat rectangle facing up (+y), centred on the origin.</summary>
    public static MeshBuilder Plane(float width, float depth) => Grid(width, depth, 1, 1);

    /// <summary>
    /// A rectangle of cells facing up, centred on the origin; <paramref name="height"/> lifts
    /// each point (x, z) for ground that rolls. Texture coordinates are in metres.
    /// </summary>
    public static MeshBuilder Grid(float width, float depth, int cellsX, int cellsZ, Func<float, float, float>? height = null)
    {
        var builder = new MeshBuilder();
        for (var j = 0; j <= cellsZ; j++)
            for (var i = 0; i <= cellsX; i++)
            {
                var x = -width / 2 + width * i / cellsX;
                var z = -depth / 2 + depth * j / cellsZ;
                builder.AddVertex(new Vector3(x, height?.Invoke(x, z) ?? 0, z), new Vector2(x, z));
            }
        var row = cellsX + 1;
        for (var j = 0; j < cellsZ; j++)
            for (var i = 0; i < cellsX; i++)
            {
                var a = j * row + i;
                // Clockwise seen from above: towards +z first, then across to +x.
                builder.AddQuad(a, a + row, a + row + 1, a + 1);
            }
        return builder;
    }
}
