/*
 * Builds the drop box that Box returns, along with the templates its PorpBehitShowAMEFX needs. The
 * box holds the flying icon in objPiece, and the icon's flight in turn holds the landed reward in
 * ShowPorpitem, so one call to Box makes the whole chain. The icon's shrinking tween drives the
 * handover: when it finishes, it calls the flight and then the removal. Icon and landed reward
 * both start from Reward.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The box that an enemy may leave, the icon that flies out of it, and what shows where that lands.</summary>
static class DropBoxes
{
    public static Entity Box()
    {
        // One entity serves twice: it is drawn inside "Look" and is also objBox, so the component
        // holds the very picture that is on show. Its renderer gets no sprite here; the four box
        // sprites go to the component instead.
        var picture = new Entity("Picture")
        {
            new SpriteRenderer { SortingLayer = SortingLayers.Drops },
            new PositionTween { From = new(0, 0.4f, 0), To = new(0, 0.55f, 0) }.Swinging(0.6f, Ease.InOut),
        }.Scaled(1.45f);
        return new Entity("Drop box", tag: BattleTag.DropBox)
        {
            new PorpBehitShowAMEFX
            {
                objPiece = FlyingIcon(),
                txtBullet = Assets.Sprite("drop-ammo"),
                txtDiamond = Assets.Sprite("drop-diamond"),
                txtCangku = Assets.Sprite("drop-energy"),
                txtPieces = new(weapon => Assets.Sprite("piece-" + weapon.Id)),
                objBox = picture,
                txtDiamondBox = Assets.Sprite("box-diamond"),
                txtCangkuBox = Assets.Sprite("box-energy"),
                txtBulletBox = Assets.Sprite("box-ammo"),
                txtPiecesBox = Assets.Sprite("box-pieces"),
            },
            new SlideIntoView(),
            new BoxCollider { Size = new(0.9f), Offset = new(0, 0.45f) },
            new Entity("Look")
            {
                new ScaleTween(0.2f, 1) { Ease = Ease.Spring },
                Blasts
                    .Disc("fx-glow", 1.05f, SortingLayers.Ground, Palette.Amber, additive: true)
                    .At(0, 0.45f)
                    .With(new FadeTween(0.9f, 0.4f).Swinging(0.6f)),
                Blasts.Disc("shadow", 0.45f, SortingLayers.Ground),
                picture,
                Blasts.Particles(Twinkles(rate: 3, area: 0.9f)).At(0, 0.5f),
            },
        };
    }

    static Entity FlyingIcon()
    {
        // Reward hands back the inner picture beside its root because the flight must hold the
        // same one that SetWeaponPieceTexture holds.
        var (icon, picture) = Reward("Flying reward");
        var flight = new PorpMoveTo
        {
            ShowPorpitem = LandedItem(),
            objWeaponSprite = picture,
            objEfxCangkuadd = SkillPanel.RefillEffect(),
        };
        var removal = new DelObj { obj = icon };
        // It lasts exactly FlightSeconds, so its end serves as the end of the flight. With any
        // other length the landing would be reported early or late.
        var shrinking = new ScaleTween(2.2f, 1.1f)
        {
            Seconds = PorpMoveTo.FlightSeconds,
            Finished = flight.MoveEndShowPorpitem,
        };
        // Handlers run in the order they were added, so the landing is reported first, while the
        // icon still exists, and only then is the icon removed.
        shrinking.Finished += removal.DelSelectObj;
        var twinkles = Twinkles(rate: 50, area: 0.4f);
        return icon.With(flight, removal, shrinking, Sounds.OnStart("pick-up"), twinkles).PaintedOn(Layers.Loot);
    }

    /// <summary>
    /// The fade starts after 0.7 s and Destroy ends everything at 1 s, which leaves 0.3 s of it to
    /// be seen. A longer delay needs a longer lifetime.
    /// </summary>
    static Entity LandedItem() =>
        Reward("Landed reward")
            .Root.With(
                new Destroy { lifetime = 1 },
                new ScaleTween(0.8f, 1.4f) { Ease = Ease.Spring },
                new FadeTween(1, 0) { Delay = 0.7f },
                Effects.Sparkle(Palette.Amber, 0.7f)
            );

    /// <summary>A glowing picture that whoever creates it chooses.</summary>
    static (Entity Root, Entity Picture) Reward(string name)
    {
        var glow = Blasts.Disc("fx-glow", 0.6f, SortingLayers.Drops, Palette.Amber, additive: true);
        var picture = new Entity("Picture") { new SpriteRenderer { SortingLayer = SortingLayers.Effects } };
        return (
            new Entity(name)
            {
                new SetWeaponPieceTexture { objSprite = picture },
                glow.PaintedOn(Layers.Loot),
                picture.PaintedOn(Layers.Loot),
            },
            picture
        );
    }

    static ParticleEmitter Twinkles(float rate, float area) =>
        new("fx-star")
        {
            Loop = true,
            Rate = rate,
            Area = new(area),
            StartSize = 0.35f,
            Growth = 0.2f,
            Spin = 120,
            EndColor = Palette.Amber,
            Additive = true,
        };
}
