/*
 * Reads the two saved levels once at the start and activates the defender groups they cover,
 * leaving the others as they are.
 */
namespace Parapet.Game.Battle;

/// <summary>Puts up as many turrets and groups of soldiers (guyongbing) as the player has bought.</summary>
public sealed class LoadTowers : Behaviour
{
    public Entity[] objTowerGun1 = [];
    public Entity[] objTowerGun2 = [];
    public Entity[] objTowerRock1 = [];
    public Entity[] objTowerRock2 = [];
    public Entity[] objGuyongbing1 = [];
    public Entity[] objGuyongbing2 = [];

    protected override void OnStart()
    {
        var turrets = AntiDataManager.LoadIntData(DefenseDatasRecord.PAOTA_LEVEL);
        Log.Info(turrets.Text());
        PutUp(turrets, [objTowerGun1, objTowerGun2, objTowerRock1, objTowerRock2]);
        PutUp(AntiDataManager.LoadIntData(DefenseDatasRecord.ZHANSHI_LEVEL), [objGuyongbing1, objGuyongbing2]);
    }

    /// <summary>
    /// Levels add up in the order of the groups: turret level 3 activates both gun groups and the
    /// first rock group, and level 0 none.
    /// </summary>
    static void PutUp(int level, Entity[][] groups)
    {
        if (level > groups.Length)
            return;
        foreach (var defender in groups.Take(level).SelectMany(group => group))
            defender.Active = true;
    }
}
