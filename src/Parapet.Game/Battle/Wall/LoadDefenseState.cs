using static Parapet.Game.Core.DefenseDatasRecord;

namespace Parapet.Game.Battle;

/// <summary>Shows the grid, the slow zone (jiansudai) and the spikes (dici) as built, and states of damage.</summary>
public sealed class LoadDefenseState : Behaviour
{
    public required Entity[] objWall3State;
    public required Entity[] objDianwang3State;
    public required Entity[] objJiansudai3State;
    public required Entity[] objDici3State;

    /// <summary>The grid's arcs, which carry its tag: its wreck stays on the field, but shocks nobody.</summary>
    public required Entity objCurrent;

    public void LoadWallState(int nState) => ShowOnly(objWall3State, nState);

    public void LoadDianwangState(int nState) => ShowOnly(objDianwang3State, nState);

    public void CutCurrent() => objCurrent.Active = false;

    protected override void OnStart()
    {
        if (AntiDataManager.LoadIntData(DIANWANG_LEVEL) >= 1)
            objDianwang3State[0].Active = objCurrent.Active = true;
        ShowFirst(objDici3State, AntiDataManager.LoadIntData(DICI_LEVEL));
        ShowFirst(objJiansudai3State, AntiDataManager.LoadIntData(LUZHANG_LEVEL));
    }

    static void ShowOnly(Entity[] states, int shown)
    {
        for (var i = 0; i < states.Length; i++)
            states[i].Active = i == shown;
    }

    static void ShowFirst(Entity[] strips, int level)
    {
        if (level <= strips.Length)
            foreach (var strip in strips.Take(level))
                strip.Active = true;
    }
}
