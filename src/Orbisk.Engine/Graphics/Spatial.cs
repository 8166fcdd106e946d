/*
 * Keeps a node's local position, rotation and scale, and derives its world matrix only when it is
 * read. Any change marks the node and its spatial descendants stale; the next read of WorldMatrix
 * rebuilds what it needs, parents first. A parent that is not Spatial counts as none, so the local
 * values are then the world values.
 */
namespace Orbisk.Engine;

/// <summary>A node with a place in the world: y up, z forward, left-handed. It moves with a spatial parent.</summary>
public class Spatial : Node
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 worldMatrix;
    private bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under a parent at (10, 0, 0) with scale 2, a world position of (14, 0, 0) is stored as
        // (2, 0, 0).
        set => LocalPosition = Parent is Spatial parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        // Composed from the quaternions up the chain on each read, so scale has no part in it and
        // nothing is cached.
        get => Parent is Spatial parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is Spatial parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
            {
                // The order matters: scale, then rotation, then translation, then the parent's
                // matrix.
                worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                worldMatrix.Translation = localPosition;
                if (Parent is Spatial parent)
                    worldMatrix *= parent.WorldMatrix;
                isStale = false;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>The stage on which the node stands, if any.</summary>
    public Stage? Stage
    {
        get
        {
            // The search starts at the node itself, so a stage returns itself, and it passes
            // through parents that are not Spatial.
            Node? node = this;
            while (node is not (null or Engine.Stage))
                node = node.Parent;
            return node as Stage;
        }
    }

    /// <summary>A rotation from degrees, applied about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    /// <summary>
    /// A matrix without an inverse, as with a scale of 0, gives the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private protected override void OnParentChanged() => MarkStale();

    private void Change<T>(ref T part, T value)
    {
        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        // Reading a child's matrix refreshes its parent's first, so below a stale node the spatial
        // children are stale already and the walk can stop here.
        if (isStale)
            return;
        isStale = true;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Spatial)?.MarkStale();
    }
}
