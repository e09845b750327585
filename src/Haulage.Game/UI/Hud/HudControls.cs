namespace Haulage.Game.UI.Hud;

/// <summary>The names the driving page finds its pieces by; its layout uses the same ones.</summary>
public static class HudControls
{
    /// <summary>The readouts and bars shown in day runs.</summary>
    public const string DayBox = "Day_Box";

    /// <summary>What a challenge run shows in place of the day box.</summary>
    public const string ChallengeBox = "Challenge_Box";

    /// <summary>The steering cluster: the wheel or the two steering buttons.</summary>
    public const string LeftCluster = "gm_Left";

    /// <summary>The pedals, the gear lever and the speed.</summary>
    public const string RightCluster = "gm_Rihgt";

    public const string Throttle = "gm_UpBtn";
    public const string Brake = "gm_DownBtn";
    public const string SteerLeft = "gm_LeftBtn";
    public const string SteerRight = "gm_RightBtn";
    public const string Light = "gm_LightBtn";
    public const string Reset = "gm_ResetBtn";
    public const string NextCamera = "gm_ChangeCameraBtn";
    public const string Menu = "gm_GameMenuBtn";
    public const string RearViewButton = "gm_RearViewBtn";
    public const string Horn = "gm_HornBtn";

    /// <summary>The open ground under the controls, dragged to look around.</summary>
    public const string CameraDrag = "gm_Rota";

    public const string Wheel = "gm_SteeringWheel";

    /// <summary>The two grips beside the wheel that turn it while held, for keys and for a finger that prefers to tap.</summary>
    public const string WheelLeft = "gm_WheelLeftBtn";
    public const string WheelRight = "gm_WheelRightBtn";

    public const string Gear = "gm_Gear";
    public const string GearText = "gm_gearText";

    /// <summary>A spot on the lever that the reverse key presses: over D while in reverse, else over R.</summary>
    public const string GearShift = "gm_GearShift";

    public const string MiniMap = "gm_MiniMap";
    public const string RearView = "gm_RearView";
    public const string RearViewImage = "RearViewImg";

    /// <summary>The light button's icon, a direct child of <see cref="Light"/>.</summary>
    public const string LightIcon = "Icon";

    public const string FuelBar = "gm_OillBar";
    public const string ConditionBar = "gm_FatigueBar";
    public const string StrengthBar = "gm_StrengthBar";
    public const string Speed = "gm_mph";
    public const string RunTime = "day_Time";
}
