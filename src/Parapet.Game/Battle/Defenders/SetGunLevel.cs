namespace Parapet.Game.Battle;

/// <summary>For developers: says how many trims the turrets show. It must be created after the run state.</summary>
public sealed class SetGunLevel : Behaviour
{
    public long lGunTowerLever;
    public long lRocklauncherLevel;

    protected override void OnCreate() =>
        (RunDatas.L_GUNTOWERLEVEL, RunDatas.L_ROCKLAUNCHERLEVEL) = (lGunTowerLever, lRocklauncherLevel);
}
