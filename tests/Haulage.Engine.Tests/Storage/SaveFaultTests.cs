/*
 * Covers damaged saves and failing writes: what is loaded instead, which files are kept, and which
 * notices the player gets. Notices are delivered while a frame runs, not during Open, so a handler
 * attached after opening still receives them. The world's clock is a fake one, which fixes the
 * time stamps in file names and lets retry pauses pass without waiting.
 */
using Haulage.Engine.Storage;

namespace Haulage.Engine.Tests.Storage;

public sealed class SaveFaultTests : IDisposable
{
    const string GoodBackup = """{"ints":{"Coins":700},"floats":{},"texts":{"CompanyName":"红卡公司"}}""";

    readonly SaveFolder save = new();

    public void Dispose() => save.Dispose();

    /// <summary>
    /// Some of these are not JSON at all; others parse but have the wrong shape, such as a list for
    /// a section, 1.5 for an int or a number for a text. Each must count as unreadable as a whole,
    /// not be loaded in part.
    /// </summary>
    public static TheoryData<string> UnreadableSaves => new()
    {
        "",
        "{\"ints\":{\"Coins\":12",
        "not a save",
        "[1, 2, 3]",
        """{"ints":{"Coins":"many"},"floats":{},"texts":{}}""",
        """{"ints":{"Coins":1.5},"floats":{},"texts":{}}""",
        """{"ints":{},"floats":{},"texts":{"Sign":42}}""",
        """{"ints":[],"floats":{},"texts":{}}""",
    };

    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void An_unreadable_save_is_kept_aside_the_backup_is_used_and_the_player_is_told(string broken)
    {
        save.Write(SaveFiles.Save, broken);
        save.Write(SaveFiles.Backup, GoodBackup);

        var notices = new List<SaveNotice>();
        using var store = save.Open();
        store.Notice += notices.Add;
        Assert.Equal(700, store.GetInt("Coins"));

        save.World.RunFrame();
        var notice = Assert.Single(notices);
        Assert.Equal(SaveNoticeKind.RestoredFromBackup, notice.Kind);
        Assert.Equal("存档损坏，已从备份恢复", notice.Text);
        var keptAside = Assert.Single(Directory.GetFiles(save.Path, "progress.unreadable-*.json"));
        // The stamp is the fake clock's time in UTC, so the name can be known in advance.
        Assert.Equal("progress.unreadable-20260314T093000Z.json", Path.GetFileName(keptAside));
        Assert.Equal(broken, File.ReadAllText(keptAside));

        // The restored progress is saved again, and the good backup is not overwritten by the broken file.
        store.SetInt("Coins", 701);
        Assert.True(store.SaveNow());
        Assert.Equal(GoodBackup, save.Text(SaveFiles.Backup));
        Assert.Contains("\"Coins\": 701", save.Text(SaveFiles.Save));
    }

    [Fact]
    public void When_save_and_backup_are_both_unreadable_both_are_kept_and_play_starts_afresh()
    {
        save.Write(SaveFiles.Save, "{");
        save.Write(SaveFiles.Backup, "}");
        // This takes the name the broken save would get, so that one must move on to a -1 suffix.
        // The backup ends in .bak, meets no clash and needs no suffix.
        save.Write("progress.unreadable-20260314T093000Z.json", "an older casualty");

        var notices = new List<SaveNotice>();
        using var store = save.Open();
        store.Notice += notices.Add;
        save.World.RunFrame();

        Assert.False(store.HasKey("Coins"));
        Assert.Equal(SaveNoticeKind.StartedAfresh, Assert.Single(notices).Kind);
        Assert.Equal("{", save.Text("progress.unreadable-20260314T093000Z-1.json"));
        Assert.Equal("}", save.Text("progress.unreadable-20260314T093000Z.bak"));
        Assert.Equal("an older casualty", save.Text("progress.unreadable-20260314T093000Z.json"));
    }

    [Fact]
    public void A_first_start_is_quiet()
    {
        var notices = new List<SaveNotice>();
        using var store = save.Open();
        store.Notice += notices.Add;
        save.World.RunFrame();
        // With neither save nor backup present there is no damage to report, unlike the case where
        // both exist but cannot be read.
        Assert.Empty(notices);
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_one_whole_is_retried_and_told_once()
    {
        var notices = new List<SaveNotice>();
        using var store = save.Open();
        store.Notice += notices.Add;
        store.SetInt("Coins", 100);
        Assert.True(store.SaveNow());
        var whole = save.Text(SaveFiles.Save);

        // A folder where the temporary file should go: no file can be made there, even by an administrator.
        Directory.CreateDirectory(save.File(SaveFiles.SaveTemp));
        store.SetInt("Coins", 250);
        // The write cannot succeed, so SaveNow gives up after its time limit and returns false.
        Assert.False(store.SaveNow(TimeSpan.FromMilliseconds(200)));
        save.FramesUntil(() => notices.Count > 0);
        store.SetInt("Coins", 300);
        // This second failure belongs to the same trouble and must not raise another notice; the
        // exact list of kinds below proves it.
        Assert.False(store.SaveNow(TimeSpan.FromMilliseconds(200)));
        save.World.RunFrame();
        // Writing fails at the temporary file, before the real save is touched.
        Assert.Equal(whole, save.Text(SaveFiles.Save));

        Directory.Delete(save.File(SaveFiles.SaveTemp));
        // No further change or SaveNow follows, so the worker's own retry must write the newest
        // value, 300. FramesUntil moves the fake clock on a second per turn to let the pause end.
        save.FramesUntil(() => notices.Count > 1);
        Assert.Equal([SaveNoticeKind.WriteFailing, SaveNoticeKind.WriteRecovered], notices.Select(n => n.Kind));
        Assert.Equal("无法保存进度，正在重试", notices[0].Text);
        Assert.Contains("\"Coins\": 300", save.Text(SaveFiles.Save));
    }
}
