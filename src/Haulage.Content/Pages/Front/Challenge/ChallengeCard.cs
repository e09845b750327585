using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Front.Day;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Challenge;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Challenge;

/// <summary>
/// A challenge as a card: the course picture (the card's own image and button) with the
/// challenge's number on it, and below it the class, the difficulty and the reward. A locked
/// card veils its picture with a lock and the trial key.
/// </summary>
static class ChallengeCard
{
    public const float Width = 300;
    public const float PictureHeight = 300;
    public const float InfoHeight = 196;

    /// <summary>The info panel rises over the picture by its corner radius, so the two read as one card.</summary>
    const float Overlap = Spacing.CardRadius;

    const float FooterHeight = 78;
    const float ClassIconSize = 44;
    const float ChipHeight = 44;
    const float ChipWidth = 96;
    const float NumberWidth = 112;
    const float NumberHeight = 40;
    const float LockTile = 84;
    const float TrialWidth = 196;
    const float TrialHeight = 56;

    /// <summary>The whole card, picture and info, as it stands in the list.</summary>
    public const float Height = PictureHeight + InfoHeight - Overlap;

    public static Layout Layout() => new(new Vector2(Width, PictureHeight), _ =>
    {
        var card = Node("Task");
        card.SizeDelta = new Vector2(Width, PictureHeight);
        var picture = Paint(card, ChallengeSprites.Course, touchable: true);
        picture.Type = ImageType.Simple;
        MakeButton(card);

        Info(card);
        Lock(card);
        // Over the veil too: a locked challenge still shows which one it is.
        Number(card);
        return card;
    });

    static void Number(RectTransform card)
    {
        var badge = Node("Number", card, new Vector2(0, 1), new Vector2(Spacing.Gap - 4, -(Spacing.Gap - 4)), new Vector2(NumberWidth, NumberHeight));
        Paint(badge, Badge);
        var text = Label(Stretch(ChallengeUICtr.NumberText, badge, 4), ChallengeUICtr.NumberLabel(1), TypeSize.Small, Palette.Paper, bold: true);
        text.Wrap = false;
    }

    /// <summary>Class and difficulty on the light panel, the reward on its dark footer.</summary>
    static void Info(RectTransform card)
    {
        var info = Node("Info", card, new Vector2(0.5f, 0), new Vector2(0, Overlap), new Vector2(Width, InfoHeight), new Vector2(0.5f, 1));
        Paint(info, KitSprites.Card, touchable: true);

        var classRow = Node("Class", info, new Vector2(0, 1), new Vector2(Spacing.Gap, -Spacing.Gap), new Vector2(Width - Spacing.Gap * 3 - ChipWidth, ClassIconSize));
        // The class badge comes in at its own size, so its slot and the word after it leave room for that.
        var icon = Node(ChallengeUICtr.ClassIcon, classRow, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(DaySprites.BadgeWidth, DaySprites.BadgeHeight));
        var iconImage = Paint(icon, KitSprites.Icon("truck"));
        iconImage.Type = ImageType.Simple;
        iconImage.PreserveAspect = true;
        var classText = Stretch(ChallengeUICtr.ClassText, classRow);
        classText.OffsetMin = new Vector2(DaySprites.BadgeWidth + 10, 0);
        Label(classText, "微卡", TypeSize.Heading, Palette.Ink, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;

        var chip = Node(ChallengeUICtr.LevelName, info, Vector2.One, new Vector2(-Spacing.Gap, -Spacing.Gap), new Vector2(ChipWidth, ChipHeight));
        Paint(chip, Chip);
        Label(Stretch("Text", chip, 4), "简单", TypeSize.Body, Palette.Ink, bold: true).Wrap = false;

        var footer = Node("Reward", info, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(Width, FooterHeight), new Vector2(0.5f, 0));
        Paint(footer, Footer);
        var caption = Node("Caption", footer, new Vector2(0, 0.5f), new Vector2(Spacing.Gap + 4, 0), new Vector2(64, FooterHeight));
        Label(caption, "奖励", TypeSize.Small, Palette.PaperSoft, horizontal: HorizontalAlign.Left).Wrap = false;
        IconImage(footer, "coin", 40, new Vector2(0, 0.5f), new Vector2(Spacing.Gap + 4 + 64 + 20, 0));
        var coin = Stretch(ChallengeUICtr.CoinText, footer);
        coin.OffsetMin = new Vector2(Spacing.Gap + 4 + 64 + 48, 4);
        coin.OffsetMax = new Vector2(-Spacing.Gap, -4);
        var coinText = Label(coin, "0", TypeSize.Display, Palette.Amber, bold: true, horizontal: HorizontalAlign.Left);
        coinText.Wrap = false;
        coinText.ShadowColor = Palette.Shadow;

        var hint = Node("Hint", info, new Vector2(0, 1), new Vector2(Spacing.Gap, -(Spacing.Gap * 2 + ClassIconSize)), new Vector2(Width - Spacing.Gap * 2, 34));
        Label(hint, "限时送达 · 准时领奖", TypeSize.Small, Palette.InkSoft, horizontal: HorizontalAlign.Left).Wrap = false;
    }

    /// <summary>The veil over a locked picture: the whole veil is the trial's button.</summary>
    static void Lock(RectTransform card)
    {
        var veil = Stretch(ChallengeUICtr.LockName, card);
        veil.OffsetMin = new Vector2(0, Overlap);
        Paint(veil, Veil, touchable: true);
        MakeButton(veil);

        var tile = Node("Image", veil, new Vector2(0.5f, 0.5f), new Vector2(0, 58), new Vector2(LockTile, LockTile));
        Paint(tile, KitSprites.Round);
        IconImage(tile, "lock", LockTile * 0.6f, new Vector2(0.5f, 0.5f), new Vector2(0, 2));
        // A mark the lock can carry; the list keeps it hidden.
        IconImage(tile, "star", 26, Vector2.One, new Vector2(-6, -6), "Image").GameObject.SetActive(false);

        var why = Node("Why", veil, new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(Width - Spacing.Gap * 2, 34));
        Label(why, "还没有这类卡车", TypeSize.Body, Palette.Paper, bold: true).Wrap = false;

        var trial = Node("Trial", veil, new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(TrialWidth, TrialHeight));
        Paint(trial, KitSprites.Primary);
        var words = Stretch("Text", trial);
        words.OffsetMin = new Vector2(8, 6);
        Label(words, "免费试玩", TypeSize.Button, Palette.Ink, bold: true).Wrap = false;
    }

    static readonly Sprite Badge = new ShapeSprite("challenge-badge", new ShapeStyle
    {
        Top = Palette.Track.WithAlpha(0.78f),
        Radius = NumberHeight / 2,
    });

    static readonly Sprite Chip = new ShapeSprite("challenge-chip", new ShapeStyle
    {
        Top = Palette.Paper,
        Radius = ChipHeight / 2,
        Stroke = Palette.CardEdge,
        StrokeWidth = 2,
    });

    static readonly Sprite Footer = new ShapeSprite("challenge-footer", new ShapeStyle
    {
        Top = Palette.Header,
        Bottom = Palette.PanelBottom,
        Radius = Spacing.CardRadius,
    });

    static readonly Sprite Veil = new ShapeSprite("challenge-veil", new ShapeStyle
    {
        Top = Palette.Track.WithAlpha(0.74f),
        Bottom = Palette.Track.WithAlpha(0.6f),
        Radius = Spacing.CardRadius,
    });
}
