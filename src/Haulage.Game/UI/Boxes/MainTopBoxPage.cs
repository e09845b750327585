using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Boxes;

/// <summary>
/// A menu page under the top bar: the bar shows the page's title, and its back button does what
/// the page says, or is hidden when the page gives it nothing to do.
/// </summary>
public abstract class MainTopBoxPage : UIPage
{
    public MainTopBox? MainTopBox { get; private set; }

    /// <summary>The title on the bar.</summary>
    protected abstract string BarTitle { get; }

    /// <summary>What the bar's back button does; none hides it.</summary>
    protected abstract Action? BarBack { get; }

    protected override void Init()
    {
        base.Init();
        MainTopBox = GetUIComponentByName<MainTopBox>(nameof(Boxes.MainTopBox));
    }

    protected override void InitView()
    {
        base.InitView();
        MainTopBox?.Init(BarTitle, BarBack);
    }
}
