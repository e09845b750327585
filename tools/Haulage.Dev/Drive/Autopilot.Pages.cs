/*
 * Answers one dialog per call: it lets go of the controls, gives the page time to settle, then
 * reads it or clicks its button. The fields pageOpen and pageSeen carry the wait from one call to
 * the next, so Pages has to be called repeatedly. What happened is left in PagesSeen, Delivered,
 * Seconds, Resets and Paid.
 */
using System.Globalization;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Run.Overlays;

namespace Haulage.Dev.Drive;

/// <summary>The driver's answers to the dialogs over the driving page.</summary>
public sealed partial class Autopilot
{
    /// <summary>Deals with whatever dialog lies over the driving page; true while one does.</summary>
    bool Pages(GamingManager root)
    {
        if (HousePlatform.Of(world).Showing is not null)
        {
            hands.ReleaseAll();
            hands.Click(HouseVideo.CloseButton);
            return true;
        }
        var open = GameUICtr.Instance.OpenUIPage;
        // The order is the priority: with Result and Goods both open, Result is dealt with.
        var page = new[] { UINameEnum.Result, UINameEnum.Goods, UINameEnum.GasStation, UINameEnum.ServingStation, UINameEnum.ServiceStation, UINameEnum.RoadReset }
            .FirstOrDefault(open.ContainsKey);
        if (page is null)
        {
            // Forgetting the page makes the same one count as new, with a full wait, when it opens
            // again.
            pageOpen = null;
            return false;
        }
        hands.ReleaseAll();
        if (pageOpen != page)
        {
            pageOpen = page;
            pageSeen = 0;
            PagesSeen.Add(page);
        }
        if (++pageSeen < DialogSettle)
            return true;
        switch (page)
        {
            case UINameEnum.Result:
                if (open[page].GetComponent<ResultUICtr>() is { } result)
                {
                    Delivered = result.Result;
                    Seconds = root.GameTime;
                }
                break;
            case UINameEnum.Goods:
                hands.Click(GoodsUICtr.ConfirmButton);
                break;
            case UINameEnum.RoadReset:
                if (hands.Click(RoadResetUICtr.ConfirmButton))
                {
                    Resets++;
                    // The old path no longer fits once the truck has been reset, so it is dropped,
                    // but only if the click succeeded.
                    path = null;
                }
                break;
            case UINameEnum.GasStation:
                Pay(page, StationButtons.Refuel);
                break;
            default:
                Pay(page, StationButtons.Other);
                break;
        }
        // If the page stays open, it is tried again after about half the first wait.
        pageSeen = DialogSettle / 2;
        return true;
    }

    /// <summary>The confirm buttons of the refuelling page and of the rest and repair pages.</summary>
    static class StationButtons
    {
        public const string Refuel = "gs_ConfirmBtn", Other = "ss_ConfirmBtn";
    }

    void Pay(string page, string button)
    {
        // Read before the click, which may close the page. Only a text of bare digits counts:
        // "250" gives 250, while "1,250" is passed over; -1 records that none was found.
        var price = world.Find(button)?.GetComponentsInChildren<Text>().Select(t => int.TryParse(t.Content, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : (int?)null)
            .FirstOrDefault(n => n is not null);
        if (hands.Click(button))
            Paid.Add((page, price ?? -1));
    }
}
