namespace Parapet.Game.Battle;

/// <summary>Keeps the HUD out of view, though running, for as long as its panel is open.</summary>
public sealed class UIQuitToMainCloseMainUI : Behaviour
{
    const float FarAway = 99999;

    protected override void OnStart() => MoveHudTo(FarAway);

    protected override void OnDestroy() => MoveHudTo(0);

    static void MoveHudTo(float x)
    {
        foreach (var hud in Tags.All(Tag.MainUI))
            hud.At(x, 0);
    }
}
