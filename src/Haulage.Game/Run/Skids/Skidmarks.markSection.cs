using System.Numerics;

namespace Haulage.Game.Run.Skids;

public sealed partial class Skidmarks
{
    /// <summary>One step of a tyre mark, world space; all zero until it is used.</summary>
    public sealed class markSection
    {
        /// <summary>On the ground, lifted along the normal by the ground offset.</summary>
        public Vector3 pos;
        public Vector3 normal;

        /// <summary>The strip's sideways direction, w = 1.</summary>
        public Vector4 tangent;

        /// <summary>The strip's left and right edges.</summary>
        public Vector3 posl;
        public Vector3 posr;

        /// <summary>Opacity, 0..1.</summary>
        public float intensity;

        /// <summary>The number of the section this one continues, or -1 where a track starts.</summary>
        public int lastIndex;
    }
}
