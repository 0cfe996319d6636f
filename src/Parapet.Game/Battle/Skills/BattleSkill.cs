/*
 * Ties each support skill to the key of its saved level and to the run's current cost and
 * cooldown. LoadLockState reads the key to unlock a button, while SkillButton and SkillCostLabel
 * read the cost.
 */
using static Parapet.Game.Core.RunDatas;
using static Parapet.Game.Core.SupportDatasRecord;

namespace Parapet.Game.Battle;

/// <summary>One of the five support skills, as its button sees it: what a use costs, and its cooldown.</summary>
public sealed class BattleSkill
{
    public static readonly BattleSkill Grenade = new(
        SD_SHOULEILEVEL,
        () => F_SHOULEINEEDCAPACITY,
        () => F_SHOULEIRELOADTIME
    );
    public static readonly BattleSkill Flashbomb = new(
        SD_SHANGUANGLEVEL,
        () => F_SHANGUANGNEEDCAPACITY,
        () => F_SHANGUANGRELOADTIME
    );
    public static readonly BattleSkill CombustionBomb = new(
        SD_RANSHAOLEVEL,
        () => F_RANSHAONEEDCAPACITY,
        () => F_RANSHAORELOADTIME
    );
    public static readonly BattleSkill Bombardment = new(
        SD_PAOJILEVEL,
        () => F_PAOJINEEDCAPACITY,
        () => F_PAOJIRELOADTIME
    );
    public static readonly BattleSkill NuclearBomb = new(
        SD_NUKLEVEL,
        () => F_HEDANNEEDCAPACITY,
        () => F_HEDANRELOADTIME
    );

    /// <summary>
    /// Functions rather than numbers, because these objects are built once while LoadSkillDatas
    /// sets the values at the start of a battle. SkillCostLabel writes its text only once, so the
    /// costs must be set before it starts.
    /// </summary>
    readonly Func<float> cost;
    readonly Func<float> cooldown;

    BattleSkill(string levelKey, Func<float> cost, Func<float> cooldown) =>
        (LevelKey, this.cost, this.cooldown) = (levelKey, cost, cooldown);

    public string LevelKey { get; }
    public float Cost => cost();
    public float Cooldown => cooldown();
}
