/*
 * Puts together the home screen: a header row, the logo, a panel for the next battle and a row of
 * tiles that open the other screens. Build creates fresh entities on each call and places them
 * around the middle of the canvas. The tiles come from one table, so a screen is added or moved
 * there, and Tile turns each row into a button. What changes with the player's progress is left to
 * the behaviours attached to the entities.
 */
using Parapet.Game.Armory;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The first screen: the next battle in the middle, and the ways to all other screens below it.</summary>
static class HomeScreen
{
    /// <summary>
    /// The distance from one tile to the next. With tiles 142 wide it leaves gaps of 10, and eight
    /// tiles take up 7 * 152 + 142 = 1206.
    /// </summary>
    const float TileStep = 152;

    /// <summary>
    /// Each name serves as both entity name and caption. The screens are held as functions, not
    /// entities, so filling this table builds none of them; Opening wraps each in a deferred
    /// entity.
    /// </summary>
    static readonly (string Name, string Icon, Func<Entity> Screen)[] Tiles =
    [
        ("Armory", "menu-armory", ArmoryScreen.Build),
        ("Defence", "menu-defence", DefenceScreen.Build),
        ("Support", "menu-support", SupportScreen.Build),
        ("Stages", "menu-stages", StageScreen.Build),
        ("Achievements", "menu-achievements", AchievementScreen.Build),
        ("Lucky draw", "menu-draw", DrawScreen.Build),
        ("Daily gift", "menu-gift", GiftScreen.Build),
        ("Shop", "menu-shop", ShopScreen.Build),
    ];

    public static Entity Build() =>
        MenuScreen
            .Blank("Home")
            .With(
                Logo.Build().At(0, 200),
                ServiceButton("Ranks", "menu-ranks", new WuxoShowLead()).At(-78, MenuScreen.HeaderY),
                ServiceButton("Medals", "menu-medals", new WuxoShowAch()).At(78, MenuScreen.HeaderY),
                Credit().At(412, MenuScreen.HeaderY),
                DeveloperScreen.Door().At(-550, 250),
                NextBattle().At(0, -40),
                AudioSwitch("Music", "icon-music", new UIAudioController { bMusic = true }).At(530, MenuScreen.HeaderY),
                AudioSwitch("Sound", "icon-sound", new UIAudioController { bSound = true }).At(596, MenuScreen.HeaderY),
                RewardButton.Place().At(548, 200),
                new Entity("Tiles", new(0, -268)).With([.. Tiles.Select(Tile)])
            );

    static Entity NextBattle()
    {
        // Held in a local because the behaviour added below sits on this picture and also refers
        // to it. The crossbow's icon is only what it starts with.
        var weapon = Ui.Picture("Equipped", Weapon.Crossbow.Icon, 170, 64).At(72, 14);
        return Ui.Picture("Next battle", "panel", 400, 250)
            .With(
                Ui.Text("Stage", size: 30, width: 330).With(new UILoadEnterShowLevel()).At(0, 86),
                Ui.Picture("panel-inset", 344, 84).At(0, 14),
                Ui.Text("Level", size: 40, color: Palette.Amber, width: 136).With(new UIGameLoadLevel()).At(-94, 14),
                weapon.With(new UILoadChooseWeaponICO { objShowWeaponICO = weapon }),
                BattleButtons.Start(300, 66).At(0, -70)
            );
    }

    /// <summary>
    /// The name is also the caption. The opener is a behaviour instance that belongs to this one
    /// button, so each call needs a new one.
    /// </summary>
    static Entity ServiceButton(string name, string icon, Behaviour opener) =>
        Ui.Picture(name, "panel-card", 146, 52)
            .Touchable()
            .With(opener, Ui.Picture(icon, 38, 38).At(-42, 1), Ui.Text("Caption", name, 18).At(18, 1));

    static Entity Credit() =>
        Ui.Picture("Credit", "pill", 152, 36)
            .Touchable()
            .With(
                new WuxoOpenURL { strURL = "https://www.libsdl.org/" },
                Ui.Text("Caption", "Made with SDL", 16, Palette.Muted)
            );

    /// <summary>
    /// Touchable is given no sound; the switch carries its own click player beside the controller.
    /// The caller sets one flag on the controller, bMusic or bSound, to choose what is switched.
    /// </summary>
    static Entity AudioSwitch(string name, string icon, UIAudioController controller) =>
        Ui.Picture(name, "btnMusic", 56, 56)
            .Touchable(sound: null)
            .With(Sounds.Player("ui-click"), controller, Ui.Picture(icon));

    static Entity Tile((string Name, string Icon, Func<Entity> Screen) tile, int index)
    {
        var button = Ui.Picture(tile.Name, "panel-card", 142, 128)
            .Touchable()
            .Opening(tile.Screen)
            .With(Ui.Picture(tile.Icon).At(0, 16), Ui.Text("Caption", tile.Name, 18, width: 122).At(0, -41))
            .At(Ui.InRow(index, Tiles.Length, TileStep), 0);
        // Delegates made from the same static method compare equal, so this finds the achievements
        // tile wherever it stands in the table. A lambda around Build in the table would not
        // match, and the tile would lose its marker.
        return tile.Screen == AchievementScreen.Build ? button.With(Marker()) : button;
    }

    /// <summary>Says that opening the achievements would raise one of them.</summary>
    static Entity Marker()
    {
        // The behaviour sits on a holder beside the marker, not on the marker itself, so hiding
        // the marker does not take the behaviour with it.
        var marker = Ui.Picture("Marker", Ui.RedButton, 36, 36).With(Ui.Text("Sign", "!", 24).At(0, 1)).At(58, 52);
        return new Entity("Marker holder")
        {
            new AchievementMarker { objMarker = marker, achievements = Setup.Balance.Achievements.All },
            marker,
        };
    }
}
