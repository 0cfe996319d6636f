namespace Parapet.Game.Battle;

/// <summary>Leads from an enemy's root, which stays where it was spawned, to its body, which moves.</summary>
public sealed class GetEnemyBody : Behaviour
{
    public required Entity objEnemyBOdy;
}
