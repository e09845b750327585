namespace Haulage.Desktop.Rendering;

/// <summary>What the last frame cost the graphics card, for the benchmark and for finding waste.</summary>
sealed class FrameStats
{
    public int Cameras { get; internal set; }
    public int DrawCalls { get; internal set; }
    public long Triangles { get; internal set; }
    public int Culled { get; internal set; }
    public int ShadowCasters { get; internal set; }

    /// <summary>0 when the shadow map from an earlier frame still held.</summary>
    public int ShadowMapsDrawn { get; internal set; }

    internal void Reset()
    {
        Cameras = DrawCalls = Culled = ShadowCasters = ShadowMapsDrawn = 0;
        Triangles = 0;
    }
}
