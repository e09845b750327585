using Haulage.Engine.Scenes;

namespace Haulage.Game.Front.Cameras;

/// <summary>A camera rig of the showroom: it moves the scene's main camera, found when the rig is made.</summary>
public abstract class ShowCameraBase : Behaviour
{
    /// <summary>The scene's object tagged "MainCamera".</summary>
    public GameObject? MainCamera;

    protected override void OnCreate() => MainCamera = GameObject.FindWithTag(Tags.MainCamera);
}
