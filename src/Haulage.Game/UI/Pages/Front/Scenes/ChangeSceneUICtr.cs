using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Scenes;

/// <summary>The cover over a scene switch; the scene switcher shows and removes it, and it has no rules of its own.</summary>
public sealed class ChangeSceneUICtr : UIPage;
