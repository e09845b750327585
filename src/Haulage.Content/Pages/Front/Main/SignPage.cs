using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Main;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>
/// The sign-in week: seven white day cards, four above and three below, the seventh twice as wide
/// for its truck. The day that can be taken glows amber; days taken carry a red stamp. The
/// double-reward question waits hidden inside.
/// </summary>
static class SignPage
{
    const int Days = 7;
    const int TopRow = 4;
    const float CardWidth = 150;
    const float CardHeight = 178;
    const float TitleHeight = 40;
    const float CountHeight = 36;
    const float GridWidth = CardWidth * TopRow + Spacing.Gap * (TopRow - 1);
    const float GridHeight = CardHeight * 2 + Spacing.Gap;
    const float Width = GridWidth + Spacing.Padding * 2;
    const float StampSize = 96;

    public static Layout Layout() =>
        RunDialog.Of<SignUICtr>("每日签到", "star", SignUICtr.CloseButton, Key.Escape, Width,
                Grid(),
                Caption("每天签到领奖励，第七天送一辆卡车！"))
            .With(root => SharedBoxes.GameTip().Build(root, Surface.Dark));

    static Layout Grid() => new(new Vector2(GridWidth, GridHeight), _ =>
    {
        var box = Node(SignUICtr.SignBox);
        box.SizeDelta = new Vector2(GridWidth, GridHeight);
        for (var k = 0; k < Days; k++)
        {
            var top = k < TopRow;
            var column = top ? k : k - TopRow;
            var wide = k == Days - 1;
            var width = wide ? CardWidth * 2 + Spacing.Gap : CardWidth;
            var day = DayCard("sign_Day" + (k + 1), width);
            var rect = day.Build(box, Surface.Light);
            rect.Anchor = new Vector2(0, 1);
            rect.Pivot = new Vector2(0, 1);
            rect.SizeDelta = new Vector2(width, CardHeight);
            rect.AnchoredPosition = new Vector2(column * (CardWidth + Spacing.Gap), top ? 0 : -(CardHeight + Spacing.Gap));
        }
        return box;
    });

    /// <summary>One day: its name on top, the reward's picture, the amount at the foot; the glow and the stamp hidden.</summary>
    static Layout DayCard(string name, float width) => new(new Vector2(width, CardHeight), _ =>
    {
        var card = Node(name);
        card.SizeDelta = new Vector2(width, CardHeight);
        var glow = Node(SignUICtr.TodayName, card);
        glow.Fill();
        glow.OffsetMin = new Vector2(-6, -6);
        glow.OffsetMax = new Vector2(6, 6);
        Paint(glow, MainLook.Glow);
        glow.GameObject.SetActive(false);
        Paint(card, KitSprites.Card, touchable: true);
        MakeButton(card);
        // Enter claims the day that can be claimed now: the others are switched off, and the cap
        // rides on the glow that only that day shows.
        KeyCaps.Attach(card, glow, Key.Enter);

        var title = Node(SignUICtr.TitleName, card, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(width - 16, TitleHeight), new Vector2(0.5f, 1));
        Label(title, "第一天", TypeSize.Body, Palette.InkSoft, bold: true).Wrap = false;
        var pictureHeight = CardHeight - TitleHeight - CountHeight - 12;
        MainLook.RewardPicture(card, width - 20, pictureHeight, new Vector2(0, (CountHeight - TitleHeight) / 2 + 2));
        var count = Node(Game.UI.Pages.Front.Main.DailyReward.CountName, card, new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(width - 16, CountHeight), new Vector2(0.5f, 0));
        var text = Label(count, "0", TypeSize.Heading, Palette.AmberDepth, bold: true);
        text.Wrap = false;

        var stamp = Node(SignUICtr.SignedName, card, new Vector2(0.5f, 0.5f), new Vector2(0, -4), new Vector2(StampSize, StampSize), new Vector2(0.5f, 0.5f));
        var image = Paint(stamp, MainSprites.Signed);
        image.Type = ImageType.Simple;
        stamp.GameObject.SetActive(false);
        return card;
    });
}
