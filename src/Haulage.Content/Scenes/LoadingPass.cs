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
/// title has been seen for a moment.
/// </summary>
sealed class LoadingPass : Behaviour
{
    /// <summary>Seconds the title stays even when everything is ready at once.</summary>
    const float ShortestShow = 1.8f;

    /// <summary>How far the bar moves towards its goal each second, as a fraction of the gap.</summary>
    const float BarCatchUp = 6;

    float shown;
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
        var dt = world.Time.UnscaledDeltaTime;
        shown += dt;
        if (ready < work.Length)
        {
            // Building once now makes the models' meshes, which later builds share.
            _ = world.Assets.BuildTemplate(work[ready]);
            ready++;
        }
        var goal = MathF.Min((float)ready / Math.Max(1, work.Length), shown / ShortestShow);
        var bar = world.Find(ScenesPages.ProgressBar)?.GetComponent<Slider>();
        if (ready == work.Length && shown >= ShortestShow)
        {
            passed = true;
            bar?.Value = 1;
            _ = world.LoadScene(FrontNames.MainScene);
        }
        else
            bar?.Value += (goal - bar.Value) * MathF.Min(1, BarCatchUp * dt);
    }
}
