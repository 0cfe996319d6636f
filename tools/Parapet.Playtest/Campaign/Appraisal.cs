using Parapet.Game.Meta;
using static Parapet.Game.Core.DefenseDatasRecord;
using static Parapet.Game.Core.SupportDatasRecord;
using static Parapet.Game.Core.WeaponProperty;

namespace Parapet.Playtest;

/// <summary>The scripted player's rules of thumb for what its gear is worth, in damage a second. They are rough.</summary>
static class Appraisal
{
    const float PowerPerStar = 0.25f / Weapons.MostStars;
    const float ShotsPerClip = 30;

    /// <summary>Twice the wall is worth about a fifth more damage.</summary>
    const float WallWeight = 0.25f;

    /// <summary>The share of a battle that is busy enough for a special weapon.</summary>
    const float BusyShare = 0.75f;

    /// <summary>How much a boss counts beside the wave.</summary>
    const float BossShare = 0.3f;

    /// <summary>After this level formations come several at a time, and a blast or a beam meets more enemies.</summary>
    const int LastThinLevel = 100;
    const float ThickCrowd = 1.6f;

    /// <summary>Each defeat in a row makes it care more for its wall, and one by a boss for what would kill that.</summary>
    public static float Strength(Gear gear, BattleResult last, int defeatsInARow)
    {
        var againstBoss = gear.Carried.Max(weapon => Firepower(gear, weapon, againstBoss: true));
        var bossShare = !last.Won && last.MetBoss ? 1 : BossShare;
        var guns = float.Lerp(AgainstWave(gear, (float)last.Seconds), againstBoss, bossShare);
        var damage = guns + Defenders(gear) + Skills(gear);
        var obstacles = 1 + 0.06f * MathF.Sqrt(gear[LUZHANG_LEVEL]) + 0.03f * gear[DICI_LEVEL];
        var grid = gear[DIANWANG_LEVEL] > 0 ? 1.5f * gear.Value(DefenceOf(DIANWANG_LEVEL)) : 0;
        return damage
            * obstacles
            * MathF.Pow(gear.Value(DefenceOf(WALL_LEVEL)) + grid, WallWeight * (1 + defeatsInARow));
    }

    public static float Firepower(Gear gear, Weapon weapon, bool againstBoss = false)
    {
        var damage = gear.Value(weapon, Power) * (1 + PowerPerStar * gear.Rank(weapon));
        var luck = 1 + gear.Value(weapon, Critical) / 100f;
        var hindrance = 1 + (gear.Value(weapon, Repel) + gear.Value(weapon, Slow)) / 500f;
        var hits = HitsPerShot(gear, weapon);
        if (HitsAnArea(weapon))
            hits = againstBoss ? 1 : hits * (gear[UserData.UD_GAMELEVEL] > LastThinLevel ? ThickCrowd : 1);
        else if (againstBoss && weapon.Has(Cross))
            hits = 1;
        return damage * luck * hindrance * hits / SecondsPerShot(gear, weapon);
    }

    public static bool HitsAnArea(Weapon weapon) =>
        weapon is Weapon.RocketLauncher or Weapon.SawbladeGun or Weapon.SoundwaveGun or Weapon.LaserGun;

    static float HitsPerShot(Gear gear, Weapon weapon) =>
        weapon switch
        {
            Weapon.RocketLauncher => 2.3f,
            Weapon.SoundwaveGun => 6,
            Weapon.LaserGun => gear[WeaponDatasRecord.WD_QUALITY[weapon]] >= 3 ? 3.5f : 2.2f,
            Weapon.SawbladeGun => 1 + 0.8f * gear.Value(weapon, Ejects),
            Weapon.Shotgun => 0.7f * gear.Value(weapon, Bullets),
            _ => 1 + gear.Value(weapon, Cross) / 110f,
        };

    static float SecondsPerShot(Gear gear, Weapon weapon) =>
        Rate.ToSeconds(gear.Value(weapon, Speed) + gear[WeaponDatasRecord.WD_QUALITY[weapon]])
        + (weapon.Has(Reload) ? Rate.ToSeconds(gear.Value(weapon, Reload)) / ShotsPerClip : 0);

    /// <summary>The best weapon fires for as long as its ammunition lasts, then the next.</summary>
    static float AgainstWave(Gear gear, float battleSeconds)
    {
        var (mean, shareLeft) = (0f, 1f);
        Weapon[] bestFirst = [.. gear.Carried.OrderByDescending(weapon => Firepower(gear, weapon))];
        foreach (var weapon in bestFirst)
        {
            var lasts = gear.Value(weapon, Ammo) * SecondsPerShot(gear, weapon) / battleSeconds;
            var share = weapon.IsSpecial ? MathF.Min(lasts, shareLeft - (1 - BusyShare)) : shareLeft;
            mean += share * Firepower(gear, weapon);
            shareLeft = MathF.Max(shareLeft - share, 1 - BusyShare);
            if (!weapon.IsSpecial)
                break;
        }
        return mean;
    }

    static float Defenders(Gear gear)
    {
        var turretSpeed = gear.Value(DefenceOf(PAOTA_FIRESPEEDLEVEL));
        var turretShots = (0.3f + turretSpeed / 200f) / ((1 + Rate.ToSeconds(turretSpeed)) / 2);
        var soldierShots = 2 / Rate.ToSeconds(gear.Value(DefenceOf(ZHANSHI_FIRESPEEDLEVEL)));
        return gear[PAOTA_LEVEL] * turretShots * gear.Value(DefenceOf(PAOTA_FIREPOWERLEVEL))
            + gear[ZHANSHI_LEVEL] * soldierShots * gear.Value(DefenceOf(ZHANSHI_FIREPOWERLEVEL));
    }

    // The factors are hits a second over a whole battle.
    static float Skills(Gear gear) =>
        (
            0.2f * gear.Value(SkillOf(SD_SHOULEILEVEL))
            + 2 * gear.Value(SkillOf(SD_SHANGUANGLEVEL))
            + 0.8f * gear.Value(SkillOf(SD_RANSHAOLEVEL))
            + 0.15f * gear.Value(SkillOf(SD_PAOJILEVEL))
            + 0.1f * gear.Value(SkillOf(SD_NUKLEVEL))
        ) * MathF.Sqrt(gear.Value(SkillOf(SD_CANGKULEVEL)) / 100);

    static Defence DefenceOf(string key) => Defence.All.First(defence => defence.Key == key);

    static SupportSkill SkillOf(string key) => SupportSkill.All.First(skill => skill.Key == key);
}
