namespace Haulage.Game.Foundation.Names;

/// <summary>The names of the bus's events; each text is the constant's own name.</summary>
public static class EventNameEnum
{
    /// <summary>A task page starts a run: [task mode, task record, run record].</summary>
    public const string PlayGame = nameof(PlayGame);
    public const string GameReset = nameof(GameReset);
    public const string GameStateResetGetGood = nameof(GameStateResetGetGood);
    public const string GameOver = nameof(GameOver);

    /// <summary>[success flag].</summary>
    public const string GameResult = nameof(GameResult);
    public const string UpdateMainTopBoxInfor = nameof(UpdateMainTopBoxInfor);
    public const string UpdateUICoin = nameof(UpdateUICoin);

    /// <summary>[truck index, picker side].</summary>
    public const string SendCarWork = nameof(SendCarWork);

    /// <summary>[driver index].</summary>
    public const string SendDirverWork = nameof(SendDirverWork);

    /// <summary>[truck index, picker side].</summary>
    public const string SendChallengerWork = nameof(SendChallengerWork);
    public const string EnterStartTrigger = nameof(EnterStartTrigger);
    public const string StayStartTrigger = nameof(StayStartTrigger);
    public const string LeaveStartTrigger = nameof(LeaveStartTrigger);
    public const string EnterEndTrigger = nameof(EnterEndTrigger);
    public const string StayEndTrigger = nameof(StayEndTrigger);
    public const string LeaveEndTrigger = nameof(LeaveEndTrigger);
    public const string GasStation = nameof(GasStation);
    public const string ServingStation = nameof(ServingStation);
    public const string ServiceStation = nameof(ServiceStation);

    /// <summary>[fuel, tank size], whole numbers.</summary>
    public const string OillUpdate = nameof(OillUpdate);

    /// <summary>[condition], a float from 1 (as new) to 0.</summary>
    public const string FatigueUpdate = nameof(FatigueUpdate);

    /// <summary>[strength], a whole number.</summary>
    public const string StrengthUpdate = nameof(StrengthUpdate);
    public const string TraffLightIntersections = nameof(TraffLightIntersections);
    public const string TraffLightTrigger = nameof(TraffLightTrigger);

    /// <summary>[speed], a whole number.</summary>
    public const string MPHUpdate = nameof(MPHUpdate);

    /// <summary>Heard by the run but never raised.</summary>
    public const string UpdateMiniMap = nameof(UpdateMiniMap);

    /// <summary>[steering control: 0 wheel, 1 buttons].</summary>
    public const string UpdateOperation = nameof(UpdateOperation);

    /// <summary>[control layout: 0 left, 1 right].</summary>
    public const string UpdateLayout = nameof(UpdateLayout);

    /// <summary>[1 sound on, 0 off]; raised, heard by nobody.</summary>
    public const string UpdateSoundState = nameof(UpdateSoundState);

    /// <summary>[view-distance index].</summary>
    public const string UpdateFieldOfVision = nameof(UpdateFieldOfVision);
}
