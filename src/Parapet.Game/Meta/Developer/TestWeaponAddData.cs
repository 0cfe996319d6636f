namespace Parapet.Game.Meta;

/// <summary>Makes test buttons give weapon pieces.</summary>
/// <param name="buttons">One for each weapon, in the armory's order.</param>
public sealed class TestWeaponAddData(Entity[] buttons) : Behaviour
{
    public const int Pieces = 10;

    protected override void OnCreate()
    {
        foreach (var (button, weapon) in buttons.Zip(Weapons.All))
            button.Get<Button>().Clicked = () =>
                Log.Info(CounterButton.AddInt(WeaponDatasRecord.WD_HAVEQUALITYPIECES[weapon], Pieces));
    }
}
