/*
 * Sets one clock to a series of hours and checks after a frame at each that the switch has turned
 * its target on or off to match.
 */
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;

namespace Haulage.Engine.Tests.Sky;

public sealed class NightSwitchTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    [Fact]
    public void Lamps_come_on_before_sunset_and_go_out_after_sunrise()
    {
        var lamp = new GameObject("Lamp");
        var glass = new GameObject("Glass");
        glass.Transform.SetParent(lamp.Transform);
        lamp.AddComponent<NightSwitch>().Targets.Add(glass);
        var clock = new GameObject("Dome").AddComponent<SkyClock>();

        (float Hour, bool Lit)[] day = [(12, false), (17.8f, true), (23, true), (5.9f, true), (7, false)];
        // 17.8 and 5.9 lie just before sunset at 18 and sunrise at 6, so the lamp must be lit
        // early and still be lit at dawn.
        foreach (var (hour, lit) in day)
        {
            clock.SetHour(hour);
            world.RunFrame();
            Assert.True(glass.ActiveSelf == lit, $"at {hour} the lamp should be {(lit ? "on" : "off")}");
        }
    }
}
