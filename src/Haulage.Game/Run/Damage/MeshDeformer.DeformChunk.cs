using Haulage.Engine.Graphics;

namespace Haulage.Game.Run.Damage;

public sealed partial class MeshDeformer
{
    /// <summary>A box of the mesh's space and the vertices that were placed in it.</summary>
    public sealed class DeformChunk
    {
        /// <summary>Indexes into <see cref="currentVertices"/>.</summary>
        public List<int> vertexIndexes = [];

        /// <summary>Mesh space.</summary>
        public Bounds chunkBounds;
    }
}
