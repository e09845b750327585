/*
 * Lays out the welcome dialog and attaches a counter that reports presses of its buttons. The two
 * halves meet only through object names: the layout names its buttons and caption, and the counter
 * looks those names up once on creation, so a rename must be made in both. Each counted press
 * updates a tally, the log and the caption, while the close button just deactivates the counter's
 * object.
 */
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Kit.Interface;

/// <summary>The first dialog a new player sees, over the driving demo.</summary>
public static class WelcomeDialog
{
    public const string Address = "demo-welcome";

    /// <summary>The dialog on its own canvas, above the pages.</summary>
    public static GameObject Build() => Canvas("WelcomeCanvas", 10, Layout());

    public static Layout Layout() =>
        Dialog<WelcomeCounter>("欢迎来到长路货运", close: "wd_CloseBtn",
            Paragraph("驾驶你的第一辆卡车，把货物准时送到目的地，赚取金币，扩充你的车队。", lines: 2),
            Row(SecondaryButton("wd_GarageBtn", "车库", "truck", width: 300), VideoButton("wd_VideoBtn", "看视频领金币", width: 300)),
            PrimaryButton("wd_StartBtn", "开始驾驶", width: 616).WithKey(Key.Enter),
            Caption("还没有点击按钮", "wd_Clicks"));
}

/// <summary>Counts the welcome dialog's clicks and shows them, so the demo proves its buttons answer.</summary>
public sealed class WelcomeCounter : Behaviour
{
    readonly Dictionary<string, int> clicks = [];
    Text? report;

    public int Clicks(string button) => clicks.GetValueOrDefault(button);

    protected override void OnCreate()
    {
        // This path must match the hierarchy the dialog builds; if it finds nothing, presses are
        // still counted and logged, only not shown.
        report = Transform.Find("Panel/Body/wd_Clicks")?.GameObject.GetComponent<Text>();
        Count("wd_StartBtn", "开始驾驶");
        Count("wd_GarageBtn", "车库");
        Count("wd_VideoBtn", "看视频");
        if (Find("wd_CloseBtn") is { } close)
            close.AddListener(() => GameObject.SetActive(false));
    }

    void Count(string name, string label)
    {
        // A missing button is passed over quietly, so its tally stays at zero.
        if (Find(name) is not { } button)
            return;
        button.AddListener(() =>
        {
            // An absent entry reads as 0, so the first press stores 1.
            clicks[name] = Clicks(name) + 1;
            var line = $"{label}：已点击 {clicks[name]} 次";
            Log.Info(line);
            if (report is not null)
                report.Content = line;
        });
    }

    Button? Find(string name)
    {
        foreach (var t in Transform.SelfAndDescendants())
            if (t.Name == name && t.GameObject.GetComponent<Button>() is { } button)
                return button;
        return null;
    }
}
