/*
 * Checks which slot a weapon goes to, what it displaces and which slots can be emptied. The tests
 * click weapons by their display names but compare the stored ids that Slots reads, such as
 * "shounu" for the crossbow. Slots count from 0 in paths and in the store, but from 1 in the
 * messages.
 */
namespace Parapet.Tests;

public sealed class LoadoutTests
{
    [Fact]
    public void A_normal_weapon_replaces_the_other_and_its_slot_cannot_be_emptied()
    {
        using var game = ArmoryStory.Launch().Click("Armory");
        Assert.True(game.Shows("Crossbow/Equipped"));
        game.Click("Pistol").Click("Equip");
        Assert.Equal(["Ordinary weapons loading complete! (1 weapons tank)"], game.Messages);
        Assert.Equal(["shouqiang", "", ""], game.Slots());
        Assert.Contains("ui-equip", game.Step().Sounds.Heard);
        Assert.Equal("samllWQ2", game.SpriteOf("Slot 0/Icon"));
        // Assert.Single also proves that the mark has left the crossbow, since a second one would
        // fail it.
        Assert.Equal("Pistol", Assert.Single(game.FindAll("Weapons/Equipped")).Parent!.Name);
        Assert.Equal("Pistol", Assert.Single(game.FindAll("Selection")).Parent!.Name);
        game.Refuses(
            "Slot 0",
            "No. 1 weapon is not to be unloaded, only three basic weapons are allowed to be loaded!"
        );
        Assert.Equal("icoWQ2", game.Click("Back").SpriteOf("Next battle/Equipped"));
    }

    [Fact]
    public void Special_weapons_take_the_first_slot_if_it_is_free_and_otherwise_the_second()
    {
        using var game = ArmoryStory.Launch(ArmoryStory.OwnEverything).Click("Armory");
        // Three weapons compete for two slots: the rifle takes slot 1, the Cold Gun slot 2, and
        // the shotgun then replaces the Cold Gun.
        foreach (var name in (string[])["Sniper rifle", "Cold Gun", "Shotgun"])
            game.Click(name).Click("Equip");
        Assert.Equal(["shounu", "jujiqiang", "sandan"], game.Slots());
        // The string is read character by character, giving one message each for tanks 2, 3 and 3.
        Assert.Equal("233".Select(slot => $"Special weapons loading complete! ({slot} weapons tank)"), game.Messages);

        game.Click("Slot 1");
        Assert.Equal(["shounu", "", "sandan"], game.Slots());
        Assert.Equal(("Btnwuqilan", "samllWQ5"), (game.SpriteOf("Slot 1/Icon"), game.SpriteOf("Slot 2/Icon")));
        game.Refuses("Shotgun/Equipped", "Weapons have been equipped");

        // With both special slots free, the shotgun now goes to slot 1, although it was in slot 2
        // before.
        game.Click("Slot 2").Click("Shotgun/Equip");
        Assert.Equal(["shounu", "sandan", ""], game.Slots());
    }
}
