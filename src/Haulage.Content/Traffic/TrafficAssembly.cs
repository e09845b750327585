using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Traffic;

/// <summary>
/// Puts a traffic vehicle together from its design: a root tagged "Traffic"; under it the
/// "Body" that the collider goes on, drawing trim and glass; the "Paint" panels; four wheels;
/// and the three lamp groups, each off until traffic turns it on. A body draws three times
/// (paint, trim, glass) and each wheel once.
/// </summary>
static class TrafficAssembly
{
    /// <summary>The headlight beam dips this far below level, degrees, to light the road rather than the sky.</summary>
    const float BeamDip = 10;

    /// <summary>
    /// Darker and denser than the trucks' glass: a cab is looked into, but a car ahead is seen
    /// whole, and through clear glass its far pillars muddle its outline.
    /// </summary>
    static readonly Material Glass = new()
    {
        Name = "Traffic Glass",
        Color = Color.Html("#20324A").WithAlpha(0.85f),
        Gloss = 0.97f,
        Reflect = 0.4f,
        Blending = Blending.Transparent,
    };

    /// <summary>
    /// Metres from a vehicle's box where its plain look takes over: there a car is some sixty
    /// pixels long, and a street of them spends most of its triangles on what no one sees.
    /// </summary>
    public const float PlainFrom = 40;

    public static ModelNode Model(TrafficDesign design)
    {
        var root = new ModelNode(design.Name) { Tag = TrafficParts.Tag };
        var body = root.Child(TrafficParts.Body);
        var trim = Trim(design, far: false);
        var plain = Trim(design, far: true);
        TrafficWheels.AddTo(design, body);

        body.Add(Palette.Plastic, trim.Trim).Add(Glass, trim.Glass)
            .UseFar(Look.Of(design.Name + " far", [(Palette.Plastic, plain.Trim), (Glass, plain.Glass)]), PlainFrom);
        body.Child(TrafficParts.Paint).Add(Palette.Paint, trim.Paint)
            .UseFar(Look.Of(design.Name + " paint far", Palette.Paint, plain.Paint), PlainFrom);

        var head = Switched(body, TrafficParts.HeadLights).Add(Palette.LampWhite, trim.HeadGlow);
        if (trim.SignGlow.VertexCount > 0)
            head.Add(Palette.LampAmber, trim.SignGlow);
        head.Child(TrafficParts.HeadlightSpot, trim.Beam, new Vector3(BeamDip, 0, 0));
        Switched(body, TrafficParts.TailLights).Add(LampMaterials.Tail, trim.TailGlow);
        Switched(body, TrafficParts.BrakeLights).Add(LampMaterials.Brake, trim.BrakeGlow);
        return root;
    }

    static TrafficTrim Trim(TrafficDesign design, bool far)
    {
        var trim = new TrafficTrim { Far = far };
        TrafficBody.AddTo(design, trim);
        TrafficLamps.AddTo(design, trim);
        design.Extras?.Invoke(design, trim);
        TrafficWheels.Wells(design, trim);
        return trim;
    }

    static ModelNode Switched(ModelNode parent, string name)
    {
        var lamp = parent.Child(name);
        lamp.Active = false;
        lamp.CastShadows = false;
        return lamp;
    }
}
