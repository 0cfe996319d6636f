using static Parapet.Game.Core.RunDatas;

namespace Parapet.Game.Battle;

/// <summary>Fires its weapon at the pointer, at the weapon's interval, while the battlefield is pressed.</summary>
public sealed class WeaponFire : Behaviour
{
    /// <summary>No shot is aimed at a point that is less than this beyond the muzzle.</summary>
    const float NearestTarget = 0.5f;

    // The headings of a fan of pellets or beams, where 90 is straight at the target.
    static readonly float[] OddFan = [90, 95, 85, 100, 80];
    static readonly float[] EvenFan = [92.5f, 87.5f, 97.5f, 82.5f, 102.5f];

    /// <summary>The muzzle.</summary>
    public required Entity objBulletStartPos;
    public required Entity objBullet;
    public required Entity objShowInfo;
    public Entity? objFireLight;
    public float fShowFireLightTime;

    /// <summary>The bullet bursts at the point that was aimed at.</summary>
    public bool bIsBulletMoveTOPos;

    /// <summary>It fires a fan of pellets.</summary>
    public bool bIsBulletNum;

    /// <summary>It fires laser (jiguang) beams.</summary>
    public bool bIsJiguangBulletNum;

    /// <summary>Each shot throws out a casing (danke).</summary>
    public bool bIsDankeEfx;
    public Entity? objDankeEfx;

    /// <summary>What the model does at each shot, such as its recoil.</summary>
    public Action? Fired;

    Entity? objJizuo;
    bool fire;
    double fTimeCount;
    int nJiguangLevel;
    int nJiguangAlphaIndex;

    // Naming a method makes a new delegate each time, and these timers are set again and again.
    Action fireWhile = null!;
    Action showFireLight = null!;
    Action hidFireLight = null!;

    /// <summary>One shot, or the attempt at one.</summary>
    public void FireWhile()
    {
        fTimeCount = Time.Now;
        if (Ammunition.IsReloading)
            return;
        if (F_WEAPONNOWAMMO == 0)
            UIShowInfo.Show(objShowInfo, UIWeaponReloadAmmo.Shortage);
        else if (F_WEAPONRELOADAMMO <= 0 && F_WEAPONAMMO > 0)
            Ammunition.StartReload();
        else
            Shoot();
    }

    public static void SetReloadAmmoUI(float fvalue)
    {
        Ammunition.ClipDisplay?.Entity.SetBar(fvalue);
        Ammunition.ClipDisplay?.ShowReloadAmmo();
    }

    public void ShowFireLight()
    {
        objFireLight?.Active = true;
        After(fShowFireLightTime, hidFireLight);
    }

    public void HidFireLight() => objFireLight?.Active = false;

    public void ChangeWeapon() => Cancel(fireWhile);

    protected override void OnCreate() =>
        (fireWhile, showFireLight, hidFireLight) = (FireWhile, ShowFireLight, HidFireLight);

    protected override void OnStart() => objJizuo = Tags.Find(BattleTag.GunBase);

    protected override void OnEnable()
    {
        if (bIsJiguangBulletNum)
        {
            nJiguangLevel = AntiDataManager.LoadIntData(WeaponDatasRecord.WD_QUALITY[Weapon.LaserGun]);
            nJiguangAlphaIndex = PublicObjsManager._instance.GetNoUseJiguangAlphaMaterialIndex(nJiguangLevel);
        }
        (fire, fTimeCount) = (false, 0);
    }

    protected override void OnDisable() => ChangeWeapon();

    protected override void OnFrame()
    {
        if (B_ISKILL)
            return;
        var pressed = Input.PointerHeld && !Input.PointerOverUI;
        var interval = Rate.Interval(F_WEAPONFIRESPEED);
        if (fire && !pressed)
        {
            fire = false;
            Cancel(fireWhile);
        }
        else if (!fire && pressed && Time.Now - fTimeCount >= interval)
        {
            fire = true;
            Every(interval, fireWhile);
        }
    }

    static void SpendRound()
    {
        F_WEAPONNOWAMMO--;
        F_WEAPONRELOADAMMO = Math.Max(F_WEAPONRELOADAMMO - 1, 0);
        Ammunition.RememberedClip = F_WEAPONRELOADAMMO;
        var rounds = F_WEAPONNOWAMMO < N_SPWEAPONRELOADMAXAMMO ? F_WEAPONNOWAMMO : F_WEAPONRELOADAMMO;
        SetReloadAmmoUI(rounds / N_SPWEAPONRELOADMAXAMMO);
        if (F_WEAPONRELOADAMMO == 0)
            Ammunition.StartReload();
        Ammunition.Store();
    }

    void Shoot()
    {
        if (objFireLight != null)
            After(0, showFireLight);
        if (bIsDankeEfx && OBJ_DANKEEFXPOS.Exists())
            objDankeEfx?.Spawn(OBJ_DANKEEFXPOS.Position);
        objJizuo?.Get<jizuoRotate>().RotateJizuo();
        Get<WeaponRotate>().RoateWeapon();
        if (F_WEAPONNOWAMMO > 0)
            SpendRound();
        CreateBullets(objBulletStartPos.Position with { Z = 0 });
        Fired?.Invoke();
    }

    void CreateBullets(Vector3 muzzle)
    {
        var target = Target(muzzle);
        if (bIsBulletMoveTOPos)
            Launch(muzzle, target).Get<Bullet_SetMoveToPos>().SetBulletToPos(target);
        else if (bIsBulletNum)
            foreach (var pellet in Fan(N_WEAPONBULLETNUM, muzzle, target))
                pellet.Get<BulletSetMoveBy>().BulletMoveBy();
        else if (bIsJiguangBulletNum)
            foreach (var beam in Fan(Math.Max(N_WEAPONBULLETNUM, 1), muzzle, target))
                beam.Get<Bullet_Jiguang>().SetJiguangBulletMatAndData(nJiguangLevel, nJiguangAlphaIndex);
        else
            Launch(muzzle, target);
    }

    /// <summary>The pointer, but never nearer than the muzzle, or the shot would fly backward.</summary>
    Vector3 Target(Vector3 muzzle)
    {
        var (pivot, pointer) = (Entity.Position with { Z = 0 }, Input.PointerInWorld);
        var nearest = muzzle + Vector3.Normalize(muzzle - pivot) * NearestTarget;
        return Vector3.Distance(pivot, pointer) < Vector3.Distance(pivot, nearest) ? nearest : pointer;
    }

    Entity Launch(Vector3 muzzle, Vector3 target)
    {
        var bullet = objBullet.SpawnAt(muzzle);
        bullet.Get<BulletSetMoveBy>().BulletFly(target);
        return bullet;
    }

    // Each is created with its heading: a beam that was turned afterward would sweep the enemies in between.
    IEnumerable<Entity> Fan(int count, Vector3 muzzle, Vector3 target)
    {
        var headings = count % 2 == 1 ? OddFan : EvenFan;
        var angle = Aim.Angle(Entity.Position, target);
        for (var i = 0; i < count; i++)
            yield return objBullet.Spawn(
                muzzle,
                i < headings.Length ? Angles.AboutZ(angle + headings[i]) : objBullet.LocalRotation
            );
    }
}
