using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Scenes;

/// <summary>
/// Keeps the garage's view as wide on a narrow screen as on a wide one: below the widest shape
/// it was framed for, the camera opens its angle so the truck keeps its room at the sides.
/// </summary>
sealed class ShowroomLens : Behaviour
{
    /// <summary>Degrees from top to bottom of the screen on wide screens.</summary>
    public float FieldOfView { get; set; } = 38;

    /// <summary>The screen shape (width over height) the garage views were framed on; narrower screens widen the angle to keep that width in view.</summary>
    const float FramedAspect = 16f / 9;

    protected override void OnLateFrame()
    {
        if (GetComponent<Camera>() is not { } camera || GameObject.World is not { } world || world.Screen.Height == 0)
            return;
        var aspect = world.Screen.Width / (float)world.Screen.Height;
        var halfWidth = MathF.Tan(FieldOfView * 0.5f * Angles.Deg2Rad) * FramedAspect;
        var needed = 2 * MathF.Atan(halfWidth / aspect) * Angles.Rad2Deg;
        camera.FieldOfView = MathF.Max(FieldOfView, needed);
    }
}
