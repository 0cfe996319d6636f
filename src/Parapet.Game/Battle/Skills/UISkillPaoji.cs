/*
 * A click pays for the skill, starts a repeating timer that spawns shells and raises
 * RunDatas.B_ISPAOJI. While that flag is up, OnFrame adds up frame time and, after fPaojiTime
 * seconds, cancels the timer, clears the count and lowers the flag. Each tick sends one shell
 * towards a random point within the four range fields.
 */
namespace Parapet.Game.Battle;

/// <summary>The button that calls a bombardment (paoji): a rain of shells on random points of an area.</summary>
public sealed class UISkillPaoji() : SkillButton(BattleSkill.Bombardment, Lack)
{
    const float fPaojiTime = 5;
    const float SecondsBetweenShells = 0.3f;
    const float DropHeight = 7;
    const float DropSlant = 2;
    const float ShellSpeed = 50;
    const float ShellReach = 50;

    /// <summary>The template of one shell.</summary>
    public required Entity objSkillPaoji;
    public float fPosRangeMinX;
    public float fPosRangeMaxX;
    public float fPosRangeMinY;
    public float fPosRangeMaxY;

    float fPaojiTimeCount;

    protected override void OnClick()
    {
        if (!CheckEnergy())
            return;
        Use();
        Every(SecondsBetweenShells, CreatePaoji);
        RunDatas.B_ISPAOJI = true;
    }

    protected override void OnFrame()
    {
        if (!RunDatas.B_ISPAOJI)
            return;
        fPaojiTimeCount += Time.Delta;
        if (fPaojiTimeCount < fPaojiTime)
            return;
        fPaojiTimeCount = 0;
        CancelTimers();
        RunDatas.B_ISPAOJI = false;
    }

    void CreatePaoji()
    {
        var impact = new Vector3(Rng.Float(fPosRangeMinX, fPosRangeMaxX), Rng.Float(fPosRangeMinY, fPosRangeMaxY), 0);
        // Starting left of the impact gives a slanted fall: for an impact at (3, 1) the shell
        // starts at (1, 7).
        var shell = objSkillPaoji.Spawn(new Vector3(impact.X - DropSlant, DropHeight, 0));
        shell.Get<PaojiBoom>().fTargetY = impact.Y;
        shell.Face(impact);
        // The path has a fixed length, whatever the distance to the impact.
        shell.MoveBy(shell.Forward * ShellReach).AtSpeed(ShellSpeed);
    }
}
