/*
 * Picks one random action at a time and plays it on the headless game. Act draws the action by
 * weight; pointer actions then take a target from Reachable, queue input and run frames, while
 * Drive leaves the steering to an Autopilot. Actions note themselves before their input or frames,
 * so a fault report names the one under way, and Frame may throw in the middle of any of them. The
 * draws share one seeded generator, so adding, dropping or reordering a draw changes the rest of
 * the play for a given seed.
 */
using System.Numerics;
using Haulage.Dev.Drive;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Scenes;

namespace Haulage.Dev.Monkey;

// What the monkey does: each action is drawn by weight from its own generator.
public sealed partial class Monkey
{
    const int Mouse = 0;
    const int Finger = 1;

    /// <summary>Window sizes from 4:3 to 21:9, and a small one.</summary>
    static readonly (int Width, int Height)[] WindowSizes = [(1334, 750), (1024, 768), (1920, 1080), (2560, 1080), (800, 600), (1280, 720), (640, 400)];

    /// <summary>Keys a player might hit anywhere, besides those the controls on screen answer to.</summary>
    static readonly Key[] AnyKeys = [Key.Escape, Key.Enter, Key.Space, Key.Backspace, Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.Tab];

    /// <summary>Keys that drive: throttle, brake and the two steering ways.</summary>
    static readonly Key[] DrivingKeys = [Key.W, Key.S, Key.A, Key.D];

    Autopilot? pilot;
    /// <summary>
    /// The scene generation the pilot was made in; Drive makes a new pilot when the world's number
    /// differs.
    /// </summary>
    int pilotGeneration = -1;

    /// <summary>
    /// Weights are relative to their sum, not percentages, and a weight of zero is never drawn.
    /// </summary>
    readonly record struct Choice(double Weight, Action Act);

    void Act()
    {
        var driving = World.ActiveScene.Name == RunNames.GameScene;
        Choice[] choices =
        [
            new(40, Touch),
            new(8, HoldControl),
            new(8, DragControl),
            new(2, Scroll),
            new(10, PressKey),
            new(8, Wait),
            new(1, Resize),
            new(2, MoveClock),
            new(0.5, LoseFocus),
            new(0.07, RestartAction),
            new(driving ? 10 : 0, Drive),
            new(driving ? 4 : 0, DriveByKeys),
        ];
        // Outside a run the weights add up to 79.57. A roll of 50 falls to 10 after Touch, 2 after
        // HoldControl and -6 after DragControl, so it drags. A restart comes about once in 1,140
        // actions.
        var roll = random.NextDouble() * choices.Sum(c => c.Weight);
        foreach (var choice in choices)
        {
            roll -= choice.Weight;
            if (roll < 0)
            {
                choice.Act();
                return;
            }
        }
        // Reached only if rounding in the subtractions leaves the roll at zero or just above after
        // the last choice.
        Wait();
    }

    /// <summary>Every control a finger could reach now: shown, switched on, uncovered, and answering to a touch.</summary>
    List<GameObject> Reachable()
    {
        var found = new List<GameObject>();
        foreach (var canvas in World.Registry<Canvas>().Items.ToArray())
        {
            if (canvas.IsDestroyed || !canvas.GameObject.ActiveInHierarchy)
                continue;
            foreach (var t in canvas.Transform.SelfAndDescendants())
                if (TakesTouch(t.GameObject) && Game.Events.CanTouch(t.GameObject))
                    found.Add(t.GameObject);
        }
        return found;
    }

    static bool TakesTouch(GameObject control) =>
        control.ActiveInHierarchy && control.Components.Any(c => c is IPointerClickHandler or IPointerDownHandler or IDragHandler or IScrollHandler);

    /// <summary>
    /// A control inside something draggable counts too, since the handler may sit on a parent.
    /// </summary>
    static bool Drags(GameObject control) => control.Components.Any(c => c is IDragHandler) || control.GetComponentInParent<IDragHandler>() is not null;

    /// <summary>
    /// Null when nothing can be touched. The preference is a lean, not a filter: half the time the
    /// draw is narrowed to matching controls, if there are any, and otherwise it is made from all.
    /// </summary>
    GameObject? AnyReachable(Func<GameObject, bool>? rather = null)
    {
        var all = Reachable();
        if (rather is not null && random.Next(2) == 0 && all.Where(rather).ToList() is { Count: > 0 } preferred)
            all = preferred;
        return all.Count == 0 ? null : all[random.Next(all.Count)];
    }

    static Vector2 CentreOf(GameObject control) => ((RectTransform)control.Transform).ScreenCenter;

    void Touch()
    {
        if (AnyReachable() is not { } control)
        {
            Note("nothing to touch");
            Frames(1 + random.Next(30));
            return;
        }
        var at = CentreOf(control);
        Note($"click {control.Name}");
        // Both are queued before a frame runs, so press and release arrive together as a quick
        // click.
        World.Input.Enqueue(new PointerInput(PointerPhase.Down, Mouse, at));
        World.Input.Enqueue(new PointerInput(PointerPhase.Up, Mouse, at));
        Frames(1 + random.Next(30));
    }

    void HoldControl()
    {
        if (AnyReachable() is not { } control)
        {
            Wait();
            return;
        }
        // From 5 to 304 frames, as the upper bound of Next is exclusive.
        var frames = 5 + random.Next(300);
        Note($"hold {control.Name} for {frames} frames");
        var at = CentreOf(control);
        World.Input.Enqueue(new PointerInput(PointerPhase.Down, Finger, at));
        Frames(frames);
        World.Input.Enqueue(new PointerInput(PointerPhase.Up, Finger, at));
        Frames(1);
    }

