namespace Parapet.Game.Battle;

/// <summary>Shows one of a turret's trims for each level.</summary>
public abstract class TurretTrims : Behaviour
{
    protected static void Show(Entity[] trims, long level)
    {
        for (var i = 0; i < Math.Min(level, trims.Length); i++)
            trims[i].Active = true;
    }
}

/// <summary>The trims of a gun turret.</summary>
public sealed class GetLvSetGunTower(Entity[] objGunLevelSort) : TurretTrims
{
    protected override void OnStart() => Show(objGunLevelSort, RunDatas.L_GUNTOWERLEVEL);
}

/// <summary>The trims of a rocket turret.</summary>
public sealed class GetLvSetRocklauncher(Entity[] objRocklauncherLevelSort) : TurretTrims
{
    protected override void OnStart() => Show(objRocklauncherLevelSort, RunDatas.L_ROCKLAUNCHERLEVEL);
}
