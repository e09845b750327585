using Haulage.Engine.Audio;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;

namespace Haulage.Game.Tests.UI.Pages.Run;

/// <summary>
/// The real game with the run's pages, as they lie over a delivery: the camera object tagged
/// "MainCamera" with the run's listener, and the run's root noting the commands it gets.
/// </summary>
sealed class RunPagesGame : PagesGame<RunRoot>
{
    static readonly string[] Heard =
    [
        EventNameEnum.GameOver, EventNameEnum.GameReset, EventNameEnum.GameStateResetGetGood, EventNameEnum.UpdateMainTopBoxInfor,
        EventNameEnum.UpdateOperation, EventNameEnum.UpdateLayout, EventNameEnum.UpdateSoundState, EventNameEnum.UpdateFieldOfVision,
    ];

    const string MainCameraTag = "MainCamera";

    public RunPagesGame() : base(Heard)
    {
        var camera = World.FindWithTag(MainCameraTag) ?? new GameObject("MainCamera") { Tag = MainCameraTag };
        Listener = camera.GetComponent<AudioListener>() ?? camera.AddComponent<AudioListener>();
    }

    public AudioListener Listener { get; }
}

/// <summary>The run's scene root as the pages see it: the commands they send, in order.</summary>
public sealed class RunRoot : SceneBase
{
    public List<string> Commands { get; } = [];

    public void GetGoodsCtrEvent() => Commands.Add(CtrEventEnum.GetGoods);

    public void GasStationCtrEvent() => Commands.Add(CtrEventEnum.GasStation);

    public void ServiceStationCtrEvent() => Commands.Add(CtrEventEnum.ServiceStation);

    public void ServingStationCtrEvent() => Commands.Add(CtrEventEnum.ServingStation);
}
