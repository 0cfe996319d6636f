using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.UserData;

namespace Parapet.Game.Meta;

/// <summary>A test button that raises a stored counter and logs it. Its readers notice in their own time.</summary>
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

/// <summary>Counts weapon pieces as picked up.</summary>
public sealed class AddPieces() : CounterButton(UD_ALLPIECESCOUNT, 10, AddInt);

/// <summary>Counts gold as spent.</summary>
public sealed class Addcgoldtest() : CounterButton(UD_CONSUMPTIONGOLD, 11053, AddLong);

/// <summary>Counts a special weapon as bought.</summary>
public sealed class Addgetweopon() : CounterButton(UD_HAVEWEAPONNUM, 1, AddInt);

/// <summary>Counts a quality step.</summary>
public sealed class Addqualitytest() : CounterButton(UD_QUATILYUPCOUNT, 1, AddInt);

/// <summary>Counts a daily gift as claimed.</summary>
public sealed class Addsigntest() : CounterButton(UD_SIGNCOUNT, 1, AddFloat);

/// <summary>Counts a victory without a hit on the wall.</summary>
public sealed class Addwallheattest() : CounterButton(UD_NOMINUSWALLBLOOD, 1, AddFloat);

/// <summary>Counts refills as bought.</summary>
public sealed class @addammobuy() : CounterButton(UD_AMMOBUYCOUNT, 53, AddFloat);

/// <summary>Counts diamonds as spent.</summary>
public sealed class @addcdiamondtest() : CounterButton(UD_CONSUMPTIONDIAMOND, 55, AddLong);

/// <summary>Raises the game level.</summary>
public sealed class addgameLevel() : CounterButton(UD_GAMELEVEL, 1, AddInt);

/// <summary>Counts kills.</summary>
public sealed class @addkillnumtest() : CounterButton(UD_ALLKILLCOUNT, 1053, AddInt);

/// <summary>Counts uses of skills.</summary>
public sealed class @addskillnumtest() : CounterButton(UD_ALLSKILLCOUNT, 33, AddFloat);
