using System.Diagnostics.CodeAnalysis;

namespace Parapet.Platform;

/// <summary>What entity trees are made of: an <see cref="Entity"/> or a <see cref="Behaviour"/>.</summary>
public abstract class Node
{
    /// <summary>It has left the world for good. It can still be read and written, to no effect.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The head of the chain of timers that end with this node.</summary>
    internal Timer? FirstTimer { get; set; }
}

/// <summary>What can be asked of a reference that may be null.</summary>
public static class NodeExtensions
{
    /// <summary>The reference is set, and what it points at has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };
}
