using Haulage.Content.Kit.Lighting;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Assets;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Traffic;

/// <summary>
/// The road traffic's vehicles as templates, each at its own address ("Traffic/" and its name),
/// and the pool that lists them for traffic to draw from. A model is worked out the first time
/// it is built; later builds share its meshes, and each gets its own paint and headlight.
/// </summary>
public static class TrafficModels
{
    public const string Folder = "Traffic/";

    /// <summary>Where traffic loads its pool from.</summary>
    public const string PoolAddress = "Assets/Setting/VehiclePool.asset";

    /// <summary>Bright enough to light the road for a couple of car lengths; traffic has many of them and the truck's own beams matter more.</summary>
    const float BeamIntensity = 3.5f;
    const float BeamRange = 25;
    const float BeamAngle = 55;
    static readonly Color BeamColour = Color.Html("#FFE6C0");

    static readonly Dictionary<string, (TrafficDesign Design, Lazy<ModelNode> Model)> Models = TrafficCatalogue.All.ToDictionary(
        design => design.Name, design => (design, new Lazy<ModelNode>(() => TrafficAssembly.Model(design))));

    /// <summary>Every traffic vehicle's size and share, in the catalogue's order.</summary>
    public static IReadOnlyList<TrafficVehicle> All { get; } = [.. TrafficCatalogue.All.Select(d => d.Record)];

    public static string AddressOf(string name) => ResourcesTool.PrefabAddress(Folder + name);

    /// <summary>The vehicle's model described as a tree, before any object is made of it.</summary>
    public static ModelNode Model(string name) => Models[name].Model.Value;

    /// <summary>The paints the vehicle comes in.</summary>
    public static IReadOnlyList<Color> Colours(string name) => Models[name].Design.Colours;

    public static VehiclePool Pool() =>
        new(All.Select(v => new PooledVehicle(AddressOf(v.Name), v.Kind, v.Length, v.Width, v.Wheelbase, v.Share)));

    public static void Register(AssetLoader assets)
    {
        foreach (var (name, (design, model)) in Models)
            assets.AddTemplate(AddressOf(name), () => Fit(model.Value.Build(), design));
        assets.Add(PoolAddress, Pool);
        WorkOutInBackground();
    }

    static int workingOut;

    /// <summary>
    /// Works every model and its drawings out on a worker, once a process: otherwise the frame
    /// in which a kind of vehicle first drives on does it and stalls. A frame that needs one
    /// still being worked out waits for it; the result is the same whichever thread makes it.
    /// </summary>
    static void WorkOutInBackground()
    {
        if (Interlocked.Exchange(ref workingOut, 1) == 0)
            Task.Run(() =>
            {
                foreach (var (_, model) in Models.Values)
                    WorkOut(model.Value);
            });
    }

    static void WorkOut(ModelNode node)
    {
        _ = node.Look;
        foreach (var child in node.Children)
            WorkOut(child);
    }

    // What a model tree cannot describe: the beam's light, and a paint picked per vehicle.
    static GameObject Fit(GameObject vehicle, TrafficDesign design)
    {
        vehicle.AddComponent<TrafficPaint>().Colours = design.Colours;
        var spot = vehicle.Transform.Find($"{TrafficParts.Body}/{TrafficParts.HeadLights}/{TrafficParts.HeadlightSpot}")!;
        SpotLamp.Fit(spot.GameObject, BeamColour, BeamIntensity, BeamRange, BeamAngle);
        return vehicle;
    }
}
