using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.UserData;

namespace Parapet.Game.Meta;

/// <summary>A test button that raises a stored counter and logs it. Whoever reads the counter notices in its own time.</summary>
public abstract class CounterButton(string key, int amount, Func<string, int, string> add) : Behaviour
{
    public int Amount => amount;

    /// <summary>Each of these three adds to a counter of its type, and returns the new total.</summary>
    public static string AddInt(string key, int amount)
    {
        AddIntData(key, amount);
        return LoadIntData(key).Text();
    }

    protected static string AddLong(string key, int amount)
    {
        AddLongData(key, amount);
        return LoadLongData(key).Text();
    }

    protected static string AddFloat(string key, int amount)
    {
        AddFloatData(key, amount);
        return LoadFloatData(key).Text();
    }

    protected override void OnClick() => Log.Info(add(key, amount));
}

public sealed class AddPieces() : CounterButton(UD_ALLPIECESCOUNT, 10, AddInt);

public sealed class Addcgoldtest() : CounterButton(UD_CONSUMPTIONGOLD, 11053, AddLong);

public sealed class Addgetweopon() : CounterButton(UD_HAVEWEAPONNUM, 1, AddInt);

public sealed class Addqualitytest() : CounterButton(UD_QUATILYUPCOUNT, 1, AddInt);

public sealed class Addsigntest() : CounterButton(UD_SIGNCOUNT, 1, AddFloat);

public sealed class Addwallheattest() : CounterButton(UD_NOMINUSWALLBLOOD, 1, AddFloat);

public sealed class @addammobuy() : CounterButton(UD_AMMOBUYCOUNT, 53, AddFloat);

public sealed class @addcdiamondtest() : CounterButton(UD_CONSUMPTIONDIAMOND, 55, AddLong);

public sealed class addgameLevel() : CounterButton(UD_GAMELEVEL, 1, AddInt);

public sealed class @addkillnumtest() : CounterButton(UD_ALLKILLCOUNT, 1053, AddInt);

public sealed class @addskillnumtest() : CounterButton(UD_ALLSKILLCOUNT, 33, AddFloat);
