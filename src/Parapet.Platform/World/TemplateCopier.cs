using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Parapet.Platform;

/// <summary>Marks a small object that belongs to the behaviour that holds it, and so is copied with it.</summary>
interface IOwned;

/// <summary>
/// Working storage that one object made for itself, such as a laid-out text. A copy shares its template's until it makes
/// its own, as for anything it does not own; a renewed copy keeps its own.
/// </summary>
interface IScratch
{
    object? Owner { get; }
}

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
    static readonly Dictionary<(Type, MethodInfo), Func<object, Delegate>?> Binders = [];
    static readonly Dictionary<Type, Action<object, object, TemplateCopier>> Overwriters = [];
    static readonly Dictionary<Type, Func<int, IList>> ListMakers = [];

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

    /// <summary>
    /// Makes an old copy of the original, gone from the world, a new one as <see cref="Clone"/> would. Its timers are
    /// left chained to it, since cancelled ones wait in the world's queue until they fall due. The two must have been
    /// paired, with the rest of their trees.
    /// </summary>
    public void Refill<T>(T original, T old)
        where T : Node
    {
        var timers = old.FirstTimer;
        OverwriterOf(original.GetType())(old, original, this);
        old.FirstTimer = timers;
        clones.Add(old);
    }

    public void RepointReferences()
    {
        // Repointing may clone closures, which join the end of the list.
        for (var i = 0; i < clones.Count; i++)
            PlanOf(clones[i].GetType()).RepointFields(clones[i], this);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    static extern object ShallowCopy(object original);

    static Plan PlanOf(Type type)
    {
        if (!Plans.TryGetValue(type, out var plan))
            Plans[type] = plan = new Plan(
                IsOwned(type) && FieldsOf(type).Any(),
                RepointerOf(type, [.. FieldsOf(type).Where(field => MayNeedRepointing(field.FieldType))])
            );
        return plan;
    }

    /// <summary>
    /// Compiles a call of <see cref="RepointField"/> for each field in turn. A hit copies a few templates, so reading
    /// and writing their fields through reflection weighed on every crowded step.
    /// </summary>
    static Action<object, TemplateCopier> RepointerOf(Type type, FieldInfo[] fields)
    {
        if (fields.Length == 0)
            return static (_, _) => { };
        var method = Compiled($"Repoint{type.Name}", null, typeof(object), typeof(TemplateCopier));
        var repoint = typeof(TemplateCopier).GetMethod(
            nameof(RepointField),
            BindingFlags.Static | BindingFlags.NonPublic
        )!;
        var il = method.GetILGenerator();
        var self = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, self);
        foreach (var field in fields)
        {
            il.Emit(OpCodes.Ldloc, self);
            il.Emit(OpCodes.Ldflda, field);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Call, repoint.MakeGenericMethod(field.FieldType));
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, TemplateCopier>>();
    }

    /// <summary>Compiles the copying of every field of one object into another of the same type.</summary>
    static Action<object, object, TemplateCopier> OverwriterOf(Type type)
    {
        if (Overwriters.TryGetValue(type, out var overwrite))
            return overwrite;
        var method = Compiled($"Overwrite{type.Name}", null, typeof(object), typeof(object), typeof(TemplateCopier));
        var il = method.GetILGenerator();
        var (target, source) = (il.DeclareLocal(type), il.DeclareLocal(type));
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, target);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, source);
        var renewed = typeof(TemplateCopier).GetMethod(nameof(Renewed), BindingFlags.Static | BindingFlags.NonPublic)!;
        var kept = typeof(TemplateCopier).GetMethod(nameof(Kept), BindingFlags.Static | BindingFlags.NonPublic)!;
        foreach (var field in FieldsOf(type))
        {
            il.Emit(OpCodes.Ldloc, target);
            il.Emit(OpCodes.Ldloc, source);
            il.Emit(OpCodes.Ldfld, field);
            if (field.FieldType.IsAssignableTo(typeof(IScratch)))
            {
                // target.field = Kept(source.field, target.field, target)
                il.Emit(OpCodes.Ldloc, target);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Ldloc, target);
                il.Emit(OpCodes.Call, kept.MakeGenericMethod(field.FieldType));
            }
            else if (field.FieldType.IsSubclassOf(typeof(Delegate)))
            {
                // target.field = copier.Renewed(source.field, target.field)
                il.Emit(OpCodes.Ldloc, target);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Call, renewed.MakeGenericMethod(field.FieldType));
            }
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return Overwriters[type] = method.CreateDelegate<Action<object, object, TemplateCopier>>();
    }

    /// <summary>What a renewed object's field of scratch takes: its own, if it made one.</summary>
    static T? Kept<T>(T? template, T? own, object old)
        where T : class, IScratch => own?.Owner == old ? own : template;

    /// <summary>
    /// What a renewed object's delegate field takes: the delegate it already has, where that calls the same method on
    /// the renewed copy of what the template's calls it on, since repointing would only bind that again. The whole
    /// tree is paired before any of it is renewed.
    /// </summary>
    static T? Renewed<T>(T? template, T? own, TemplateCopier copier)
        where T : Delegate =>
        own != null
        && template?.Target is { } original
        && copier.twins.TryGetValue(original, out var twin)
        && own.Target == twin
        && template.HasSingleTarget
        && own.HasSingleTarget
        && EntryOf(own) == EntryOf(template)
        && SecondEntryOf(own) == SecondEntryOf(template)
            ? own
            : template;

    // Where a delegate's call goes, which tells its method without the method object that Delegate.Method may make.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_methodPtr")]
    static extern ref nint EntryOf(Delegate callback);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_methodPtrAux")]
    static extern ref nint SecondEntryOf(Delegate callback);

    static void RepointField<T>(ref T field, TemplateCopier copier)
        where T : class
    {
        if (field is { } value && copier.Repoint(value) is var twin && twin != value)
            field = (T)twin;
    }

    /// <summary>
    /// Compiles <c>target => new T(target.Method)</c> as the compiler writes it, many times quicker than binding by
    /// reflection. None for a method of a value type, whose delegates need a stub to unbox their target.
    /// </summary>
    static Func<object, Delegate>? BinderOf(Delegate callback)
    {
        var (type, target) = (callback.GetType(), callback.Method);
        if (Binders.TryGetValue((type, target), out var binder))
            return binder;
        if (target.DeclaringType is { IsValueType: false } && !target.IsAbstract)
        {
            var method = Compiled($"Bind{target.Name}", typeof(Delegate), typeof(object));
            var il = method.GetILGenerator();
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldftn, target);
            il.Emit(OpCodes.Newobj, type.GetConstructor([typeof(object), typeof(nint)])!);
            il.Emit(OpCodes.Ret);
            binder = method.CreateDelegate<Func<object, Delegate>>();
        }
        return Binders[(type, target)] = binder;
    }

    /// <summary>A method to be written in IL, which may read and write what is private.</summary>
    static DynamicMethod Compiled(string name, Type? returns, params Type[] parameters) =>
        new(name, returns, parameters, typeof(TemplateCopier).Module, skipVisibility: true);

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

    /// <summary>A list of the same type and items, with room for just those: a copy seldom adds to its lists.</summary>
    static IList CopyOf(IList list)
    {
        var copy = ListMakerOf(list.GetType())(list.Count);
        for (var i = 0; i < list.Count; i++)
            copy.Add(list[i]);
        return copy;
    }

    /// <summary>Compiles <c>capacity => new List&lt;T&gt;(capacity)</c>, which reflection would call slowly.</summary>
    static Func<int, IList> ListMakerOf(Type type)
    {
        if (ListMakers.TryGetValue(type, out var make))
            return make;
        var method = Compiled($"Make{type.Name}", typeof(IList), typeof(int));
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Newobj, type.GetConstructor([typeof(int)])!);
        il.Emit(OpCodes.Ret);
        return ListMakers[type] = method.CreateDelegate<Func<int, IList>>();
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
            // Nothing can be written into an empty array, so every copy may share it.
            Array { Length: 0 } => value,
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
        if (target == callback.Target)
            return callback;
        return BinderOf(callback) is { } bind
            ? bind(target!)
            : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    /// <summary>How a type is copied, worked out once.</summary>
    sealed record Plan(bool Owned, Action<object, TemplateCopier> RepointFields);
}
