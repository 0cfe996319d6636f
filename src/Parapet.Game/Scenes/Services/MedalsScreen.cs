/*
 * Builds the medal cabinet: a tile for each achievement, laid out in rows and set in the frame of
 * the services' screens, with a button that opens the ranks. The first tile has its title and
 * sprite written out here, and the others take theirs from the balance settings. Each tile holds
 * an earned and a locked look, and ServiceMedal receives both along with the achievement's name.
 */
using Parapet.Game.Meta;
using static Parapet.Game.Meta.GooglePlayManager;

namespace Parapet.Game.Scenes;

/// <summary>The thirteen achievements that the games service keeps.</summary>
static class MedalsScreen
{
    const int Columns = 7;
    /// <summary>
    /// Tiles of 144 by 186 with gaps of 8 in both directions.
    /// </summary>
    static readonly Vector2 Step = new(152, 194);
    static readonly Color Unlit = Color.Hex(0x4a4a6a);

    public static Entity Build()
    {
        var records = Setup.Balance.Achievements;
        Entity[] medals =
        [
            Medal(FirstGameAch, "First game", "menu-medals"),
            Medal(StageAch, records.cAchGameLevel),
            Medal(KillAllAch, records.cAchKillNum),
            Medal(WallHealtAch, records.cAchWallhealt),
            Medal(SkillAch, records.cAchSkillnum),
            Medal(PieceAch, records.cAchPieces),
            Medal(QualityAch, records.cAchQuality),
            Medal(WeaponAch, records.cAchWeapon),
            Medal(AmmoSupplyAch, records.cAchAmmoBuy),
            Medal(GoldAch, records.cAchGold),
            Medal(DiamondAch, records.cAchDiamond),
            Medal(SignAch, records.cAchSign),
            Medal(AdsAch, records.Guanggao),
        ];
        // Thirteen medals split into rows of seven and six. Each row is laid out by its own
        // length, so the shorter one is not spaced as if it had seven. The second row lies 194
        // below the first.
        foreach (var (row, members) in medals.Chunk(Columns).Index())
        foreach (var (column, medal) in members.Index())
            medal.At(Ui.InRow(column, members.Length, Step.X), -row * Step.Y);
        var cabinet = new Entity("Cabinet", new(0, 122)).With(medals);
        return ServiceScreens.Frame("Medals", new(1136, 540), cabinet, "Ranks", () => ServiceScreens.Link.ShowLead());
    }

    static Entity Medal(string name, Achievement record) => Medal(name, record.Title, record.Sprite);

    /// <summary>
    /// The name identifies the achievement to ServiceMedal; the player reads the title.
    /// </summary>
    static Entity Medal(string name, string title, string sprite)
    {
        // Belongs to the earned look and is hidden along with it. The locked look has its padlock
        // in the same place.
        var progress = Ui.Text("State", size: 16, color: Palette.Health, width: 128).At(0, -68);
        var earned = new Entity("Earned")
        {
            Ui.Picture("panel-card", 144, 186),
            Ui.Glow("ui-glow", 140, Palette.Amber.WithAlpha(0.5f)).At(0, 38),
            Ui.Picture(sprite, 88, 88).At(0, 38),
            progress,
        };
        var locked = new Entity("Locked")
        {
            Ui.Picture("panel-inset", 144, 186),
            Ui.Picture(sprite, 88, 88, Unlit).At(0, 38),
            Ui.Picture("icon-lock", 26, 26).At(0, -68),
        };
        // The title lies outside both looks, so it can be read in either state.
        return new Entity(name)
        {
            new ServiceMedal(name)
            {
                Earned = earned,
                Locked = locked,
                ProgressLabel = progress,
            },
            earned,
            locked,
            Ui.Paragraph("Title", title, 15, new(134, 44), vertical: VerticalAlign.Middle).At(0, -31),
        };
    }
}
