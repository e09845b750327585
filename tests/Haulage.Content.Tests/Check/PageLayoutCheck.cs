using System.Reflection;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;

namespace Haulage.Content.Tests.Check;

/// <summary>
/// Every page the game opens by name has a layout that builds with a page script at its root,
/// and in every layout each control handler of a script has its control.
/// </summary>
public sealed class PageLayoutCheck : IDisposable
{
    /// <summary>
    /// Page names that nothing opens by name: the loading scene shows its own page, the debug page
    /// has no opener, and the dialog box of that name lives inside the pages that use it.
    /// </summary>
    static readonly string[] NeverOpenedByName = [UINameEnum.Loading, UINameEnum.Debug, UINameEnum.GameTipUI];

    readonly World world = ContentCheck.Installed();

    public void Dispose() => world.Dispose();

    /// <summary>Every page name, as the name table has them.</summary>
    static IEnumerable<string> PageNames() =>
        typeof(UINameEnum).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Except(NeverOpenedByName);

    /// <summary>The page names whose layouts the game must have: all of them.</summary>
    IEnumerable<string> Required() => PageNames();

    /// <summary>The pages that have a layout, each built once, dormant.</summary>
    IEnumerable<(string Page, GameObject Layout)> Layouts() =>
        from page in PageNames()
        let layout = world.Assets.BuildTemplate(ResourcesTool.UIAddress(page))
        where layout is not null
        select (page, layout);

    [Fact]
    public void Every_page_the_game_opens_by_name_has_a_layout_with_a_page_script_at_its_root()
    {
        ContentCheck.NoneMissing(
            ("Pages with no layout at their address",
                Required().Where(n => world.Assets.BuildTemplate(ResourcesTool.UIAddress(n)) is null).Select(n => $"{n}: {ResourcesTool.UIAddress(n)}")),
            ("Layouts whose root carries no page script", Layouts().Where(l => l.Layout.GetComponent<UIPage>() is null).Select(l => l.Page)));
    }

    [Fact]
    public void Every_control_handler_of_a_page_and_its_boxes_has_its_control() =>
        ContentCheck.NoneMissing("Handlers with no control of their name and tag in the layout",
            from layout in Layouts()
            from script in layout.Layout.GetComponentsInChildren<UIBase>(includeInactive: true)
            let controls = Bound(script)
            from handler in ControlHandlers.Of(script.GetType())
            where !handler.Fits || !controls.Contains((handler.Control, handler.Tag))
            select handler.Fits
                ? $"{layout.Page}: {script.GetType().Name}.{handler.Method} wants a control \"{handler.Control}\" tagged {handler.Tag}"
                : $"{layout.Page}: {script.GetType().Name}.{handler.Method} is public and named like a handler but does not take a handler's parameters: make it private");

    /// <summary>
    /// The tagged controls a script binds, by name and tag: those below it, down to and including any
    /// object with a script of its own, whose insides that script binds.
    /// </summary>
    static HashSet<(string Name, string Tag)> Bound(UIBase script)
    {
        var bound = new HashSet<(string, string)>();
        void Walk(Transform parent)
        {
            foreach (var child in parent.Children)
            {
                var gameObject = child.GameObject;
                if (gameObject.Tag is UITags.Button or UITags.Rotate)
                    bound.Add((gameObject.Name, gameObject.Tag));
                if (gameObject.GetComponent<UIBase>() is null)
                    Walk(child);
            }
        }
        Walk(script.Transform);
        return bound;
    }
}
