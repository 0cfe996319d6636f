namespace Parapet.Game.Meta;

/// <summary>A label with the game level, after "Lv.".</summary>
public sealed class UIGameLoadLevel : Behaviour
{
    protected override void OnStart() => Entity.SetText("Lv." + Career.Level.Text());
}
