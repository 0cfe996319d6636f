namespace Parapet.Game.Scenes;

/// <summary>What the menu screens share. Their contents lie below y = 285, clear of counters and title.</summary>
static class MenuScreen
{
    public const float HeaderY = 323;

    /// <summary>A screen with its title and its way back to the home screen.</summary>
    public static Entity Frame(string name, string title) =>
        Blank(name)
            .With(
                Ui.Fill("Shade", Palette.Ink.WithAlpha(0.72f)),
                Ui.Ribbon(title, 380).At(0, HeaderY),
                Ui.IconButton("Back", "icon-back", 56, Ui.BlueButton).At(596, HeaderY).Opening(HomeScreen.Build)
            );

    public static Entity Blank(string name) => new(name, tag: Tag.MainUI) { new UISetLastRunUI() };

    /// <summary>Makes a button replace the current screen with another.</summary>
    public static Entity Opening(this Entity button, Func<Entity> screen) =>
        button.With(new UIShowUI { ShowUI = Entity.Deferred(screen) });
}
