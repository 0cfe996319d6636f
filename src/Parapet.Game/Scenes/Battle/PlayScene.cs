/*
 * Assembles the entities of a battle in one ordered list. The HUD is made first, because the gun,
 * the rampart and the skill panel are all built against it or placed in it.
 */
using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The battle. Things start in this order, so what works out a value stands before what reads it.</summary>
static class PlayScene
{
    public static IEnumerable<Entity> Build()
    {
        var hud = new Hud();
        // The callouts get the part of the battlefield that the HUD leaves free.
        Callouts.Open(Hud.Field);
        var weaponHud = new WeaponHud();
        hud.Root.Add(weaponHud.Root);
        return
        [
            Setup.Balance.Holders(),
            new Entity("Run state") { new RunDatas() },
            new Entity("Scene start") { new AdsShow() },
            new Entity("Skill unlock") { new SupportUnlockCheck() },
            new Entity("Defence values") { new LoadDefenseDatas() },
            new Entity("Camera") { new Camera() },
            Gun.Build(weaponHud),
            Shell.Root(Messages.BehindTheWall()).With(hud.Root.With(SkillPanel.Build())),
            StageDressing.Build(),
            Rampart.Build(hud),
            Spawner.Build(new EnemyTemplates(DropBoxes.Box())),
            Defenders.Build(),
            new Entity("End check")
            {
                new CheckGameOver
                {
                    // Both end screens are passed as build methods, not as entities built along
                    // with the scene.
                    objGameCompleteUI = Entity.Deferred(EndScreens.Victory),
                    objGameLostUI = Entity.Deferred(EndScreens.Defeat),
                },
            },
        ];
    }
}
