using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Pages.Front.Main;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>Free coins: a heap of gold, the amount in big amber figures, and one green video key.</summary>
static class CoinVideoPage
{
    const float Width = 560;
    const float PictureHeight = 190;
    const float AmountHeight = 56;

    public static Layout Layout() => RunDialog.Of<GetCoinUICtr>("免费金币", "coin", GetCoinUICtr.CloseButton, Key.Escape, Width,
        Heap(),
        Amount(),
        Paragraph("看一段短视频，金币马上到账", lines: 1),
        VideoButton(GetCoinUICtr.VideoButton, "看视频领取", Width - Spacing.Padding * 2).WithKey(Key.Enter));

    static Layout Heap() => new(new Vector2(0, PictureHeight), _ =>
    {
        var rect = Node("gc_Picture");
        var image = Paint(rect, MainSprites.CoinHeap);
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
        return rect;
    });

    static Layout Amount() => new(new Vector2(0, AmountHeight), _ =>
    {
        var rect = Node("gc_Amount");
        var text = Label(rect, "+" + Numbers.Text(GetCoinUICtr.VideoCoins), TypeSize.Display + 8, Palette.Amber, bold: true);
        text.Wrap = false;
        text.ShadowColor = Palette.Shadow;
        return rect;
    });
}
