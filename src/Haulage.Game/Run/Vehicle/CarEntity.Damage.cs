using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Game.Run.Damage;

namespace Haulage.Game.Run.Vehicle;

/// <summary>Dents for a truck whose template did not bring its own.</summary>
public partial class CarEntity
{
    /// <summary>
    /// Lets each mesh collider of the truck body dent: one deformer per collider, on the body
    /// (which hears the collisions), bending the collider object's mesh and keeping the collider
    /// in step with it.
    /// </summary>
    public void InitMeshCollison()
    {
        foreach (var collider in GameObject.GetComponentsInChildren<MeshCollider>())
        {
            var deformer = AddComponent<MeshDeformer>();
            deformer.meshToDeform = collider.GetComponent<MeshFilter>();
            deformer.meshColliderToUpdate = collider;
        }
    }
}
