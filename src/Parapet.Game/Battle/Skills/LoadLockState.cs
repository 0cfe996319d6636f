namespace Parapet.Game.Battle;

/// <summary>Takes the lock off the warehouse and off every skill that has a level, which then glows as ready.</summary>
public sealed class LoadLockState : Behaviour
{
    public required Entity objUILockCangku;

    /// <summary>The skills' covers. The parent of each is its button.</summary>
    public required Entity[] objUILockSkills;
    public required Entity objSkillCanuseEfx;

    protected override void OnStart()
    {
        objUILockCangku.Active = !IsUnlocked(SupportDatasRecord.SD_CANGKULEVEL);
        foreach (var cover in objUILockSkills)
        {
            var button = cover.Parent!;
            var unlocked = IsUnlocked(button.Get<SkillButton>().Skill.LevelKey);
            cover.Active = !unlocked;
            button.SetTouchable(unlocked);
            if (unlocked)
                objSkillCanuseEfx.SpawnUnder(button);
        }
    }

    static bool IsUnlocked(string levelKey) => AntiDataManager.LoadIntData(levelKey) > 0;
}
