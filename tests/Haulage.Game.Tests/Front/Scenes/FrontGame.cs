using Haulage.Content.Pages.Shared;
using Haulage.Dev.Headless;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Reports;
using Haulage.Game.UI.Framework;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Game.Tests.Front.Scenes;

/// <summary>
/// The real game, started at a scene the test names, with plain stand-ins for the company pages
/// the flows and roots open. The reports sent and the log lines written are noted from the start.
/// </summary>
sealed class FrontGame : IDisposable, ILogSink
{
    /// <summary>Pages the front-end scenes open that other parts of the game provide.</summary>
    static readonly string[] StandIns =
    [
        UINameEnum.Main, UINameEnum.Normal, UINameEnum.Challenge, UINameEnum.NewGuideUI,
        UINameEnum.RegCompanyUI, UINameEnum.Sign, UINameEnum.LuckBox, UINameEnum.CarShop,
    ];

    readonly IDisposable logging;

    public FrontGame(string scene, Action<World>? save = null)
    {
        logging = Log.AddSink(this);
        Game = HeadlessGame.Start(scene, prepare: world =>
        {
            foreach (var name in StandIns)
                world.Assets.AddTemplate(ResourcesTool.UIAddress(name), () => PageTemplate.Of(Page<StandInPage>(name)));
            EventReports.Instance.Reported += (id, _) => Reports.Add(id);
            save?.Invoke(world);
        });
    }

    public HeadlessGame Game { get; }
    public World World => Game.World;
    public List<string> Reports { get; } = [];
    public List<string> LogLines { get; } = [];

    /// <summary>The open pages, in the order they were opened.</summary>
    public IEnumerable<string> Pages => GameUICtr.Instance.OpenUIPage.Keys;

    public void Wait(double seconds) => Game.Wait(TimeSpan.FromSeconds(seconds));

    public void Write(in LogLine line) => LogLines.Add(line.Text);

    public void Dispose()
    {
        logging.Dispose();
        Game.Dispose();
    }
}

/// <summary>A page of another part of the game, standing in by name.</summary>
public sealed class StandInPage : UIPage;
