namespace Parapet.Platform;

/// <summary>A body of unit mass that flies and falls. It touches nothing.</summary>
public sealed class ThrownBody : Behaviour
{
    /// <summary>Downward, in world units per second squared.</summary>
    public const float Gravity = 9.81f;

    public Vector2 Velocity { get; set; }

    /// <summary>Pushes it with a force for one step.</summary>
    public void Push(Vector2 force) => Velocity += force * Time.Step;

    protected override void OnAnimate()
    {
        Velocity -= Vector2.UnitY * Gravity * Time.Delta;
        Entity.Position += new Vector3(Velocity * Time.Delta, 0);
    }
}
