/*
 * Checks that purchases are handled one at a time and granted once, also across runs and kills.
 * Each Shopper stands for one run: its constructor opens the store over a profile folder, and a
 * second Shopper on the same folder continues from what the first one saved. Buy begins purchases,
 * Answer responds to the latest sheet, and both then step the services, because outcomes reach the
 * customer's callbacks during steps. Heard collects those callbacks in order.
 */
namespace Parapet.Tests;

public sealed class StoreTests
{
    [Fact]
    public void Purchases_begun_together_are_asked_about_in_turn_and_each_ends_once()
    {
        using var folder = ProfileFolder.InMemory();
        var shop = new Shopper(folder);
        Assert.Null(shop.Counter!.Find("Small"));

        shop.Buy("small", "small", "large", "refill", "refill");
        var first = Assert.Single(shop.Sheets);
        // Confirming tells the customer nothing until the next steps, and repeated confirmations,
        // even after the purchase has ended, do not grant it again.
        first.Confirm();
        first.Confirm();
        Assert.Equal(["opened"], shop.Heard);
        shop.Wait();
        first.Confirm();
        // By now the second "small" has ended as AlreadyOwned without a sheet, so the latest sheet
        // is for "large". Being consumable, "refill" gets a sheet each time.
        shop.Answer(sheet => sheet.Cancel());
        shop.Answer(sheet => sheet.Confirm());
        shop.Answer(sheet => sheet.Confirm());

        Assert.Equal(["opened", "small", "small AlreadyOwned", "large Cancelled", "refill", "refill"], shop.Heard);
        var nextRun = new Shopper(folder).Buy("small", "large");
        Assert.Equal(["opened", "small AlreadyOwned"], nextRun.Heard);
        Assert.Equal("large", Assert.Single(nextRun.Sheets).Product.Id);
    }

    [Fact]
    public void Offline_the_store_does_not_open() =>
        Assert.Equal(["Offline"], new Shopper(ProfileFolder.InMemory(), offline: true).Heard);

    [Theory]
    [InlineData("after the receipt")]
    [InlineData("during the grant")]
    [InlineData("after the grant")]
    public void A_confirmed_purchase_is_granted_once_wherever_the_run_is_killed(string moment)
    {
        using var scratch = new ScratchProfile();
        using var leftByKill = new ScratchProfile();
        void Reach(string now)
        {
            if (now != moment)
                return;
            // Copies the profile as a kill at this moment would leave it. The log goes along
            // because SQLite may hold committed writes there that are not yet in the main file.
            File.Copy(scratch.ProfilePath, leftByKill.ProfilePath);
            File.Copy(scratch.ProfilePath + "-wal", leftByKill.ProfilePath + "-wal");
        }

        using (var folder = scratch.Open())
        {
            var shop = new Shopper(folder) { AfterPaying = () => Reach("during the grant") };
            shop.Buy("small").Sheets[0].Confirm();
            Reach("after the receipt");
            shop.Wait();
            Reach("after the grant");
        }

        // The first run completes whatever the kill interrupted; the second shows that it is not
        // repeated. No sheet may open in either, since "small" must count as owned.
        for (int run = 0; run < 2; run++)
        {
            using var folder = leftByKill.Open();
            Assert.Empty(new Shopper(folder).Buy("small").Sheets);
            Assert.Equal(1, folder.Preferences.GetInt("packs"));
        }
    }

    [Fact]
    public void A_postponed_purchase_comes_again_but_one_whose_customer_threw_does_not()
    {
        using var folder = ProfileFolder.InMemory();
        new Shopper(folder) { Result = GrantResult.Postponed }
            .Buy("small")
            .Answer(sheet => sheet.Confirm());

        // The initialiser sets AfterPaying after the constructor has run, so the postponed "small"
        // is delivered without throwing; "large" is the one that throws.
        var shop = new Shopper(folder) { AfterPaying = () => throw new InvalidOperationException() };
        Assert.Equal(["opened", "small"], shop.Heard);
        Assert.Throws<InvalidOperationException>(() => shop.Buy("large").Answer(sheet => sheet.Confirm()));
        Assert.Equal(["opened"], new Shopper(folder).Heard);
    }

    /// <summary>One run of a game that uses the store.</summary>
    sealed class Shopper : IStoreCustomer
    {
        static readonly Product[] Catalogue =
        [
            new("small", ProductKind.NonConsumable),
            new("large", ProductKind.NonConsumable),
            new("refill", ProductKind.Consumable),
        ];

        readonly PreferenceStore profile;
        readonly OutsideServices services;

        public Shopper(ProfileFolder folder, bool offline = false)
        {
            profile = folder.Preferences;
            services = new OutsideServices(folder.ServiceData, offline);
            services.Store.SheetRequested += Sheets.Add;
            services.Store.Initialise(this, Catalogue);
            // Initialise must not call the customer itself; the answer comes with the steps that
            // follow.
            Assert.Empty(Heard);
            Wait();
        }

        public List<string> Heard { get; } = [];
        public List<PurchaseSheet> Sheets { get; } = [];
        public StoreCounter? Counter { get; private set; }
        public Action? AfterPaying { get; init; }
        /// <summary>
        /// Left unset, this is the enum's default, which lets the purchase end as granted.
        /// </summary>
        public GrantResult Result { get; init; }

        public Shopper Buy(params string[] ids)
        {
            foreach (string id in ids)
                Counter!.BeginPurchase(Counter.Find(id)!);
            Wait();
            return this;
        }

        public void Answer(Action<PurchaseSheet> answer)
        {
            answer(Sheets[^1]);
            Wait();
        }

        public void Wait()
        {
            for (int step = 0; step < 5; step++)
                services.Step(1 / 60f);
        }

        public void OnStoreOpened(StoreCounter counter)
        {
            Counter = counter;
            Heard.Add("opened");
        }

        public void OnStoreFailed(StoreFailure reason) => Heard.Add(reason.ToString());

        public GrantResult OnPurchased(Product product)
        {
            Heard.Add(product.Id);
            // Counts grants in the profile itself, so a grant repeated in a later run would show
            // as 2.
            profile.SetInt("packs", profile.GetInt("packs") + 1);
            profile.Save();
            AfterPaying?.Invoke();
            return Result;
        }

        public void OnPurchaseFailed(Product product, StoreFailure reason) => Heard.Add($"{product.Id} {reason}");
    }
}
