/*
 * Gathers the drive model's parts and starts its sounds. The rigid body must be fetched before
 * CheckParts and PlaceCenterOfMass, which both read it. The two sound loops load without being
 * awaited, so they may begin playing after OnFirstFrame has returned, while OnFrame sets their
 * pitch.
 */
using Haulage.Engine.Audio;
using Haulage.Engine.Logging;
using Haulage.Engine.Physics;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Run.Vehicle.CarSystem;

/// <summary>The drive model finds its parts in the truck body's tree before its first frame.</summary>
public sealed partial class CarEngine
{
    public const string SteeringWheelName = "SW";
    public const string CenterOfMassName = "CoM";
    public const string FrontLightsName = "Front Lights";
    public const string RearLightsName = "Rear Lights";
    public const string BrakeLightsName = "Brake Lights";

    const float EngineVolume = 0.7f;

    protected override void OnFirstFrame()
    {
        SteeringWheel = Tool.FindGameObjectByName(SteeringWheelName, GameObject);
        m_rigidbody = GetComponent<Rigidbody>();
        CheckParts();
        FrontLights = Tool.FindGameObjectByName(FrontLightsName, GameObject);
        RearLights = Tool.FindGameObjectByName(RearLightsName, GameObject);
        BrakeLights = Tool.FindGameObjectByName(BrakeLightsName, GameObject);
        EngineSound = GetComponent<AudioSource>();
        // Added after the engine's source is looked up; the other way round, a truck without a
        // source of its own would take this one for its engine.
        BrakeSound = AddComponent<AudioSource>();
        StartLoop(EngineSound, TruckSounds.Engine, EngineVolume).LogFaults();
        StartLoop(BrakeSound, TruckSounds.Brakes, volume: null).LogFaults();
        PlaceCenterOfMass();
    }

    /// <summary>A truck without its wheels' colliders or its body cannot be driven: the model switches itself off for good.</summary>
    void CheckParts()
    {
        foreach (var wheel in Wheels)
            if (wheel.wheelCollider is null)
            {
                Log.Error("Some of wheels miss wheel collider");
                Enabled = false;
            }
        if (m_rigidbody is null)
        {
            Log.Error("Assign rigidbody to the car");
            Enabled = false;
        }
    }

    static async Task StartLoop(AudioSource? source, string soundName, float? volume)
    {
        var clip = await ResourcesTool.Instance.LoadSound(soundName).Inline();
        if (clip is null)
        {
            Log.Error($"音效加载失败: {soundName}");
            return;
        }
        // Tested after the load, during which the source may have been destroyed; it is null when
        // the body has no audio source.
        if (source is null || source.IsDestroyed)
            return;
        source.Clip = clip;
        source.Loop = true;
        // Null keeps the source's own volume, as for the brakes.
        if (volume is { } level)
            source.Volume = level;
        source.Play();
    }

    void PlaceCenterOfMass()
    {
        CenterOfMass = Tool.FindGameObjectByName(CenterOfMassName, GameObject)?.Transform;
        if (CenterOfMass is null || m_rigidbody is null)
            return;
        // The centre of mass is set in the body's local space; the marker's own LocalPosition
        // would be relative to its parent, which may be another object.
        var local = Transform.InverseTransformPoint(CenterOfMass.Position);
        if (local != m_rigidbody.CenterOfMass)
            m_rigidbody.CenterOfMass = local;
    }
}
