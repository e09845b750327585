using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Challenge;

/// <summary>
/// The truck-class drop-down: a header with the current class and an arrow, and the options
/// that unfold below it over the page, the current one lit amber.
/// </summary>
static class ClassFilter
{
    public const float Width = 236;
    public const float Height = 60;
    const float OptionHeight = 56;
    const int OptionGap = 6;
    const int Options = 5;
    const float ArrowSize = 30;

    public static Layout Of(string name) => new(new Vector2(Width, Height), _ =>
    {
        var header = Node(name);
        header.SizeDelta = new Vector2(Width, Height);
        Paint(header, KitSprites.Secondary, touchable: true);
        var face = Stretch("Face", header);
        face.OffsetMin = new Vector2(Spacing.Gap, 6);
        face.OffsetMax = new Vector2(-Spacing.Gap, 0);
        IconImage(face, "truck", 34, new Vector2(0, 0.5f), new Vector2(17, 0));
        var title = Stretch("Title", face);
        title.OffsetMin = new Vector2(44, 0);
        title.OffsetMax = new Vector2(-(ArrowSize + 6), 0);
        var titleText = Label(title, "全部", TypeSize.Button, Palette.Ink, bold: true, horizontal: HorizontalAlign.Left);
        titleText.Wrap = false;
        var arrowRect = Node("Arrow", face, new Vector2(1, 0.5f), new Vector2(-ArrowSize / 2, 0), new Vector2(ArrowSize, ArrowSize), new Vector2(0.5f, 0.5f));
        var arrow = Paint(arrowRect, ChallengeSprites.Arrow, Palette.Ink);
        arrow.Type = ImageType.Simple;

        var listHeight = Options * (OptionHeight + OptionGap) + OptionGap;
        // Each option takes its line with the gap inside it, so the list needs no spacing of its own.
        var options = RecyclingList.Of("Options", SuperScaleDirection.Vertical, Option(), new Vector2(Width, OptionHeight + OptionGap), 0, Surface.Light)
            .Build(header, Surface.Light);
        options.Anchor = new Vector2(0.5f, 0);
        options.Pivot = new Vector2(0.5f, 1);
        options.SizeDelta = new Vector2(Width, listHeight);
        options.AnchoredPosition = new Vector2(0, -6);
        options.GetComponent<Image>()!.Sprite = KitSprites.Panel;
        options.GetComponent<Image>()!.Type = ImageType.Sliced;
        options.GetComponent<Image>()!.Color = Engine.Graphics.Color.White;

        var filter = header.GameObject.AddComponent<SelectionListComponent>();
        filter.Title = titleText;
        filter.Arrow = arrow;
        filter.SuperScaleView = options.GetComponent<SuperScaleView>();
        return header;
    });

    /// <summary>One class on a card inset in its line, its highlight under its text; the whole line is the button.</summary>
    static Layout Option() => new(new Vector2(0, OptionHeight + OptionGap), _ =>
    {
        var option = Node("Option");
        Paint(option, null, Engine.Graphics.Color.Clear, touchable: true);
        option.GameObject.AddComponent<Button>();
        // The selector looks for "bg" and "content" right under the option.
        foreach (var (name, sprite) in new[] { ("Face", KitSprites.Card), ("bg", KitSprites.Selected) })
        {
            var layer = Stretch(name, option);
            layer.OffsetMin = new Vector2(OptionGap, 0);
            layer.OffsetMax = new Vector2(-OptionGap, -OptionGap);
            Paint(layer, sprite);
        }
        var content = Stretch("content", option);
        content.OffsetMax = new Vector2(0, -OptionGap);
        Label(content, "", TypeSize.Body, Palette.Ink, bold: true).Wrap = false;
        return option;
    });
}
