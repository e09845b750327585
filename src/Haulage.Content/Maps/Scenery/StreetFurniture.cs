using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>The town's pavements: bus shelters, lamp posts, benches and park ponds, each on y = 0 facing +z (the street).</summary>
static class StreetFurniture
{
    static readonly Color ShelterRoof = Color.Html("#2F7F6F");
    static readonly Color Panel = Color.Html("#9CC3D5");
    static readonly Color Post = Color.Html("#5B6A7C");
    static readonly Color Water = Color.Html("#4E94B8");
    static readonly Color StopSign = Color.Html("#1F5FAF");

    /// <summary>A bus shelter 5 m long: a roof on two posts, a glazed back wall, a bench and the stop's sign on a pole.</summary>
    public static ModelNode BusShelter()
    {
        var node = new ModelNode("Bus Shelter");
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(0.12f, 2.6f, 0.12f)).Translate(-2.3f, 1.3f, -0.7f).Append(Shapes.Box(new Vector3(0.12f, 2.6f, 0.12f)).Translate(2.3f, 1.3f, -0.7f))
            .Append(Shapes.Box(new Vector3(0.1f, 3.2f, 0.1f)).Translate(3.2f, 1.6f, 0.6f)).Tint(Post));
        node.Add(Palette.Paint, Shapes.Box(new Vector3(5.2f, 0.16f, 1.9f)).Translate(0, 2.66f, -0.1f).Tint(ShelterRoof)
            .Append(Shapes.Box(new Vector3(4.5f, 1.9f, 0.06f)).Translate(0, 1.4f, -0.75f).Tint(Panel))
            .Append(Shapes.Box(new Vector3(0.7f, 0.5f, 0.05f)).Translate(3.2f, 3, 0.6f).Tint(StopSign)));
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(3, 0.08f, 0.45f)).Translate(0, 0.48f, -0.45f).Tint(Palette.Colors.Timber));
        return node;
    }

    /// <summary>A slim lamp post, 7 m, its lantern reaching out over the kerb.</summary>
    public static ModelNode LampPost()
    {
        var node = new ModelNode("Lamp Post");
        node.Add(Palette.Plastic, Shapes.Cylinder(0.09f, 7, 6).Translate(0, 3.5f, 0).Append(Shapes.Box(new Vector3(0.08f, 0.08f, 1.4f)).Translate(0, 6.9f, 0.7f))
            .Append(Shapes.Box(new Vector3(0.3f, 0.16f, 0.6f)).Translate(0, 6.85f, 1.4f)).Tint(Post));
        return node;
    }

    /// <summary>A park bench of slats on two iron ends.</summary>
    public static ModelNode Bench()
    {
        var node = new ModelNode("Bench");
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(1.8f, 0.07f, 0.45f)).Translate(0, 0.45f, 0).Append(Shapes.Box(new Vector3(1.8f, 0.4f, 0.06f)).Translate(0, 0.75f, -0.22f)).Tint(Palette.Colors.Timber));
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(0.06f, 0.45f, 0.45f)).Translate(-0.8f, 0.22f, 0).Append(Shapes.Box(new Vector3(0.06f, 0.45f, 0.45f)).Translate(0.8f, 0.22f, 0)).Tint(Post));
        return node;
    }

    /// <summary>A round pond of a radius, its water a hand's breadth over the lawn inside a stone rim.</summary>
    public static ModelNode Pond(float radius)
    {
        var node = new ModelNode("Pond");
        node.Add(Palette.Concrete, Shapes.Cylinder(radius + 0.6f, 0.5f, 24).Translate(0, 0.1f, 0).Tint(Palette.Colors.Kerb));
        node.Add(Palette.Paint, Shapes.Cylinder(radius, 0.1f, 24).Translate(0, 0.25f, 0).Tint(Water));
        return node;
    }
}
