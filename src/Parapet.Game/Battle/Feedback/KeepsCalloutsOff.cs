namespace Parapet.Game.Battle;

/// <summary>Keeps damage numbers and hit words off its text, which is called out over the battlefield.</summary>
public sealed class KeepsCalloutsOff : Behaviour
{
    protected override void OnStart() => Callouts.KeepOff(Get<Label>());
}
