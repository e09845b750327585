using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.UI.Hud;

namespace Haulage.Dev.Drive;

/// <summary>
/// A player's fingers on the screen: they press, hold and let go of controls by name, and turn
/// the steering wheel by sliding round its hub, all through the hit testing a real finger meets.
/// </summary>
public sealed class HudHands(World world)
{
    /// <summary>The finger on the wheel stays this share of the wheel's size from its hub, well inside its rectangle however it turns.</summary>
    const float GripRadiusShare = 0.3f;

    /// <summary>The most the finger slides round the hub in one frame, degrees; the wheel reads each slide as one turn.</summary>
    const float MostTurnPerFrame = 60;

    /// <summary>The wheel goes no farther either way than its stop; a step past it is lost, so the hands stay a little short.</summary>
    const float WheelStop = 260;

    const int FirstFinger = 20;
    const int WheelFinger = 10;

    readonly EventSystem events = EventSystem.Of(world);
    readonly Dictionary<string, (int Finger, Vector2 At)> held = [];
    int nextFinger = FirstFinger;
    float? wheelAt;

    /// <summary>Where a finger would touch the control, if it is on screen and nothing lies over it.</summary>
    public Vector2? Reach(string name)
    {
        if (world.Find(name) is not { ActiveInHierarchy: true } control || control.Transform is not RectTransform rect)
            return null;
        var at = rect.ScreenCenter;
        return events.Raycast(at) is { } hit && hit.Transform.IsChildOf(control.Transform) ? at : null;
    }

    public bool IsHeld(string name) => held.ContainsKey(name);

    /// <summary>Puts a finger down on the control and keeps it there; false when it cannot be touched.</summary>
    public bool Press(string name)
    {
        if (held.ContainsKey(name))
            return true;
        if (Reach(name) is not { } at)
            return false;
        var finger = nextFinger++;
        world.Input.Enqueue(new PointerInput(PointerPhase.Down, finger, at));
        held[name] = (finger, at);
        return true;
    }

    public void Release(string name)
    {
        if (!held.Remove(name, out var finger))
            return;
        world.Input.Enqueue(new PointerInput(PointerPhase.Up, finger.Finger, finger.At));
    }

    /// <summary>A quick tap; false when the control cannot be touched now.</summary>
    public bool Click(string name)
    {
        if (Reach(name) is not { } at)
            return false;
        var finger = nextFinger++;
        world.Input.Enqueue(new PointerInput(PointerPhase.Down, finger, at));
        world.Input.Enqueue(new PointerInput(PointerPhase.Up, finger, at));
        return true;
    }

    public void Tap(Key key)
    {
        world.Input.Enqueue(new KeyInput(key, Down: true));
        world.Input.Enqueue(new KeyInput(key, Down: false));
    }

    /// <summary>
    /// Turns the wheel towards a steering of -1 (full left) to 1 (full right): the wheel reports
    /// its turn over a full circle, so a steering of 0.25 is a quarter turn clockwise.
    /// </summary>
    public void Steer(float steering)
    {
        if (Wheel() is not var (wheel, rect))
        {
            SteerByButtons(steering);
            return;
        }
        var want = Math.Clamp(-steering * 360, -WheelStop, WheelStop);
        var radius = GripRadius(rect);
        if (wheelAt is not { } angle)
        {
            if (Reach(HudControls.Wheel) is null)
                return;
            angle = 0;
            world.Input.Enqueue(new PointerInput(PointerPhase.Down, WheelFinger, rect.ScreenCenter + OnCircle(angle, radius)));
            wheelAt = angle;
            return;
        }
        var turn = Math.Clamp(want - wheel.Angle, -MostTurnPerFrame, MostTurnPerFrame);
        if (MathF.Abs(turn) < 0.5f)
            return;
        wheelAt = angle + turn;
        world.Input.Enqueue(new PointerInput(PointerPhase.Move, WheelFinger, rect.ScreenCenter + OnCircle(angle + turn, radius)));
    }

    (SteeringWheel Wheel, RectTransform Rect)? wheelControl;

    /// <summary>The driving page's wheel, kept from frame to frame until it goes or is hidden.</summary>
    (SteeringWheel Wheel, RectTransform Rect)? Wheel()
    {
        if (wheelControl is { Wheel.GameObject: { IsDestroyed: false, ActiveInHierarchy: true } })
            return wheelControl;
        wheelControl = world.Find(HudControls.Wheel) is { } control && control.GetComponent<SteeringWheel>() is { } wheel
            && control.Transform is RectTransform rect ? (wheel, rect) : null;
        return wheelControl;
    }

    /// <summary>With the buttons in place of the wheel: held to turn, let go to straighten, as a thumb would.</summary>
    void SteerByButtons(float steering)
    {
        const float DeadBand = 0.08f;
        foreach (var (button, on) in new[] { (HudControls.SteerRight, steering > DeadBand), (HudControls.SteerLeft, steering < -DeadBand) })
        {
            if (on)
                Press(button);
            else
                Release(button);
        }
    }

    /// <summary>Lets go of the wheel, which springs back to the middle.</summary>
    public void LetGoOfWheel()
    {
        if (wheelAt is not { } angle || world.Find(HudControls.Wheel)?.Transform is not RectTransform rect)
        {
            wheelAt = null;
            return;
        }
        var radius = GripRadius(rect);
        world.Input.Enqueue(new PointerInput(PointerPhase.Up, WheelFinger, rect.ScreenCenter + OnCircle(angle, radius)));
        wheelAt = null;
    }

    public void ReleaseAll()
    {
        foreach (var name in held.Keys.ToList())
            Release(name);
        LetGoOfWheel();
    }

    static float GripRadius(RectTransform rect) => Vector2.TransformNormal(new Vector2(MathF.Min(rect.Size.X, rect.Size.Y), 0), rect.ToScreen).Length() * GripRadiusShare;

    /// <summary>A point on a circle round the hub, degrees counter-clockwise from the right, in window pixels with y up.</summary>
    static Vector2 OnCircle(float degrees, float radius) =>
        radius * new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
}
