/*
 * Hooks the rules into a game's events before play begins: each step is first counted in the tally
 * and then checked, and each save goes to the same ProfileRules object that supplied some of the
 * step rules.
 */
namespace Parapet.Playtest;

/// <summary>Holds every step and every save against the rules, and throws from the first that breaks one.</summary>
static class Watchdog
{
    const int CostlyRuleSteps = 60;
    const int MostEntities = 2000;
    const int EntitiesPerEnemy = 20;

    public static void Watch(HeadlessGame game, Tally tally)
    {
        var profileRules = new ProfileRules(game);
        Rule[] rules =
        [
            .. new ShellRules(game).All,
            .. new BattleRules(game).All,
            .. profileRules.All,
            new("Entities pile up.", () => PilesUp(tally)) { Costly = true },
        ];
        game.Saved += profileRules.CheckSaved;
        game.Stepped += () =>
        {
            tally.NoteStep();
            // Costly rules have their turn when the count that NoteStep has just raised is a
            // multiple of 60, paused steps included.
            foreach (var rule in rules)
                if (!rule.Costly || tally.Steps % CostlyRuleSteps == 0)
                    rule.Check();
        };
    }

    static bool PilesUp(Tally tally)
    {
        var entities = Scene.Entities.Count();
        tally.NoteEntities(entities);
        var enemies = Scene.Name == SceneChangeGlobe.Play ? RunDatas.LST_ENEMYS.Count : 0;
        // With 30 enemies in play the limit is 2000 + 20 * 30 = 2600.
        return entities > MostEntities + EntitiesPerEnemy * enemies;
    }
}
