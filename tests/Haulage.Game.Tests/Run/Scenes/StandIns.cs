using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.States;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Tests.Run.Scenes;

/// <summary>The driving page as the run sees it: it notes every notification and calls the run back when opened.</summary>
sealed class StandInHud : UIPage
{
    public List<(string Name, object?[] Args)> Heard { get; } = [];
    public object?[] Opened { get; private set; } = [];

    public IEnumerable<string> Names => Heard.Select(h => h.Name);

    public object?[] Last(string name) => Heard.Last(h => h.Name == name).Args;

    public int Count(string name) => Heard.Count(h => h.Name == name);

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        Opened = args;
        Heard.Add(("Ready", []));
        GamingPageArgs.Ready(args)?.Invoke();
    }

    void Note(string name, params object?[] args) => Heard.Add((name, args));

    public void UpdateTimeUIEvent(int seconds) => Note("UpdateTime", seconds);
    public void GetGoodsUIEvent(object? mode, object? task) => Note("GetGoods", mode, task);
    public void LeaveGoodsUIEvent() => Note("LeaveGoods");
    public void GasStationUIEvent(object? name, object? truck) => Note("GasStation", name, truck);
    public void ServingStationUIEvent(object? name, object? truck) => Note("ServingStation", name, truck);
    public void ServiceStationUIEvent(object? truck) => Note("ServiceStation", truck);
    public void OillUpdateUIEvent(int oil, int tank) => Note("OillUpdate", oil, tank);
    public void FatigueUpdateUIEvent(float condition) => Note("FatigueUpdate", condition);
    public void StrengthUpdateUIEvent(int strength) => Note("StrengthUpdate", strength);
    public void InitMiniMapUIEvent(object? camera) => Note("InitMiniMap", camera);
    public void InitRearViewUIEvent(object? picture) => Note("InitRearView", picture);
    public void ForwardLightIconUIEvent(bool on) => Note("ForwardLightIcon", on);
    public void ShowTipUIEvent(string tip) => Note("ShowTip", tip);
}

/// <summary>The result page: it keeps what it was opened with.</summary>
sealed class StandInResult : UIPage
{
    public List<object?[]> Opened { get; } = [];

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        Opened.Add(args);
    }
}

/// <summary>The cover that hides a scene switch.</summary>
sealed class StandInCover : UIPage;

/// <summary>The progress ring's widget.</summary>
sealed class StandInRing : Behaviour, IProgressRing
{
    public float FillAmount { get; set; }
}

/// <summary>The scene a run is started from, and the main scene a run returns to, noting what it was opened with.</summary>
sealed class LobbyRoot : SceneBase
{
    public override void OnOpend(object?[] args) => GameObject.World!.Service<SceneVisits>()!.Opened.Add(args);
}

/// <summary>The arguments each stand-in scene was opened with, in order.</summary>
sealed class SceneVisits
{
    public List<object?[]> Opened { get; } = [];
}

/// <summary>Road traffic that notes how it was started and how its lights were switched.</summary>
sealed class StandInTraffic : IRoadTraffic
{
    public List<object?[]> Started { get; } = [];
    public List<bool> Lights { get; } = [];

    public void Init(GameObject reference, int vehicles, VehiclePool pool, float addDistance, float removeDistance, float greenSeconds, float yellowSeconds) =>
        Started.Add([reference, vehicles, pool, addDistance, removeDistance, greenSeconds, yellowSeconds]);

    public void SetVehicleLights(bool on) => Lights.Add(on);
}

/// <summary>A sky dome's clock that the tests move on to sunset and sunrise.</summary>
sealed class StandInSkyTime : Behaviour, Engine.Sky.ISkyTime
{
    public event Action? Sunrise;
    public event Action? Sunset;

    public bool IsDaylight { get; set; } = true;

    public void Rise() => Sunrise?.Invoke();

    public void Set() => Sunset?.Invoke();
}
