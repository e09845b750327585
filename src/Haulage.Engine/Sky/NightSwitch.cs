using Haulage.Engine.Scenes;

namespace Haulage.Engine.Sky;

/// <summary>
/// Lamps that light themselves at dusk and go out at dawn: the objects in <see cref="Targets"/>
/// are active while the scene's sky clock has the sun lower than <see cref="SwitchElevation"/>.
/// Without a sky clock they stay as they are.
/// </summary>
public sealed class NightSwitch : Behaviour
{
    bool? lit;

    public List<GameObject> Targets { get; } = [];

    /// <summary>Degrees of sun height below which the lamps are on: a little before sunset, so the road is never dark.</summary>
    public float SwitchElevation { get; set; } = 4;

    protected internal override void OnFrame()
    {
        if (GameObject.World?.Registry<SkyClock>() is not { Count: > 0 } clocks)
            return;
        var on = clocks.Items[0].SunElevation < SwitchElevation;
        if (on == lit)
            return;
        lit = on;
        foreach (var target in Targets)
            if (!target.IsDestroyed)
                target.SetActive(on);
    }
}
