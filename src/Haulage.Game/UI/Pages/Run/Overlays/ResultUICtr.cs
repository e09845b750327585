using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Run.Overlays;

/// <summary>
/// The result page "Box_ResultUI", opened with the run's result arguments: the outcome, the time
/// and the reward, collected once (doubled after a rewarded video), or the delivery tried again.
/// The page settles once: however fast its buttons are pressed, and whatever a late video
/// answers, it pays at most one reward and ends the run at most once.
/// </summary>
public sealed class ResultUICtr : UIPage
{
    public const string WinBox = "result_winResultBox";
    public const string WinDemoBox = "result_winDemoResultBox";
    public const string WinNoviceBox = "result_winNoviceResultBox";
    public const string FailBox = "result_failResultBox";
    public const string WinTime = "result_WinTime";
    public const string WinCoins = "result_Wincoins";
    public const string GetButton = "result_GetBtn";
    public const string DoubleButton = "result_DoubleBtn";
    public const string BackButton = "result_BackBtn";
    public const string ResetButton = "result_ResetBtn";

    public const string SuccessReport = "GameSuccess";
    public const string FailedReport = "GameFailed";
    public const string DoubleReport = "GameDouble";

    /// <summary>Whether the run succeeded; true until the page is filled.</summary>
    public bool Result = true;
    public GameEnum.TaskMode Mode;

    /// <summary>The task's Id.</summary>
    public int Level;
    public GameEnum.CarType CarType;

    /// <summary>The reward shown and paid.</summary>
    public int Coins;

    bool settled;
    bool videoAsked;

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        SetData(PageArgs.Bool(args, 0), (GameEnum.TaskMode)PageArgs.Mode(args, 1), PageArgs.Int(args, 2), PageArgs.CarType(args, 3),
            PageArgs.Int(args, 4), PageArgs.Int(args, 5));
        GameUICtr.Instance.CloseUI(UINameEnum.RoadReset);
    }

    public void SetData(bool success, GameEnum.TaskMode mode, int level, GameEnum.CarType carType, int gameTime, int coins)
    {
        var won = success && mode is GameEnum.TaskMode.Day or GameEnum.TaskMode.Challenge;
        GetUIByName(WinBox)?.SetActive(won);
        GetUIByName(WinDemoBox)?.SetActive(success && mode == GameEnum.TaskMode.ChallengeDemo);
        GetUIByName(WinNoviceBox)?.SetActive(success && mode == GameEnum.TaskMode.ChallengNovice);
        GetUIByName(FailBox)?.SetActive(!success);
        foreach (var time in GetUIByNames(WinTime))
            if (time.GetComponent<Text>() is { } text)
                text.Content = Tool.SecondToString(gameTime);
        foreach (var reward in GetUIByNames(WinCoins))
            if (reward.GetComponent<Text>() is { } text)
                text.Content = Numbers.Text(coins);
        (Result, Mode, Level, CarType, Coins) = (success, mode, level, carType, coins);
        EventReporting();
    }

    /// <summary>Reports the outcome: "GameSuccess" or "GameFailed", then the mode and the task.</summary>
    public void EventReporting() => Report(Result ? SuccessReport : FailedReport);

    public void result_GetBtnClickEvent(PointerEvent pointer)
    {
        if (!Settle())
            return;
        JsonToPrefabs.ChangeCoins(Coins);
        EventManager.Instance.Brocasts(EventNameEnum.GameOver);
    }

    public void result_DoubleBtnClickEvent(PointerEvent pointer)
    {
        // One video at a time; a refusal lets the player ask again.
        if (settled || videoAsked)
            return;
        videoAsked = true;
        SDKManager.Instance.ShowVideo(PaidTwice, null, () =>
        {
            videoAsked = false;
            ShowTip(SDKManager.NoVideoTip);
        });
    }

    public void result_BackBtnClickEvent(PointerEvent pointer)
    {
        if (Settle())
            EventManager.Instance.Brocasts(EventNameEnum.GameOver);
    }

    public void result_ResetBtnClickEvent(PointerEvent pointer)
    {
        if (!Settle())
            return;
        GameUICtr.Instance.CloseUI(UINameEnum.Result);
        EventManager.Instance.Brocasts(EventNameEnum.GameStateResetGetGood);
    }

    void PaidTwice()
    {
        videoAsked = false;
        if (IsDestroyed || !Settle())
            return;
        JsonToPrefabs.ChangeCoins(Coins * 2);
        EventManager.Instance.Brocasts(EventNameEnum.GameOver);
        Report(DoubleReport);
    }

    /// <summary>True the first time only: the one moment the page may pay and end the run.</summary>
    bool Settle()
    {
        if (settled)
            return false;
        settled = true;
        return true;
    }

    void Report(string outcome)
    {
        var mode = Mode.ToString();
        SDKManager.Instance.EventReporting(outcome + mode + Numbers.Text(Level), 0, new Dictionary<string, object>
        {
            ["Mode"] = mode,
            ["Level"] = Level,
            ["CarType"] = CarType.ToString(),
        });
    }
}
