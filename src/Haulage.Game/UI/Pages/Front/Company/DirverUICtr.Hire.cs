/*
 * Fills the rows of the hire tab and hires drivers from them. A row offers two ways: CoinHire asks
 * first and compares the wage with the player's coins, VideoHire waits for a video's reward. Both
 * end in Hire, which changes the saved record and shows the tab again, and they report the hire
 * when it returns true.
 */
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;

namespace Haulage.Game.UI.Pages.Front.Company;

/// <summary>The hire tab: a row per driver not yet hired, hired for coins or for a video.</summary>
public sealed partial class DirverUICtr
{
    public const string FindLayout = "ItemFind";
    public const string WorkLayout = "ItemWork";
    public const string NoSkill = "无";

    /// <summary>Percent of a skill's fraction.</summary>
    const float Percent = 100;

    void RenderFindItem(GameObject item, int index, object? data)
    {
        if (data is not DriverItemData entry)
            return;
        RowParts.Show(item, FindLayout, true);
        RowParts.Show(item, WorkLayout, false);
        RowParts.SetText(item, FindLayout + "/Skill", entry.SkillType);
        RowParts.SetText(item, FindLayout + "/WokerName", entry.WokerName);
        RowParts.SetText(item, FindLayout + "/Level", entry.WorkLevel);
        // Rounds down to whole percent: 0.125 gives 12.5 and shows as 12%.
        RowParts.SetText(item, FindLayout + "/SkillValue", Numbers.Text((int)MathF.Floor(entry.SkillValue * Percent)) + "%");
        RowParts.SetText(item, FindLayout + "/CostValue", Whole(entry.CostValue));
        // The parts are switched both ways, since a reused row may have them hidden from a driver
        // without a skill.
        var skilled = entry.SkillType != NoSkill;
        foreach (var part in new[] { "Skill", "ValueState", "SkillValue" })
            RowParts.Show(item, FindLayout + "/" + part, skilled);
        SetPortrait(item, FindLayout + "/dr_ItemHead", entry.ItemHead);
        RowParts.Rebind(item, FindLayout + "/EventBtn", () => CoinHire(entry));
        RowParts.Rebind(item, FindLayout + "/VideoEventBtn", () => VideoHire(entry));
    }

    void CoinHire(DriverItemData entry)
    {
        var coins = JsonToPrefabs.GetCoins();
        Ask("是否聘用该司机", () =>
        {
            // The coins-short message uses the same tip object, so hiding has to come first or it
            // would hide that message.
            HideTip();
            // A wage equal to the coins passes: 500 coins pay a wage of 500.
            if (entry.CostValue > coins)
            {
                ShowCoinsShort();
                return;
            }
            if (Hire(entry))
                Report(EmployReport, entry.DriverIndex);
        });
    }

    void VideoHire(DriverItemData entry) =>
        SDKManager.Instance.ShowVideo(() =>
        {
            if (Hire(entry))
                Report(VideoEmployReport, entry.DriverIndex);
        }, null, () => ShowTip(SDKManager.NoVideoTip));

    /// <summary>
    /// Takes the wage (coins stop at 0) and makes the driver idle. A driver hired in the meantime
    /// is not paid for twice: false, and nothing changes.
    /// </summary>
    bool Hire(DriverItemData entry)
    {
        var record = JsonToPrefabs.GetDirverData(entry.DriverIndex);
        // The stage is read at this moment because a confirmation or video lies between the
        // drawing and the hire.
        if (record.DriverStage != OwnedStage.None)
            return false;
        JsonToPrefabs.ChangeCoins(-(int)entry.CostValue);
        record.DriverStage = OwnedStage.Idle;
        JsonToPrefabs.SetDirverData(record);
        // After a video the page may be gone; the hire is already saved and still returns true, so
        // it is reported.
        if (!GameObject.IsDestroyed)
            ChangeButtonEvent(HireTab);
        return true;
    }
}
