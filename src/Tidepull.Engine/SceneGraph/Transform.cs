using System.Numerics;

namespace Tidepull.Engine.SceneGraph;

/// <summary>
/// Position, rotation and scale of a <see cref="GameObject"/> relative to its parent, and the place of the
/// object in the hierarchy. The world is two-dimensional with y up: rotation turns about the z axis in degrees,
/// counter-clockwise; the z of a position is carried along (summed down the hierarchy) but does not rotate.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; OnLocalChanged(); } }

    /// <summary>Rotation about z relative to the parent, in degrees, counter-clockwise.</summary>
    public float LocalRotation { get => localRotation; set { localRotation = value; OnLocalChanged(); } }

    public Vector3 LocalScale { get => localScale; set { localScale = value; OnLocalChanged(); } }

    /// <summary>The local transform as a matrix for row vectors (point * matrix), scale then rotation then translation.</summary>
    public virtual Matrix3x2 LocalMatrix => LocalMatrixAt(LocalOffset);

    /// <summary>The translation part of <see cref="LocalMatrix"/>; rect transforms place themselves from their anchors.</summary>
    protected virtual Vector2 LocalOffset => new(localPosition.X, localPosition.Y);

    public Matrix3x2 LocalToWorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorldMatrix;

    public Matrix3x2 WorldToLocalMatrix => Matrix3x2.Invert(LocalToWorldMatrix, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>World position; z is the sum of the local z values up the hierarchy.</summary>
    public Vector3 Position
    {
        get
        {
            var world = LocalToWorldMatrix.Translation;
            return new Vector3(world.X, world.Y, WorldZ);
        }
        set
        {
            var parentZ = Parent?.WorldZ ?? 0f;
            var local = Parent is null ? new Vector2(value.X, value.Y) : Parent.InverseTransformPoint(new Vector2(value.X, value.Y));
            SetLocalOffset(local, value.Z - parentZ);
        }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float Rotation
    {
        get => (Parent?.Rotation ?? 0f) + localRotation;
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The product of the scales up the hierarchy (exact when no parent is rotated and scaled unevenly).</summary>
    public Vector2 LossyScale
    {
        get
        {
            var own = new Vector2(localScale.X, localScale.Y);
            return Parent is null ? own : own * Parent.LossyScale;
        }
    }

    /// <summary>The local scale and rotation, then a translation to <paramref name="offset"/> in the parent's space.</summary>
    private protected Matrix3x2 LocalMatrixAt(Vector2 offset) =>
        Matrix3x2.CreateScale(localScale.X, localScale.Y)
        * Matrix3x2.CreateRotation(localRotation * (MathF.PI / 180f))
        * Matrix3x2.CreateTranslation(offset);

    /// <summary>The z of <see cref="Position"/>, without building the world matrix (draw ordering reads it every frame).</summary>
    internal float WorldZ => localPosition.Z + (Parent?.WorldZ ?? 0f);

    /// <summary>Places the origin at <paramref name="offset"/> in the parent's space; rect transforms turn it into an anchored position.</summary>
    protected virtual void SetLocalOffset(Vector2 offset, float localZ) => LocalPosition = new Vector3(offset.X, offset.Y, localZ);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocalMatrix);

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null makes it a root), as the last child.
    /// With <paramref name="keepWorldPosition"/> the world position and rotation are kept; otherwise the local values are.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this) throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant");
        }
        if (parent is not null && parent.GameObject.Scene != GameObject.Scene)
            throw new InvalidOperationException("a transform can only be parented within its own scene");

        var worldPosition = Position;
        var worldRotation = Rotation;
        var oldParent = Parent;

        if (Parent is null) GameObject.Scene.RemoveRoot(GameObject);
        else Parent.children.Remove(this);

        Parent = parent;
        if (parent is null) GameObject.Scene.AddRoot(GameObject);
        else parent.children.Add(this);

        if (keepWorldPosition)
        {
            Position = worldPosition;
            Rotation = worldRotation;
        }
        OnParentChanged();
        oldParent?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        GameObject.RefreshActivity();
    }

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.Scene.RootIndexOf(GameObject);

    /// <summary>Moves this transform among its siblings; later siblings draw on top and are hit first.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.Scene.MoveRoot(GameObject, index);
            return;
        }
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.OnChildrenChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a direct child by name, or a descendant by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.GameObject.Name == part) { next = child; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (t == ancestor) return true;
        }
        return false;
    }

    /// <summary>Called after a local value changed; layout-aware transforms use it to mark their layout dirty.</summary>
    protected virtual void OnLocalChanged() { }

    /// <summary>Called after this transform moved to another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>Called after a child was added, removed or reordered.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Called after the object was shown or hidden in the hierarchy, before its components hear it.</summary>
    protected internal virtual void OnActivityChanged() { }

    internal void AddChildDirect(Transform child)
    {
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
    }

    internal void RemoveChildDirect(Transform child)
    {
        children.Remove(child);
        child.Parent = null;
        OnChildrenChanged();
    }

    /// <summary>Makes an empty transform of the same kind, for copies of a template.</summary>
    internal virtual Transform CreateEmptyOfSameKind() => new();

    /// <summary>Copies the local values (not the hierarchy) from a transform of the same kind.</summary>
    internal virtual void CopyLocalValuesFrom(Transform source)
    {
        localPosition = source.localPosition;
        localRotation = source.localRotation;
        localScale = source.localScale;
    }
}
