/*
 * Checks what AddGoods does to mass, model and sound, and how PlaySound and StopSound share one
 * audio channel. Mass changes and StopSound act within the call, whereas the goods model and the
 * clips arrive in later frames, so tests make a request, run two or three frames and then look.
 * Tests that need a truck of another shape dispose the default one and put their own in the same
 * field.
 */
using System.Numerics;
using Haulage.Engine.Audio;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Records;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Tests.Run.Vehicle;

/// <summary>The goods loaded onto the truck or its trailer, and the sounds on the scene's one truck channel.</summary>
public sealed class LoadsTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests swap in another fixture; Dispose then releases whichever is
    /// held last.
    /// </summary>
    TruckFixture truck = new TruckFixture().Started();

    public void Dispose() => truck.Dispose();

    static GoodsData Goods(string url = TruckFixture.CrateUrl) => new("Crate", "木箱", "杂货", 1200, "", "", url);

    /// <summary>
    /// Searches the whole world by name on each use, so it finds the crate even without a parent
    /// and gives null until it has loaded.
    /// </summary>
    GameObject? Crate => truck.World.AllObjects().FirstOrDefault(o => o.Name == "Crate");

    [Fact]
    public void Goods_weigh_on_the_truck_at_once_and_settle_under_its_anchor_at_the_template_pose_with_a_sound()
    {
        truck.Entity.AddGoods(Goods());
        // The body starts at 3000 and the goods weigh 1200. No frame has run yet, so the mass is
        // there before the model.
        Assert.Equal(4200, truck.Rigid.Mass);
        Assert.Null(Crate);

        truck.Game.Frames(3);

        var crate = Assert.IsType<GameObject>(Crate);
        Assert.Same(truck.Child("Body/Goods").Transform, crate.Transform.Parent);
        // The template's position is kept as a local one, so the crate sits relative to the anchor
        // and not to the world.
        Assert.Equal(TruckFixture.CrateLocalPosition, crate.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 1, 3), crate.Transform.LocalScale);
        Assert.Equal("GetGood", truck.Channel.Clip?.Name);
        Assert.True(truck.Channel.IsPlaying);
    }

    [Fact]
    public void Without_an_anchor_the_mass_stays_and_the_goods_are_left_where_the_loader_put_them_in_silence()
    {
        // The first game is closed before the next is opened, since objects are created without
        // naming a world. Remove only renames the part, which is enough for the lookup by path to
        // miss it.
        truck.Dispose();
        truck = new TruckFixture(shape: root => TruckFixture.Remove(root, "Body/Goods")).Started();

        truck.Entity.AddGoods(Goods());
        truck.Game.Frames(3);

        Assert.Equal(4200, truck.Rigid.Mass);
        Assert.Null(Assert.IsType<GameObject>(Crate).Transform.Parent);
        Assert.Null(truck.Channel.Clip);
    }

    [Fact]
    public void Goods_that_cannot_be_loaded_are_logged_and_their_mass_stays()
    {
        truck.Entity.AddGoods(Goods("Goods/Nothing"));
        truck.Game.Frames(3);

        // The weight was added before the load failed, and the failure does not take it back.
        Assert.Equal(4200, truck.Rigid.Mass);
        Assert.Contains(truck.Game.Logged, l => l.Contains("Goods/Nothing"));
        Assert.Null(truck.Channel.Clip);
    }

    [Fact]
    public void A_heavy_truck_loads_its_trailer_and_the_goods_settle_without_a_sound()
    {
        truck.Dispose();
        truck = new TruckFixture(heavy: true).Started();
        var trailer = truck.Trailer!.GetComponent<Rigidbody>()!;

        truck.Entity.AddGoods(Goods());
        truck.Game.Frames(3);

        // The 1200 goes onto the trailer, 2000 + 1200 = 3200, and the truck itself stays at 3000.
        Assert.Equal((3000f, 3200f), (truck.Rigid.Mass, trailer.Mass));
        Assert.Same(truck.Child("TrailerCar/Goods").Transform, Crate?.Transform.Parent);
        Assert.Equal(TruckFixture.CrateLocalPosition, Crate!.Transform.LocalPosition);
        Assert.Null(truck.Channel.Clip);
    }

    [Fact]
    public void A_heavy_truck_without_its_trailer_loads_nothing_and_says_why()
    {
        truck.Dispose();
        truck = new TruckFixture(heavy: true, shape: root => TruckFixture.Remove(root, "TrailerCar")).Started();

        truck.Entity.AddGoods(Goods());
        truck.Game.Frames(3);

        // Without a trailer the weight is not put on the truck instead, and no model is loaded.
        Assert.Equal(3000, truck.Rigid.Mass);
        Assert.Null(Crate);
        Assert.Contains(truck.Game.Logged, l => l.Contains("TrailerCar"));
    }

    [Fact]
    public void The_heavy_truck_is_of_the_heavy_class()
    {
        Assert.Equal(Haulage.Game.Foundation.Settings.GameEnum.CarType.TruckHeavy, new TruckHeavyEntity().CarType);
        Assert.Equal(Haulage.Game.Foundation.Settings.GameEnum.CarType.TruckMicro, new CarEntity().CarType);
    }

    [Fact]
    public void A_crash_while_reversing_replaces_the_looping_beeper_with_one_crunch()
    {
        truck.Entity.PlaySound("Reverse", true);
        truck.Game.Frames(2);
        Assert.Equal(("Reverse", true), (truck.Channel.Clip?.Name, truck.Channel.Loop));

        // Lowering the condition is what plays the crash sound. It has to clear the loop flag too,
        // or the crunch would repeat like the beeper.
        truck.Entity.ReduceFatigue();
        truck.Game.Frames(2);

        Assert.Equal(("Collision", false), (truck.Channel.Clip?.Name, truck.Channel.Loop));
        Assert.True(truck.Channel.IsPlaying);
    }

    [Fact]
    public void Stopping_the_channel_ends_the_loop_at_once()
    {
        truck.Entity.PlaySound("Reverse", true);
        truck.Game.Frames(2);

        // No frame runs between this call and the assertions, so the stop has to take effect
        // inside it.
        truck.Entity.StopSound();

        Assert.False(truck.Channel.Loop);
        Assert.False(truck.Channel.IsPlaying);
    }

    [Fact]
    public void Two_sounds_asked_for_together_end_on_the_later_one()
    {
        truck.Entity.PlaySound("Reverse", true);
        // Asked for before the first clip has arrived, so both loads are under way at once and the
        // later request must win.
        truck.Entity.PlaySound("GetGood", false);
        truck.Game.Frames(2);

        Assert.Equal(("GetGood", false), (truck.Channel.Clip?.Name, truck.Channel.Loop));
    }

    [Fact]
    public void A_sound_that_cannot_be_loaded_leaves_the_channel_with_what_it_had()
    {
        truck.Entity.PlaySound("Reverse", true);
        truck.Game.Frames(2);

        // The fixture registers no clip of this name, so the load fails and the beeper has to go
        // on looping.
        truck.Entity.PlaySound("Horn", false);
        truck.Game.Frames(2);

        Assert.Equal(("Reverse", true), (truck.Channel.Clip?.Name, truck.Channel.Loop));
        Assert.True(truck.Channel.IsPlaying);
        Assert.Contains(truck.Game.Logged, l => l.Contains("Horn"));
    }

    [Fact]
    public void Without_the_scene_channel_sounds_are_logged_and_nothing_plays()
    {
        GameObject.DestroyImmediate(truck.Channel.GameObject);

        truck.Entity.PlaySound("Collision", false);
        truck.Entity.StopSound();
        truck.Game.Frames(2);

        // One line comes from PlaySound and one from StopSound. The truck has an audio source of
        // its own, so the check below covers every source in the world.
        Assert.Equal(2, truck.Game.Logged.Count(l => l.Contains("Sound")));
        Assert.DoesNotContain(truck.World.Registry<AudioSource>().Items, s => s.IsPlaying && s.Clip?.Name == "Collision");
    }
}
