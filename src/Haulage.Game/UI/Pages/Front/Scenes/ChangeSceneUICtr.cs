using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Scenes;

/// <summary>The cover over a scene switch; the scene switcher shows and removes it.</summary>
public sealed class ChangeSceneUICtr : UIPage
{
    public override void OnOpend(object?[] args) => base.OnOpend(args);
}
