using Parapet.Game.Armory;
using Parapet.Game.Meta;
using Parapet.Game.Scenes;

namespace Parapet.Playtest;

/// <summary>The clicks that take the scripted player through the menus.</summary>
sealed class Menus(HeadlessGame game)
{
    /// <summary>The screen that is open; none on the home screen.</summary>
    string? screen;

    public HeadlessGame Open(string tile)
    {
        if (screen != tile)
            GoHome().Click(tile);
        screen = tile;
        return game;
    }

    public HeadlessGame GoHome()
    {
        if (screen != null)
            game.Click("Back");
        screen = null;
        return game;
    }

    public HeadlessGame InArmory(Weapon weapon) => Open("Armory").Click($"Weapons/{weapon.Name}");

    public void Upgrade(Weapon weapon, WeaponProperty property)
    {
        InArmory(weapon).Click(property.Id).Click("Upgrade");
        // At the cap the dialog closes by itself; otherwise a click beside it does that.
        if (game.Shows("Upgrade dialog"))
            game.ClickAt(default);
    }

    /// <param name="weapons">The normal one, and up to two special ones.</param>
    public void Equip(Weapon[] weapons)
    {
        if (weapons.All(Loadout.Holds))
            return;
        Open("Armory").Click("Slot 1").Click("Slot 2");
        foreach (var weapon in weapons.Where(weapon => !Loadout.Holds(weapon)))
            InArmory(weapon).Click("Equip");
    }

    public void ChooseStage(int stage)
    {
        if (stage != game.Profile.Stage)
            Open("Stages").Click(Stages.Names[stage - 1]);
    }

    /// <summary>Changes diamonds into gold, at the best rate first.</summary>
    public void ExchangeDiamonds()
    {
        foreach (var (index, exchange) in Setup.Balance.Rewards.Exchanges.Index().Reverse())
            while (game.Profile.Diamonds >= exchange.Diamonds)
                Open("Shop").Click($"Exchange/Gold {(index + 1).Text()}");
    }

    public void ClaimFirstGift()
    {
        if (Open("Daily gift").Wait(0.5f).CanClick("Day 1/Claim"))
            game.Click("Day 1/Claim");
    }

    public void StartBattle()
    {
        GoHome().Click("Start");
        if (game.Shows("Refill dialog"))
            game.Click("Continue");
        game.WaitForScene(SceneChangeGlobe.Play);
    }

    public void LeaveBattle() => game.Wait(1).Click("Menu").CloseInterstitial();
}
