namespace Parapet.Game.Meta;

/// <summary>
/// An achievement's entry on its screen. Showing it runs the achievement's check, and for the game level, the kills
/// and the flawless wins nothing else does.
/// </summary>
public sealed class AchievementInfo(Achievement achievement) : Behaviour
{
    public required Entity objShowLevel;
    public required Entity objShowInfo;
    public required string strInfo;

    protected override void OnStart()
    {
        achievement.CheckLevelAddLV();
        objShowLevel.SetText("Lv." + ((int)achievement.Level).Text());
    }

    protected override void OnClick() => objShowInfo.SetText(strInfo);
}
