using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Day;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Day;

/// <summary>
/// The send-to-work page: two cards side by side that share the chosen truck. On the left the
/// player drives the task; on the right a hired driver takes it, with the truck and the driver
/// each on a line of its own with a key to change them. The pictures stand on a light well so a
/// missing one leaves a tidy space.
/// </summary>
static class GameWorkingPage
{
    const float Width = 960;
    const float SectionWidth = (Width - Spacing.Padding * 2 - Spacing.Gap) / 2;
    const float SectionHeight = 388;
    const float Inset = 18;
    const float LineHeight = 100;
    const float ChangeWidth = 104;
    const float ChangeHeight = 56;

    static readonly Sprite Well = new ShapeSprite("work-well", new ShapeStyle
    {
        Top = Palette.SkyLow,
        Bottom = Palette.Sky.WithAlpha(0.55f),
        Radius = Spacing.CardRadius - 4,
    });

    public static Layout Layout() =>
        RunDialog.Of<GameWorkingUICtr>("出车", "truck", GameWorkingUICtr.CloseButton, Key.Escape, Width,
            Row(Section("亲自驾驶", "开车去送这一单，路上的收入全归你", Drive),
                Section("委托司机", "司机开车出发，到时间后回来领取奖励", Delegate)));

    static Layout Section(string title, string caption, Action<RectTransform> fill) =>
        new(new Vector2(SectionWidth, SectionHeight), _ =>
        {
            var card = Node(title == "亲自驾驶" ? "MyselfSection" : "DelegateSection");
            card.SizeDelta = new Vector2(SectionWidth, SectionHeight);
            Paint(card, KitSprites.Card, touchable: true);
            var head = Node("Heading", card, new Vector2(0, 1), new Vector2(Inset, -Inset + 2), new Vector2(SectionWidth - Inset * 2, 38));
            Label(head, title, TypeSize.Heading, Palette.Ink, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
            var note = Node("Caption", card, new Vector2(0, 1), new Vector2(Inset, -Inset - 38), new Vector2(SectionWidth - Inset * 2, 26));
            Label(note, caption, TypeSize.Caption, Palette.InkSoft, horizontal: HorizontalAlign.Left).Wrap = false;
            fill(card);
            return card;
        });

    static void Drive(RectTransform card)
    {
        var well = Node("MyCarWell", card, new Vector2(0.5f, 1), new Vector2(0, -92), new Vector2(SectionWidth - Inset * 2, 2 * LineHeight - 4), new Vector2(0.5f, 1));
        Paint(well, Well);
        Picture(well, "MyCarIcon", new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(190, 152), DaySprites.TruckStandIn);
        Pill(well, "MyCarName", new Vector2(0, 0), new Vector2(12, 12));
        Change(well, GameWorkingUICtr.MyCarButton, "换车", new Vector2(1, 0), new Vector2(-12, 12));
        Action(card, PrimaryButton(GameWorkingUICtr.DriveButton, "开始驾驶", "road", SectionWidth - Inset * 2).WithKey(Key.Enter));
    }

    static void Delegate(RectTransform card)
    {
        var truck = Line(card, "CarLine", 0);
        Picture(truck, "CarIcon", new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(110, 88), DaySprites.TruckStandIn);
        Pill(truck, "CarName", new Vector2(0, 0.5f), new Vector2(144, 0));
        Change(truck, GameWorkingUICtr.CarButton, "换车", new Vector2(1, 0.5f), new Vector2(-12, 0));

        var driver = Line(card, "DriverLine", 1);
        var ring = Node("DriverBack", driver, new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(80, 80));
        Paint(ring, KitSprites.Round, Palette.Paper);
        Picture(driver, "DriverIcon", new Vector2(0, 0.5f), new Vector2(26, 0), new Vector2(72, 72), DaySprites.Person);
        var name = Node("DriverName", driver, new Vector2(0, 0.5f), new Vector2(134, 0), new Vector2(SectionWidth - Inset * 2 - 134 - ChangeWidth - 24, 40));
        Label(name, "未选司机", TypeSize.Body, Palette.Ink, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
        Change(driver, GameWorkingUICtr.DriverButton, "换人", new Vector2(1, 0.5f), new Vector2(-12, 0));

        var send = PrimaryButton(GameWorkingUICtr.DelegateButton, "发送工作", "clock", SectionWidth - Inset * 2)
            .With(r => { if (r.Find("Content/Label") is { } label) label.GameObject.Name = "Text"; });
        Action(card, send);
    }

    /// <summary>A light line for the truck (0) or the driver (1) under the section's heading.</summary>
    static RectTransform Line(RectTransform card, string name, int index)
    {
        var line = Node(name, card, new Vector2(0.5f, 1), new Vector2(0, -92 - index * LineHeight), new Vector2(SectionWidth - Inset * 2, LineHeight - 6), new Vector2(0.5f, 1));
        Paint(line, Well);
        return line;
    }

    /// <summary>A picture the rules fill in; until they do, a plain outline of what goes there.</summary>
    static void Picture(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite standIn)
    {
        var rect = Node(name, parent, anchor, position, size);
        var image = Paint(rect, standIn);
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
    }

    static void Pill(RectTransform parent, string name, Vector2 anchor, Vector2 position)
    {
        var pill = Node(name + "Pill", parent, anchor, position, new Vector2(84, 40));
        Paint(pill, KitSprites.Readout, Palette.Ink);
        var text = Node(name, pill, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76, 36));
        Label(text, "", TypeSize.Small, Palette.Paper, bold: true).Wrap = false;
    }

    static void Change(RectTransform parent, string name, string label, Vector2 anchor, Vector2 position)
    {
        var rect = SecondaryButton(name, label, null, ChangeWidth).Build(parent, Surface.Light);
        rect.Anchor = anchor;
        rect.Pivot = anchor;
        rect.SizeDelta = new Vector2(ChangeWidth, ChangeHeight);
        rect.AnchoredPosition = position;
    }

    static void Action(RectTransform card, Layout button)
    {
        var rect = button.Build(card, Surface.Light);
        rect.Anchor = new Vector2(0.5f, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = button.Size;
        rect.AnchoredPosition = new Vector2(0, Inset);
    }
}
