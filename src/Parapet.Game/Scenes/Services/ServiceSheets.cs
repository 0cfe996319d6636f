/*
 * Builds the overlays for adverts, the rating prompt and the purchase sheet, and hands them to a
 * ServiceOverlays as deferred build methods. The two dialogs made here follow one pattern: the
 * parts that change are created first, a behaviour on the dialog's root is given them, and then
 * they are laid out with buttons that call that behaviour.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>What the advertising and the store lay over the game.</summary>
static class ServiceSheets
{
    const int Stars = 5;

    public static Entity Presenter() =>
        new("Service overlays")
        {
            new ServiceOverlays
            {
                // The three lists follow the order of Advert.All, so one index means the same
                // advert in each of them.
                Banners = [.. Advert.All.Select(advert => Entity.Deferred(advert.Banner))],
                Interstitials = [.. Advert.All.Select(advert => Entity.Deferred(advert.Interstitial))],
                RewardedSpots = [.. Advert.All.Select(advert => Entity.Deferred(advert.RewardedSpot))],
                RatingPrompt = Entity.Deferred(RatingPrompt),
                PurchaseSheet = Entity.Deferred(PurchaseSheet),
            },
        };

    static Entity PurchaseSheet()
    {
        var dialog = new Dialog("Purchase sheet", "Store", 560, 460, Layers.Service);
        var picture = Ui.Picture("Picture", "", 150, 150).At(0, 104);
        var name = Ui.Text("Product", size: 34, color: Palette.Energy, width: 480).At(0, 8);
        // Made before the layout because the Confirm button needs its method. Cancel only closes
        // the sheet; Confirm also calls the question.
        var question = dialog.Root.Add(new PurchaseQuestion(picture, name));
        return dialog.With(
            Effects.Rays(200, Palette.Energy.WithAlpha(0.4f)).At(0, 96),
            picture,
            name,
            Ui.Picture("panel-inset", 490, 76).At(0, -60),
            Ui.Text("Price", "Nothing is charged.", 24, Palette.Health).At(0, -46),
            Ui.Text("Terms", "This store is part of the game and takes no money.", 17, Palette.Muted, 460).At(0, -76),
            dialog.ClosedBy(Ui.Button("Cancel", "Cancel", 220, 60)).At(-125, -158),
            dialog
                .ClosedBy(Ui.Button("Confirm", "Confirm", 220, 60, Ui.GreenButton).OnClick(question.Confirm))
                .At(125, -158)
        );
    }

    static Entity RatingPrompt()
    {
        var dialog = new Dialog("Rating prompt", "Enjoying Parapet?", 480, 290, Layers.Service);
        var remark = Ui.Text("Remark", "Give it some stars. Nothing is sent anywhere.", 18, Palette.Muted, 420)
            .At(0, -14);
        // An array, not a lazy sequence: the rating, the click handlers and the dialog must share
        // the same five entities, and enumerating again would build new ones.
        Entity[] stars = [.. Enumerable.Range(1, Stars).Select(Star)];
        var rating = dialog.Root.Add(new StarRating(stars, remark));
        // The index starts at 0 and ratings at 1, so the third star gives 2 + 1 = 3. Each pass has
        // its own index for its lambda to capture.
        foreach (var (index, star) in stars.Index())
            star.OnClick(() => rating.Give(index + 1));
        return dialog.With([.. stars, remark, dialog.ClosedBy(Ui.Button("Close", "Close", 200, 54)).At(0, -84)]);
    }

    static Entity Star(int count) =>
        Ui.Picture($"Star {count.Text()}", "start0", 60, 60)
            .Touchable("ui-star")
            .At(Ui.InRow(count - 1, Stars, 72), 50);
}
