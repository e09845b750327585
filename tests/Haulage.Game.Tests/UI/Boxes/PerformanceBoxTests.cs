/*
 * Checks the panel that compares a truck with the best of its class on four sliders. Each test has
 * its own game with the menu page open, calls UpdateUI with a truck's name and waits for
 * FillSeconds, because the sliders move over time and read too early would give a value on the
 * way.
 */
using Haulage.Engine.Interface;
using Haulage.Game.UI.Boxes;

namespace Haulage.Game.Tests.UI.Boxes;

public sealed class PerformanceBoxTests : IDisposable
{
    readonly BoxesGame boxes = new();

    public PerformanceBoxTests() => boxes.OpenMenu();

    public void Dispose() => boxes.Dispose();

    /// <summary>
    /// The order matters: the expected values are listed as torque, brakes, speed and tank and are
    /// compared by position.
    /// </summary>
    static readonly string[] Bars = [PerformanceBox.TorqueBar, PerformanceBox.BrakeBar, PerformanceBox.SpeedBar, PerformanceBox.FuelBar];

    // Torque, brakes, top speed and tank over the best of the truck's class.
    [Theory]
    [InlineData("TruckMicro", "云雀微卡", "性能评分：2140", 1200 / 2000f, 1000 / 2000f, 15 / 25f, 180 / 300f)]
    [InlineData("TruckSmall1", "驰远L6轻卡", "性能评分：2840", 2550 / 3000f, 1800 / 3000f, 18 / 35f, 390 / 450f)]
    [InlineData("TruckMiddle", "磐岩中卡", "性能评分：4550", 4500 / 6000f, 1800 / 4000f, 17 / 25f, 620 / 750f)]
    [InlineData("TruckHeavy2", "穹岭T8重卡", "性能评分：6090", 5100 / 7000f, 2000 / 4000f, 24 / 27f, 950 / 1050f)]
    public void A_truck_s_bars_are_measured_against_its_class(string truck, string name, string score, float torque, float brakes, float speed, float tank)
    {
        // For TruckMicro the torque bar ends at 1200 / 2000 = 0.6, and the extra tenth of a second
        // makes sure that the slide has finished.
        boxes.Performance.UpdateUI(truck);
        boxes.Wait(PerformanceBox.FillSeconds + 0.1);

        Assert.Equal(name, boxes.TextOf(PerformanceBox.CarNameText));
        Assert.Equal(score, boxes.TextOf(PerformanceBox.ScoreText));
        Assert.Equal([torque, brakes, speed, tank], Bars.Select(Value), new FloatTolerance(1e-4f));
    }

    [Fact]
    public void The_bars_slide_to_a_new_truck_rather_than_jump()
    {
        boxes.Performance.UpdateUI("TruckMicro");
        boxes.Wait(PerformanceBox.FillSeconds + 0.1);

        boxes.Performance.UpdateUI("TruckHeavy");
        boxes.Wait(PerformanceBox.FillSeconds / 2);
        var torque = Value(PerformanceBox.TorqueBar);
        // The slide runs from 0.6 to 5000 / 7000, about 0.714. Halfway through it the bar must be
        // clear of both ends by 0.01, so a jump or a bar that hasn't started fails.
        Assert.InRange(torque, 0.6f + 0.01f, 5000 / 7000f - 0.01f);

        boxes.Wait(PerformanceBox.FillSeconds / 2 + 0.1);
        Assert.Equal(5000 / 7000f, Value(PerformanceBox.TorqueBar), 4);
    }

    [Fact]
    public void An_unknown_truck_leaves_the_panel_as_it_was()
    {
        boxes.Performance.UpdateUI("TruckSmall");
        boxes.Wait(PerformanceBox.FillSeconds + 0.1);
        var before = Bars.Select(Value).ToArray();

        boxes.Performance.UpdateUI("TruckOfDreams");
        // A full fill time passes, so a slide started by the unknown name would show in the
        // values.
        boxes.Wait(PerformanceBox.FillSeconds + 0.1);

        Assert.Equal("驰远轻卡", boxes.TextOf(PerformanceBox.CarNameText));
        Assert.Equal(before, Bars.Select(Value));
    }

    float Value(string bar) => boxes.Game.Find(bar).GetComponent<Slider>()!.Value;

    sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so all
        /// get the same one.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
