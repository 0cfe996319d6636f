/*
 * Turns saved upgrade levels into the numbers that a battle runs on, and leaves them in the static
 * fields of RunDatas. Each value is a base plus level times a step, so level 0 gives the plain
 * base. BattleSkill, the warehouse and the skills' effects read the results from there.
 */
using Parapet.Game.Meta;
using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.RunDatas;
using static Parapet.Game.Core.SupportDatas;
using static Parapet.Game.Core.SupportDatasRecord;

namespace Parapet.Game.Battle;

/// <summary>Fills the warehouse, and works out every skill's values from its level, as the battle starts.</summary>
public sealed class LoadSkillDatas : Behaviour
{
    public void LoadSkillData()
    {
        var achievement = AchievementDatas.m_cAchSkillnum;
        F_CANGKUMAX = CANGKU_BASECAPACITY + LoadIntData(SD_CANGKULEVEL) * CANGKU_LVUPADDCAPACITY;
        // The achievement adds a percentage per level on top of the upgraded capacity: at level 2
        // with 5 per level, 200 grows by 10% to 220. The current amount is set after this, so the
        // battle starts full.
        F_CANGKUMAX += F_CANGKUMAX * (achievement.fAchSkillnumLV * (achievement.fCangkuAddnum / 100));
        F_CANGKUNOW = F_CANGKUMAX;

        // One variable serves all the skills in turn, so each block must load its own level before
        // its formulas.
        var level = LoadIntData(SD_SHOULEILEVEL);
        F_SHOULEIPOWER = SHOULEI_POWER + level * SHOULEI_LVUPADDPOWER;
        F_SHOULEIRELOADTIME = Cooldown(SHOULEI_RELOADTIME, SHOULEI_LVUPADDRELOADTIME, level);
        F_SHOULEINEEDCAPACITY = SHOULEI_FIRENEEDCAPACITY;

        level = LoadIntData(SD_SHANGUANGLEVEL);
        F_SHANGUANGSTOPTIME = SHANGUANG_VERTIGOTIME + level * SHANGUANG_LVUPADDVERTIGOTIME;
        F_SHANGUANGRELOADTIME = Cooldown(SHANGUANG_RELOADTIME, SHANGUANG_LVUPADDRELOADTIME, level);
        F_SHANGUANGNEEDCAPACITY = SHANGUANG_FIRENEEDCAPACITY;

        level = LoadIntData(SD_RANSHAOLEVEL);
        F_RANSHAOTIME = RANSHAO_FIRETIME + level * RANSHAO_LVUPADDFIRETIME;
        F_RANSHAORELOADTIME = Cooldown(RANSHAO_RELOADTIME, RANSHAO_LVUPADDRELOADTIME, level);
        F_RANSHAOPOWER = RANSHAO_POWER + level * RANSHAO_LVUPADDPOWER;
        F_RANSHAONEEDCAPACITY = RANSHAO_FIRENEEDCAPACITY;

        level = LoadIntData(SD_PAOJILEVEL);
        F_PAOJIPOWER = PAOJI_POWER + level * PAOJI_LVUPADDPOWER;
        F_PAOJIRELOADTIME = Cooldown(PAOJI_RELOADTIME, PAOJI_LVUPADDRELOADTIME, level);
        F_PAOJITIME = PAOJI_FIRETIME + level * PAOJI_LVUPADDFIRETIME;
        F_PAOJINEEDCAPACITY = PAOJI_FIRENEEDCAPACITY;

        level = LoadIntData(SD_NUKLEVEL);
        F_HEDANPOWER = HEDAN_POWER + level * HEDAN_LVUPADDPOWER;
        F_HEDANRELOADTIME = Cooldown(HEDAN_RELOADTIME, HEDAN_LVUPADDRELOADTIME, level);
        F_HEDANNEEDCAPACITY = HEDAN_FIRENEEDCAPACITY;
    }

    /// <summary>
    /// With 20 seconds, a step of 0.5 and level 4, Rate.Interval receives 18.
    /// </summary>
    protected override void OnStart() => LoadSkillData();

    // Each level shortens it, as the upgrade screen promises.
    static float Cooldown(float seconds, float step, int level) => Rate.Interval(seconds - step * level);
}
