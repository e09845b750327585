using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Game.UI.Hud;

/// <summary>
/// The on-screen steering wheel. A finger turns it by going round its centre; let go, it springs
/// back to straight. Every frame it reports its turn in whole turns (a quarter turn to the left is
/// 0.25). Positive angles are counter-clockwise, to the left.
/// </summary>
public sealed class SteeringWheel : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IDragHandler
{
    /// <summary>Share of its turn the wheel gives back each frame once let go.</summary>
    const float ReturnPerFrame = 0.2f;

    /// <summary>
    /// How far a held grip turns the wheel each frame, degrees: a quarter turn takes half a
    /// second, so a short tap nudges the truck back into its lane and a long hold takes a corner.
    /// </summary>
    public const float GripDegreesPerFrame = 3;

    static readonly Vector3 Released = new(0, 1, 0);

    /// <summary>Turning limit either way, degrees.</summary>
    public float MaxAngle = 270;

    /// <summary>Hears the wheel's turn every frame, in whole turns.</summary>
    public Action<float>? RotaHandler;

    public RectTransform? UITransform;

    /// <summary>The wheel's turn, degrees; positive to the left.</summary>
    public float Angle;

    /// <summary>A finger holds the wheel.</summary>
    public bool IsDrag;

    /// <summary>Where the finger was at the last step, screen pixels.</summary>
    public Vector3 PrePos = Released;

    /// <summary>A grip held: 1 turns the wheel left, -1 right, 0 none.</summary>
    public int Grip { get; private set; }

    /// <summary>Starts or stops turning the wheel by a grip: 1 to the left, -1 to the right, 0 to let go.</summary>
    public void Hold(int direction) => Grip = Math.Sign(direction);

    protected override void OnFirstFrame() => UITransform = (RectTransform)Transform;

    public void OnPointerDown(PointerEvent pointer)
    {
        IsDrag = true;
        PrePos = new Vector3(pointer.Position, 0);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    /// <summary>A finger that slides off the wheel lets go of it.</summary>
    public void OnPointerExit(PointerEvent pointer) => Release();

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDrag)
            return;
        var centre = new Vector3(Rect.ScreenCenter, 0);
        var now = new Vector3(pointer.Position, 0);
        var from = PrePos - centre;
        var to = now - centre;
        var turn = Vector3.Cross(from, to).Z;
        var step = UnsignedDegrees(from, to);
        // The limit is looked at before the step, so the last step may pass it.
        if (turn > 0 && Angle <= MaxAngle)
            Angle += step;
        else if (turn < 0 && Angle >= -MaxAngle)
            Angle -= step;
        Show();
        PrePos = now;
    }

    protected override void OnFrame()
    {
        if (!IsDrag)
        {
            if (Grip != 0)
                Angle = Math.Clamp(Angle + Grip * GripDegreesPerFrame, -MaxAngle, MaxAngle);
            else
                Angle += (0 - Angle) * ReturnPerFrame;
            Show();
        }
        RotaHandler?.Invoke(Angle / 360);
    }

    void Release()
    {
        IsDrag = false;
        PrePos = Released;
    }

    RectTransform Rect => UITransform ?? (RectTransform)Transform;

    void Show() => Rect.LocalEulerAngles = new Vector3(0, 0, Angle);

    static float UnsignedDegrees(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths <= float.Epsilon)
            return 0;
        var cosine = Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1);
        return MathF.Acos(cosine) * 180 / MathF.PI;
    }
}
