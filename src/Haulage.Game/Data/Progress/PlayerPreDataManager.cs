using Haulage.Engine.Scenes;
using Haulage.Engine.Storage;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Reports;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Data.Progress;

/// <summary>Typed reads and writes of the saved progress.</summary>
public static class PlayerPreDataManager
{
    /// <summary>Prefix: + licence row holds 1 once the licence is bought.</summary>
    public const string TransItem = "TransItem_";

    /// <summary>Reported whenever coins are gained.</summary>
    public const string PayMoneyReport = "pay_money";

    static PreferenceStore Store =>
        World.Current?.Service<PreferenceStore>() ?? throw new InvalidOperationException("The saved progress is not open.");

    public static int GetIntKeyValue(string key, int fallback) => Store.GetInt(key, fallback);

    /// <summary>
    /// Adds to a whole number (missing reads 0). The sum never goes below 0, nor past the largest
    /// 32-bit number: a huge reward tops the balance up instead of wrapping it round to nothing.
    /// Coins also tell the coin readouts, and a gain is reported.
    /// </summary>
    public static void SetIntKeyValue(string key, int amount)
    {
        var sum = (long)Store.GetInt(key, 0) + amount;
        Store.SetInt(key, (int)Math.Clamp(sum, 0, int.MaxValue));
        if (key != PlayerPreDataKey.Coins)
            return;
        EventManager.Instance.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
        EventManager.Instance.Brocasts(EventNameEnum.UpdateUICoin);
        if (amount >= 1)
            EventReports.Instance.Report(PayMoneyReport);
    }

    /// <summary>Stores the number as given: no floor, no events.</summary>
    public static void SetIntValue(string key, int value) => Store.SetInt(key, value);

    public static string GetStringKeyValue(string key, string fallback) => Store.GetString(key, fallback);

    /// <summary>The stored text, or the empty text.</summary>
    public static string GetStringData(string key) => Store.GetString(key);

    public static void SetStringData(string key, string value) => Store.SetString(key, value);

    public static int BoolUnLockTransItem(int licence) => Store.GetInt(TransItem + Numbers.Text(licence), 0);

    public static void SetUnLockTransItem(int licence) => Store.SetInt(TransItem + Numbers.Text(licence), 1);

    public static float GetFloatKeyValue(string key, float fallback) => Store.GetFloat(key, fallback);

    /// <summary>Adds to a float (missing reads as the fallback); the player's strength tells the top bar.</summary>
    public static void SetFloatKeyValue(string key, float amount, float fallback)
    {
        Store.SetFloat(key, Store.GetFloat(key, fallback) + amount);
        if (key == PlayerPreDataKey.UserStrength)
            EventManager.Instance.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
    }

    public static float GetCarOil(int truck, float max) => Store.GetFloat(PlayerPreDataKey.CarOil + Numbers.Text(truck), max);

    public static void SetCarOil(int truck, float max, float amount) => AddAndTell(PlayerPreDataKey.CarOil + Numbers.Text(truck), amount, max);

    public static float GetCarRepair(int truck, float max) => Store.GetFloat(PlayerPreDataKey.CarRepair + Numbers.Text(truck), max);

    public static void SetCarRepair(int truck, float max, float amount) => AddAndTell(PlayerPreDataKey.CarRepair + Numbers.Text(truck), amount, max);

    // The older whole-number marks of drivers, trucks and the selected truck share their keys
    // with the saved records: a number stored here replaces the record under the same key.

    public static int BoolUnLockDirver(int driver) => Store.GetInt(PlayerPreDataKey.Dirver + Numbers.Text(driver), 0);

    public static void SetUnLockDriver(int driver, int value) => Store.SetInt(PlayerPreDataKey.Dirver + Numbers.Text(driver), value);

    public static int BoolUnLockCar(int truck) => Store.GetInt(PlayerPreDataKey.Cars + Numbers.Text(truck), 0);

    public static int GetCurrUseCar() => Store.GetInt(PlayerPreDataKey.CurrUseCar, 0);

    /// <summary>Marks the selected truck by its index; the top bar is told.</summary>
    public static void SetCurrUseCar(int truck)
    {
        Store.SetInt(PlayerPreDataKey.CurrUseCar, truck);
        EventManager.Instance.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
    }

    static void AddAndTell(string key, float amount, float fallback)
    {
        SetFloatKeyValue(key, amount, fallback);
        EventManager.Instance.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
    }
}
