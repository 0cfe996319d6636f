/*
 * Hits gather in the shared list RunDatas.LST_F_ENEMYHITWALLPOWER and are applied together in
 * OnAfterFrame, first to the grid while it has health, then to the wall. When the wall has none
 * left, B_WALLDEAD and B_GAMEOVER are raised. After each change Show refreshes bar and label, and
 * the damage state it returns goes to LoadDefenseState. OnStart has to come first, since it
 * creates the list and sets the maximums.
 */
using Parapet.Game.Meta;

namespace Parapet.Game.Battle;

/// <summary>The health of the wall and of the grid (dianwang), which takes whole hits for it while it stands.</summary>
public sealed class WallBehit : Behaviour
{
    public const float HealthPerAchievementLevel = 0.05f;

    public required Entity objWallHealtPrg;
    public required Entity objWallHealtText;
    public required Entity objDianwangHealtPrg;
    public required Entity objDianwangHealtText;
    public required LoadDefenseState cLoadDefState;
    public int nWallHealtMax;
    public int nWallHealtNow;
    public int nDianwangHealtMax;
    public int nDianwangHealtNow;

    protected override void OnStart()
    {
        RunDatas.LST_F_ENEMYHITWALLPOWER = [];
        var nWallLevel = AntiDataManager.LoadIntData(DefenseDatasRecord.WALL_LEVEL);
        nWallHealtMax = DefenseDatas.WALL_HEALT + nWallLevel * DefenseDatas.WALL_HEALTADDNUM;
        // Each whole achievement level adds 5% of the levelled maximum, and the sum is cut to an
        // integer: 1005 at level 2 gains 100.
        nWallHealtMax += (int)(
            (int)AchievementDatas.m_cAchWallhealt.fAchWallHealtLV * HealthPerAchievementLevel * nWallHealtMax
        );
        nWallHealtNow = nWallHealtMax;
        ShowWall();

        var nDianwangLevel = AntiDataManager.LoadIntData(DefenseDatasRecord.DIANWANG_LEVEL);
        if (nDianwangLevel >= 1)
        {
            nDianwangHealtNow = nDianwangHealtMax =
                DefenseDatas.DIANWANG_HEALT + nDianwangLevel * DefenseDatas.DIANWANG_HEALTADDNUM;
            // While the grid stands its label replaces the wall's; HitWall swaps them back.
            objWallHealtText.Active = false;
            ShowGrid();
        }
        else
        {
            objDianwangHealtPrg.SetBar(0);
            objDianwangHealtText.SetText("");
        }
    }

    protected override void OnAfterFrame()
    {
        // Once the game is over, hits are no longer applied.
        if (RunDatas.B_GAMEOVER)
        {
            Get<Shake>().objTarget?.StopShaking();
            return;
        }
        if (RunDatas.LST_F_ENEMYHITWALLPOWER.Count > 0)
            TakeHits(RunDatas.LST_F_ENEMYHITWALLPOWER);
        if (nWallHealtNow <= 0)
            RunDatas.B_WALLDEAD = RunDatas.B_GAMEOVER = true;
    }

    /// <summary>Shows health on a bar and its label, and returns its state of damage, if any.</summary>
    static int? Show(Entity bar, Entity label, int now, int max)
    {
        // Without the cast, integer division would give 0 for anything below full health.
        var share = (float)now / max;
        bar.SetBar(share);
        label.SetText(now.Text());
        // The bounds are strict: exactly 0.75 gives state 0, and 0.25 or less gives 2. Above 0.75
        // the null leaves the present look alone.
        return share switch
        {
            > 0.75f => null,
            > 0.5f => 0,
            > 0.25f => 1,
            _ => 2,
        };
    }

    void TakeHits(List<float> hits)
    {
        // The target is chosen anew for each hit, and damage beyond the grid's health is not
        // passed on: with 5 left on the grid, hits of 20 and 8 cost the wall only 8.
        foreach (var hit in hits)
            if (nDianwangHealtNow >= 1)
                HitGrid((int)hit);
            else
                HitWall((int)hit);
        // Left in the list, the same hits would count again next frame.
        hits.Clear();
        ShowWall();
    }

    void HitGrid(int power)
    {
        // Stopping at 0 lets the equality test below catch a blow stronger than what was left.
        nDianwangHealtNow = Math.Max(nDianwangHealtNow - power, 0);
        ShowGrid();
        if (nDianwangHealtNow == 0)
            cLoadDefState.CutCurrent();
    }

    void HitWall(int power)
    {
        objWallHealtText.Active = true;
        objDianwangHealtText.Active = false;
        Get<Shake>().TargetShake();
        nWallHealtNow = Math.Max(nWallHealtNow - power, 0);
        RunDatas.F_WALLHEALT = 0;
    }

    void ShowWall()
    {
        if (Show(objWallHealtPrg, objWallHealtText, nWallHealtNow, nWallHealtMax) is { } state)
            cLoadDefState.LoadWallState(state);
    }

    void ShowGrid()
    {
        if (Show(objDianwangHealtPrg, objDianwangHealtText, nDianwangHealtNow, nDianwangHealtMax) is { } state)
            cLoadDefState.LoadDianwangState(state);
    }
}
