using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Parapet.Platform;

/// <summary>Marks a small object that belongs to the behaviour that holds it, and so is copied with it.</summary>
interface IOwned;

/// <summary>
/// Makes one copy of a template's behaviours. References to the template's own entities and behaviours are repointed
/// into the copy, also inside arrays, lists, delegates and the variables that a lambda has captured. Everything else
/// (sprites, materials, other templates) is shared.
/// </summary>
sealed class TemplateCopier : IDisposable
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, Plan> Plans = [];

    // Its tables would otherwise be the greater part of what a copy allocates.
    static TemplateCopier? spare;

    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<object> clones = [];

    public static TemplateCopier Borrow() => Interlocked.Exchange(ref spare, null) ?? new TemplateCopier();

    public void Dispose()
    {
        twins.Clear();
        clones.Clear();
        spare = this;
    }

    public void Pair(object original, object copy) => twins[original] = copy;

    public T Clone<T>(T original)
        where T : class
    {
        var clone = ShallowCopy(original);
        Pair(original, clone);
        clones.Add(clone);
        return (T)clone;
    }

    public void RepointReferences()
    {
        // Repointing may clone closures, which join the end of the list.
        for (var i = 0; i < clones.Count; i++)
            foreach (var field in PlanOf(clones[i].GetType()).Fields)
                if (field.GetValue(clones[i]) is { } value && Repoint(value) is var twin && twin != value)
                    field.SetValue(clones[i], twin);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    static extern object ShallowCopy(object original);

    static Plan PlanOf(Type type)
    {
        if (!Plans.TryGetValue(type, out var plan))
            Plans[type] = plan = new Plan(
                IsOwned(type) && FieldsOf(type).Any(),
                [.. FieldsOf(type).Where(field => MayNeedRepointing(field.FieldType))]
            );
        return plan;
    }

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    /// <summary>The compiler's own types are closures, and the read-only lists behind collection expressions.</summary>
    static bool IsOwned(Type type) =>
        type.IsAssignableTo(typeof(IOwned))
        || (
            type.IsDefined(typeof(CompilerGeneratedAttribute))
            && (!type.IsAssignableTo(typeof(IEnumerable)) || type.GenericTypeArguments.Any(MayNeedRepointing))
        );

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    // Reflection finds a constructor without parameters many times faster than one that takes the items.
    static IList CopyOf(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        for (var i = 0; i < list.Count; i++)
            copy.Add(list[i]);
        return copy;
    }

    static bool MayNeedRepointing(Type type) =>
        !type.IsValueType
        && (
            !type.IsSealed
            || type.IsArray
            || IsOwned(type)
            || type.IsSubclassOf(typeof(Node))
            || type.IsSubclassOf(typeof(Delegate))
        );

    object Repoint(object value) =>
        value switch
        {
            _ when twins.TryGetValue(value, out var twin) => twin,
            Node => value,
            Delegate callback => Retarget(callback),
            Array array => RepointItems(array, (Array)array.Clone()),
            IList list when IsList(list.GetType()) => RepointItems(list, CopyOf(list)),
            _ when PlanOf(value.GetType()).Owned => Clone(value),
            _ => value,
        };

    IList RepointItems(IList original, IList items)
    {
        Pair(original, items);
        if (items is Array { Rank: > 1 })
            return items;
        for (var i = 0; i < items.Count; i++)
            if (items[i] is { } item and not ValueType)
                items[i] = Repoint(item);
        return items;
    }

    Delegate Retarget(Delegate callback)
    {
        if (!callback.HasSingleTarget)
            return Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)])!;
        var target = callback.Target == null ? null : Repoint(callback.Target);
        return target == callback.Target
            ? callback
            : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    /// <summary>How a type is copied, worked out once.</summary>
    sealed record Plan(bool Owned, FieldInfo[] Fields);
}
