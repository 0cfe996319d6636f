/*
 * Names the flags that enemy behaviours set on their animator; EnemysMove always sets Walk and
 * Attack to opposite values.
 */
namespace Parapet.Game.Battle;

/// <summary>The parameters of an enemy's animator.</summary>
public static class Cue
{
    public const string Walk = "walk";
    public const string Attack = "att";
    public const string Hit = "behit";
    public const string Dead = "dead";
    public const string Jump = "jump";
    public const string Idle = "idle";
    public const string Move = "move";
}
