using System.Reflection;
using System.Text.RegularExpressions;
using Haulage.Dev.Headless;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;
using static Haulage.Game.Foundation.Settings.GameEnum;

namespace Haulage.Content.Tests.Check;

/// <summary>
/// Every page with a layout, opened through the page manager in a running game as its opener
/// opens it: each child its scripts look up by name is there, and every control tagged for binding
/// (which gives under a finger) does something when pressed, unless the rules have switched it off.
/// </summary>
public sealed partial class PageOpenCheck : IDisposable
{
    /// <summary>The greeting the first scene shows over everything; the pages go where it was.</summary>
    const string WelcomeDialog = "WelcomeCanvas";

    /// <summary>Frames for a page to arrive, pop in and run its first frame.</summary>
    const int OpenFrames = 30;

    /// <summary>The truck the arguments name: a medium one, which every page can show.</summary>
    const int Truck = 6;

    static object?[] Nothing() => [];

    /// <summary>What the pages' openers pass them.</summary>
    static readonly Dictionary<string, Func<object?[]>> OpenersArgs = new(StringComparer.Ordinal)
    {
        [UINameEnum.Setting] = Nothing,
        [UINameEnum.RoadReset] = Nothing,
        [UINameEnum.AutoRepairUI] = Nothing,
        [UINameEnum.ShareUI] = Nothing,
        [UINameEnum.GasStation] = () => [CarMessage.Name[Truck], 14],
        [UINameEnum.ServiceStation] = () => [12],
        [UINameEnum.ServingStation] = () => [CarMessage.Name[Truck], 0.35f],
        [UINameEnum.Goods] = () => [TaskMode.Day, DayTaskItemData.FromTable(0)],
        [UINameEnum.GameMenu] = () => [TaskMode.Day],
        [UINameEnum.Result] = () => [true, TaskMode.Day, 1, CarType.TruckMiddle, 754, 4200],
        [UINameEnum.Gaming] = () => [TaskMode.Day, JsonToPrefabs.GetCarData(Truck), (Action)(() => { })],
        [UINameEnum.GameWokingUI] = () => [DayTaskItemData.FromTable(0)],
        [UINameEnum.ChallengerWorkUI] = () => [ChallengeItemData.FromTable(0)],
        [UINameEnum.Confirm] = () => [JsonToPrefabs.GetMapDataPrefabs(1)],
        // Choosing a driver for a micro truck about to be sent to work.
        [UINameEnum.DirverUI] = () => [0, (int)CarType.TruckMicro, 0],
        // The pickers: a truck class, and which side asked.
        [UINameEnum.GameChoseCarUI] = () => [(int)CarType.TruckMicro, 0],
        [UINameEnum.ChallengeChoseCar] = () => [(int)CarType.TruckMicro, 0],
    };

    /// <summary>
    /// For a page whose opener is not known here, the arguments tried in turn until one opens it
    /// without a fault, the fullest first so that the page shows as much as it can: a task of each
    /// kind, a task with its mode, a truck, and nothing.
    /// </summary>
    static readonly Func<object?[]>[] GenericArgs =
    [
        () => [DayTaskItemData.FromTable(0)],
        () => [ChallengeItemData.FromTable(0)],
        () => [TaskMode.Day, DayTaskItemData.FromTable(0)],
        () => [JsonToPrefabs.GetCarData(Truck)],
        () => [],
    ];

    [GeneratedRegex("^对象(.*)没有找到$")]
    private static partial Regex ChildNotFound();

    readonly HeadlessGame game;
    readonly IDisposable listening;
    readonly int gameThread = Environment.CurrentManagedThreadId;
    readonly List<string> notFound = [];

    public PageOpenCheck()
    {
        game = HeadlessGame.Start();
        GameObject.DestroyImmediate(game.Find(WelcomeDialog));
        _ = global::Haulage.Content.Kit.Interface.Kit.Canvas(GameUICtr.CanvasName, 0);
        _ = new GameObject(SceneBase.ObjectName).AddComponent<QuietRoot>();
        _ = new GameObject("AD").AddComponent<AdNative>();
        game.Frames(1);
        listening = Log.AddSink(new Listener(this));
    }

    /// <summary>Notes the children the framework says it did not find.</summary>
    sealed class Listener(PageOpenCheck check) : ILogSink
    {
        public void Write(in LogLine line)
        {
            // Other tests log from their own threads at the same time.
            if (Environment.CurrentManagedThreadId == check.gameThread && ChildNotFound().Match(line.Text) is { Success: true } miss)
                check.notFound.Add(miss.Groups[1].Value);
        }
    }

