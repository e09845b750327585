using Haulage.Content.Models.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Damage;

namespace Haulage.Content.Trucks.Dents;

/// <summary>
/// Lets a truck's painted panels dent: one deformer per "CarBody" mesh, on the body object
/// that hears the truck's collisions. The truck's own parts never dent it. Each panel is drawn
/// and casts its shadow from its plain self until its first dent.
/// </summary>
public static class BodyDents
{
    /// <summary>Metres of dent at the deepest: a hard knock, not a cab folded in half.</summary>
    public const float DeepestDent = 0.5f;

    /// <summary>Metres: panels are given corners at least this close, so that a dent has something to bend.</summary>
    const float PanelEdge = 0.3f;

    public static IReadOnlyList<MeshDeformer> AddTo(GameObject truck)
    {
        var body = truck.Transform.Find(TruckParts.Body)?.GameObject ?? truck;
        var ownParts = truck.Transform.SelfAndDescendants().Select(t => t.GameObject).ToList();
        var deformers = new List<MeshDeformer>();
        foreach (var panel in body.Transform.SelfAndDescendants())
        {
            if (panel.Name != TruckParts.Paint || panel.GameObject.GetComponent<MeshFilter>() is not { } filter)
                continue;
            var plain = filter.Mesh!;
            filter.Mesh = PanelDetail.Refine(plain, PanelEdge);
            // The extra corners are only there to bend; the plain panel has the same outline, and
            // casts the shadow with an eighth of the triangles, and is drawn until the first dent.
            filter.ShadowMesh = plain;
            var deformer = body.AddComponent<MeshDeformer>();
            deformer.meshToDeform = filter;
            deformer.meshColliderToUpdate = panel.GameObject.GetComponent<MeshCollider>();
            deformer.updateMeshCollider = deformer.meshColliderToUpdate is not null;
            deformer.deformationMagnitudeScale = DeepestDent;
            deformer.ignoreObjects.AddRange(ownParts);
            var plainView = body.AddComponent<PlainUntilDented>();
            (plainView.Deformer, plainView.Plain) = (deformer, plain);
            deformers.Add(deformer);
        }
        return deformers;
    }
}
