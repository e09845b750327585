using Haulage.Engine.Interface;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Run.Overlays;

/// <summary>
/// The goods page "Box_GoodsUI", opened with [task mode, task record] when the pick-up ring is
/// full: the cargo's card, with the run paused behind it until the goods are taken or left.
/// </summary>
public sealed class GoodsUICtr : UIPage
{
    public const string ConfirmButton = "goods_ConfirmBtn";
    public const string CloseButton = "goods_CloseBtn";
    public const string Image = "Goods_Img";
    public const string NameText = "Goods_Name";
    public const string TypeText = "Goods_Type";
    public const string TimeText = "Goods_Time";
    public const string CoinsText = "Goods_Coins";

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        UpdateUI(PageArgs.Mode(args, 0), args.Length > 1 ? args[1] : null);
        RunPause.Time(paused: true);
    }

    public override void OnClose(object?[] args)
    {
        base.OnClose(args);
        RunPause.Time(paused: false);
    }

    /// <summary>Fills the card from a day task's record, or a challenge's in the three challenge modes; any other mode leaves the card as it is.</summary>
    public void UpdateUI(int mode, object? record)
    {
        var card = mode switch
        {
            (int)GameEnum.TaskMode.Day when record is DayTaskItemData day => (day.GoodsData, day.Time, day.Coin),
            >= (int)GameEnum.TaskMode.Challenge and <= (int)GameEnum.TaskMode.ChallengNovice when record is ChallengeItemData challenge =>
                (challenge.GoodsData, challenge.Time, challenge.Coin),
            _ => ((GoodsData, int, int)?)null,
        };
        if (card is not { } found)
            return;
        var (goods, minutes, coins) = found;
        if (GetUIComponentByName<Image>(Image) is { } image)
            ResourcesTool.Instance.LoadSprite(goods.Image, image, setNativeSize: true);
        Show(NameText, goods.NickName);
        Show(TypeText, goods.Type);
        Show(TimeText, Numbers.Text(minutes) + "分钟");
        Show(CoinsText, Numbers.Text(coins));
    }

    public void goods_ConfirmBtnClickEvent(PointerEvent pointer)
    {
        SendEventToSceneManager(CtrEventEnum.GetGoods);
        GameUICtr.Instance.CloseUI(UINameEnum.Goods);
    }

    public void goods_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.Goods);

    void Show(string name, string content)
    {
        if (GetUIComponentByName<Text>(name) is { } text)
            text.Content = content;
    }
}