    void DragControl()
    {
        if (AnyReachable(Drags) is not { } control)
        {
            Wait();
            return;
        }
        var from = CentreOf(control);
        var by = new Vector2(random.Next(-500, 501), random.Next(-400, 401));
        var steps = 2 + random.Next(25);
        Note($"drag {control.Name} by {by} in {steps} moves");
        World.Input.Enqueue(new PointerInput(PointerPhase.Down, Finger, from));
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            // Measured from the start rather than added up, so the last move lands where the
            // finger lifts: 100 pixels in 4 steps gives 25, 50, 75 and 100.
            World.Input.Enqueue(new PointerInput(PointerPhase.Move, Finger, from + by * i / steps));
            Frame();
        }
        World.Input.Enqueue(new PointerInput(PointerPhase.Up, Finger, from + by));
        Frames(1 + random.Next(20));
    }

    void Scroll()
    {
        if (AnyReachable() is not { } control)
        {
            Wait();
            return;
        }
        var delta = new Vector2(0, random.Next(-6, 7));
        Note($"wheel {delta.Y} over {control.Name}");
        World.Input.Enqueue(new WheelInput(CentreOf(control), delta));
        Frames(1 + random.Next(10));
    }

    void PressKey()
    {
        var bound = World.Registry<KeyBinding>().Items.Select(b => b.Key).Distinct().ToArray();
        // A bound key that is also in AnyKeys stands in the list twice and is drawn twice as
        // often.
        Key[] keys = [.. AnyKeys, .. bound];
        var key = keys[random.Next(keys.Length)];
        // Two times in three this is 0, so no frame runs between down and up and the key is tapped
        // within one frame.
        var frames = random.Next(3) == 0 ? 2 + random.Next(200) : 0;
        Note(frames == 0 ? $"tap {key}" : $"hold {key} for {frames} frames");
        World.Input.Enqueue(new KeyInput(key, Down: true));
        Frames(frames);
        World.Input.Enqueue(new KeyInput(key, Down: false));
        Frames(1 + random.Next(10));
    }

    void Wait()
    {
        // One wait in four may last up to 900 frames, the others up to 60.
        var frames = 1 + random.Next(random.Next(4) == 0 ? 900 : 60);
        Note($"wait {frames} frames");
        Frames(frames);
    }

    void Resize()
    {
        var (width, height) = WindowSizes[random.Next(WindowSizes.Length)];
        Note($"resize to {width}x{height}");
        World.Screen.Set(width, height);
        Frames(1 + random.Next(5));
    }

    /// <summary>Moves the wall clock on, as a player who comes back hours or days later: gifts, jobs and rest come due.</summary>
    void MoveClock()
    {
        var later = random.Next(3) == 0 ? TimeSpan.FromDays(1 + random.Next(3)) : TimeSpan.FromHours(1 + random.Next(30));
        Note($"clock on {later.TotalHours} h");
        // The clock jumps in one go with no frames between, so the game meets the whole gap in its
        // next frame.
        Game.Clock.Advance(later);
        Frames(2);
    }

    void LoseFocus()
    {
        Note("window loses focus");
        World.Input.Enqueue(new FocusInput(false));
        Frames(1 + random.Next(30));
        // Focus comes back within the same action, so the next one does not start on an unfocused
        // window.
        World.Input.Enqueue(new FocusInput(true));
        Frame();
    }

    void Drive()
    {
        if (pilot is null || pilotGeneration != World.SceneGeneration)
        {
            pilot = new Autopilot(World);
            pilotGeneration = World.SceneGeneration;
        }
        var frames = 60 + random.Next(60 * 90);
        Note($"drive for {frames} frames");
        var generation = World.SceneGeneration;
        // Ends early on a delivery or a change of scene. If this pilot has already delivered, no
        // frame runs here and only the release below is played.
        for (var i = 0; i < frames && pilot.Delivered is null && World.SceneGeneration == generation; i++)
        {
            Frame();
            pilot.Tick();
        }
        // Let go however the loop ended, with a frame to take it in, or the controls would stay
        // held into the next action.
        pilot.Hands.ReleaseAll();
        Frame();
    }

    /// <summary>The pedal held down with a steering key now and then, as a player at the keyboard.</summary>
    void DriveByKeys()
    {
        var frames = 30 + random.Next(60 * 30);
        Note($"drive by keys for {frames} frames");
        var held = new List<Key>();
        for (var i = 0; i < frames; i++)
        {
            // Every 30 frames, the first included, the old keys go up before new ones go down, so
            // a key drawn again is pressed afresh.
            if (i % 30 == 0)
            {
                foreach (var key in held)
                    World.Input.Enqueue(new KeyInput(key, Down: false));
                held.Clear();
                held.Add(random.Next(5) == 0 ? Key.S : Key.W);
                // Index 2 or 3, which is A or D; this relies on the order of DrivingKeys.
                if (random.Next(2) == 0)
                    held.Add(DrivingKeys[2 + random.Next(2)]);
                foreach (var key in held)
                    World.Input.Enqueue(new KeyInput(key, Down: true));
            }
            Frame();
        }
        foreach (var key in held)
            World.Input.Enqueue(new KeyInput(key, Down: false));
        Frame();
    }

    void RestartAction()
    {
        // Noted first, because Restart throws if the reloaded save shows broken progress.
        Note("quit and start again");
        Restart();
    }
}
