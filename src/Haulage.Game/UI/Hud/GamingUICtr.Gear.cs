using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;

namespace Haulage.Game.UI.Hud;

public sealed partial class GamingUICtr
{
    const int GearPositions = 3;
    const int ReversePosition = 2;
    const int DrivePosition = 0;

    /// <summary>The lever's positions from the top: its label and the gear it selects.</summary>
    static readonly (string Label, int Gear)[] Gears = [("D", 1), ("P", 0), ("R", -1)];

    /// <summary>The lever moved to a position: 0 drive, 1 park, 2 reverse.</summary>
    public void GearHandler(int gear)
    {
        if (gear < 0 || gear >= Gears.Length)
            return;
        // The letter and the key's spot belong to the lever, which indexes what lies below it.
        if (GearComponent?.GetUIComponentByName<Text>(HudControls.GearText) is { } label)
            label.Content = Gears[gear].Label;
        PlaceGearShift(gear);
        SendEventToSceneManager(CtrEventEnum.VehicleChangeGears, Gears[gear].Gear);
    }

    /// <summary>The reverse key's spot on the lever: over D while in reverse, else over R, so the key goes back and forth.</summary>
    void PlaceGearShift(int gear)
    {
        if (GearComponent is not { IsInit: true } lever || lever.GetUIByName(HudControls.GearShift)?.Transform is not RectTransform spot)
            return;
        var target = gear == ReversePosition ? DrivePosition : ReversePosition;
        spot.Anchor = new Vector2(0.5f, 1);
        spot.Pivot = new Vector2(0.5f, 0.5f);
        spot.AnchoredPosition = new Vector2(0, -(target + 0.5f) * lever.SwitchHeight);
    }
}
