using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Platform.Ads;

namespace Haulage.Game.Front.Scenes;

/// <summary>The loading scene's root: puts the device settings in place as the game starts.</summary>
public sealed class LoadingManager : SceneBase
{
    // The loading scene does its work in its own creation hook, not in Init.
    protected override void OnCreate()
    {
        GameConfing();
        InitGameSetting();
        SDKManager.Instance.Init();
        SDKManager.Instance.EventReporting(FrontNames.LoadingReport);
    }

    public void GameConfing() => DeviceSetup.GameConfing();

    public void InitGameSetting() => DeviceSetup.InitGameSetting();

    /// <summary>The loading page's animation has ended; nothing waits on it.</summary>
    public void LoadingHideOverCtrEvent() { }
}
