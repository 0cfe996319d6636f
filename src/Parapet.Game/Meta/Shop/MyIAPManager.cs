/*
 * Sells the diamond packs through the device's store. On start the behaviour registers the packs,
 * and the store answers with a counter, which is kept in a static field and must be there before a
 * purchase can begin. A Buy method finds the pack by its diamond count and passes its id to
 * BuyProductID. A completed purchase comes back through OnPurchased, and Grant then adds the
 * diamonds.
 */
using System.Diagnostics.CodeAnalysis;

namespace Parapet.Game.Meta;

/// <summary>The game's side of the store: it registers the diamond packs, starts purchases and grants them.</summary>
public sealed class MyIAPManager : Behaviour, IStoreCustomer
{
    public const float EffectSeconds = 5;

    public static MyIAPManager? _instance;
    /// <summary>
    /// Null until the store opens. Being static, it outlasts this behaviour, so a later instance
    /// finds it set and does not register the packs again.
    /// </summary>
    static StoreCounter? m_StoreController;

    public PaySotre paystore;

    public enum PaySotre
    {
        Google,
        Amazon,
    }

    /// <summary>Both stores list the packs under the same ids.</summary>
    IReadOnlyList<DiamondPack> Packs => Enum.IsDefined(paystore) ? DiamondPack.All : [];

    /// <summary>
    /// False as well while the store has not opened, since a null counter does not equal true.
    /// OwnedPackMark keeps asking each frame until this turns true.
    /// </summary>
    public static bool IsOwned(DiamondPack pack) => m_StoreController?.IsOwned(pack.Id) == true;

    public void InitializePurchasing()
    {
        if (!IsInitialized())
            Device.Services.Store.Initialise(
                this,
                Packs.Select(pack => new Product(pack.Id, ProductKind.NonConsumable))
            );
    }

    public void BuyDiamond50() => Buy(50);

    public void BuyDiamond120() => Buy(120);

    public void BuyDiamond260() => Buy(260);

    public void BuyDiamond560() => Buy(560);

    public void BuyDiamond1200() => Buy(1200);

    public void OnStoreOpened(StoreCounter counter)
    {
        Log.Info("OnInitialized: PASS");
        m_StoreController = counter;
    }

    public void OnStoreFailed(StoreFailure reason) => Log.Info($"The store did not open: {reason}");

    public GrantResult OnPurchased(Product product)
    {
        if (Packs.FirstOrDefault(pack => pack.Id == product.Id) is { } bought)
            Grant(bought);
        return GrantResult.Complete;
    }

    public void OnPurchaseFailed(Product product, StoreFailure reason) => UIsObjs.Tell("Purchase Inventory Failed！");

    protected override void OnCreate() => _instance = this;

    protected override void OnStart() => InitializePurchasing();

    /// <summary>
    /// The attribute lets the compiler take m_StoreController as not null wherever this returned
    /// true, as in BuyProductID.
    /// </summary>
    [MemberNotNullWhen(true, nameof(m_StoreController))]
    static bool IsInitialized() => m_StoreController != null;

    static void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
        }
        else if (m_StoreController.Find(productId) is { } product)
        {
            Log.Info($"Purchasing product asychronously: '{product.Id}'");
            m_StoreController.BeginPurchase(product);
        }
        else
        {
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
        }
    }

    static void Grant(DiamondPack pack)
    {
        // The balance grows before anything is drawn, so a scene without the effect still pays in
        // full.
        AntiDataManager.AddLongData(UserData.UD_DIAMOND, pack.Diamonds);
        AdsSwitch.TurnOff();
        // The answer may come in a scene that has no templates.
        if (UIsObjs._instance is { IsDestroyed: false, objGetGoldEfx: { } template })
        {
            var effect = UIGetRoot.Show(template);
            effect.Get<UIZarvoGold>().SetZarvoGiveGoldnum(pack.Diamonds);
            effect.Destroy(EffectSeconds);
        }
        Money.RefreshDiamonds();
        Log.Info($"Purchase granted: '{pack.Id}'");
    }

    /// <summary>
    /// The amount must equal a pack's Diamonds: 260 finds diamond3, while an amount that no pack
    /// has does nothing.
    /// </summary>
    void Buy(int diamonds)
    {
        if (Packs.FirstOrDefault(pack => pack.Diamonds == diamonds) is { } wanted)
            BuyProductID(wanted.Id);
    }
}
