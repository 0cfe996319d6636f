namespace Parapet.Platform;

public sealed partial class Entity
{
    Lazy<Entity>? deferred;
    (string? Of, string Name) cloneName;

    /// <summary>What a copy is made from: this entity, or what a deferred template stands for.</summary>
    public Entity Source => deferred?.Value ?? this;

    /// <summary>
    /// A template that is built when it is first copied. Screens that lead to each other name each other this way.
    /// </summary>
    public static Entity Deferred(Func<Entity> build) =>
        new($"{build.Method.DeclaringType?.Name}.{build.Method.Name}") { deferred = new Lazy<Entity>(build) };

    /// <summary>Puts a copy of this template into the world, where the template stands.</summary>
    public Entity Spawn() => Scene.Add(Copy());

    /// <summary>Puts a copy of this template into the world at a point, unturned unless a rotation is given.</summary>
    public Entity Spawn(Vector3 position, Quaternion? rotation = null)
    {
        var copy = Copy();
        copy.LocalPosition = position;
        copy.LocalRotation = rotation ?? Quaternion.Identity;
        return Scene.Add(copy);
    }

    /// <summary>Adds a copy of this template to a parent. It keeps the template's local placement.</summary>
    public Entity SpawnUnder(Entity parent) => parent.Add(Copy());

    /// <summary>An inert deep copy, whose references into the template point into the copy.</summary>
    public Entity Copy()
    {
        if (World != null)
            throw new InvalidOperationException($"'{Name}' is in the world; only a template can be copied.");
        var source = Source;
        using var copier = TemplateCopier.Borrow();
        var copy = source.CopyTree(copier);
        copier.RepointReferences();
        copy.Name = source.CloneName;
        return copy;
    }

    /// <summary>The name that its copies take, made once: a hit copies several templates.</summary>
    string CloneName
    {
        get
        {
            if (cloneName.Of != (object)Name)
                cloneName = (Name, Name + "(Clone)");
            return cloneName.Name;
        }
    }

    Entity CopyTree(TemplateCopier copier)
    {
        var copy = new Entity(Name, tag: tag, active: activeSelf)
        {
            localPosition = localPosition,
            localEuler = localEuler,
            localRotation = localRotation,
            localScale = localScale,
            HasLooks = HasLooks,
        };
        copier.Pair(this, copy);
        copy.behaviours.Capacity = behaviours.Count;
        if (children.Count > 0)
            copy.children = new(children.Count);
        foreach (var behaviour in behaviours)
            copy.behaviours.Add(copier.Clone(behaviour));
        foreach (var child in children)
            child.CopyTree(copier).Attach(copy);
        return copy;
    }
}
