using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.UI.Pages.Run.Stations;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Run;

/// <summary>
/// The refuel, rest and repair pages, and the main page's one-click repair: a big icon beside the
/// offer, a green video button and the amber price, and the coins-short dialog waiting inside.
/// Closing the three run pages ends the run, so their close has no key.
/// </summary>
static class StationPages
{
    const float OfferHeight = RunLook.BadgeSize;
    const float CostHeight = 44;
    const float WordsWidth = RunLook.StationWidth - Spacing.Padding * 3 - RunLook.BadgeSize;

    public static Layout GasStation() => Station<GasStationUICtr>("加油站", "fuel",
        GasStationUICtr.Content, "油量不足，是否消耗金币加满？",
        GasStationUICtr.VideoButton, "看视频加满", GasStationUICtr.ConfirmButton, GasStationUICtr.CloseButton, closeKey: null);

    public static Layout ServiceStation() => Station<ServiceStationUICtr>("休息站", "strength",
        ServiceStationUICtr.Content, "体力不足,是否消耗金币恢复？",
        ServiceStationUICtr.VideoButton, "看视频休息", ServiceStationUICtr.ConfirmButton, ServiceStationUICtr.CloseButton, closeKey: null);

    public static Layout ServingStation() => Station<ServingStationUICtr>("维修站", "wrench",
        ServingStationUICtr.Content, "车辆损坏,是否消耗金币维修？",
        ServingStationUICtr.VideoButton, "看视频维修", ServingStationUICtr.ConfirmButton, ServingStationUICtr.CloseButton, closeKey: null);

    /// <summary>The one-click repair names its price beside a coin; its button says what it does.</summary>
    public static Layout AutoRepair() =>
        WithTip(RunDialog.Of<AutoRepairUICtr>("一键维修", "wrench", AutoRepairUICtr.CloseButton, Key.Escape, RunLook.StationWidth,
            Offer("truck", Paragraph("加满油箱、修好车况，马上出车", "Prompt", lines: 1), Cost()),
            Buttons(AutoRepairUICtr.VideoButton, "看视频维修", PrimaryButton(AutoRepairUICtr.ConfirmButton, "立即维修", "wrench", RunLook.StationButton))));

    static Layout Station<TScript>(string title, string icon, string content, string prompt, string video, string videoLabel,
        string confirm, string close, Key? closeKey) where TScript : Component, new() =>
        WithTip(RunDialog.Of<TScript>(title, icon, close, closeKey, RunLook.StationWidth,
            Offer(icon, Prompt(prompt, content)),
            Buttons(video, videoLabel, PrimaryButton(confirm, Numbers(StationUICtr.StartPrice), "coin", RunLook.StationButton))));

    static Layout Buttons(string video, string videoLabel, Layout primary) =>
        Row(VideoButton(video, videoLabel, RunLook.StationButton), primary.WithKey(Key.Enter));

    /// <summary>The icon on its round tile, with the words (and any more lines) beside it.</summary>
    static Layout Offer(string icon, params Layout[] words) =>
        new(new Vector2(0, OfferHeight), surface =>
        {
            var row = Node("Offer");
            var badge = Node("Badge", row, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(RunLook.BadgeSize, RunLook.BadgeSize), new Vector2(0, 0.5f));
            Paint(badge, KitSprites.Round);
            IconImage(badge, icon, RunLook.BadgeSize * 0.62f, new Vector2(0.5f, 0.5f), new Vector2(0, 3));
            // The row is sized by its container only after it is built: the words' width is worked out here.
            var column = Node("Words", row, new Vector2(0, 0.5f), new Vector2(RunLook.BadgeSize + Spacing.Padding, 0),
                new Vector2(WordsWidth, StackHeight(words, 4)), new Vector2(0, 0.5f));
            Stack(column, surface, words, 0, 4);
            foreach (var text in column.GameObject.GetComponentsInChildren<Text>())
                text.Horizontal = HorizontalAlign.Left;
            return row;
        });

    /// <summary>The question, a size up from running text so it reads over the road at a glance.</summary>
    static Layout Prompt(string prompt, string name) =>
        new(new Vector2(0, OfferHeight), surface =>
        {
            var rect = Node(name);
            var text = Label(rect, prompt, TypeSize.Heading, TextOn(surface), horizontal: HorizontalAlign.Left);
            text.LineSpacing = 1.15f;
            return rect;
        });

    /// <summary>A coin beside the price the rules write into "CostValue".</summary>
    static Layout Cost() =>
        new(new Vector2(0, CostHeight), _ =>
        {
            var row = Node("Cost");
            IconImage(row, "coin", CostHeight - 4, new Vector2(0, 0.5f), new Vector2(CostHeight / 2, 0));
            var value = Stretch(AutoRepairUICtr.CostValue, row);
            value.OffsetMin = new Vector2(CostHeight + 8, 0);
            var text = Label(value, Numbers(StationUICtr.StartPrice), TypeSize.Display, Palette.Amber, bold: true, horizontal: HorizontalAlign.Left);
            text.Wrap = false;
            text.ShadowColor = Palette.Shadow;
            return row;
        });

    /// <summary>The coins-short dialog, hidden inside the page above everything else on it.</summary>
    static Layout WithTip(Layout page) => page.With(root => SharedBoxes.GameTip().Build(root, Surface.Dark));

    static string Numbers(int value) => Game.Foundation.Tools.Numbers.Text(value);
}
