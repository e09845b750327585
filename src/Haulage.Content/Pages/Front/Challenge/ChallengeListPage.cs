/*
 * Builds the challenge page as a tree of nodes and returns its root. Heights are counted down from
 * the top bar: first the toolbar line with the filter and the heading, then the card list.
 * Children go in from back to front, the backdrop first and the top bar last, and the controller
 * script joins the root once the nodes it knows by name are there.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Pages.Front.Challenge;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Challenge;

/// <summary>
/// The challenge list: the top bar, the class filter under it on the left, and the challenges as
/// one row of cards that scrolls sideways across the whole width.
/// </summary>
static class ChallengeListPage
{
    const float CardGap = 24;
    const float Edge = Spacing.Padding;
    const float ToolbarTop = Spacing.TopBarHeight + 14;

    /// <summary>Room for the cards' shadows under them.</summary>
    const float ShadowRoom = 10;

    /// <summary>
    /// TopBarHeight + 14 for the toolbar's top, 60 for the filter and 16 of air: the cards start at
    /// TopBarHeight + 90.
    /// </summary>
    static float ListTop => ToolbarTop + ClassFilter.Height + 16;

    public static Layout Layout() => new(Vector2.Zero, _ =>
    {
        var root = Node(UINameEnum.Challenge);
        root.Fill();
        Paint(Stretch("Backdrop", root), Ground, touchable: true);

        var list = RecyclingList.Of(ChallengeUICtr.ListName, SuperScaleDirection.Horizontal, ChallengeCard.Layout(),
            new Vector2(ChallengeCard.Width, ChallengeCard.PictureHeight), (int)CardGap, Surface.Light).Build(root, Surface.Dark);
        list.AnchorMin = new Vector2(0, 1);
        list.AnchorMax = Vector2.One;
        list.Pivot = new Vector2(0.5f, 1);
        list.OffsetMin = new Vector2(Edge, 0);
        list.OffsetMax = new Vector2(-Edge, -ListTop);
        // The list counts a card as its 300 by 300 picture only, while the info panel hangs below
        // that. The window masks its content, so it needs the whole card's height or the panel is
        // cut off. With the pivot at the top, the height grows down from ListTop.
        list.SizeDelta = list.SizeDelta with { Y = ChallengeCard.Height + ShadowRoom };

        var hint = Node("Hint", root, new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(600, 36), new Vector2(0.5f, 0));
        Label(hint, "左右滑动查看更多挑战", TypeSize.Small, Palette.PaperSoft).Wrap = false;

        var heading = Node("Heading", root, new Vector2(1, 1), new Vector2(-Edge, -ToolbarTop), new Vector2(520, ClassFilter.Height), Vector2.One);
        Label(heading, "挑战限时路线，赢取丰厚奖励", TypeSize.Body, Palette.PaperSoft, horizontal: HorizontalAlign.Right).Wrap = false;

        // Built after the list, since later siblings draw over earlier ones and the options unfold
        // across the cards.
        ClassFilter.Of(ChallengeUICtr.FilterName).At(new Vector2(0, 1), new Vector2(Edge, -ToolbarTop)).Build(root, Surface.Dark);
        var top = SharedBoxes.TopBox(ChallengeUICtr.Title).Build(root, Surface.Dark);
        top.SizeDelta = new Vector2(0, Spacing.TopBarHeight);
        root.GameObject.AddComponent<ChallengeUICtr>();
        return root;
    });

    /// <summary>The list's ground: the panels' blue-grey, deepening towards the floor.</summary>
    static readonly Sprite Ground = new ShapeSprite("challenge-ground", new ShapeStyle
    {
        Top = Palette.PanelTop,
        Bottom = Palette.Track,
        Radius = 0,
    });
}
