using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Scenes;

/// <summary>
/// Circles the camera slowly round a model, looking at it a little above its base, and turns the
/// view so the model sits where the screen is clear of the page beside it.
/// </summary>
sealed class ShowcaseOrbit : Behaviour
{
    public Transform? Target { get; set; }
    public float Distance { get; set; } = 12;
    public float Height { get; set; } = 4.2f;
    public float LookHeight { get; set; } = 1.2f;

    /// <summary>Degrees a second; a slow turn shows every side without drawing the eye from the page.</summary>
    public float Speed { get; set; } = 4;

    /// <summary>Where the turn starts: the front three-quarter view.</summary>
    public float Yaw { get; set; } = -150;

    /// <summary>Where across the screen (0 left, 1 right) the model should sit, for the screen's width and height.</summary>
    public Func<float, float, float> Placement { get; set; } = (_, _) => 0.5f;

    // A place this far from the left edge leaves the model room enough at the set distance.
    const float RoomyPlace = 0.28f;

    protected override void OnFirstFrame() => Place();

    protected override void OnLateFrame()
    {
        Yaw += Speed * (GameObject.World?.Time.UnscaledDeltaTime ?? 0);
        Place();
    }

    void Place()
    {
        if (Target is null || GameObject.World is not { } world)
            return;
        var across = Placement(world.Screen.Width, world.Screen.Height);
        // On a narrow screen the clear part is small: step back so the model still fits in it.
        var back = MathF.Max(1, RoomyPlace / MathF.Max(across, 0.05f));
        var focus = Target.Position + new Vector3(0, LookHeight, 0);
        var around = Angles.FromEuler(0, Yaw, 0);
        Transform.Position = focus + Vector3.Transform(new Vector3(0, (Height - LookHeight) * back, -Distance * back), around);
        Transform.LookAt(focus);

        // Turn away from the model by the angle that puts it at the wanted place across the screen.
        var aspect = world.Screen.Width / (float)world.Screen.Height;
        var fieldOfView = GetComponent<Camera>()?.FieldOfView ?? 60;
        var halfWidth = MathF.Tan(fieldOfView * 0.5f * Angles.Deg2Rad) * aspect;
        var turn = MathF.Atan((0.5f - across) * 2 * halfWidth) * Angles.Rad2Deg;
        Transform.Rotation = Angles.FromEuler(0, turn, 0) * Transform.Rotation;
    }
}
