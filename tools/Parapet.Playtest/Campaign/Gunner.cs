using Parapet.Game.Battle;
using Parapet.Game.Scenes;
using static Parapet.Game.Core.RunDatas;

namespace Parapet.Playtest;

/// <summary>The scripted player in one battle: it shoots what is most urgent, changes weapons and uses its skills.</summary>
sealed class Gunner
{
    const float LongestBattleSeconds = 900;
    const float SecondsBetweenDecisions = 0.5f;
    const float SecondsBetweenSwitches = 5;

    // Distances of the most urgent enemy, and sizes of crowds.
    const float Near = 4;
    const float WorthTurningFor = 1.5f;
    const int SmallCrowd = 3;
    const int LargeCrowd = 8;

    /// <summary>The share of its best weapon's ammunition that it keeps for a boss.</summary>
    const float BossReserve = 0.35f;
    const int LevelsPerBoss = 5;

    readonly HeadlessGame game;
    readonly Marksman aim;
    readonly Eyes eyes;
    readonly Hand hand;
    readonly Entity[] slots;
    readonly Dictionary<BattleSkill, Entity> skills;
    readonly (int Slot, Weapon Weapon)[] bestForCrowds;
    readonly (int Slot, Weapon Weapon)[] bestForBosses;
    readonly Dictionary<Weapon, long> goldByWeapon = [];
    readonly double start = Time.Now;

    Entity? target;
    double nextDecision;
    double nextSwitch;
    double secondsPressed;
    bool hasSeenBoss;

    public Gunner(HeadlessGame game, Random dice, Marksman aim)
    {
        (this.game, this.aim) = (game, aim);
        eyes = new Eyes(aim.GlancesBehind);
        hand = new Hand(game, dice, aim, LetTimePass);
        slots = [.. UserData.Loadout.Select((_, slot) => game.Find($"HUD/Slot {slot.Text()}"))];
        skills = game.Find("HUD/Skills").FindBelow<SkillButton>().ToDictionary(use => use.Skill, use => use.Entity);
        var gear = new Gear(game.Profile);
        (bestForCrowds, bestForBosses) = (Ranked(againstBoss: false), Ranked(againstBoss: true));

        (int, Weapon)[] Ranked(bool againstBoss) =>
            [.. gear.Carried.Index().OrderByDescending(slot => Appraisal.Firepower(gear, slot.Item, againstBoss))];
    }

    View View => eyes.View;

    bool IsPressed => View.HasBoss || View.Nearest < Near;

    public BattleResult Fight()
    {
        var (level, stage, wall) = (game.Profile.Level, game.Profile.Stage, game.Wall);
        while (!B_GAMEOVERUIISCREATE)
        {
            if (!aim.Looks)
            {
                hand.FireAt(Marksman.MiddleOfField);
                continue;
            }
            hasSeenBoss |= View.HasBoss;
            if (Time.Now >= nextDecision)
                Decide();
            if (Mark() is { } mark)
                hand.FireAt(mark);
            else
                hand.Rest();
        }
        hand.Rest();
        var wallHealth = MathF.Max(0, (float)wall.nWallHealtNow / wall.nWallHealtMax);
        var seconds = Time.Now - start;
        return new(
            level,
            stage,
            !B_WALLDEAD,
            hasSeenBoss,
            seconds,
            wallHealth,
            secondsPressed / seconds,
            L_KILLENEMYNUM,
            goldByWeapon
        );
    }

    void LetTimePass()
    {
        if (Time.Now - start > LongestBattleSeconds)
            throw new TimeoutException($"The battle of level {L_GAMELEVEL.Text()} does not end.");
        var before = L_STAGEGETGOLD;
        game.Wait(Eyes.GlanceSeconds);
        eyes.Glance();
        if (IsPressed)
            secondsPressed += Eyes.GlanceSeconds;
        if (WEAPON_INHAND is { } weapon)
            goldByWeapon[weapon] = goldByWeapon.GetValueOrDefault(weapon) + L_STAGEGETGOLD - before;
    }

    void Decide()
    {
        if (ChooseSlot() is var slot && slot != N_NOWSPWEAPONINDEX)
        {
            hand.Click(slots[slot]);
            nextSwitch = Time.Now + SecondsBetweenSwitches;
        }
        else
            UseSkill();
        nextDecision = Time.Now + SecondsBetweenDecisions;
    }

    /// <summary>A box while there is time for it; otherwise it stays on its enemy until another is far more urgent.</summary>
    Vector2? Mark()
    {
        var current = Array.FindIndex(View.Enemies, enemy => enemy.Body == target);
        if (current >= 0 && View.Enemies[current].Distance <= View.Nearest + WorthTurningFor)
            return View.Enemies[current].Place;
        if (View.Boxes.Length > 0 && !IsPressed)
            return View.Boxes[0];
        if (View.Enemies.Length == 0)
            return null;
        var next = View.Enemies.MinBy(enemy => enemy.Distance);
        target = next.Body;
        return next.Place;
    }

    /// <summary>The best weapon for the moment, among those whose ammunition it is willing to spend.</summary>
    int ChooseSlot()
    {
        if (Time.Now < nextSwitch && F_WEAPONNOWAMMO != 0 && (N_NOWSPWEAPONINDEX != 0 || !IsPressed))
            return N_NOWSPWEAPONINDEX;
        var ranking = View.HasBoss || View.Enemies.Length <= SmallCrowd ? bestForBosses : bestForCrowds;
        return ranking.First(slot => !slot.Weapon.IsSpecial || ShareLeft(slot.Weapon) > Reserve(slot.Weapon)).Slot;
    }

    /// <summary>The share of a weapon's ammunition that it keeps: for the rest of the wave while it can, and for a boss.</summary>
    float Reserve(Weapon weapon)
    {
        var awaitsBoss = L_GAMELEVEL % LevelsPerBoss == 0 && !hasSeenBoss && View.Nearest > 0;
        var forBoss = awaitsBoss && weapon == bestForBosses[0].Weapon ? BossReserve : 0;
        var isBusy = IsPressed || View.Enemies.Length >= LargeCrowd;
        return isBusy ? forBoss : float.Lerp(forBoss, 1, F_GAMERUNPRG);
    }

    float ShareLeft(Weapon weapon) =>
        (float)game.Profile[WeaponDatasRecord.WD_AMMONOW[weapon]] / game.Profile[WeaponDatasRecord.WD_AMMOMAX[weapon]];

    void UseSkill()
    {
        var isSwamped = View.HasBoss || (View.Enemies.Length >= LargeCrowd && IsPressed);
        if (isSwamped && Ready(BattleSkill.NuclearBomb, BattleSkill.Bombardment) is { } strike)
        {
            hand.Click(strike);
            return;
        }
        // Energy is kept for a pinch, unless more of it would go to waste.
        if (!IsPressed && !Warehouse.IsFull)
            return;
        var (place, size) = View.ThickestCrowd(Setup.Balance.Skills.GrenadeRadius);
        var bomb =
            Ready(BattleSkill.CombustionBomb, BattleSkill.Grenade) ?? (IsPressed ? Ready(BattleSkill.Flashbomb) : null);
        if (bomb != null && size >= (Warehouse.IsFull ? SmallCrowd - 1 : SmallCrowd))
            hand.Drag(bomb, place);
    }

    /// <summary>The button of the first of these skills that can be used.</summary>
    Entity? Ready(params BattleSkill[] choices) =>
        choices
            .Where(skill => skill.Cost <= F_CANGKUNOW)
            .Select(skill => skills[skill])
            .FirstOrDefault(HeadlessGame.IsReachable);
}
