/*
 * Checks the static helpers in Tool: clock texts and numerals, time stamps and day changes,
 * searches and measurements in an object tree, painting, and file writing. The text and stamp
 * conversions are plain input and output tables. The day tests depend on the game's adjustable
 * clock, and the object tests build small trees with Child and Cube.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Tests.Foundation;

public sealed class ToolTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hours are taken modulo 60 like minutes and seconds, so 100 hours show as 40. A negative
    /// remainder keeps its sign, which gives "-05" for -5 seconds.
    /// </summary>
    [Theory]
    [InlineData(3661, "01:01:01")]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(360000, "40:00:00")] // 100 hours: the hours wrap at 60
    [InlineData(-5, "00:00:-05")]
    public void Clock_texts(int seconds, string text) => Assert.Equal(text, Tool.SecondToString(seconds));

    /// <summary>
    /// Only 0 to 10 have a numeral; the values just outside on both sides give the fallback text.
    /// </summary>
    [Theory]
    [InlineData(0, "零")]
    [InlineData(7, "七")]
    [InlineData(10, "十")]
    [InlineData(11, "无")]
    [InlineData(-1, "无")]
    public void Chinese_numerals(int value, string text) => Assert.Equal(text, Tool.IntToString(value));

    /// <summary>
    /// One millisecond is 10,000 ticks. At 25,001 ticks the value is just past the half, so it
    /// rounds up to 3 instead of going to the even 2.
    /// </summary>
    [Theory]
    [InlineData(0L, 0L)]
    [InlineData(15_000L, 2L)] // 1.5 ms rounds to the even 2
    [InlineData(25_000L, 2L)] // 2.5 ms rounds to the even 2
    [InlineData(25_001L, 3L)]
    [InlineData(-15_000L, -2L)]
    public void Stamps_round_to_the_nearest_millisecond_a_half_to_even(long ticksAfterEpoch, long stamp) =>
        Assert.Equal(stamp, Tool.DateTimeToTimeStamp(new DateTime(DateTime.UnixEpoch.Ticks + ticksAfterEpoch, DateTimeKind.Utc)));

    [Fact]
    public void A_stamp_and_its_date_time_turn_into_each_other_and_wild_stamps_stay_on_the_calendar()
    {
        // The time has whole milliseconds, so nothing is lost to rounding on the way there and
        // back.
        var time = new DateTime(2026, 5, 20, 10, 0, 0, 123, DateTimeKind.Utc);

        Assert.Equal(time, Tool.TimeStampToDateTime(Tool.DateTimeToTimeStamp(time)));
        // Stamps beyond the range of DateTime are clamped to its ends instead of throwing.
        Assert.Equal(DateTime.MaxValue, Tool.TimeStampToDateTime(long.MaxValue));
        Assert.Equal(DateTime.MinValue, Tool.TimeStampToDateTime(long.MinValue));
    }

    /// <summary>
    /// The first column is only a label, used as the failure message. A stamp on a later date does
    /// not count as a new day, so a clock set back gives none.
    /// </summary>
    public static TheoryData<string, DateTimeOffset, bool> Days => new()
    {
        { "a minute ago today", TestGame.Start.AddMinutes(-1), false },
        { "never (stamp 0)", DateTimeOffset.UnixEpoch, true },
        { "yesterday", TestGame.Start.AddDays(-1), true },
        { "in the future", TestGame.Start.AddDays(2), false },
        { "now", TestGame.Start, false },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void A_new_day_has_begun_since_a_stamp_on_another_earlier_date(string when, DateTimeOffset stamp, bool newDay)
    {
        Assert.True(newDay == Tool.CheckNextDayTime(stamp.ToUnixTimeMilliseconds()), when);
    }

    [Fact]
    public void Midnight_UTC_starts_the_new_day_whatever_the_local_zone()
    {
        game.Clock.SetUtcNow(new DateTimeOffset(2026, 5, 21, 0, 0, 1, TimeSpan.Zero));
        // Only 61 seconds before the clock's time but on the date before: the calendar date
        // decides, not the time passed.
        var lateYesterday = new DateTimeOffset(2026, 5, 20, 23, 59, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
        var justNow = new DateTimeOffset(2026, 5, 21, 0, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();

        Assert.True(Tool.CheckNextDayTime(lateYesterday));
        Assert.False(Tool.CheckNextDayTime(justNow));
    }

    [Fact]
    public void Search_by_name_walks_the_tree_depth_first_from_the_object_itself_inactive_ones_included()
    {
        // The tree is truck, then body with hidden under it, then later as the truck's second
        // child. Depth first means hidden comes before later, although it lies deeper.
        var truck = new GameObject("Tires1");
        var body = Child(truck, "CarBody");
        var hidden = Child(body, "Tires1");
        hidden.SetActive(false);
        var later = Child(truck, "Tires1");

        Assert.Same(truck, Tool.FindGameObjectByName("Tires1", truck));
        Assert.Same(hidden, Tool.FindGameObjectByName("Tires1", body));
        Assert.Null(Tool.FindGameObjectByName("Trailer", truck));

        var found = new List<GameObject>();
        // Matches are added to the list the caller passes in, the starting object included.
        Tool.FindGameObjectByNames("Tires1", truck, found);
        Assert.Equal([truck, hidden, later], found);
    }

    [Fact]
    public void Model_size_spans_the_meshes_of_active_objects_in_world_space()
    {
        var truck = new GameObject("Truck");
        // Without any mesh the size is zero.
        Assert.Equal(Vector3.Zero, Tool.GetModSize(truck));

        var cab = Child(truck, "Cab");
        Cube(cab, 2);
        cab.Transform.LocalPosition = new Vector3(0, 0, 3);
        var bed = Child(truck, "Bed");
        Cube(bed, 2);
        var hiddenAerial = Child(truck, "Aerial");
        Cube(hiddenAerial, 40);
        hiddenAerial.SetActive(false);
        truck.Transform.LocalScale = new Vector3(2, 1, 1);

        // Along z the cab spans 2 to 4 and the bed -1 to 1, together 5. The width of 2 is doubled
        // by the truck's scale to 4, the height stays 2, and the inactive 40-unit part adds
        // nothing.
        Assert.Equal(new Vector3(4, 2, 5), Tool.GetModSize(truck));
    }

    [Fact]
    public void Painting_gives_each_object_its_own_material()
    {
        var shared = new Material { Color = Color.Html("#878787") };
        var door = Child(new GameObject("Truck"), "CarBody");
        var mirror = new GameObject("Mirror");
        // Both parts start on one shared material, so a change made to it directly would show on
        // the mirror as well.
        foreach (var part in new[] { door, mirror })
            part.AddComponent<MeshRenderer>().SharedMaterial = shared;

        Tool.ChangeMaterialColor([door], "#5397DD");

        Assert.Equal(Color.Html("#5397DD"), door.GetComponent<MeshRenderer>()!.Material.Color);
        Assert.Equal(Color.Html("#878787"), mirror.GetComponent<MeshRenderer>()!.SharedMaterial!.Color);
    }

    [Fact]
    public void A_written_file_is_made_afresh_in_a_new_folder_with_a_line_break_and_reads_back_whole()
    {
        var root = Directory.CreateTempSubdirectory("haulage-files-").FullName;
        try
        {
            var folder = Path.Combine(root, "notes") + Path.DirectorySeparatorChar;

            Tool.CreateFile(folder, "day.json", "{\"Day\":1,\"Coins\":500}");
            // Writing the same name again replaces the earlier text instead of adding to it, and a
            // line break is put after the content.
            Tool.CreateFile(folder, "day.json", "{\"Day\":2}");
            Assert.Equal("{\"Day\":2}\n", Tool.ReadJson(folder + "day.json"));

            // Name and folder are joined as they come: without a separator the file sits beside the folder.
            var bare = Path.Combine(root, "log");
            // The folder "log" is created all the same, while the text goes to "log.txt" next to
            // it.
            Tool.CreateFile(bare, ".txt", "第一天");
            Assert.True(Directory.Exists(bare));
            Assert.Equal("第一天\n", Tool.ReadJson(bare + ".txt"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        // The child keeps its local pose, so the positions set by the tests are relative to the
        // parent.
        child.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return child;
    }

    static void Cube(GameObject obj, float size)
    {
        var half = size / 2;
        // Two opposite corners are enough, since only the extent of the mesh is measured.
        var mesh = new Mesh { Vertices = [new Vector3(-half), new Vector3(half)] };
        obj.AddComponent<MeshFilter>().Mesh = mesh;
        obj.AddComponent<MeshRenderer>();
    }
}
