using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Scenes;

/// <summary>Circles the camera slowly round a model, looking at it a little above its base.</summary>
sealed class ShowcaseOrbit : Behaviour
{
    public Transform? Target { get; set; }
    public float Distance { get; set; } = 13;
    public float Height { get; set; } = 4.2f;
    public float LookHeight { get; set; } = 1.3f;

    /// <summary>Degrees a second; a slow turn shows every side without drawing the eye from the page.</summary>
    public float Speed { get; set; } = 4;

    /// <summary>Where the turn starts: the front three-quarter view.</summary>
    public float Yaw { get; set; } = -150;

    protected override void OnFirstFrame() => Place();

    protected override void OnLateFrame()
    {
        Yaw += Speed * (GameObject.World?.Time.UnscaledDeltaTime ?? 0);
        Place();
    }

    void Place()
    {
        if (Target is null)
            return;
        var focus = Target.Position + new Vector3(0, LookHeight, 0);
        var offset = Vector3.Transform(new Vector3(0, 0, -Distance), Angles.FromEuler(0, Yaw, 0));
        // Keep the truck left of the middle, where the dialog does not cover it.
        var aside = Vector3.Transform(new Vector3(4.5f, 0, 0), Angles.FromEuler(0, Yaw, 0));
        Transform.Position = focus + offset + new Vector3(0, Height - LookHeight, 0) + aside;
        Transform.LookAt(focus + aside);
    }
}
