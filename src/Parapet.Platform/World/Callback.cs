using System.Reflection;

namespace Parapet.Platform;

/// <summary>The moments at which a behaviour is called; each stands for its method "On" + name.</summary>
[Flags]
enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Frame = 1 << 3,
    Animate = 1 << 4,
    AfterFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Contact = 1 << 8,
    ContactEnd = 1 << 9,
    Click = 1 << 10,
    Press = 1 << 11,
    Release = 1 << 12,
    Visible = 1 << 13,
    Invisible = 1 << 14,
}

/// <summary>Finds out which callbacks a behaviour has.</summary>
static class Callbacks
{
    static readonly Dictionary<Type, Callback> Overridden = [];

    /// <summary>The callbacks that a type overrides. The world spends no time on the others.</summary>
    public static Callback Of(Type type)
    {
        if (Overridden.TryGetValue(type, out var callbacks))
            return callbacks;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
            if (
                method.DeclaringType != typeof(Behaviour)
                && method.GetBaseDefinition().DeclaringType == typeof(Behaviour)
            )
                callbacks |= Enum.Parse<Callback>(method.Name.AsSpan("On".Length));
        return Overridden[type] = callbacks;
    }

    /// <summary>Runs game code as one action on the profile. A failure is logged, and the step goes on.</summary>
    public static void Run(Action action)
    {
        var writer = BeginAction();
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
        finally
        {
            EndAction(writer);
        }
    }

    /// <summary>
    /// Whatever a callback writes to the profile is committed when it returns, all at once, and an action inside
    /// another joins it. One that writes nothing costs no commit.
    /// </summary>
    public static StoreWriter? BeginAction()
    {
        var writer = Writer;
        writer?.BeginAction();
        return writer;
    }

    /// <summary>The writer of the running world's profile, for those that begin and end actions themselves.</summary>
    public static StoreWriter? Writer => World.Running?.Host.Profile.Writer;

    public static void EndAction(StoreWriter? writer)
    {
        try
        {
            writer?.EndAction();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }
}
