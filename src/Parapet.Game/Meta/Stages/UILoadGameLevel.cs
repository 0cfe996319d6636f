namespace Parapet.Game.Meta;

/// <summary>A label with the game level alone, which it reads again when a stage is chosen.</summary>
public sealed class UILoadGameLevel : Behaviour
{
    public void LoadGameLevel() => Entity.SetText(Career.Level.Text());

    protected override void OnStart() => LoadGameLevel();
}
