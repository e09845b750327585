using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Pages.Front.Scenes;

/// <summary>Three dots that light one after another, so a waiting screen never looks frozen.</summary>
sealed class PulseDots : Behaviour
{
    /// <summary>Seconds for the light to run along all three dots.</summary>
    const float Period = 1.2f;
    const float Dim = 0.35f;

    protected override void OnFrame()
    {
        var time = (float)(GameObject.World?.Time.UnscaledTime ?? 0);
        var dots = GameObject.GetComponentsInChildren<Image>();
        for (var i = 0; i < dots.Count; i++)
        {
            var phase = (time / Period - i / (float)dots.Count) % 1;
            var glow = MathF.Max(0, MathF.Cos(phase * MathF.Tau));
            dots[i].Color = dots[i].Color.WithAlpha(Dim + (1 - Dim) * glow);
        }
    }
}
