namespace Parapet.Tests;

public sealed class HandTests
{
    /// <summary>A hand far off its mark once pressed the pause button, and played on in a battle that stood still.</summary>
    [Fact]
    public void However_far_off_the_scripted_hand_fires_only_on_the_field()
    {
        using var game = HeadlessGame.Launch().StartBattle().Wait(1);
        var hand = new Hand(game, new Random(1), Marksman.Perfect, () => game.Wait(0.05f));
        var pause = HeadlessGame.PlaceOf(game.Find("HUD/Pause")) / Canvas.UnitsPerWorldUnit;

        // A press comes where the hand already is, so the second burst begins on the button.
        for (var burst = 0; burst < 2; burst++)
        {
            for (var glance = 0; glance < 4; glance++)
                hand.FireAt(pause);
            hand.Rest();
        }

        Assert.False(game.Shows("Pause panel"));
        Assert.True(Time.Now > 1.2f);
    }
}
