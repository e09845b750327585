using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Dev.Drive;

/// <summary>Counts the truck body's knocks against anything but the ground it drives on.</summary>
sealed class HitCounter : Behaviour, ICollisionHandler
{
    const string Ground = "Ground";

    public int Hits => Struck.Count;

    /// <summary>What the truck ran into, by name, in order.</summary>
    public List<string> Struck { get; } = [];

    GameObject? last;
    long lastStep = -1;

    /// <summary>One knock may touch several of the truck's shapes in the same step: it counts once.</summary>
    public void OnCollisionEnter(Collision collision)
    {
        var step = GameObject.World?.Time.StepCount ?? 0;
        if (collision.GameObject.Name == Ground || (collision.GameObject == last && step == lastStep))
            return;
        (last, lastStep) = (collision.GameObject, step);
        Struck.Add(collision.GameObject.Name);
    }
}
