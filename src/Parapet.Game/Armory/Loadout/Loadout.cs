namespace Parapet.Game.Armory;

/// <summary>The three slots that go into battle: one for a normal weapon, then two for special ones.</summary>
public static class Loadout
{
    public const int Normal = 0;
    public const int FirstSpecial = 1;
    public const int SecondSpecial = 2;

    public const string EmptyIcon = "Btnwuqilan";

    /// <summary>The tags of the slots' buttons.</summary>
    public static readonly IReadOnlyList<string> SlotTags = ["NomalWeapon", "SPWeapon1", "SPWeapon2"];

    /// <summary>The id of the weapon in a slot; "" if it is empty.</summary>
    public static string IdIn(int slot) => AntiDataManager.LoadStringData(UserData.Loadout[slot]);

    public static void Put(int slot, string id) => AntiDataManager.SaveStringData(UserData.Loadout[slot], id);

    public static bool Holds(Weapon weapon) =>
        weapon.IsSpecial
            ? IdIn(FirstSpecial) == weapon.Id || IdIn(SecondSpecial) == weapon.Id
            : IdIn(Normal) == weapon.Id;
}
