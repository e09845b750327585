using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Company;

/// <summary>
/// The company hub "Box_CompanyUI" in the showroom: the ways to the company card and the drivers,
/// the shown truck turned by a drag, and back to the main scene. It dims itself under a dialog.
/// </summary>
public sealed class CompanyUICtr : MainTopBoxPage
{
    public const string MyCompanyButton = "company_MyCompany";
    public const string DriverButton = "company_Driver";
    public const string TransItemButton = "company_TransItem";
    public const string MyHomeButton = "company_MyHome";
    public const string RotaArea = "company_Rota";
    public const string Dim = "BG";
    public const string Title = "公司";
    public const string NotOpenTip = "暂未开放";

    protected override string BarTitle => Title;
    protected override Action? BarBack => () => SendEventToSceneManager(CtrEventEnum.OpenMainScene, "");

    public override void OnBeHide(object?[] args)
    {
        base.OnBeHide(args);
        GetUIByName(Dim)?.SetActive(true);
    }

    public override void OnReShow(object?[] args)
    {
        base.OnReShow(args);
        GetUIByName(Dim)?.SetActive(false);
    }

    public void company_MyCompanyClickEvent(PointerEvent pointer)
    {
        var pages = GameUICtr.Instance;
        pages.CloseUI(UINameEnum.TransItemUI);
        pages.CloseUI(UINameEnum.DirverUI);
        pages.OpenUI(UINameEnum.CompanyInfoUI);
    }

    public void company_DriverClickEvent(PointerEvent pointer)
    {
        var pages = GameUICtr.Instance;
        pages.OpenUI(UINameEnum.DirverUI);
        pages.CloseUI(UINameEnum.TransItemUI);
        pages.CloseUI(UINameEnum.CompanyInfoUI);
    }

    public void company_TransItemClickEvent(PointerEvent pointer) => ShowTip(NotOpenTip);

    public void company_MyHomeClickEvent(PointerEvent pointer) => ShowTip(NotOpenTip);

    /// <summary>The showroom camera orbits across the drag: screen y turns the pitch, x the yaw.</summary>
    public void company_RotaTouchMoveEvent(Vector2 delta, PointerEvent pointer) => Showroom.Turn(delta);
}
