using Haulage.Engine.Graphics;

namespace Haulage.Content.Scenes.Garage;

/// <summary>The garage's own surfaces; its parts are coloured by vertex, so a handful of materials serve.</summary>
static class GarageLook
{
    public static readonly Color Ink = Color.Html("#262A36");
    public static readonly Color FloorDark = Color.Html("#3D4656");
    public static readonly Color FloorLight = Color.Html("#4A5567");
    public static readonly Color WallLow = Color.Html("#34495E");
    public static readonly Color WallHigh = Color.Html("#E9E3D3");
    public static readonly Color Amber = Color.Html("#F5A623");
    public static readonly Color Beam = Color.Html("#56657A");
    public static readonly Color DoorSteel = Color.Html("#9AA6B6");
    public static readonly Color RackRed = Color.Html("#C8432B");
    public static readonly Color Sky = Color.Html("#9CCBEB");

    /// <summary>Sealed, polished concrete: a broad soft highlight and a hint of the room in it.</summary>
    public static readonly Material Floor = new() { Name = "Garage Floor", Gloss = 0.8f, Reflect = 0.3f };

    public static readonly Material Matte = new() { Name = "Garage Matte", Gloss = 0.12f };
    public static readonly Material Metal = new() { Name = "Garage Metal", Gloss = 0.55f, Reflect = 0.2f };
    public static readonly Material Rubber = new() { Name = "Garage Rubber", Color = Color.Html("#2A2A31"), Gloss = 0.1f, UseVertexColors = false };

    /// <summary>Daylight seen through the windows: it shines whatever lights the room.</summary>
    public static readonly Material Daylight = new() { Name = "Garage Daylight", Color = Sky, Emission = Sky, Shading = Shading.Unlit, UseVertexColors = false };

    /// <summary>The lit sign's face: it shines in its own colours whatever lights the room.</summary>
    public static readonly Material SignFace = new() { Name = "Garage Sign", Shading = Shading.Unlit };

    /// <summary>Lamp tubes and the turntable's ring of light.</summary>
    public static Material Glow(Color color) => new() { Name = "Garage Glow", Color = color, Emission = color, Shading = Shading.Unlit, UseVertexColors = false };
}
