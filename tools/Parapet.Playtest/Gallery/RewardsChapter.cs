/*
 * Pictures the lucky draw, daily gifts, shop and advertising, each in games of its own. Profile
 * values are changed before launch or while the game runs, and the screens are then worked through
 * their buttons as a player would. Settle is used for most pictures and Take for the passing
 * moment just after a gift is claimed.
 */
using Parapet.Game.Meta;

namespace Parapet.Playtest;

/// <summary>The lucky draw, the gift board, the shop, and all that advertising and the store lay over them.</summary>
static class RewardsChapter
{
    public static void Write(Album album)
    {
        Draw(album);
        Gifts(album);
        Shop(album);
        Advertising(album);
    }

    static void Draw(Album album)
    {
        using var game = HeadlessGame.Launch();
        // Has to come before the money is earned below, because the locked look is that of a new
        // profile.
        album.Settle(game.Click("Lucky draw"), "draw-locked");
        Money.EarnGold(9000);
        Money.EarnDiamonds(400);
        album.Settle(game.Click("Deal again"), "draw");
        foreach (
            var (card, prize) in ((string, string)[])
                [("Gold card", "Gold"), ("Diamond card", "Diamonds"), ("Double card", "Sawblade Gun")]
        )
        {
            // Prizes vary from deal to deal, so this deals again until the card shows the wanted
            // one. Gold and diamonds are reset in each round, or a long run of other prizes could
            // use them up.
            do
            {
                (game.Profile.Gold, game.Profile.Diamonds) = (9000, 400);
                game.Click("Deal again").Click(card).Wait(0.3f);
            } while (game.Text("Face/Prize name") != prize);
            // Only the first word goes into the picture's name: "Sawblade Gun" gives
            // draw-sawblade.
            album.Settle(game, "draw-" + prize.Split(' ')[0].ToLowerInvariant());
        }
    }

    static void Gifts(Album album)
    {
        // With three gifts claimed, day 4 is the one that can be claimed next.
        using var game = HeadlessGame.Launch(profile => SetGiftsClaimed(profile, 3));
        album.Settle(game.Click("Daily gift"), "gift-open");
        album.Take(game.Click("Day 4/Claim").Wait(0.3f), "gift-claimed");
        SetGiftsClaimed(game.Profile, 6);
        // The board is left and opened again so that it shows the changed count.
        album.Settle(game.Click("Back").Click("Daily gift"), "gift-last-day");
    }

    /// <summary>
    /// Keeps the gift index and the sign-in count equal and clears the mark that a gift was taken,
    /// so the next day's gift is open.
    /// </summary>
    static void SetGiftsClaimed(Profile profile, int days)
    {
        profile[UserData.UD_GIFTINDEX] = profile[UserData.UD_SIGNINALLCOUNT] = days;
        profile[UserData.UD_GIFTISGET] = 0;
    }

    static void Shop(Album album)
    {
        // The block disposes of the offline game before the online one is launched.
        using (var offline = HeadlessGame.Launch(options: new() { Offline = true }))
            album.Settle(offline.Click("Shop"), "shop-offline");
        using var game = HeadlessGame.Launch();
        album.Settle(game.Click("Shop"), "shop");
        album.Settle(game.Click("Rate"), "shop-rating");
        album.Settle(game.Click("Star 4"), "shop-rated");
        album.Settle(game.Wait(1).Click("Pack 5"), "shop-sheet");
        album.Settle(game.Click("Confirm"), "shop-bought");
        album.Settle(game.Wait(1), "shop-owned");
    }

    static void Advertising(Album album)
    {
        using var game = HeadlessGame.Launch();
        album.Settle(game, "reward-button");
        album.Settle(game.Click("Free reward").Wait(2), "reward-spot");
        album.Settle(game.WaitUntil(() => game.Shows("Reward"), seconds: 35), "reward-paid");
        game.Wait(3);
        // The number of rounds comes from the overlays themselves, so an added interstitial gets
        // its picture without a change here.
        var adverts = game.Find("Service overlays").Get<ServiceOverlays>().Interstitials.Length;
        for (var advert = 1; advert <= adverts; advert++)
        {
            ADSManager._instance!.ShowInterstitial();
            album.Settle(game, $"interstitial-{advert.Text()}");
            // Closes each advert before the next is shown, so that no two lie over each other.
            game.Click("Interstitial/Close");
        }
        game.Click("Shop").Wait(0.1f);
        // Hides any banner that is already up, so that the first round starts from none, as the
        // later ones do.
        ADSManager._instance!.HidBanner();
        for (var advert = 1; advert <= adverts; advert++)
        {
            ADSManager._instance.ShowBanner();
            album.Settle(game, $"banner-{advert.Text()}");
            ADSManager._instance.HidBanner();
        }
    }
}
