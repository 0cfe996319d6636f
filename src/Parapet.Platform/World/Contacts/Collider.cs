namespace Parapet.Platform;

/// <summary>
/// An area of an entity. In the world it makes contacts; under the UI root it takes the pointer. An entity has one.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>Its middle, in the entity's own units.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    /// <summary>
    /// The tags of the colliders that it looks for. Both sides hear of a contact, so only one of them names the other:
    /// the faster or rarer one, for a collider that looks is swept along the way it came.
    /// </summary>
    public IReadOnlyList<string> Touches { get; init; } = [];

    /// <summary>What it covers in the world.</summary>
    public Rect Bounds => Shape.Bounds;

    internal abstract Shape Shape { get; }

    /// <summary>New each time it is enabled, so that its contacts begin anew.</summary>
    internal int Id { get; set; }

    internal Vector2 LastCenter { get; set; }

    internal bool IsInUI { get; private set; }

    internal bool MakesContacts => IsRunning && !IsInUI && !Entity.IsDoomed;

    internal void Register()
    {
        IsInUI = Entity.FindAbove<UIRoot>() != null;
        Reshaped();
        if (IsInUI)
            Entity.World!.Pointer.Add(this);
        else
            Entity.World!.Contacts.Add(this);
    }

    protected override void OnEnable() => Register();

    /// <summary>What it covers, or whether it makes contacts, may have changed.</summary>
    protected void Reshaped() => Entity?.Target?.MarkStale();
}

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In the entity's own units.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Vector2.One;

    internal override Shape Shape => Shape.Box(Entity.Flat, Offset, Size);
}

/// <summary>A collider in the shape of a circle.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In the entity's own units.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    internal override Shape Shape => Shape.Circle(Entity.Flat, Offset, Radius);
}
