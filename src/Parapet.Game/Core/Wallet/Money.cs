namespace Parapet.Game.Core;

/// <summary>The steps that every screen takes to pay the player or to be paid, labels included.</summary>
public static class Money
{
    public const string NoGold = "No Gold！";
    public const string NoDiamond = "No Diamond！";

    /// <summary>The refusal of an upgrade that is at its cap.</summary>
    public const string MaximumLevel = "Maximum Level！";

    public static void RefreshGold() => Tags.Send<UILoadGold>(Tag.GoldUI, static label => label.LoadGold());

    public static void RefreshDiamonds() =>
        Tags.Send<UILoadDiamond>(Tag.DiamondUI, static label => label.LoadDiamond());

    public static void EarnGold(long amount)
    {
        AntiDataManager.AddLongData(UserData.UD_GOLD, amount);
        RefreshGold();
    }

    public static void EarnDiamonds(long amount)
    {
        AntiDataManager.AddLongData(UserData.UD_DIAMOND, amount);
        RefreshDiamonds();
    }

    /// <summary>What a price label shows is what is charged. One that shows no number sells nothing.</summary>
    public static bool TryReadPrice(Entity label, out long price) =>
        Invariant.TryParse(label.Get<Label>().Text, out price);

    /// <summary>Takes the gold, or tells the player that there is not enough.</summary>
    /// <param name="sound">Plays its first clip when the gold is paid.</param>
    public static bool TryPayGold(long price, Entity messageTemplate, AudioManagerClass? sound = null)
    {
        if (!GoldManger.GetGold(price))
        {
            UIShowInfo.Show(messageTemplate, NoGold);
            return false;
        }
        sound?.PlayClipNoLoop();
        GoldManger.MinusGold(price);
        RefreshGold();
        return true;
    }

    /// <summary>Takes the diamonds, or tells the player that there are not enough.</summary>
    public static bool TryPayDiamonds(long price, Entity messageTemplate)
    {
        if (!DiamondManager.GetDiamond(price))
        {
            UIShowInfo.Show(messageTemplate, NoDiamond);
            return false;
        }
        DiamondManager.MinusDiamond(price);
        RefreshDiamonds();
        return true;
    }
}
