using System.Collections.Immutable;
using System.Reflection;

namespace Parapet.Tests;

/// <summary>Follows references: through fields, arrays, tables and closures, and into deferred templates.</summary>
static class Reachable
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <param name="enters">Whether an object is wanted, and so what it holds; all are by default.</param>
    public static IReadOnlyCollection<object> From(IEnumerable<object> roots, Func<object, bool>? enters = null)
    {
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Queue<(object Value, ImmutableHashSet<string> Inside)>(
            roots.Select(root => (root, ImmutableHashSet<string>.Empty))
        );
        while (open.TryDequeue(out var next))
        {
            var (value, inside) = next;
            if (!found.Add(value))
                continue;
            if (value is Entity deferred && deferred.Source != deferred)
            {
                // Screens lead back to each other, and each is built anew, so a cycle shows only in the name.
                if (!inside.Contains(deferred.Name))
                    open.Enqueue((deferred.Source, inside.Add(deferred.Name)));
                continue;
            }
            foreach (var held in HeldBy(value).OfType<object>())
                if (
                    held is not (string or World or MemberInfo)
                    && !IsPlain(held.GetType())
                    && (enters?.Invoke(held) ?? true)
                )
                    open.Enqueue((held, inside));
        }
        return found;
    }

    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    static IEnumerable<object?> HeldBy(object value) =>
        value switch
        {
            Delegate callback => callback.GetInvocationList().Select(single => single.Target),
            Array array => IsPlain(array.GetType().GetElementType()!) ? [] : array.Cast<object?>(),
            _ => FieldsOf(value.GetType())
                .Where(field => !IsPlain(field.FieldType))
                .Select(field => field.GetValue(value)),
        };

    static bool IsPlain(Type type) => type.IsPrimitive || type.IsEnum || type.Namespace == typeof(Vector2).Namespace;
}
