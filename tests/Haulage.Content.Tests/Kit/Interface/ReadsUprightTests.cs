/*
 * Checks that ReadsUpright keeps a label readable on a turning wheel by choosing between 0 and 180
 * degrees of local turn. The test builds a wheel, a slot and a label nested in that order, turns
 * the outer two, runs a frame and reads the label's own angle.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Kit.Interface;

public sealed class ReadsUprightTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(80, 0, 0)]
    [InlineData(-45, -45, 0)]
    [InlineData(180, 0, 180)]
    [InlineData(100, 0, 180)]
    [InlineData(-135, 0, 180)]
    [InlineData(300, 100, 0)] // 400 degrees in all: 40 from upright
    [InlineData(200, 300, 180)] // 500 in all: 140 from upright
    [InlineData(720, 0, 0)]
    public void A_label_on_a_turning_wheel_turns_half_round_only_when_it_would_stand_on_its_head(float wheel, float slot, float expected)
    {
        using var world = new World { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        var disc = Template.Build(() =>
        {
            var root = new GameObject("Wheel");
            var slot = new GameObject("Slot");
            var count = new GameObject("Count");
            slot.Transform.SetParent(root.Transform, keepWorldPose: false);
            count.Transform.SetParent(slot.Transform, keepWorldPose: false);
            count.AddComponent<ReadsUpright>();
            return root;
        });
        world.Instantiate(disc);
        var item = disc.Transform.Children[0];
        var label = item.Children[0].GameObject;
        disc.Transform.LocalEulerAngles = new Vector3(0, 0, wheel);
        item.LocalEulerAngles = new Vector3(0, 0, slot);

        world.RunFrame();
        // The choice depends on the two turns added together and folded into one circle: 80 stays
        // at 0, 100 gives 180, and -45 with -45 makes exactly -90, which still stays.
        Assert.Equal(expected, label.Transform.LocalEulerAngles.Z, 3);

        // Turned back upright, it turns back too.
        disc.Transform.LocalEulerAngles = new Vector3(0, 0, -slot);
        // The wheel's turn now cancels the slot's, as in -300 + 300 = 0, so a label that had
        // flipped must return.
        world.RunFrame();
        Assert.Equal(0, label.Transform.LocalEulerAngles.Z, 3);
    }
}