    public void Dispose()
    {
        listening.Dispose();
        game.Dispose();
    }

    /// <summary>Every page name that has a layout to open.</summary>
    IEnumerable<string> Pages() =>
        typeof(UINameEnum).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Where(n => game.World.Assets.Contains(ResourcesTool.UIAddress(n)));

    [Fact]
    public void Every_page_finds_the_children_it_looks_up_and_every_tagged_control_does_something()
    {
        var missingChildren = new List<string>();
        var deadControls = new List<string>();
        var unopened = new List<string>();
        foreach (var page in Pages())
        {
            var tries = OpenersArgs.TryGetValue(page, out var known) ? [known] : GenericArgs;
            var faults = new List<string>();
            foreach (var args in tries)
            {
                notFound.Clear();
                if (Open(page, args) is { } fault)
                {
                    faults.Add(fault);
                    continue;
                }
                deadControls.AddRange(DeadControls(page));
                // What the page looks up as it closes counts too.
                CloseAll();
                missingChildren.AddRange(notFound.Distinct().Select(name => $"{page}: \"{name}\""));
                faults.Clear();
                break;
            }
            if (faults.Count > 0)
                unopened.Add($"{page}: {string.Join("; ", faults)}");
            CloseAll();
        }
        ContentCheck.NoneMissing(
            ("Pages that would not open with any of the check's arguments (give the check their openers' arguments)", unopened),
            ("Children a page looks up by name that its layout lacks", missingChildren),
            ("Controls tagged for binding that give under a finger and do nothing (give them a handler, or switch them off)", deadControls));
    }

    /// <summary>Opens the page and lets it settle; the fault it raised, if any.</summary>
    string? Open(string page, Func<object?[]> args)
    {
        try
        {
            GameUICtr.Instance.OpenUI(page, args());
            game.Frames(OpenFrames);
            return GameUICtr.Instance.OpenUIPage.ContainsKey(page) ? null : "it did not stay open";
        }
        catch (Exception fault)
        {
            CloseAll();
            return $"{fault.GetType().Name}: {fault.Message}";
        }
    }

    void CloseAll()
    {
        try
        {
            GameUICtr.Instance.CloseAll();
            game.Frames(2);
        }
        catch (Exception)
        {
            // A page that faulted on opening may fault again on closing; it is gone all the same.
            game.Frames(2);
        }
    }

    /// <summary>The page's tagged controls, pressable, that neither the framework nor the page's code has given anything to do.</summary>
    static IEnumerable<string> DeadControls(string page)
    {
        if (!GameUICtr.Instance.OpenUIPage.TryGetValue(page, out var open))
            yield break;
        foreach (var control in open.Transform.SelfAndDescendants().Select(t => t.GameObject))
        {
            if (control.Tag is not (UITags.Button or UITags.Rotate))
                continue;
            // A box not yet shown binds its controls when it first is: until then its handlers stand for it.
            if (OwnerOf(control) is { GameObject.ActiveInHierarchy: false } waiting)
            {
                if (!ControlHandlers.Of(waiting.GetType()).Any(h => h.Control == control.Name && h.Tag == control.Tag))
                    yield return $"{page}: \"{control.Name}\" tagged {control.Tag} has no handler on {waiting.GetType().Name}";
                continue;
            }
            // A hidden control cannot be pressed.
            if (!control.ActiveInHierarchy)
                continue;
            var bound = control.Tag switch
            {
                // A button the rules have switched off looks it, and is not expected to act.
                UITags.Button => control.GetComponent<ButtonComponent>() is { } pressed
                    && pressed.downHandler.Count + pressed.upHandler.Count + pressed.clickHandler.Count > 0
                    || control.GetComponent<Button>() is { ListenerCount: > 0 } or { Interactable: false },
                UITags.Rotate => control.GetComponent<RotateComponent>() is { touchMoveHandle.Count: > 0 },
                _ => false,
            };
            if (!bound)
                yield return $"{page}: \"{control.Name}\" tagged {control.Tag}";
        }
    }

    /// <summary>The script that binds a control: the nearest one above it.</summary>
    static UIBase? OwnerOf(GameObject control)
    {
        for (var parent = control.Transform.Parent; parent is not null; parent = parent.Parent)
            if (parent.GameObject.GetComponent<UIBase>() is { } script)
                return script;
        return null;
    }

    /// <summary>A scene root that takes the pages' commands and does nothing with them.</summary>
    sealed class QuietRoot : SceneBase;
}
