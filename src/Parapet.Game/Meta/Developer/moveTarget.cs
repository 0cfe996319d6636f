namespace Parapet.Game.Meta;

/// <summary>A test of motion: it moves its object toward the object's own left.</summary>
public sealed class moveTarget : Behaviour
{
    public float fMoveSpeed;

    protected override void OnFrame() => Entity.Move(-Vector3.UnitX * fMoveSpeed * Time.Delta);
}
