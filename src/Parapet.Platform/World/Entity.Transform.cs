namespace Parapet.Platform;

public sealed partial class Entity
{
    Vector3 localPosition;
    Vector3 localEuler;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localEuler = Angles.ToEuler(value);
            MarkMoved();
        }
    }

    /// <summary>In degrees, turning about z, then x, then y. Angles that were set read back as given.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set
        {
            localEuler = value;
            localRotation = Angles.FromEuler(value);
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set
        {
            if (Parent == null)
                LocalPosition = value;
            else if (Matrix4x4.Invert(Parent.Matrix, out var intoParent))
                LocalPosition = Vector3.Transform(value, intoParent);
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Its own x axis, in the world.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Its own z axis, in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From its own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (moved)
            {
                matrix = Matrix4x4.CreateScale(localScale);
                if (!localRotation.IsIdentity)
                    matrix *= Matrix4x4.CreateFromQuaternion(localRotation);
                matrix.Translation = localPosition;
                if (Parent != null)
                    matrix *= Parent.Matrix;
                moved = false;
            }
            return ref matrix;
        }
    }

    /// <summary>From its own xy plane to the world's, by dropping z.</summary>
    internal Matrix3x2 Flat
    {
        get
        {
            ref readonly var m = ref Matrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Entity At(float x, float y)
    {
        LocalPosition = new Vector3(x, y, 0);
        return this;
    }

    public Entity At(Vector2 place) => At(place.X, place.Y);

    /// <summary>Scales it differently along its two axes.</summary>
    public Entity Stretched(float x, float y)
    {
        LocalScale = new Vector3(x, y, 1);
        return this;
    }

    public Entity Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    public Entity Turned(float x, float y, float z)
    {
        LocalEuler = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Moves it by world units along its own axes.</summary>
    public void Move(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns it about its own z axis, anticlockwise.</summary>
    public void Spin(float degrees) => LocalEuler += new Vector3(0, 0, degrees);

    /// <summary>Turns its z axis toward a point of the world.</summary>
    public void Face(Vector3 point) => Rotation = Angles.Facing(point - Position);

    /// <summary>
    /// Moves it under another entity, keeping its place, turn and size in the world. It shares the fate of its new
    /// parent, and no longer that of the old one.
    /// </summary>
    public void SetParent(Entity parent)
    {
        if (ending)
            return;
        for (var above = parent; above != null; above = above.Parent)
            if (above == this)
                throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        var wasInUI = FindAbove<UIRoot>() != null;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        if (Parent == null)
            World?.RemoveRoot(this);
        Parent?.LetGo(this);
        Attach(parent);
        Position = position;
        Rotation = rotation;
        var parentScale = parent.WorldScale;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
        MarkDoom();
        if (parent.ending)
            Destroy();
        RefreshActivity();
        if (wasInUI != (FindAbove<UIRoot>() != null))
            foreach (var collider in FindBelow<Collider>().Where(collider => collider.IsRunning))
                collider.Register();
    }

    void MarkMoved()
    {
        // A stale matrix never has a fresh one below it, so the walk can stop here.
        if (moved)
            return;
        moved = true;
        Target?.MarkMoved();
        foreach (var child in children)
            child.MarkMoved();
    }
}
