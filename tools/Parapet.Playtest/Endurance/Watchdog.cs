using Parapet.Game.Battle;
using Parapet.Game.Meta;
using static Parapet.Game.Core.RunDatas;
using static Parapet.Game.Core.WeaponDatasRecord;
using static Parapet.Playtest.Battlefield;

namespace Parapet.Playtest;

/// <summary>Watches every step and every save, and throws as soon as the game is in a state that it must never be in.</summary>
sealed class Watchdog
{
    /// <summary>The costly rules are looked at only once in so many steps.</summary>
    const int SurveySteps = 60;

    const int MostEntities = 2000;
    const int EntitiesPerEnemy = 20;

    readonly HeadlessGame game;
    readonly Tally tally;
    readonly Rule[] everyStep;
    readonly Rule[] surveys;

    public Watchdog(HeadlessGame game, Tally tally)
    {
        (this.game, this.tally) = (game, tally);
        everyStep =
        [
            new("Two tunes are playing.", () => Tunes > 1),
            new("A tune plays with the music off.", () => Tunes > 0 && game.Profile[UserData.UD_ISMUSIC] == 0),
            new("The music has stopped.", () => Tunes == 0 && B_ISMUSIC && !B_GAMEOVERUIISCREATE, Seconds: 3),
            new("The game is paused with no dialog.", () => Time.Scale == 0 && !ShowsPause),
            new("The game runs behind the pause panel.", () => Time.Scale > 0 && Tags.Count(Tag.Pause) > 0),
            new("Two screens are open.", () => Tags.Count(Tag.MainUI) > 1),
            new("The warehouse is overdrawn.", () => IsFighting && F_CANGKUMAX > 0 && F_CANGKUNOW < 0),
            new("A skill is aimed by nobody.", () => IsFighting && B_ISKILL && !Input.PointerHeld, Seconds: 0.1f),
            new("A reload does not end.", () => IsFighting && Ammunition.IsReloading, Seconds: 30),
            new("The loading does not end.", () => Scene.Name == SceneChangeGlobe.Loading, Seconds: 2),
            new("The battle does not end.", () => IsFighting, Seconds: 15 * 60),
        ];
        surveys =
        [
            new("Entities pile up.", PilesUp),
            new("The game runs behind the quit dialog.", () => Time.Scale > 0 && game.Shows("Quit dialog")),
            new("A dialog is open twice.", () => Screens.Open.CountBy(name => name).Any(open => open.Value > 1)),
            new("A weapon holds too much ammunition.", () => Weapons.Special.Any(IsOverfull)),
            new("A level is past its cap.", () => Defence.All.Concat<Upgrade>(SupportSkill.All).Any(IsPastCap)),
        ];
        game.Stepped += CheckStep;
        game.Profile.Store.Saved += CheckSaved;
    }

    int Tunes => game.Sounds.Looping.Count();

    bool ShowsPause => Tags.Count(Tag.Pause) > 0 || game.Shows("Quit dialog");

    static bool IsPastCap(Upgrade upgrade) => upgrade.Level > upgrade.Cap;

    bool IsOverfull(Weapon weapon) => game.Profile[WD_AMMONOW[weapon]] > game.Profile[WD_AMMOMAX[weapon]];

    bool PilesUp()
    {
        var entities = Scene.Entities.Count();
        tally.NoteEntities(entities);
        return entities
            > MostEntities + (Scene.Name == SceneChangeGlobe.Play ? EntitiesPerEnemy * LST_ENEMYS.Count : 0);
    }

    void CheckStep()
    {
        tally.NoteStep();
        foreach (var rule in everyStep)
            rule.Check();
        if (tally.Steps % SurveySteps == 0)
            foreach (var rule in surveys)
                rule.Check();
    }

    // No stored number is ever below zero, be it money, ammunition, pieces or a counter.
    void CheckSaved(string key)
    {
        var store = game.Profile.Store;
        if (store.GetInt(key) < 0 || store.GetLong(key) < 0 || store.GetFloat(key) is < 0 or float.NaN)
            throw new InvalidOperationException($"{key} was saved as {store.Entries[key]}.");
    }

    /// <param name="Seconds">For how much game time on end it may be broken.</param>
    sealed record Rule(string Complaint, Func<bool> IsBroken, float Seconds = 0)
    {
        float brokenFor;

        public void Check()
        {
            var broken = IsBroken();
            brokenFor = broken ? brokenFor + Time.Delta : 0;
            if (broken && brokenFor >= Seconds)
                throw new InvalidOperationException(Complaint);
        }
    }
}
