using Haulage.Game.Foundation.Scenes;

namespace Haulage.Game.Front.Scenes;

/// <summary>
/// The showroom's root: the garage and the current truck, under the shop, garage, refit and
/// company pages that open it.
/// </summary>
public sealed class ShowManager : ShowroomRoot
{
    protected override void InitView()
    {
        base.InitView();
        InitChangfang();
    }

    public override void OnOpend(object?[] param)
    {
        base.OnOpend(param);
        ShowCurrentTruck();
        OpenAsked(param);
    }

    /// <summary>Back to the main scene, with the page to open there ("" for none).</summary>
    public void OpenMainSceneCtrEvent(string openUI) =>
        SceneController.Instance.LoadScene(FrontNames.MainScene, LoadSceneMode.Single, openUI);

    /// <summary>Opens a page here, over the showroom; "" opens none.</summary>
    public void OpenShowSceneCtrEvent(string openUI) => OpenAsked([openUI]);
}
