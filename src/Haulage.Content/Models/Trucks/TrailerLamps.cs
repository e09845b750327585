using Haulage.Engine.Scenes;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// Keeps the trailer's tail lamps in step with the tractor's, whose own are hidden behind the
/// trailer: every frame each lamp object at the trailer's tail takes the on or off of its
/// counterpart on the sibling "Body" (the trailer's tail lamps follow the front lights, as
/// they burn whenever the headlamps do).
/// </summary>
public sealed class TrailerLamps : Behaviour
{
    /// <summary>The trailer's lamp object that burns with the tractor's headlamps.</summary>
    public const string TailLights = "Tail Lights";

    /// <summary>Each pair: the lamp object on the tractor's body, and the trailer's one that follows it.</summary>
    static readonly (string Body, string Trailer)[] Pairs =
    [
        (TruckParts.FrontLights, TailLights),
        (TruckParts.RearLights, TruckParts.RearLights),
        (TruckParts.BrakeLights, TruckParts.BrakeLights),
    ];

    readonly List<(GameObject Source, GameObject Follower)> links = [];

    protected override void OnFirstFrame()
    {
        links.Clear();
        var body = Transform.Parent?.Find(TruckParts.Body);
        if (body is null)
            return;
        foreach (var (from, to) in Pairs)
            if (body.Find(from) is { } source && Transform.Find(to) is { } follower)
                links.Add((source.GameObject, follower.GameObject));
    }

    // Late, so a lamp switched during this frame's steps or frame work shows on the trailer at once.
    protected override void OnLateFrame()
    {
        foreach (var (source, follower) in links)
            if (follower.ActiveSelf != source.ActiveSelf)
                follower.SetActive(source.ActiveSelf);
    }
}
