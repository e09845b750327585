using System.Numerics;
using Haulage.Engine.Mathematics;

namespace Haulage.Engine.Graphics.Pictures;

/// <summary>
/// Where the camera stands for a picture of a model: seen from the framing's angle, as close
/// as it can come with the model (or its front) filling the picture inside the padding, and
/// centred on what it shows. The picture and its placeholder share this, so they match.
/// </summary>
public sealed class ModelShot
{
    // Rounds of moving the camera to fit; each one more than halves the error of a perspective fit.
    const int FitRounds = 8;

    ModelShot(ModelGeometry geometry, Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        Geometry = geometry;
        Position = position;
        Rotation = rotation;
        FieldOfView = fieldOfView;
        Aspect = aspect;
        Near = near;
        Far = far;
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(pose, out var view);
        ViewProjection = view * Camera.Perspective(fieldOfView, aspect, near, far);
    }

    public ModelGeometry Geometry { get; }
    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public float FieldOfView { get; }
    public float Aspect { get; }
    public float Near { get; }
    public float Far { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The height the model stands on: its lowest point.</summary>
    public float Ground => Geometry.Bounds.Min.Y;

    /// <summary>Null when the model draws nothing.</summary>
    public static ModelShot? Frame(ModelGeometry geometry, PictureFraming framing, float aspect)
    {
        if (geometry.IsEmpty)
            return null;
        var rotation = Angles.FromEuler(framing.Pitch, framing.Yaw, 0);
        var (right, up, forward) = (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), Vector3.Transform(Vector3.UnitZ, rotation));
        var front = geometry.Bounds.Max.Z - (framing.FrontReach ?? float.PositiveInfinity);
        var seen = geometry.Points.Where(p => p.Z >= front).Select(p => new Vector3(Vector3.Dot(p, right), Vector3.Dot(p, up), Vector3.Dot(p, forward))).ToArray();

        var tanY = MathF.Tan(framing.FieldOfView * Angles.Deg2Rad / 2);
        var tanX = tanY * aspect;
        var fill = 1 - 2 * Math.Clamp(framing.Padding, 0, 0.4f);
        var box = Bounds.Of(seen);
        var centre = box.Center;
        // Start from the distance a flat picture of the box would need, then correct for perspective.
        var distance = MathF.Max(box.Extents.X / (tanX * fill), box.Extents.Y / (tanY * fill)) + box.Extents.Z;
        var eye = new Vector2(centre.X, centre.Y);
        for (var round = 0; round < FitRounds; round++)
        {
            var depth = centre.Z - distance;
            var (minX, maxX, minY, maxY) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
            foreach (var p in seen)
            {
                var z = MathF.Max(p.Z - depth, 1e-3f);
                var x = (p.X - eye.X) / (z * tanX);
                var y = (p.Y - eye.Y) / (z * tanY);
                (minX, maxX, minY, maxY) = (MathF.Min(minX, x), MathF.Max(maxX, x), MathF.Min(minY, y), MathF.Max(maxY, y));
            }
            eye += new Vector2((minX + maxX) / 2 * tanX, (minY + maxY) / 2 * tanY) * distance;
            distance *= MathF.Max((maxX - minX) / 2, (maxY - minY) / 2) / fill;
        }
        var position = right * eye.X + up * eye.Y + forward * (centre.Z - distance);
        // Depth range of the whole model, not only the part in frame.
        var all = geometry.Points.Select(p => Vector3.Dot(p - position, forward)).ToArray();
        var near = MathF.Max(0.02f, all.Min() * 0.8f);
        var far = MathF.Max(near * 2, all.Max() * 1.2f + 1);
        return new ModelShot(geometry, position, rotation, framing.FieldOfView, aspect, near, far);
    }

    /// <summary>Where a point of the model shows in a picture of this size, in pixels from the top-left.</summary>
    public Vector2 ToPicture(Vector3 point, float width, float height)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), ViewProjection);
        var w = MathF.Max(clip.W, 1e-4f);
        return new Vector2((clip.X / w + 1) * 0.5f * width, (1 - clip.Y / w) * 0.5f * height);
    }
}
