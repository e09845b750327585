using System.Globalization;
using System.Numerics;
using Haulage.Game.Foundation.Scenes;

namespace Haulage.Game.Tests.UI.Hud;

/// <summary>A run's root that only notes the driving page's commands: the steering each frame apart from the rest.</summary>
public sealed class HudRoot : SceneBase
{
    public List<Vector2> Inputs { get; } = [];

    /// <summary>Every other command, in order, with its arguments written out.</summary>
    public List<string> Commands { get; } = [];

    public Vector2 LastInput => Inputs[^1];

    public void Clear()
    {
        Inputs.Clear();
        Commands.Clear();
    }

    public void VehilceInputCtrEvent(Vector2 input) => Inputs.Add(input);

    public void VehilceThrottleCtrEvent() => Commands.Add("VehilceThrottle");

    public void VehicleBrakeCtrEvent(bool brake) => Commands.Add($"VehicleBrake {brake}");

    public void VehicleChangeGearsCtrEvent(int gears) => Commands.Add($"VehicleChangeGears {gears}");

    public void ForwardLightCtrEvent() => Commands.Add("ForwardLight");

    public void NextCameraCtrEvent() => Commands.Add("NextCamera");

    // Adding zero writes a negative zero as 0.
    public void CameraMoveCtrEvent(Vector3 move) => Commands.Add(string.Create(CultureInfo.InvariantCulture, $"CameraMove {move.X + 0f:0.###} {move.Y + 0f:0.###} {move.Z + 0f:0.###}"));

    public void ChangeShowHideRearViewCtrEvent(bool shown) => Commands.Add($"ChangeShowHideRearView {shown}");
}
