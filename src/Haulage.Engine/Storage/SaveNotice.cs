namespace Haulage.Engine.Storage;

public enum SaveNoticeKind
{
    /// <summary>The save could not be read; the backup was loaded instead.</summary>
    RestoredFromBackup,

    /// <summary>Neither the save nor its backup could be read; progress starts afresh (the files are kept aside).</summary>
    StartedAfresh,

    /// <summary>The save cannot be written just now; the old one is whole and writing is retried.</summary>
    WriteFailing,

    /// <summary>Writing works again after a failure.</summary>
    WriteRecovered,
}

/// <summary>Something the player should be told about their progress, as a short toast text.</summary>
public sealed record SaveNotice(SaveNoticeKind Kind, string Text)
{
    public static SaveNotice Of(SaveNoticeKind kind) => new(kind, kind switch
    {
        SaveNoticeKind.RestoredFromBackup => "存档损坏，已从备份恢复",
        SaveNoticeKind.StartedAfresh => "存档损坏且无法恢复，已重新开始",
        SaveNoticeKind.WriteFailing => "无法保存进度，正在重试",
        _ => "进度已保存",
    });
}
