using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Cameras;

/// <summary>
/// The truck's camera rig, on the truck's root. It files the driving cameras that sit on the
/// root's direct children by class, keeps the order the camera button cycles through, starts
/// the truck on its first child's camera, keeps the sky camera on the camera in use and sets
/// how far the cycle's cameras see.
/// </summary>
public sealed class VehicleCameras : Behaviour
{
    /// <summary>Each camera by its class name; a later child of the same class replaces an earlier one.</summary>
    public readonly Dictionary<string, CameraCtrBase> Cameras = [];

    /// <summary>The cameras the button cycles through, in the order of the root's children.</summary>
    public readonly List<CameraCtrBase> CameraList = [];

    // Added to the root while the truck is being created: the children are all there by then.
    protected override void OnCreate() => Initialize();

    /// <summary>Files the cameras of the root's direct children, afresh.</summary>
    public void Initialize()
    {
        Cameras.Clear();
        CameraList.Clear();
        foreach (var camera in ChildCameras())
        {
            Cameras[camera.Key] = camera;
            if (camera.JoinCameraList)
                CameraList.Add(camera);
        }
    }

    // The truck starts on its first child's camera; the rest of the cycle waits its turn.
    protected override void OnFirstFrame()
    {
        var children = Transform.Children.ToArray();
        for (var i = 0; i < children.Length; i++)
        {
            if (children[i].GameObject.GetComponent<CameraCtrBase>() is not { } camera)
                continue;
            if (i == 0)
                camera.GameObject.SetActive(true);
            else if (camera.JoinCameraList)
                camera.GameObject.SetActive(false);
        }
    }

    /// <summary>The camera filed under T's class name, or null when the truck has none.</summary>
    public T? GetCameraCtr<T>() where T : CameraCtrBase =>
        Cameras.TryGetValue(typeof(T).Name, out var camera) ? camera as T : null;

    /// <summary>Switches from the camera in use to the next one of the cycle, wrapping round.</summary>
    public void NextCamera()
    {
        if (CameraList.Count == 0)
            return;
        var current = CameraList.FindIndex(c => c.GameObject.ActiveSelf);
        if (current >= 0)
            CameraList[current].GameObject.SetActive(false);
        Show(CameraList[(current + 1) % CameraList.Count]);
    }

    /// <summary>Switches straight to the camera of class T, leaving the cycle's others off.</summary>
    public void ChangeCamera<T>() where T : CameraCtrBase
    {
        foreach (var camera in CameraList)
            camera.GameObject.SetActive(false);
        if (GetCameraCtr<T>() is { } chosen)
            Show(chosen);
    }

    /// <summary>How far, in metres, every camera of the cycle sees; the mirror and sky cameras keep their own.</summary>
    public void UpdateCameraFarClipPlane(int far)
    {
        foreach (var camera in CameraList)
            (camera.Camera ?? throw new InvalidOperationException($"The driving camera on {camera.Name} has no camera to draw with.")).Far = far;
    }

    void Show(CameraCtrBase camera)
    {
        camera.GameObject.SetActive(true);
        GetCameraCtr<SkyBoxCamera>()?.ChangeCameraTarget(camera.Transform);
    }

    IEnumerable<CameraCtrBase> ChildCameras()
    {
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<CameraCtrBase>() is { } camera)
                yield return camera;
    }
}
