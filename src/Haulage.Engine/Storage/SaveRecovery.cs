namespace Haulage.Engine.Storage;

/// <summary>What was found on disk at start: the progress, the save's bytes if they were good, and what to tell the player.</summary>
internal sealed record LoadedSave(ProgressSnapshot Progress, byte[]? GoodSave, SaveNotice? Notice);

/// <summary>
/// Reads the save at start. Leftovers of a write cut short are dropped; an unreadable save is
/// kept aside under another name and the backup is used; the player is told when that happens.
/// </summary>
internal static class SaveRecovery
{
    public static LoadedSave Load(ISaveDisk disk, DateTimeOffset now)
    {
        // A temporary file is never the only copy of anything: the rename had not happened.
        foreach (var leftover in (string[])[SaveFiles.SaveTemp, SaveFiles.BackupTemp])
            if (disk.Exists(leftover))
                disk.Delete(leftover);

        var saveBytes = disk.Read(SaveFiles.Save);
        if (saveBytes is not null && ProgressFormat.TryRead(saveBytes) is { } progress)
            return new LoadedSave(progress, saveBytes, null);
        if (saveBytes is not null)
            KeepAside(disk, SaveFiles.Save, now);

        var backupBytes = disk.Read(SaveFiles.Backup);
        if (backupBytes is not null && ProgressFormat.TryRead(backupBytes) is { } restored)
            return new LoadedSave(restored, null, SaveNotice.Of(SaveNoticeKind.RestoredFromBackup));
        if (backupBytes is not null)
            KeepAside(disk, SaveFiles.Backup, now);

        var lost = saveBytes is not null || backupBytes is not null;
        return new LoadedSave(ProgressSnapshot.Empty, null, lost ? SaveNotice.Of(SaveNoticeKind.StartedAfresh) : null);
    }

    static void KeepAside(ISaveDisk disk, string name, DateTimeOffset now)
    {
        var attempt = 0;
        string aside;
        do
            aside = SaveFiles.UnreadableName(name, now, attempt++);
        while (disk.Exists(aside));
        disk.Replace(name, aside);
    }
}
