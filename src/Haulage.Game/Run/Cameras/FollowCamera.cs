namespace Haulage.Game.Run.Cameras;

/// <summary>
/// The chase camera behind the truck, where a run starts. The run swings it round to look
/// back while the truck reverses, and back to its starting angles afterwards.
/// </summary>
public sealed class FollowCamera : OrbitCameraBase
{
    protected override bool PlacesOnEnable => true;
}
