/*
 * Builds the daily gift board from DailyGift.Week, with one tile for each day and a running total
 * below. Each tile has a "Claim" picture that takes the click, and UILoadGiftState gets all of
 * these in day order. The total's label is made first because every claim button refers to it.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The seven-day board: six days in two rows, and the seventh as tall as both.</summary>
static class GiftScreen
{
    const int Columns = 3;
    const float MarkMargin = 7;
    /// <summary>
    /// Makes the last tile as tall as two rows: 190 * 2.08 is about 395, and two tiles 205 apart
    /// span 205 + 190 = 395.
    /// </summary>
    const float LastDayScale = 2.08f;

    static readonly Vector2 Tile = new(140, 190);
    static readonly Vector2 Step = new(156, 205);
    /// <summary>
    /// Indexed by the day from 0, so it needs an entry for each gift of the week.
    /// </summary>
    static readonly string[] Pictures =
    [
        "gift-gold-1",
        "pack-1",
        "gift-gold-2",
        "pack-2",
        "gift-gold-3",
        "pack-3",
        "gift-gold-4",
    ];

    public static Entity Build()
    {
        var total = Ui.Text("Total", size: 24, color: Palette.Amber, width: 700).With(new UILoadSigninAllCount());
        Entity[] days = [.. DailyGift.Week.Select((gift, day) => Day(gift, day, total))];
        // The claim pictures are looked up by name, so "Claim" here and in Day must stay the same.
        var board = Ui.Picture("Board", "panel", 860, 580)
            .With(
                new UILoadGiftState { objDays = [.. days.Select(day => day.Child("Claim"))] },
                Ui.Text("Hint", "A gift for every day you come by. When one glows, click it.", 22, width: 780)
                    .At(0, 242),
                Ui.Picture("pill", 460, 44).At(0, -239),
                total.At(0, -239)
            )
            .With(days);
        return MenuScreen.Frame("Gift screen", "Daily gift").With(board.At(0, -30));
    }

    static Entity Day(DailyGift gift, int day, Entity total)
    {
        var color = RewardEffects.ColorOf(gift.IsDiamonds);
        var isLast = day == DailyGift.Week.Count - 1;
        var name = $"Day {(day + 1).Text()}";
        var tile = Ui.Picture(name, isLast ? "weponQC4" : "panel-card", Tile.X, Tile.Y)
            .With(
                isLast ? Effects.Rays(132, color.WithAlpha(0.7f)) : Ui.Glow("ui-glow", 136, color.WithAlpha(0.3f)),
                Ui.Text("Name", name, 22).At(0, 68),
                Ui.Picture(Pictures[day], 100, 100).At(0, 4),
                Ui.Picture("pill", 108, 32).At(0, -65),
                Ui.Text("Amount", gift.Amount.Text(), 22, color).At(0, -65),
                Ui.Picture("Claim", UILoadGiftState.OpenMark, Tile.X + 2 * MarkMargin, Tile.Y + 2 * MarkMargin)
                    .Touchable("ui-reward")
                    .With(new UIGetGift { objEfx = RewardEffects.Fountain(gift.IsDiamonds), objSignAllCount = total })
            );
        // The first six fill rows of three, by remainder and whole-number division. Day index 4
        // gives column 1 and row 1, so x = -314 + 156 = -158 and y = 5 - 0.5 * 205 = -97.5.
        return isLast
            ? tile.Scaled(LastDayScale).At(238, 5)
            : tile.At(-314 + day % Columns * Step.X, 5 + (0.5f - day / Columns) * Step.Y);
    }
}
