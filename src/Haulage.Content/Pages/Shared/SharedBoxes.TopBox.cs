using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Boxes;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Shared;

/// <summary>The boxes many pages share, as pieces their layouts put where they need them.</summary>
public static partial class SharedBoxes
{
    const float TopEdge = 16;
    const float TopButton = 60;
    const float ReadoutWidth = 128;
    const float CoinWidth = 192;
    const float ReadoutGap = 12;
    const float GroupGap = 16;
    const float VideoBadge = 46;

    /// <summary>
    /// The top bar of the menu pages, full width along the top edge: back button (with the game's
    /// emblem under it, seen on the main page where there is no way back) and title on the left;
    /// fuel, condition, strength and coins, with the coin video beside the coins; then the
    /// company and the settings on the right. The rules fill in the numbers and their colours.
    /// </summary>
    public static Layout TopBox(string title) =>
        new(new Vector2(0, Spacing.TopBarHeight), _ =>
        {
            var bar = Node(nameof(MainTopBox));
            bar.AnchorMin = new Vector2(0, 1);
            bar.AnchorMax = Vector2.One;
            bar.Pivot = new Vector2(0.5f, 1);
            bar.SizeDelta = new Vector2(0, Spacing.TopBarHeight);
            Paint(bar, KitSprites.TopBar, touchable: true);

            Emblem(bar);
            // Esc goes back wherever the page has a way back; the main page hides the key and so the key.
            IconButton(MainTopBox.BackButton, "back", TopButton).WithKey(Key.Escape).At(new Vector2(0, 0.5f), new Vector2(TopEdge, 0)).Build(bar, Surface.Dark);

            var buttons = RightButtons(bar);
            var readouts = Readouts(bar, right: buttons + GroupGap);

            var titleRect = Node(MainTopBox.TitleName, bar);
            titleRect.AnchorMin = Vector2.Zero;
            titleRect.AnchorMax = Vector2.One;
            titleRect.OffsetMin = new Vector2(TopEdge + TopButton + GroupGap, 8);
            titleRect.OffsetMax = new Vector2(-(buttons + GroupGap + readouts + GroupGap), -8);
            var text = Label(titleRect, title, TypeSize.Title, Palette.Paper, bold: true, horizontal: HorizontalAlign.Left);
            text.Wrap = false;
            bar.GameObject.AddComponent<MainTopBox>();
            return bar;
        });

    /// <summary>The game's truck on an amber disc, where the back button stands on other pages.</summary>
    static void Emblem(RectTransform bar)
    {
        var size = TopButton - 12;
        var disc = Node("top_Emblem", bar, new Vector2(0, 0.5f), new Vector2(TopEdge + TopButton / 2, 0), new Vector2(size, size), new Vector2(0.5f, 0.5f));
        Paint(disc, KitSprites.Selected);
        IconImage(disc, "truck", size * 0.62f, new Vector2(0.5f, 0.5f), Vector2.Zero);
    }

    /// <summary>Settings at the right edge, the company beside it; the width they take from the right.</summary>
    static float RightButtons(RectTransform bar)
    {
        var x = TopEdge;
        foreach (var (name, icon) in new[] { (MainTopBox.SettingButton, "settings"), (MainTopBox.CompanyButton, "info") })
        {
            IconButton(name, icon, TopButton).At(new Vector2(1, 0.5f), new Vector2(-x, 0)).Build(bar, Surface.Dark);
            x += TopButton + ReadoutGap;
        }
        return x - ReadoutGap;
    }

    /// <summary>The four readouts in a strip that ends <paramref name="right"/> from the right edge; its width.</summary>
    static float Readouts(RectTransform bar, float right)
    {
        (string Name, string Icon, string Value, float Width)[] readouts =
        [
            (MainTopBox.OilReadout, "fuel", "100%", ReadoutWidth),
            (MainTopBox.RepairReadout, "wrench", "100%", ReadoutWidth),
            (MainTopBox.StrengthReadout, "strength", "100%", ReadoutWidth),
            (MainTopBox.CoinReadout, "coin", "0", CoinWidth),
        ];
        var width = readouts.Sum(r => r.Width) + ReadoutGap * (readouts.Length - 1);
        var strip = Node("top_Readouts", bar, new Vector2(1, 0.5f), new Vector2(-right, 0), new Vector2(width, 48), new Vector2(1, 0.5f));
        var x = 0f;
        foreach (var (name, icon, value, readoutWidth) in readouts)
        {
            var rect = Readout(name, icon, value, readoutWidth).At(new Vector2(0, 0.5f), new Vector2(x, 0)).Build(strip, Surface.Dark);
            rect.SizeDelta = new Vector2(readoutWidth, 48);
            if (name == MainTopBox.CoinReadout)
                VideoCoin(rect);
            x += readoutWidth + ReadoutGap;
        }
        return width;
    }

    /// <summary>A green video badge on the coin pill's right end: more coins for a video.</summary>
    static void VideoCoin(RectTransform coins)
    {
        if (coins.GetChild(0) is RectTransform value)
            value.OffsetMax = new Vector2(-(VideoBadge + 4), 0);
        var badge = Node(MainTopBox.VideoCoinButton, coins, new Vector2(1, 0.5f), new Vector2(2, 0), new Vector2(VideoBadge, VideoBadge), new Vector2(1, 0.5f));
        Paint(badge, SharedSprites.VideoBadge, touchable: true);
        MakeButton(badge);
        IconImage(badge, "video", VideoBadge * 0.56f, new Vector2(0.5f, 0.5f), new Vector2(0, 2));
    }
}
