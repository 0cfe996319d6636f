using Parapet.Game.Battle;
using static Parapet.Game.Core.DefenseDatasRecord;

namespace Parapet.Playtest;

/// <summary>The benchmarks' player: every defence and skill, a wall that holds, and an endless gattling.</summary>
public static class Garrison
{
    const int GunSlot = 1;
    const int StepsBetweenSkills = 8 * 60;

    static readonly string[] Skills = ["Grenade", "Flashbomb", "Combustion bomb", "Bombardment", "Nuclear bomb"];

    public static HeadlessGame Launch(int level, LaunchOptions? options = null) =>
        HeadlessGame.Launch(profile => Outfit(profile, level), options);

    extension(HeadlessGame game)
    {
        /// <summary>Goes from the home screen into battle, and takes the gattling in hand.</summary>
        public HeadlessGame ManTheWall()
        {
            game.Profile.Equip(Weapon.Gattling, GunSlot);
            return game.StartBattle().WaitForCountdown().Click($"Slot {GunSlot}").Step();
        }

        /// <summary>Mends the wall and the grid, and keeps the gun supplied.</summary>
        public void Resupply()
        {
            var wall = Tags.Find(BattleTag.Wall)!.Get<WallBehit>();
            (wall.nWallHealtNow, wall.nDianwangHealtNow) = (wall.nWallHealtMax, wall.nDianwangHealtMax);
            if (RunDatas.F_WEAPONNOWAMMO < RunDatas.F_WEAPONAMMO / 2)
                RunDatas.F_WEAPONNOWAMMO = RunDatas.F_WEAPONAMMO;
        }

        /// <summary>Plays a battle to its victory screen. The caller's action takes each of the steps.</summary>
        public HeadlessGame Fight(Action step)
        {
            for (var steps = 1; !RunDatas.B_GAMEOVERUIISCREATE; steps++)
            {
                game.Resupply();
                if (Battlefield.Enemies.MinBy(body => body.Position.X) is { } nearest)
                {
                    if (steps % StepsBetweenSkills == 0)
                        UseSkill(
                            game,
                            game.Find(Skills[steps / StepsBetweenSkills % Skills.Length]),
                            nearest.AimPoint,
                            step
                        );
                    game.PointAt(nearest.AimPoint);
                    if (!Input.PointerHeld)
                        game.World.Input.Press();
                }
                step();
            }
            return game.Release().Wait(1);
        }

        public HeadlessGame GoHome() => game.Click("Menu").CloseInterstitial();
    }

    static void Outfit(Profile profile, int level)
    {
        profile.Level = level;
        profile[WeaponDatasRecord.WD_UPLEVEL[Weapon.Gattling, WeaponProperty.Power]] = Math.Min(level, 100);
        profile.UnlockSkills();
        profile.Hire(turrets: 4, soldierGroups: 2);
        profile[LUZHANG_LEVEL] = profile[DICI_LEVEL] = 3;
        profile[PAOTA_FIRESPEEDLEVEL] = profile[ZHANSHI_FIRESPEEDLEVEL] = FireSpeedCap;
        foreach (var key in new[] { WALL_LEVEL, DIANWANG_LEVEL, PAOTA_FIREPOWERLEVEL, ZHANSHI_FIREPOWERLEVEL })
            profile[key] = level;
    }

    /// <summary>Clicks a skill's button, or drags from it to the target. One that is not ready does nothing.</summary>
    static void UseSkill(HeadlessGame game, Entity button, Vector3 target, Action step)
    {
        Warehouse.Fill();
        game.World.Input.Release();
        game.MoveTo(HeadlessGame.PlaceOf(button)).World.Input.Press();
        step();
        if (button.Find<UISkillClick>() != null)
            game.PointAt(target);
        step();
        game.World.Input.Release();
        step();
    }
}
