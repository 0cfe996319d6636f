using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The files of assets/balance. All are read at launch, so that a faulty one stops the start.</summary>
public sealed class Balance
{
    readonly Entity holders;

    /// <param name="readFile">Gives the text of a content file.</param>
    /// <exception cref="StartupException">A file is faulty.</exception>
    public Balance(Func<string, string> readFile)
    {
        Weapons = Read("weapons.json", WeaponSettings.ReadAll);
        Ballistics = Read("ballistics.json", Battle.Ballistics.ReadAll);

        Enemies = Read("enemies.json", EnemySettings.Read);
        Rewards = Read("rewards.json", RewardSettings.Read);
        Unlocks = Read("unlocks.json", Unlocks.Read);

        Skills = Read("skills.json", SkillSettings.Read);
        Achievements = Read("achievements.json", AchievementDatas.Read);
        foreach (var achievement in Achievements.All)
            achievement.objUpEfx = Entity.Deferred(Effects.Achievement);

        // Achievements first: the weapon tables take their discount from one of them.
        holders = new Entity("Data")
        {
            Achievements,
            new DefaultWeaponDatas(Weapons),
            Read("defences.json", DefenseDatas.Read),
            Read("support.json", SupportDatas.Read),
        };

        T Read<T>(string file, Func<BalanceEntry, T> read) =>
            BalanceEntry.Read(file, readFile($"balance/{file}"), read);
    }

    public WeaponTable<WeaponSettings> Weapons { get; }

    public WeaponTable<Ballistics> Ballistics { get; }

    public EnemySettings Enemies { get; }

    public Unlocks Unlocks { get; }
    public SkillSettings Skills { get; }

    public AchievementDatas Achievements { get; }
    public RewardSettings Rewards { get; }

    /// <summary>What publishes the tables and writes a new player's profile. It comes first in a scene.</summary>
    internal Entity Holders() => holders.Copy();
}
