using Haulage.Content.Pages.Front.Scenes;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Front.Scenes;

namespace Haulage.Content.Scenes;

/// <summary>
/// Readies, one a frame, what the main scene shows first (the garage, then the current truck),
/// fills the title's bar as it goes, and passes on to the main scene once all is ready and the
/// bar has filled.
/// </summary>
public sealed class LoadingPass : Behaviour
{
    /// <summary>
    /// Seconds the bar takes to fill even when everything is ready at once, so the title is seen
    /// for that long. The bar moves at that steady pace, never ahead of the work, so it never leaps.
    /// </summary>
    public const float ShortestShow = 1f;

    float filled;
    int ready;
    bool passed;
    string[] work = [];

    protected override void OnFirstFrame() => work =
    [
        ResourcesTool.PrefabAddress(FrontNames.Garage),
        ResourcesTool.ShowCarAddress(JsonToPrefabs.GetCurrUserCarName()),
    ];

    protected override void OnFrame()
    {
        if (GameObject.World is not { } world || passed)
            return;
        if (ready < work.Length)
        {
            // Building once now makes the models' meshes, which later builds share.
            _ = world.Assets.BuildTemplate(work[ready]);
            ready++;
        }
        var done = (float)ready / Math.Max(1, work.Length);
        filled = MathF.Min(done, filled + world.Time.UnscaledDeltaTime / ShortestShow);
        world.Find(ScenesPages.ProgressBar)?.GetComponent<Slider>()?.Value = filled;
        if (filled >= 1)
        {
            passed = true;
            _ = world.LoadScene(FrontNames.MainScene);
        }
    }
}
