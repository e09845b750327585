using System.Numerics;
using Haulage.Engine.Mathematics;

namespace Haulage.Engine.Scenes;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and the object's
/// place among its parent's children. Metres; x right, y up, z forward.
/// </summary>
public class Transform : Component
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Transform? parent;
    internal readonly List<Transform> children = [];

    Matrix4x4 localToWorld = Matrix4x4.Identity;
    bool worldDirty = true;

    /// <summary>Bumped on every change of this transform or any of its ancestors' poses.</summary>
    public int Version { get; private set; }

    public Transform? Parent => parent;
    public int ChildCount => children.Count;
    public IReadOnlyList<Transform> Children => children;
    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Invalidate(); }
    }

    /// <summary>Local angles in degrees: x pitch (positive looks down), y yaw (positive turns right), z roll.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>Row-vector matrix: a local point p lands at p * LocalToWorld.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                localToWorld = parent is null ? LocalMatrix : LocalMatrix * parent.LocalToWorld;
                worldDirty = false;
            }
            return localToWorld;
        }
    }

    /// <summary>
    /// The inverse of <see cref="LocalToWorld"/>. Interface pages are flat (z scale 0) and pop in
    /// from scale 0, so when the matrix cannot be inverted each level is undone on its own and a
    /// zero scale axis maps to 0 rather than failing.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : FlatInverse();

    Matrix4x4 FlatInverse()
    {
        var undoScale = Matrix4x4.CreateScale(Reciprocal(localScale.X), Reciprocal(localScale.Y), Reciprocal(localScale.Z));
        var local = Matrix4x4.CreateTranslation(-localPosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(localRotation)) * undoScale;
        return parent is null ? local : parent.WorldToLocal * local;
    }

    static float Reciprocal(float value) => value == 0 ? 0 : 1 / value;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent is null ? value : Vector3.Transform(value, parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    public Vector3 LossyScale
    {
        get
        {
            var scale = localScale;
            for (var p = parent; p is not null; p = p.parent)
                scale *= p.localScale;
            return scale;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = Quaternion.Normalize(rotation);
        Invalidate();
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) =>
        SetLocalPose(parent is null ? position : Vector3.Transform(position, parent.WorldToLocal),
            parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation);

    /// <summary>Turns the object so that its forward axis points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var forward = target - Position;
        if (forward.LengthSquared() < 1e-12f)
            return;
        Rotation = Angles.LookRotation(forward, up);
    }

    /// <summary>
    /// Moves the object under <paramref name="newParent"/> (null: to the root of its scene),
    /// as its last child. With <paramref name="keepWorldPose"/> its world pose stays where it was.
    /// </summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent)
        {
            SetAsLastSibling();
            return;
        }
        for (var p = newParent; p is not null; p = p.parent)
            if (p == this)
                throw new InvalidOperationException($"{Name} cannot be put under its own descendant.");

        Vector3 worldPosition = default;
        Quaternion worldRotation = default;
        Vector3 worldScale = default;
        if (keepWorldPose)
        {
            worldPosition = Position;
            worldRotation = Rotation;
            worldScale = LossyScale;
        }

        var oldParent = parent;
        var oldScene = GameObject.Scene;
        var wasActive = GameObject.ActiveInHierarchy;
        oldParent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        Interlocked.Increment(ref ParentChanges);

        if (keepWorldPose)
        {
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(
                SafeDivide(worldScale.X, parentScale.X),
                SafeDivide(worldScale.Y, parentScale.Y),
                SafeDivide(worldScale.Z, parentScale.Z));
            localRotation = newParent is null ? worldRotation : Quaternion.Normalize(Quaternion.Inverse(newParent.Rotation) * worldRotation);
            Invalidate();
            localPosition = newParent is null ? worldPosition : Vector3.Transform(worldPosition, newParent.WorldToLocal);
        }
        Invalidate();
        GameObject.AfterReparent(oldScene, wasActive);
        OnParentChanged(oldParent);
    }

    /// <summary>Takes a destroyed object out of its parent's children.</summary>
    internal void DetachDestroyed()
    {
        parent?.children.Remove(this);
        parent = null;
        Interlocked.Increment(ref ParentChanges);
    }

    /// <summary>Counts changes of parent, in any world, for answers worked out by walking up the parents.</summary>
    internal static int ParentChanges;

    static float SafeDivide(float value, float by) => by == 0 ? value : value / by;

    /// <summary>Called after the parent changed, for transforms that lay themselves out.</summary>
    protected virtual void OnParentChanged(Transform? oldParent) { }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? GameObject.Scene?.RootIndex(GameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parent is null)
        {
            GameObject.Scene?.MoveRoot(GameObject, index);
            return;
        }
        var list = parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        parent.OnChildrenReordered();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Called when the order of this transform's children changed.</summary>
    protected virtual void OnChildrenReordered() { }

    /// <summary>Finds a descendant by a path of names such as "Cab/Door", through inactive objects too.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
                if (child.Name == part && !child.GameObject.IsDestroyed)
                {
                    next = child;
                    break;
                }
            if (next is null)
                return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var p = this; p is not null; p = p.parent)
            if (p == ancestor)
                return true;
        return false;
    }

    /// <summary>This transform and all below it, depth first, pre-order, in child order.</summary>
    public IEnumerable<Transform> SelfAndDescendants()
    {
        var stack = new Stack<Transform>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            yield return t;
            for (var i = t.children.Count - 1; i >= 0; i--)
                stack.Push(t.children[i]);
        }
    }

    protected void Invalidate() => MarkDirty(this);

    // Recursive rather than with a stack of its own: moving a car every step must not allocate.
    static void MarkDirty(Transform t)
    {
        t.worldDirty = true;
        t.Version++;
        t.OnPoseChanged();
        foreach (var child in t.children)
            MarkDirty(child);
    }

    /// <summary>Called when this transform's world pose may have changed.</summary>
    protected virtual void OnPoseChanged() { }
}
