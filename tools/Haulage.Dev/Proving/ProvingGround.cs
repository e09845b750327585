using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Dev.Proving;

/// <summary>
/// A test track for trucks: a wide flat pad; a hill that climbs at a 12 % grade to a level top;
/// a row of kerbs to drive over; and a guard rail to hit and scrape along. The pad and the hill
/// are one ground mesh, as on the maps, so wheels and bodies meet the same kind of shape.
/// </summary>
public static class ProvingGround
{
    /// <summary>Half the side of the flat pad, metres; its middle is the origin.</summary>
    public const float HalfSize = 1200;

    const float Cell = 40;

    /// <summary>The hill's lane runs along +z between these x.</summary>
    public const float HillLeft = 150, HillRight = 170;

    /// <summary>The climb starts here and rises at <see cref="Grade"/> for <see cref="HillLength"/> metres.</summary>
    public const float HillFoot = 0, HillLength = 120, Grade = 0.12f, HillTop = 60;

    /// <summary>The rail stands along x = <see cref="RailX"/> from z = <see cref="RailStart"/> to <see cref="RailEnd"/>.</summary>
    public const float RailX = -150, RailStart = -1000, RailEnd = 1000, RailHeight = 1.2f;

    // Metres of solid behind the rail's face, and the rail's friction: steel on steel slides.
    const float RailDepth = 3, RailFriction = 0.1f;

    /// <summary>Kerbs across the lane at x between these, one every <see cref="KerbSpacing"/> metres from z = <see cref="KerbStart"/>.</summary>
    public const float KerbLeft = 60, KerbRight = 80, KerbStart = -100, KerbSpacing = 12, KerbHeight = 0.12f;
    public const int Kerbs = 6;

    public static float HillHeight => HillLength * Grade;

    public static GameObject Build()
    {
        var root = new GameObject("Proving Ground");
        var ground = Ground();
        var mesh = ground.ToMesh("Proving Ground");
        var surface = new GameObject("Ground");
        surface.Transform.SetParent(root.Transform, keepWorldPose: false);
        surface.AddComponent<MeshFilter>().Mesh = mesh;
        surface.AddComponent<MeshRenderer>().SharedMaterial = Palette.Concrete;
        surface.AddComponent<MeshCollider>().SharedMesh = mesh;

        var rail = new GameObject("Rail");
        rail.Transform.SetParent(root.Transform, keepWorldPose: false);
        rail.Transform.LocalPosition = new Vector3(RailX, RailHeight / 2, (RailStart + RailEnd) / 2);
        // The solid part reaches well behind the drawn rail, so a truck at speed cannot step through it.
        var box = rail.AddComponent<BoxCollider>();
        box.Size = new Vector3(RailDepth, RailHeight, RailEnd - RailStart);
        box.Center = new Vector3(-RailDepth / 2 + 0.2f, 0, 0);
        box.Friction = RailFriction;
        rail.AddComponent<MeshFilter>().Mesh = Shapes.Box(new Vector3(0.4f, RailHeight, RailEnd - RailStart)).ToMesh("Rail");
        rail.AddComponent<MeshRenderer>().SharedMaterial = Palette.Steel;

        var sun = new GameObject("Sun");
        sun.Transform.SetParent(root.Transform, keepWorldPose: false);
        sun.Transform.LocalRotation = Engine.Mathematics.Angles.FromEuler(new Vector3(50, 30, 0));
        sun.AddComponent<Light>();
        return root;
    }

    /// <summary>The height of the ground at a point, metres.</summary>
    public static float HeightAt(float x, float z)
    {
        if (x < HillLeft || x > HillRight || z < HillFoot)
            return KerbAt(x, z);
        return Math.Min(z - HillFoot, HillLength) * Grade;
    }

    static float KerbAt(float x, float z)
    {
        if (x < KerbLeft || x > KerbRight)
            return 0;
        for (var i = 0; i < Kerbs; i++)
        {
            var at = KerbStart + i * KerbSpacing;
            if (z >= at && z <= at + 0.3f)
                return KerbHeight;
        }
        return 0;
    }

    static MeshBuilder Ground()
    {
        var cells = (int)(HalfSize * 2 / Cell);
        var pad = Shapes.Grid(HalfSize * 2, HalfSize * 2, cells, cells).Tint(Palette.Colors.Concrete);
        var hillEnd = HillFoot + HillLength + HillTop;
        pad.Append(Slab(HillLeft, HillRight, HillFoot, hillEnd, z => Math.Min(z - HillFoot, HillLength) * Grade, 0.01f).Tint(Palette.Colors.Asphalt));
        for (var i = 0; i < Kerbs; i++)
        {
            var at = KerbStart + i * KerbSpacing;
            pad.Append(Shapes.BoxBetween(new Vector3(KerbLeft, 0, at), new Vector3(KerbRight, KerbHeight, at + 0.3f)).Tint(Palette.Colors.Kerb));
        }
        return pad;
    }

    // A lane raised over the pad by a height that follows z, with walls down to the pad.
    static MeshBuilder Slab(float left, float right, float start, float end, Func<float, float> height, float lift)
    {
        var slab = new MeshBuilder();
        const float Step = 5;
        for (var z = start; z < end - 1e-3f; z += Step)
        {
            var z1 = Math.Min(z + Step, end);
            var (h0, h1) = (height(z) + lift, height(z1) + lift);
            var a = slab.AddVertex(new Vector3(left, h0, z));
            var b = slab.AddVertex(new Vector3(left, h1, z1));
            var c = slab.AddVertex(new Vector3(right, h1, z1));
            var d = slab.AddVertex(new Vector3(right, h0, z));
            slab.AddQuad(a, b, c, d);
            foreach (var x in new[] { left, right })
            {
                var p = slab.AddVertex(new Vector3(x, 0, z));
                var q = slab.AddVertex(new Vector3(x, h0, z));
                var r = slab.AddVertex(new Vector3(x, h1, z1));
                var s = slab.AddVertex(new Vector3(x, 0, z1));
                if (x == left)
                    slab.AddQuad(p, s, r, q);
                else
                    slab.AddQuad(p, q, r, s);
            }
        }
        return slab;
    }
}
