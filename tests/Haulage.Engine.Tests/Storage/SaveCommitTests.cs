/*
 * Checks when and in what order saves reach the disk, with probe disks that count writes, hold
 * them back or fail at a chosen operation. Setters change only memory; a frame hands the changes
 * to a background writer, and SaveNow waits until they are on disk. The crash test skips the store
 * and calls the commit directly, then opens a store on what is left.
 */
using Haulage.Engine.Storage;

namespace Haulage.Engine.Tests.Storage;

public sealed class SaveCommitTests : IDisposable
{
    readonly SaveFolder save = new();

    public void Dispose() => save.Dispose();

    [Fact]
    public void All_changes_of_a_frame_make_one_write_and_a_quiet_frame_none()
    {
        var disk = new CountingDisk(save.Path);
        using var store = PreferenceStore.Open(save.World, disk);
        for (var i = 0; i < 50; i++)
            store.SetInt("Coins", i);
        store.SetString("CompanyName", "远方物流");
        store.SetFloat("Fatigue", 0.5f);
        Assert.Equal(0, disk.SaveWrites);

        save.World.RunFrame();
        // The frame has already handed over all 52 changes, so SaveNow must only wait for that
        // write and not add a second.
        Assert.True(store.SaveNow());
        Assert.Equal(1, disk.SaveWrites);

        // Coins already holds 49, the last value of the loop, so this is no change and must cause
        // no write.
        store.SetInt("Coins", 49);
        save.World.RunFrame();
        save.World.RunFrame();
        Assert.True(store.SaveNow());
        Assert.Equal(1, disk.SaveWrites);
        Assert.Contains("\"Coins\": 49", save.Text(SaveFiles.Save));
    }

    [Fact]
    public void Frames_go_on_while_the_disk_is_slow_and_the_writes_in_between_are_skipped()
    {
        var disk = new CountingDisk(save.Path);
        using var store = PreferenceStore.Open(save.World, disk);
        // From here every write blocks before it is counted, until the gate is set again.
        disk.Open.Reset();
        for (var frame = 1; frame <= 30; frame++)
        {
            store.SetInt("Coins", frame);
            save.World.RunFrame();
        }
        Assert.Equal(0, disk.SaveWrites);

        disk.Open.Set();
        Assert.True(store.SaveNow());
        // The worker may have been stuck with an early snapshot, which it finishes before writing
        // the newest; if it took up only the newest, there is one write. The values in between are
        // dropped.
        Assert.InRange(disk.SaveWrites, 1, 2);
        Assert.Contains("\"Coins\": 30", save.Text(SaveFiles.Save));
    }

    [Fact]
    public void Closing_on_a_disk_slower_than_the_exit_patience_keeps_the_folder_until_the_last_change_is_on_it()
    {
        var disk = new CountingDisk(save.Path);
        var first = PreferenceStore.Open(save.World, disk);
        disk.Open.Reset();
        first.SetInt("Coins", 7);
        save.World.RunFrame();
        // Dispose blocks until the held write is done, so it needs its own thread for the test to
        // go on and open the gate.
        var closing = new Thread(first.Dispose);
        closing.Start();
        Thread.Sleep(TimeSpan.FromSeconds(3.5));
        Assert.True(closing.IsAlive);
        // The last change is not on disk yet, so letting another store in now would have it read
        // an outdated save.
        Assert.Throws<GameAlreadyRunningException>(save.Open);

        disk.Open.Set();
        closing.Join();
        using var second = save.Open();
        Assert.Equal(7, second.GetInt("Coins", 0));
    }

    [Fact]
    public void The_previous_good_save_becomes_the_backup()
    {
        using var store = save.Open();
        store.SetInt("Coins", 1);
        store.SaveNow();
        // The first save had no predecessor, so there is nothing to back up.
        Assert.False(File.Exists(save.File(SaveFiles.Backup)));
        store.SetInt("Coins", 2);
        store.SaveNow();
        Assert.Contains("\"Coins\": 1", save.Text(SaveFiles.Backup));
        Assert.Contains("\"Coins\": 2", save.Text(SaveFiles.Save));
    }

    // Dies at: writing the new save's temporary file, writing the backup's temporary file,
    // renaming the backup into place, renaming the save into place; 4 is a write that finished.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void A_crash_at_any_step_of_a_write_leaves_a_save_that_loads_quietly(int diesAt, int coinsAfter)
    {
        var oldSave = ProgressFormat.Write(Progress(coins: 1));
        SaveFiles.Commit(new SaveDisk(save.Path), oldSave, previous: null);
        var dying = new DyingDisk(save.Path, diesAt);
        try
        {
            // Operations are counted from 0. With diesAt 3 the backup is in place but the new save
            // is not renamed, so Coins is still 1; diesAt 4 is never reached, and Coins is 2.
            SaveFiles.Commit(dying, ProgressFormat.Write(Progress(coins: 2)), oldSave);
        }
        catch (DyingDisk.Died)
        {
        }

        var notices = new List<SaveNotice>();
        using var store = save.Open();
        store.Notice += notices.Add;
        save.World.RunFrame();
        Assert.Equal(coinsAfter, store.GetInt("Coins"));
        // The save under its real name is whole at each of these steps, so the backup is not
        // needed and the player hears nothing.
        Assert.Empty(notices);
        // Temporary files left by the crash, half written or whole, must be cleared away when the
        // store opens.
        Assert.False(File.Exists(save.File(SaveFiles.SaveTemp)));
        Assert.False(File.Exists(save.File(SaveFiles.BackupTemp)));
    }

    static ProgressSnapshot Progress(int coins) => new(
        new Dictionary<string, int> { ["Coins"] = coins },
        new Dictionary<string, float>(),
        new Dictionary<string, string> { ["CompanyName"] = "红卡公司" });
}
