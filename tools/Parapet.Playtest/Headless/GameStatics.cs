using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Parapet.Game;

namespace Parapet.Playtest;

/// <summary>The game keeps its state in statics. This puts them back to their values at process start.</summary>
static class GameStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Read when this class is first used, which is before the first launch.
    static readonly Lazy<(FieldInfo Field, object? Value)[]> AtProcessStart = new(() =>
        [
            .. typeof(ParapetGame)
                .Assembly.GetTypes()
                .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
                .SelectMany(type => type.GetFields(Statics))
                .Where(field => !field.IsLiteral && !field.IsInitOnly)
                .Select(field => (field, field.GetValue(null))),
        ]
    );

    public static void Reset()
    {
        foreach (var (field, value) in AtProcessStart.Value)
            field.SetValue(null, Unshared(value));
    }

    /// <summary>A game is given copies of the lists, since it changes them in place.</summary>
    static object? Unshared(object? value) =>
        value switch
        {
            Array array => array.Clone(),
            IList { IsReadOnly: false } list => Activator.CreateInstance(list.GetType(), list),
            _ => value,
        };
}
