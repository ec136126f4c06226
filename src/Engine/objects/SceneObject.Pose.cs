namespace Varnholt.Engine;

// Left-handed axes: x right, y up, z forward. Angles are degrees, applied about z, then x, then y.
public partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    // A move marks only the object that moved. Whoever reads a world matrix checks the way up to the root, and does so
    // only once between two moves anywhere: a matrix is current while its own pose and its parent's matrix are those
    // it was worked out from.
    static long moves;
    static long lastStamp;
    Matrix4x4 worldMatrix;
    bool poseChanged = true;

    /// <summary>Tells this matrix from every other one that was ever worked out.</summary>
    long stamp;
    long parentStamp;

    /// <summary>The count of <see cref="moves"/> when the matrix was last found current.</summary>
    long checkedAt = -1;

    /// <summary>Made by the first <see cref="ToLocal"/>: a parent takes in the places of its moving children, mostly while it stands still.</summary>
    Inverse? inverse;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a skewing ancestor is rotated.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (checkedAt != moves)
                CheckWorldMatrix();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Under a scale of 0 every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        ref readonly var world = ref WorldMatrix;
        var known = inverse ??= new();
        if (known.Of != stamp)
            (known.Exists, known.Of) = (Matrix4x4.Invert(world, out known.Matrix), stamp);
        return known.Exists ? Vector3.Transform(worldPoint, known.Matrix) : Vector3.Zero;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(new(x, y, z)));

    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
            Rotation = Rotations.Facing(worldPoint - Position);
    }

    /// <summary>Puts the world matrices of this subtree out of date.</summary>
    protected void Moved()
    {
        poseChanged = true;
        moves++;
    }

    void CheckWorldMatrix()
    {
        long now = moves;
        var parent = Parent;
        if (parent is not null && parent.checkedAt != moves)
            parent.CheckWorldMatrix();
        if (poseChanged || (parent?.stamp ?? 0) != parentStamp)
            ComputeWorldMatrix();
        checkedAt = now;
    }

    void ComputeWorldMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = LocalPosition;
        if (Parent is { } parent)
            (worldMatrix, parentStamp) = (local * parent.WorldMatrix, parent.stamp);
        else
            (worldMatrix, parentStamp) = (local, 0);
        stamp = ++lastStamp;
        poseChanged = false;
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    /// <summary>The inverse of the world matrix whose stamp it gives.</summary>
    sealed class Inverse
    {
        public long Of = -1;
        public bool Exists;
        public Matrix4x4 Matrix;
    }
}
