using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Dev.Drive;

/// <summary>Counts the truck body's knocks against anything but the ground it drives on.</summary>
sealed class HitCounter : Behaviour, ICollisionHandler
{
    const string Ground = "Ground";

    public int Hits { get; private set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.Name != Ground)
            Hits++;
    }
}
