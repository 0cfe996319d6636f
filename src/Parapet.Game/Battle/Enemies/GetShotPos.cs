namespace Parapet.Game.Battle;

/// <summary>Leads from an enemy's root to the point that shots are aimed at.</summary>
public sealed class GetShotPos : Behaviour
{
    public required Entity objShotPos;
}
