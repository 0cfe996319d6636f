/*
 * Builds the entities for the ammunition bar, the clip bar and the weapon slots, and gives their
 * behaviours the references they work on. The bars come first, because every slot is handed the
 * same ammunition bar. The slots are then made in one pass and joined in a second, since each
 * needs the icons and particles of the others, which must exist by then. Root gathers everything
 * for the caller, and Slots gives access to the single tiles.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The weapons' share of the HUD: the ammunition, the clip and the three slots.</summary>
sealed class WeaponHud
{
    /// <summary>
    /// The shared left edge of captions and bars. A caption is placed at it directly, a bar by its
    /// middle: -260 + 150 / 2 = -185.
    /// </summary>
    const float Left = -260;
    const float BarWidth = 150;

    static readonly Vector2 SlotSize = new(92, 68);
    static readonly Color Dusk = Color.Hex(0x4a5288).WithAlpha(0.85f);

    public WeaponHud()
    {
        var ammoText = Caption("Ammo label", "Ammo ∞").At(Left, -274);
        // Kept in a local because each slot's UIFightUILoadWeapon gets this same entity as its
        // objPrgAmmo.
        var ammo = Bar("Ammo bar", Palette.Amber, -293).With(new UILoadNowWeaponAmmo { objAmmoText = ammoText });
        var clipText = Caption("Clip label", "Clip ∞").At(Left, -319);
        var clip = Bar("Clip bar", Palette.Energy, -338)
            .With(
                new UIWeaponReloadAmmo { objClipNum = clipText, objShowInfo = Messages.BehindTheWall(0.7f) },
                Sounds.Player("reload")
            )
            .Tagged(BattleTag.ClipDisplay);

        // The slots stand 107 apart, at x = 358, 465 and 572 for three of them, which leaves a gap
        // of 15 between tiles 92 wide.
        Slots =
        [
            .. Enumerable.Range(0, UserData.Loadout.Count).Select(slot => Slot(slot, ammo).At(358 + 107 * slot, -309)),
        ];
        foreach (var slot in Slots)
        {
            // For slot 1 this holds slots 0 and 2. The three arrays below are all made from it, so
            // the same index means the same slot in each.
            var others = Array.FindAll(Slots, other => other != slot);
            var button = slot.Get<UIFightUILoadWeapon>();
            button.objOtherClearColor = others;
            // The children are found by name, so "Icon" here and "Particles" below must match the
            // names given in Slot and Particles.
            button.objOtherIco = [.. others.Select(other => other.Child("Icon"))];
            button.objOtherQualityEfx = [.. others.Select(other => other.Child("Particles"))];
        }
        Root = new Entity("Weapon HUD") { ammoText, ammo, clipText, clip }.With(Slots);
    }

    public Entity Root { get; }
    public Entity[] Slots { get; }

    static Entity Caption(string name, string text) => Ui.Text(name, text, 17, width: BarWidth, align: Align.Left);

    static Entity Bar(string name, Color color, float y) =>
        Ui.Bar(name, BarWidth, 15, color).At(Left + BarWidth / 2, y);

    /// <summary>
    /// The slot's number picks the weapon flags: 1 and 2 set one of the bSpWeapon flags on both
    /// behaviours, while 0 sets only bnomalWeapon, and only on the lock's behaviour. Slot 0 also
    /// gets a different glow behaviour from the others.
    /// </summary>
    static Entity Slot(int slot, Entity ammoBar)
    {
        // The icons are long and slim: laid from corner to corner and fattened, they fill the tile.
        var icon = Ui.Picture("Icon", "", 98, 54).Turned(0, 0, 28).Stretched(1, 1.3f);
        var padlock = Ui.Picture("Lock", "panel-inset", SlotSize.X - 6, SlotSize.Y - 6)
            .With(AtDepth(2, Ui.Picture("icon-lock", 34, 34, Palette.Muted)));
        var glow = AtDepth(2, Ui.Glow("ui-glow", 96, Color.White));
        // A material for each glow, so that changing one slot's material leaves the other slots'
        // glows as they are.
        glow.Get<Image>().Material = new Material();
        var particles = Particles();
        var tile = Ui.Picture("Slot " + slot.Text(), "slot", SlotSize.X, SlotSize.Y);
        // A resting tile lies under this shade; the selected one rises above it.
        var shade = AtDepth(1, Ui.Picture("Shade", "slot", SlotSize.X, SlotSize.Y, Dusk));
        return tile.Touchable("weapon-switch")
            .With(
                new UIFightUILoadWeapon
                {
                    bSpWeapon1 = slot == 1,
                    bSpWeapon2 = slot == 2,
                    objInfo = Messages.BehindTheWall(),
                    objPrgAmmo = ammoBar,
                    objThisIco = icon,
                    objThisQualityEfx = particles,
                },
                new LoadLockWeaponstate
                {
                    bnomalWeapon = slot == 0,
                    bSpWeapon1 = slot == 1,
                    bSpWeapon2 = slot == 2,
                    objLock = padlock,
                    objShowWeaponICO = icon,
                },
                slot == 0 ? new UIFightWeaponGlow { objGlow = glow } : new UIFightSelectWeaponGlow { objGlow = glow },
                shade,
                glow,
                AtDepth(2, padlock),
                particles,
                icon
            );
    }

    static Entity Particles() =>
        new("Particles")
        {
            new ParticleEmitter("ui-star")
            {
                // Stars keep rising from four fifths of the tile, 73.6 by 54.4 canvas units, which
                // the division below turns into the emitter's world units.
                Loop = true,
                Rate = 9,
                StartLifetime = 1,
                Growth = 0.3f,
                Speed = 0.4f,
                Direction = 90,
                Spread = 40,
                Spin = 90,
                Area = SlotSize * 0.8f / Canvas.UnitsPerWorldUnit,
                Additive = true,
                SortingOrder = 4,
            },
        };

    /// <summary>
    /// Sets the depth on the entity's own Image, which must exist, and returns the same entity so
    /// that the call fits inside a list of children. Shades use 1; glows and padlocks use 2, to lie
    /// above them.
    /// </summary>
    static Entity AtDepth(int depth, Entity picture)
    {
        picture.Get<Image>().Depth = depth;
        return picture;
    }
}
