/*
 * Writes through a FileLogSink into a temporary folder of its own and reads the files back, to
 * check the size limit, the roll-over to a ".old" file and the format of a line. Each test closes
 * its sink before it reads.
 */
using Haulage.Engine.Logging;

namespace Haulage.Engine.Tests.Logging;

public sealed class FileLogSinkTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "haulage-log-test-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// No test creates the folder, so the sink has to, or this delete throws.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_log_never_takes_more_than_twice_its_limit_and_keeps_the_newest_lines()
    {
        var path = Path.Combine(folder, "haulage.log");
        const long limit = 4096;
        // Each message takes at least 24 bytes in UTF-8, so 500 lines come to over 12,000, well
        // past the 8,192 that two full files may hold.
        using (var sink = new FileLogSink(path, limit))
            for (var i = 0; i < 500; i++)
                sink.Write(new LogLine(DateTimeOffset.UnixEpoch, LogLevel.Info, $"第 {i} 行：卡车出发"));

        Assert.InRange(new FileInfo(path).Length, 1, limit);
        Assert.InRange(new FileInfo(path + ".old").Length, 1, limit);
        var newest = File.ReadAllText(path);
        Assert.Contains("第 499 行：卡车出发", newest);
        Assert.DoesNotContain("第 0 行", newest + File.ReadAllText(path + ".old"));
    }

    [Fact]
    public void A_line_reads_with_its_time_and_level()
    {
        var path = Path.Combine(folder, "haulage.log");
        using (var sink = new FileLogSink(path))
            sink.Write(new LogLine(new DateTimeOffset(2027, 1, 2, 3, 4, 5, TimeSpan.Zero), LogLevel.Error, "打开Box_MainUI"));
        Assert.Equal("2027-01-02 03:04:05.000 ERROR 打开Box_MainUI\n", File.ReadAllText(path));
    }
}
