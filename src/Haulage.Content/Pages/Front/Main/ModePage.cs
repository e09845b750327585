/*
 * Builds the mode choice page as a tree of Layout values under Box_ModeUI, tied to ModeUICtr.
 * Layout stacks the dimming screen, the shared top bar and the cards; Cards makes one fixed-size
 * row and Place sets each card in it by hand. Button names come from ModeUICtr, so page and
 * controller share the same constants. Big and Locked ignore the surface passed to them and choose
 * their own paints.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Main;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>
/// What to play: two big picture cards, the day's deliveries and the challenges, and beside them
/// two smaller cards of modes still to come, locked.
/// </summary>
static class ModePage
{
    const float BigWidth = 330;
    const float BigHeight = 400;
    const float SmallWidth = 230;
    /// <summary>
    /// Two small cards and the space between them add up to exactly BigHeight, so the right column
    /// ends level with the big cards.
    /// </summary>
    const float SmallHeight = (BigHeight - Spacing.Gap * 1.5f) / 2;
    const float Gap = Spacing.Gap * 1.5f;
    const float PictureInset = 14;

    /// <summary>
    /// The cards are centred, then moved down by half the top bar's height, which puts them in the
    /// middle of the space left below the bar.
    /// </summary>
    public static Layout Layout() => Page<ModeUICtr>("Box_ModeUI",
        Screen(),
        SharedBoxes.TopBox(ModeUICtr.Title),
        Cards().At(new Vector2(0.5f, 0.5f), new Vector2(0, -Spacing.TopBarHeight / 2), new Vector2(0.5f, 0.5f)));

    /// <summary>The garage shows through, dark enough for the cards to stand out; it keeps fingers off the hub under it.</summary>
    static Layout Screen() => new(Vector2.Zero, _ =>
    {
        var rect = Node("Screen");
        Paint(rect, null, Palette.Track.WithAlpha(0.95f), touchable: true);
        return rect;
    });

    static Layout Cards()
    {
        // Two big columns, one small column and the two gaps between them: 890 plus 2 * Gap. The x
        // offsets passed to Place below rest on the same sum, so change them together.
        var width = BigWidth * 2 + SmallWidth + Gap * 2;
        return new Layout(new Vector2(width, BigHeight), surface =>
        {
            var row = Node("mode_Cards");
            row.SizeDelta = new Vector2(width, BigHeight);
            // Enter opens the day's deliveries; the other cards are given no key here.
            Place(row, Big(ModeUICtr.DayButton, ModePictures.DayTasks, "日常任务", "接单送货，准时送达赚金币").WithKey(Key.Enter), 0, 0);
            Place(row, Big(ModeUICtr.ChallengeButton, ModePictures.Challenges, "挑战任务", "险路重货，挑战你的车技"), BigWidth + Gap, 0);
            Place(row, Locked(ModeUICtr.Other1Button), (BigWidth + Gap) * 2, 0);
            // The offset equals SmallHeight + Gap, so this card's foot lands at BigHeight.
            Place(row, Locked(ModeUICtr.Other2Button), (BigWidth + Gap) * 2, SmallHeight + Spacing.Gap * 1.5f);
            return row;
        });
    }

    /// <summary>
    /// Takes x and y from the row's top left corner, with y counted downwards; it is negated at the
    /// end because positions grow upwards. Anchor and pivot both sit at the top left, so the offset
    /// is that of the card's own corner.
    /// </summary>
    static void Place(RectTransform row, Layout card, float x, float y)
    {
        var rect = card.Build(row, Surface.Dark);
        rect.Anchor = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = card.Size;
        rect.AnchoredPosition = new Vector2(x, -y);
    }

    /// <summary>A white card: the scene on top, the mode's name and a line about it, an amber start bar at the foot.</summary>
    static Layout Big(string name, Sprite picture, string title, string line) => new(new Vector2(BigWidth, BigHeight), _ =>
    {
        var card = Node(name);
        card.SizeDelta = new Vector2(BigWidth, BigHeight);
        Paint(card, KitSprites.Card, touchable: true);
        MakeButton(card);
        // Keeps the picture's proportions: (330 - 28) * 220 / 320 = 207.625. The float factor must
        // come first, because Height / Width alone is an integer division and gives 0.
        var pictureHeight = (BigWidth - PictureInset * 2) * ModePictures.Height / ModePictures.Width;
        var frame = Node("Picture", card, new Vector2(0.5f, 1), new Vector2(0, -PictureInset), new Vector2(BigWidth - PictureInset * 2, pictureHeight), new Vector2(0.5f, 1));
        var image = Paint(frame, picture);
        image.Type = ImageType.Simple;
        var titleRect = Node("Name", card, new Vector2(0.5f, 1), new Vector2(0, -(PictureInset + pictureHeight + 10)), new Vector2(BigWidth - 32, 44), new Vector2(0.5f, 1));
        Label(titleRect, title, TypeSize.Title, Palette.Ink, bold: true).Wrap = false;
        // The name runs from about 232 to 276 below the top and this line from 278 to 308; the
        // start bar begins at 400 - 16 - 56 = 328, so a taller picture soon pushes the text into
        // it.
        var lineRect = Node("Line", card, new Vector2(0.5f, 1), new Vector2(0, -(PictureInset + pictureHeight + 56)), new Vector2(BigWidth - 32, 30), new Vector2(0.5f, 1));
        Label(lineRect, line, TypeSize.Small, Palette.InkSoft).Wrap = false;
        var go = Node("Go", card, new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(BigWidth - 32, 56), new Vector2(0.5f, 0));
        Paint(go, KitSprites.Primary);
        var goText = Stretch("Text", go);
        goText.OffsetMin = new Vector2(0, 6);
        Label(goText, "进入", TypeSize.Button, Palette.Ink, bold: true).Wrap = false;
        return card;
    });

    /// <summary>A dark card with a lock: a mode still being built.</summary>
    static Layout Locked(string name) => new(new Vector2(SmallWidth, SmallHeight), _ =>
    {
        var card = Node(name);
        card.SizeDelta = new Vector2(SmallWidth, SmallHeight);
        Paint(card, KitSprites.Panel, touchable: true);
        // A locked card is still a touchable button under its own name, so presses on it can be
        // handled.
        MakeButton(card);
        IconImage(card, "lock", 64, new Vector2(0.5f, 0.5f), new Vector2(0, 26));
        var text = Node("Text", card, new Vector2(0.5f, 0.5f), new Vector2(0, -38), new Vector2(SmallWidth - 24, 40));
        Label(text, ModeUICtr.NotOpenTip, TypeSize.Heading, Palette.PaperSoft, bold: true).Wrap = false;
        return card;
    });
}
