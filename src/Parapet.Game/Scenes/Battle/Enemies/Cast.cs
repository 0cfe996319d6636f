/*
 * Lists the enemies as plain data, from which EnemyTemplates.Build makes the templates. The role
 * picks the balance settings, the states and the manner of attack, the family gives the sound of a
 * hit and the colour of the death puff, and a shot, if there is one, replaces the blow against the
 * wall.
 */
using Parapet.Game.Battle;
using static Parapet.Game.Battle.EnemyRole;

namespace Parapet.Game.Scenes;

/// <summary>What the enemies of a stage have in common.</summary>
/// <param name="Color">Of the puff that they leave.</param>
sealed record Family(string HitSound, Color Color);

/// <summary>What an enemy throws or shoots.</summary>
/// <param name="Color">Of its trail and its impact.</param>
sealed record Shot(string Sprite, int Color, bool Spins = false);

/// <summary>One kind of enemy: how it looks, and what it is for.</summary>
sealed record EnemyKind(string Rig, EnemyRole Role, Family Family, Shot? Shot = null);

/// <summary>Every kind of enemy.</summary>
static class Cast
{
    /// <summary>
    /// A family is shared by all the kinds of its stage, so a change here alters the hit sound and
    /// puff of five enemies at once.
    /// </summary>
    static readonly Family Mutants = new("hit-mutant", Color.Hex(0xa6e06a));
    static readonly Family Machines = new("hit-machine", Color.Hex(0xffb066));
    static readonly Family Undead = new("hit-undead", Color.Hex(0xa9e6dc));
    static readonly Family Beasts = new("hit-beast", Color.Hex(0xdcc08c));
    static readonly Family Bosses = new("hit-boss", Color.Hex(0xb9a6d6));

    public static EnemyKind DinosaurKind { get; } = new("dinosaur", Dinosaur, Bosses);

    /// <summary>
    /// Having a shot gives him a gun, so his rig needs a "muzzle" point. As he is no Thrower, his
    /// orb flies in a line.
    /// </summary>
    public static EnemyKind LeaderKind { get; } = new("leader", Leader, Bosses, new("shot-orb", 0xff7de0));

    /// <summary>
    /// The outer index is the stage and the inner one the kind. Each stage holds five, in the same
    /// order of roles: Walker, Runner, Thrower, Armoured, Shooter. The bosses stand apart, in the
    /// properties above.
    /// </summary>
    public static IReadOnlyList<EnemyKind[]> ByStage { get; } =
    [
        [
            new("brute", Walker, Mutants),
            new("rat", Runner, Mutants),
            new("barrel-lobber", Thrower, Mutants, new("shot-barrel", 0xc8f04a, Spins: true)),
            new("manhole-bearer", Armoured, Mutants),
            new("acid-spitter", Shooter, Mutants, new("shot-acid", 0x9bf05c)),
        ],
        [
            new("loader", Walker, Machines),
            new("scrapper", Runner, Machines),
            new("mortar-crab", Thrower, Machines, new("shot-mortar", 0xffa53d)),
            new("furnace-golem", Armoured, Machines),
            new("drone", Shooter, Machines, new("shot-drone", 0xff5a4d)),
        ],
        [
            new("ghoul", Walker, Undead),
            new("bone-hound", Runner, Undead),
            new("skull-thrower", Thrower, Undead, new("shot-skull", 0x7dffb0)),
            new("coffin-knight", Armoured, Undead),
            new("wraith", Shooter, Undead, new("shot-soul", 0x8fdcff)),
        ],
        [
            new("boar", Walker, Beasts),
            new("raptor", Runner, Beasts),
            new("ape", Thrower, Beasts, new("shot-coconut", 0xf0dcb4, Spins: true)),
            new("beetle", Armoured, Beasts),
            new("wasp", Shooter, Beasts, new("shot-sting", 0xffd84d)),
        ],
    ];
}
