/*
 * Checks how a stage is unlocked, chosen and carried into battle. The choice lives in the profile,
 * in RunDatas and in the mark on the screen, and the tests compare the three. Levels are changed
 * in the profile while the game runs, so a screen that was already open shows the old state until
 * something refreshes it.
 */
using Parapet.Game.Scenes;

namespace Parapet.Tests;

public sealed class StageScreenTests
{
    [Theory]
    [InlineData("Factory", 2, "Shotgun")]
    [InlineData("Cemetery", 3, "Cold Gun")]
    [InlineData("Jungle", 4, "Laser Gun")]
    public void A_stage_opens_at_its_level_and_stays_chosen_for_the_battle(string name, int stage, string itsWeapon)
    {
        using var game = HeadlessGame.Launch(profile => profile[$"UD_STAGE{stage}LEVEL"] = 7);
        var opensAt = Setup.Balance.Unlocks.StageLevels[name];
        // One level short is the edge case: the lock answers with the level needed, the stage
        // takes no clicks, and City stays chosen. The victories still show, since they are read
        // for locked stages too.
        game.Profile.Level = opensAt - 1;
        game.Click("Stages").Click($"{name}/Lock");
        Assert.Equal([$"Unlock condition: stage LV{opensAt}"], game.Messages);
        Assert.False(game.Find(name).Get<BoxCollider>().Enabled);
        Assert.Equal(("City", 1), (Chosen(game), game.Profile.Stage));
        Assert.Equal(("0", "7"), (game.Text("City/Victories"), game.Text($"{name}/Victories")));
        // The weapon has to hang under one stage alone, and that stage has to be this one.
        Assert.Equal(game.Find($"{name}/{itsWeapon}"), Assert.Single(game.FindAll($"Drops/{itsWeapon}")));

        game.Profile.Level = opensAt;
        // Going back and in again lets the screen take up the new level.
        game.Click("Back").Click("Stages").Click(name);
        Assert.Equal((name, stage, stage), (Chosen(game), game.Profile.Stage, RunDatas.N_STAGECHOOSE));
        Assert.Equal($"{name} - {opensAt}", game.Click("Back").Text("Next battle/Stage"));
        Assert.Equal(name, Chosen(game.Click("Stages")));
        game.StartBattle();
        // Starting the battle must not put the stage back to the first.
        Assert.Equal(stage, RunDatas.N_STAGECHOOSE);
    }

    [Fact]
    public void Choosing_a_stage_refreshes_the_game_level()
    {
        using var game = HeadlessGame.Launch().Click("Stages");
        game.Profile.Level = 42;
        // The footer still has the level from when the screen opened. Clicking City, although it
        // is already chosen, brings it up to date.
        Assert.Equal("1", game.Text("Footer/Level"));
        Assert.Equal("42", game.Click("City").Text("Footer/Level"));
    }

    static string Chosen(HeadlessGame game) => Assert.Single(game.FindAll("Selection")).Parent!.Name;
}
