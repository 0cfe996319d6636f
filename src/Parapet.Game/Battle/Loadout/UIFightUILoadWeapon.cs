using static Parapet.Game.Core.RunDatas;

namespace Parapet.Game.Battle;

/// <summary>A weapon slot's button: a click takes that slot's weapon in hand.</summary>
public sealed class UIFightUILoadWeapon : Behaviour
{
    static readonly Look Selected = new(new Color(0.55f, 0.63f, 1), Scale: 1.25f, Depth: 2, ParticleSize: 0.33f);
    static readonly Look Resting = new(Color.White, Scale: 1, Depth: 1, ParticleSize: 0.26f);

    /// <summary>The slot's model; none in an empty slot.</summary>
    public Entity? objThisWeapon;
    public required Entity objInfo;

    /// <summary>The ammunition bar.</summary>
    public required Entity objPrgAmmo;

    // Which special slot it is; with neither, it is the normal one.
    public bool bSpWeapon1;
    public bool bSpWeapon2;

    // The other buttons, their icons and their particles.
    public Entity[] objOtherClearColor = [];
    public Entity[] objOtherIco = [];
    public Entity[] objOtherQualityEfx = [];

    public required Entity objThisQualityEfx;
    public required Entity objThisIco;

    /// <summary>The colour of its particles, which is that of the weapon's quality.</summary>
    public Color ColorPS;

    int Slot =>
        bSpWeapon1 ? 1
        : bSpWeapon2 ? 2
        : 0;

    protected override void OnStart()
    {
        objThisQualityEfx.Get<ParticleEmitter>().StartColor = ColorPS;
        if (Slot == 0)
            ShowSelected();
    }

    protected override void OnClick()
    {
        if (!objThisWeapon.Exists())
        {
            UIShowInfo.Show(objInfo, "Try to upgrade unlock weapons bar！");
            return;
        }
        ShowSelected();
        OBJ_NOWWEAPON?.Active = false;
        N_NOWSPWEAPONINDEX = Slot;
        objThisWeapon.Active = true;
        OBJ_NOWWEAPON = objThisWeapon;
        objPrgAmmo.SetBar(F_WEAPONNOWAMMO / F_WEAPONAMMO);
    }

    void ShowSelected()
    {
        for (var i = 0; i < objOtherClearColor.Length; i++)
            Resting.Apply(objOtherClearColor[i], objOtherIco[i], objOtherQualityEfx[i]);
        Selected.Apply(Entity, objThisIco, objThisQualityEfx);
    }

    sealed record Look(Color Tint, float Scale, int Depth, float ParticleSize)
    {
        public void Apply(Entity button, Entity icon, Entity effect)
        {
            var tile = button.Scaled(Scale).Get<Image>();
            (tile.Color, tile.Depth) = (Tint, Depth);
            icon.Get<Image>().Depth = Depth + 1;
            var particles = effect.Get<ParticleEmitter>();
            particles.StartSize = ParticleSize;
            particles.Clear();
            particles.Play();
        }
    }
}
