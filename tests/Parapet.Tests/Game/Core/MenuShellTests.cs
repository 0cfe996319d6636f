/*
 * Tests pieces of the menu against a headless game that xUnit creates anew for each test and
 * disposes after it: stacked messages, screen switches, the drifting backdrop and the lookup of
 * ids by name. Behaviours without a button of their own are clicked through ClickOn.
 */
namespace Parapet.Tests;

public sealed class MenuShellTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Messages_stack_without_gaps_and_a_repeated_one_shows_once()
    {
        Show("First");
        Show("Two\nlines");
        // Ten requests in ten steps for the same text must leave one message, the third in the
        // stack.
        for (var i = 0; i < 10; i++)
        {
            Show("Again");
            game.Step();
        }
        game.Wait(0.3f);

        Assert.Equal(
            ["First", "Two\nlines", "Again"],
            game.FindAll("Message/Text").Select(text => text.Get<Label>().Text)
        );
        var plates = game.FindAll("Message/Plate").Select(plate => plate.Get<Image>().Bounds).ToList();
        // Each plate is compared with the next: it must begin at or above the top of the one
        // before, by at most 0.2, so plates neither overlap nor drift apart.
        Assert.All(plates.Zip(plates.Skip(1)), pair => Assert.InRange(pair.Second.Min.Y - pair.First.Max.Y, 0, 0.2f));
        Assert.False(game.Wait(3).Shows("Message"));

        static void Show(string text) => UIShowInfo.Show(UIsObjs._instance!.objShowInfo, text);
    }

    [Fact]
    public void A_screen_switch_replaces_the_screen_or_else_the_one_object_it_names()
    {
        // The first switch names the overlay, so only that goes and Home stays beside Second. The
        // next names nothing, so everything tagged MainUI makes way for Third.
        var overlay = UIGetRoot.Show(new Entity("Overlay"));
        game.ClickOn(new UIShowUI { ShowUI = new Entity("Second", tag: Tag.MainUI), DestroyUI = overlay });
        Assert.Equal((true, true, false), (game.Shows("Home"), game.Shows("Second"), game.Shows("Overlay")));

        game.ClickOn(new UIShowUI { ShowUI = new Entity("Third", tag: Tag.MainUI) });

        Assert.Equal([game.Find("Third")], Tags.All(Tag.MainUI));
    }

    [Fact]
    public void The_backdrop_drifts_within_its_bounds_and_stands_still_while_stopped()
    {
        var drift = new UIMainBGImgMove { fSpeed = 100, fXY = 10 };
        var backdrop = Scene.Add(new Entity("Drifter") { drift });
        var places = new HashSet<Vector3>();
        for (var i = 0; i < 60; i++, game.Step())
            places.Add(backdrop.LocalPosition);
        Assert.True(places.Count > 50);
        // A place that Clamp returns unchanged lies between 0 and 10 on both axes, with a depth of
        // 0.
        Assert.All(places, place => Assert.Equal(Vector3.Clamp(place, default, new(10, 10, 0)), place));

        drift.Enabled = false;
        var stoppedAt = backdrop.LocalPosition;
        game.Wait(1);

        Assert.Equal(stoppedAt, backdrop.LocalPosition);
    }

    /// <summary>
    /// Case counts, as "Sniper Rifle" shows, and an id is not itself a name. Whatever has no match,
    /// null included, gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("Crossbow", "shounu")]
    [InlineData("Cold Gun", "lengdongqiang")]
    [InlineData("Ammo", "danrong")]
    [InlineData("Sniper Rifle", "")]
    [InlineData("shounu", "")]
    [InlineData(null, "")]
    public void Only_an_exact_name_has_an_id(string? name, string id) => Assert.Equal(id, PinyinHelper.GetPinyin(name));
}
