using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Damage;

namespace Haulage.Content.Trucks.Dents;

/// <summary>
/// Shows a denting panel's plain mesh until its first dent lands. The panel's deformer bends a
/// copy with extra corners, which looks the same until it bends and has some eight times the
/// triangles; an undented truck, the usual one, is drawn from the plain panel.
/// </summary>
public sealed class PlainUntilDented : Behaviour
{
    /// <summary>The panel's deformer, whose bent mesh takes over at the first dent.</summary>
    public MeshDeformer? Deformer;

    /// <summary>The panel as modelled, with the outline of the bent copy before it bends.</summary>
    public Mesh? Plain;

    int versionBeforeDents = -1;

    public bool Dented { get; private set; }

    protected override void OnLateFrame()
    {
        // The deformer has made its copy in its first frame, before any late call.
        if (Deformer is not { deformingMesh: { } bent, meshToDeform: { } filter } || Plain is null)
            return;
        if (versionBeforeDents < 0)
            versionBeforeDents = bent.Version;
        if (bent.Version == versionBeforeDents)
        {
            filter.Mesh = Plain;
            return;
        }
        filter.Mesh = bent;
        Dented = true;
        Enabled = false;
    }
}
