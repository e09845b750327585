/*
 * Assembles the root command from one subcommand per tool, then parses the arguments and runs the
 * chosen one, whose result becomes the process exit code: a monkey run that hits a fault ends with
 * 1.
 */
using System.CommandLine;
using Haulage.Dev.Bench;
using Haulage.Dev.Drive;
using Haulage.Dev.Gallery;
using Haulage.Dev.Monkey;
using Haulage.Dev.Proving;
using Haulage.Dev.Traffic;

namespace Haulage.Dev;

/// <summary>The developers' commands; ./dev runs them with a display at hand.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // Comes before the commands are created and invoked, so it applies whichever one is
        // chosen.
        Desktop.NativeHeap.Tune();
        var root = new RootCommand("Haulage developer commands") { GalleryCommand.Create(), GameBench.Create(), PhysicsBench.Create(), PictureBench.Create(), MinimapBench.Create(), MapBench.Create(), HandlingCommand.Create(), TrafficCommand.Create(), DriveCommand.Create(), PlayCommand.Create(), MonkeyCommand.Create(), Endurance.EnduranceCommand.Create() };
        return root.Parse(args).Invoke();
    }
}
