namespace Haulage.Desktop.Rendering;

/// <summary>What the last frame cost the graphics card, for the benchmark and for finding waste.</summary>
sealed class FrameStats
{
    public int Cameras { get; internal set; }
    public int DrawCalls { get; internal set; }
    public long Triangles { get; internal set; }
    public int Culled { get; internal set; }
    public int ShadowCasters { get; internal set; }

    /// <summary>Triangles drawn into the sun's shadow map, the still scenery's included when it was drawn afresh.</summary>
    public long ShadowTriangles { get; internal set; }

    /// <summary>0 when the shadow map from an earlier frame still held.</summary>
    public int ShadowMapsDrawn { get; internal set; }

    /// <summary>1 when the still scenery's shadows were drawn afresh this frame, 0 when they were copied from before.</summary>
    public int ShadowSceneriesDrawn { get; internal set; }

    /// <summary>
    /// When set, the renderer waits for the card after each pass and adds its milliseconds to
    /// <see cref="PassMilliseconds"/>: slower, but it shows where a frame goes.
    /// </summary>
    public bool TimePasses { get; set; }

    /// <summary>Milliseconds summed per pass since the bench last cleared them: shadows, pictures, scene, sky, edges, overlay.</summary>
    public Dictionary<string, double> PassMilliseconds { get; } = [];

    long passStarted;

    internal void BeginPass(Silk.NET.OpenGL.GL gl)
    {
        if (!TimePasses)
            return;
        gl.Finish();
        passStarted = System.Diagnostics.Stopwatch.GetTimestamp();
    }

    internal void EndPass(Silk.NET.OpenGL.GL gl, string pass)
    {
        if (!TimePasses)
            return;
        gl.Finish();
        PassMilliseconds[pass] = PassMilliseconds.GetValueOrDefault(pass) + System.Diagnostics.Stopwatch.GetElapsedTime(passStarted).TotalMilliseconds;
    }

    internal void Reset()
    {
        Cameras = DrawCalls = Culled = ShadowCasters = ShadowMapsDrawn = ShadowSceneriesDrawn = 0;
        Triangles = ShadowTriangles = 0;
    }
}
