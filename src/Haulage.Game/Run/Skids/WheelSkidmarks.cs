using System.Numerics;
using Haulage.Engine.Audio;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Skids;

/// <summary>
/// Lays a tyre mark behind a wheel that slides sideways, or that brakes hard at speed: one
/// section each physics step it keeps sliding, with a puff of smoke; the first step it grips
/// again ends the track and the skid sound.
/// </summary>
public sealed class WheelSkidmarks : Behaviour
{
    /// <summary>Metres per second of body speed above which hard braking marks.</summary>
    const float BrakingSpeed = 10;

    /// <summary>Newton-metres of brake above which a wheel at speed marks.</summary>
    const float BrakingTorque = 10;

    /// <summary>Marks are laid ahead of the contact by this many steps of travel, so they do not trail the tyre.</summary>
    const float LeadSteps = 2;

    const float SlipToValue = 10;
    const float SlipToIntensity = 0.5f;
    const float BrakingIntensity = 0.5f;

    /// <summary>The vehicle whose body gives the speed.</summary>
    public GameObject? skidCaller;

    /// <summary>Sideways slip, in tenths of a metre per second, above which the wheel marks.</summary>
    public float startSlipValue = 6.5f;

    /// <summary>Slip smoke, one puff per marking step; optional.</summary>
    public ParticleSystem? wheelSlipPrefab;
    public AudioSource? skidSource;
    public Skidmarks? skidmarks;

    /// <summary>The number of this wheel's last section, or -1 while its track is broken.</summary>
    public int lastSkidmark = -1;
    public WheelCollider? wheel_col;

    protected override void OnFirstFrame()
    {
        wheel_col ??= GetComponent<WheelCollider>();
        skidSource ??= GetComponent<AudioSource>();
        if (skidmarks is null && GameObject.World is { } world && world.Registry<Skidmarks>().Count > 0)
            skidmarks = world.Registry<Skidmarks>().Items[0];
    }

    protected override void OnStep()
    {
        if (wheel_col is null)
            return;
        wheel_col.GetGroundHit(out var contact);
        Mark(contact, GameObject.World?.Time.FixedDeltaTime ?? Engine.Scenes.Clock.StepSeconds);
    }

    /// <summary>Marks, or breaks the track, for one step of a wheel on that ground contact (all zero off the ground).</summary>
    public void Mark(WheelHit contact, float stepSeconds)
    {
        var body = skidCaller?.GetComponent<Rigidbody>();
        var velocity = body?.Velocity ?? Vector3.Zero;
        var slip = MathF.Abs(contact.SidewaysSlip);
        // A wheel in the air has no ground to mark, however hard it brakes.
        var grounded = contact.Normal != Vector3.Zero;
        if (grounded && slip * SlipToValue > startSlipValue)
            Lay(contact, velocity, stepSeconds, slip * SlipToIntensity);
        else if (grounded && velocity.Length() > BrakingSpeed && (wheel_col?.BrakeTorque ?? 0) > BrakingTorque)
            Lay(contact, velocity, stepSeconds, BrakingIntensity);
        else
        {
            skidSource?.Stop();
            lastSkidmark = -1;
        }
    }

    void Lay(WheelHit contact, Vector3 velocity, float stepSeconds, float intensity)
    {
        var point = contact.Point + LeadSteps * velocity * stepSeconds;
        lastSkidmark = skidmarks?.AddSkidMark(point, contact.Normal, intensity, lastSkidmark) ?? -1;
        if (wheelSlipPrefab is { } smoke)
        {
            smoke.Transform.Position = contact.Point;
            smoke.Emit(1);
        }
        // The grip stops the sound, so a looping one is started again by the next skid rather
        // than going quiet for good after the first.
        if (skidSource is { IsPlaying: false, Loop: true } sound)
            sound.Play();
    }
}
