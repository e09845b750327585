using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>
/// The refit's controls page: the current truck turned to show its cab, to be looked round by
/// dragging. Its back leads to the refit page.
/// </summary>
public sealed class ControlUICtr : MainTopBoxPage
{
    public const string Title = "控件";
    public const string TurnArea = "control_Rota";

    /// <summary>The camera's offset while this page shows the truck, degrees.</summary>
    public static readonly Vector3 CameraAngle = new(2, 165, 0);

    protected override string BarTitle => Title;
    protected override Action? BarBack => BackClickEvent;

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        Showroom.ShowCurrent(CameraAngle);
    }

    public void control_RotaTouchMoveEvent(Vector2 delta, PointerEvent pointer) => Showroom.Turn(delta);

    void BackClickEvent()
    {
        GameUICtr.Instance.CloseUI(UINameEnum.Control);
        GameUICtr.Instance.OpenUI(UINameEnum.Refit);
    }
}
