namespace Parapet.Game.Battle;

/// <summary>Mounts a model of each equipped weapon, hands it to its slot's button, and shows the normal one.</summary>
public sealed class LoadUseWeapon : Behaviour
{
    /// <summary>The templates of the models, switched off.</summary>
    public required WeaponTable<Entity> objWeapons;

    // The slots' buttons.
    public required Entity objUINomalWeapon;
    public required Entity objUISpWeapon1;
    public required Entity objUISpWeapon2;

    /// <summary>The mount that carries the models.</summary>
    public required Entity objBG;

    public string strNomalWeapon = "";
    public string strSpWeapon1 = "";
    public string strSpWeapon2 = "";

    protected override void OnStart()
    {
        RunDatas.B_SPWEAPON1RELOAD = RunDatas.B_SPWEAPON2RELOAD = false;
        strNomalWeapon = AntiDataManager.LoadStringData(UserData.UD_EQ_NOMALWEAPON);
        strSpWeapon1 = AntiDataManager.LoadStringData(UserData.UD_EQ_SPWEAPON1);
        strSpWeapon2 = AntiDataManager.LoadStringData(UserData.UD_EQ_SPWEAPON2);
        RunDatas.OBJ_NOWWEAPON = Mount(strNomalWeapon, objUINomalWeapon, special: false);
        RunDatas.OBJ_NOWWEAPON?.Active = true;
        Mount(strSpWeapon1, objUISpWeapon1, special: true);
        Mount(strSpWeapon2, objUISpWeapon2, special: true);
    }

    Entity? Mount(string id, Entity button, bool special)
    {
        if (Weapons.ById(id) is not { } weapon || weapon.IsSpecial != special)
            return null;
        var template = objWeapons[weapon].Source;
        template.Name = id;
        var model = template.SpawnUnder(objBG);
        var slot = button.Get<UIFightUILoadWeapon>();
        slot.objThisWeapon = model;
        slot.ColorPS = model.Get<WeaponLoadGlow>().GetWeaponGlowColor();
        return model;
    }
}
