namespace Parapet.Game.Battle;

/// <summary>Stops game time for as long as its panel is open, whatever opens and closes over it.</summary>
public sealed class PauseWhileOpen : Behaviour
{
    protected override void OnCreate()
    {
        Entity.Tag = Tag.Pause;
        Time.Scale = 0;
    }

    protected override void OnDestroy() => Time.Scale = 1;
}
