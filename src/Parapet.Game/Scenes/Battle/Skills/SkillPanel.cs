/*
 * Builds the skill part of the battle HUD as a tree of entities, with costs and times read from
 * the balance settings. Build makes the five buttons first, places them in array order, then
 * collects their covers for the component that handles locking. Each button is put together by
 * Button, which makes the cooldown overlay and hands it to a callback that returns the skill's
 * behaviour; the cost label and the cover then read their skill from that behaviour. The bar,
 * refill button and warehouse cover are all placed from the same constants, so they stay aligned
 * with the row.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The middle of the HUD: the warehouse's bar and refill button, over the five skill buttons.</summary>
static class SkillPanel
{
    /// <summary>
    /// Positions are centres: the first button is 68 wide around -48, so the row's left edge is at
    /// -82.
    /// </summary>
    const float FirstButtonX = -48;
    /// <summary>
    /// From centre to centre, which leaves a gap of 6 between buttons 68 wide.
    /// </summary>
    const float ButtonPitch = 74;
    const float ButtonY = -317;
    const float ButtonSize = 68;
    const float BarWidth = 284;
    const float BarHeight = 22;
    /// <summary>
    /// From the left edge of the first button to the right edge of the fifth: 4 * 74 + 68 = 364.
    /// The 4 is the number of steps between five buttons and has to change with their count.
    /// </summary>
    const float RowWidth = 4 * ButtonPitch + ButtonSize;
    const float RefillWidth = 76;

    /// <summary>
    /// Lines the bar's left edge up with the first button's: -48 - 34 + 142 = 60, so the bar runs
    /// from -82 to 202.
    /// </summary>
    static readonly Vector2 BarPlace = new(FirstButtonX - ButtonSize / 2 + BarWidth / 2, -267);

    public static Entity Build()
    {
        // One warning template is shared by all five behaviours, since it shows over the bar and
        // not over a button.
        var (settings, warning) = (Setup.Balance.Skills, LackWarning());
        Entity[] buttons =
        [
            Thrown("Grenade", "up-grenade", BattleSkill.Grenade, ThrownSkills.Grenade(settings), Answer(0)),
            Thrown("Flashbomb", "up-flashbomb", BattleSkill.Flashbomb, ThrownSkills.Flashbomb(settings), Answer(1)),
            Thrown(
                "Combustion bomb",
                "up-firebomb",
                BattleSkill.CombustionBomb,
                ThrownSkills.CombustionBomb(settings),
                Answer(2)
            ),
            Button(
                "Bombardment",
                "up-bombardment",
                shade => new UISkillPaoji
                {
                    objSkillPaoji = AirStrikes.Shell(settings.ShellRadius),
                    fPosRangeMinX = settings.BombardedArea.Min.X,
                    fPosRangeMaxX = settings.BombardedArea.Max.X,
                    fPosRangeMinY = settings.BombardedArea.Min.Y,
                    fPosRangeMaxY = settings.BombardedArea.Max.Y,
                    objSkillTimeUI = shade,
                    objUIShowInfo = Answer(3),
                    objNoCapacityEfx = warning,
                }
            ),
            Button(
                "Nuclear bomb",
                "up-nuke",
                shade => new UISkillNuku
                {
                    objHedan = Entity.Deferred(AirStrikes.NuclearBomb),
                    objSkillTimeUI = shade,
                    objUIShowInfo = Answer(4),
                    objNoCapacityEfx = warning,
                }
            ),
        ];
        // A button's place comes from its index in the array, while the number given to Answer is
        // written by hand. Reordering the array means renumbering those too, or a refusal appears
        // over the wrong button.
        foreach (var (index, button) in buttons.Index())
            button.At(PlaceOf(index));

        // Kept in a variable because it is used twice: as a child of the panel and as the object
        // LoadLockState is given for the warehouse.
        var warehouseCover = WarehouseCover();
        return new Entity("Skills")
        {
            new LoadSkillDatas(),
            new LoadLockState
            {
                objUILockCangku = warehouseCover,
                objUILockSkills = [.. buttons.Select(button => button.Child("Lock"))],
                objSkillCanuseEfx = ReadyGlow(),
            },
            WarehouseBar(settings),
            RefillButton(),
            warehouseCover,
        }.With(buttons);

        // The three thrown skills differ only in their arguments, so they share this wrapper. It
        // has to wait for the overlay that Button makes, hence the lambda; the templates and the
        // answer are already built when it runs.
        Entity Thrown(
            string name,
            string icon,
            BattleSkill skill,
            (Entity Marker, Entity Bomb) templates,
            Entity answer
        ) =>
            Button(
                name,
                icon,
                shade => new UISkillClick(skill)
                {
                    objSkillPoint = templates.Marker,
                    objSkill = templates.Bomb,
                    objSkillTimeUI = shade,
                    objUIShowInfo = answer,
                    objNoCapacityEfx = warning,
                }
            );
    }

    /// <summary>
    /// Button 0 stands at -48, button 2 at 100 and button 4 at 248. Answer uses the same sum, so
    /// messages follow the buttons when the constants change.
    /// </summary>
    static Vector2 PlaceOf(int button) => new(FirstButtonX + button * ButtonPitch, ButtonY);

    /// <summary>A refusal stands over the button that was pressed, where the player is looking.</summary>
    static Entity Answer(int button) => Messages.Over(PlaceOf(button));

    /// <summary>What the bar shows when it gains a lot at once.</summary>
    public static Entity RefillEffect() =>
        BarFlash("Refill effect", Palette.Energy, blinks: 1)
            .With(Sounds.OnStart("energy-refill"), Effects.Sparkle(Palette.Energy));

    /// <summary>
    /// Three blinks of 0.3 seconds each, in the danger colour. The tag lets other code find the
    /// warning while it is showing.
    /// </summary>
    static Entity LackWarning() =>
        BarFlash("Lack warning", Palette.Danger, blinks: 3)
            .Tagged(BattleTag.LackWarning)
            .With(Sounds.OnStart("skill-denied"));

    static Entity BarFlash(string name, Color color, int blinks)
    {
        // The blinks share this time, so the last fade ends just as Destroy's lifetime runs out:
        // 0.9 / 3 = 0.3 seconds each for the warning, and one fade of 0.9 for the refill. A blinks
        // of zero would give no usable duration.
        const float seconds = 0.9f;
        return new Entity(name, BarPlace)
        {
            new Panel(Layers.Counters),
            new Destroy { lifetime = seconds },
            Ui.Picture("bar-fill", BarWidth, BarHeight, color.WithAlpha(0.75f))
                .With(new FadeTween(1, 0) { Seconds = seconds / blinks, Loops = blinks }),
        };
    }

    static Entity WarehouseBar(SkillSettings settings)
    {
        var bar = Ui.Bar("Warehouse", BarWidth, BarHeight, Palette.Energy).Tagged(BattleTag.Warehouse).At(BarPlace);
        return bar.With(
            new UISkillCangku { objCangkuPrg = bar },
            new CangkuRecovery { fRecoverySpeed = settings.RefillSeconds, fRecoveryNum = settings.RefillEnergy },
            Ui.Text("Title", "Warehouse", 14)
        );
    }

    /// <summary>
    /// Ends flush with the last button: 60 - 142 + 364 - 38 = 244, so it spans 206 to 282 and
    /// leaves a gap of 4 after the bar.
    /// </summary>
    static Entity RefillButton() =>
        Ui.Picture("Refill", Ui.AmberButton, RefillWidth, 28)
            .Touchable(sound: null)
            .At(BarPlace.X - BarWidth / 2 + RowWidth - RefillWidth / 2, BarPlace.Y)
            .With(
                new UIAddCangku { objShowAddEfx = RefillEffect() },
                Ui.Picture("icon-plus", 20, 20).At(-22, 1),
                Ui.Picture("GemIco2", 20, 20).At(3, 1),
                Ui.Text("Price", UIAddCangku.Price.Text(), 17).At(21, 1)
            );

    /// <summary>
    /// Centred on the whole row and not on the bar: 60 + (364 - 284) / 2 = 100. At 366 by 30 it
    /// overlaps both the bar and the refill button by at least one unit on every side.
    /// </summary>
    static Entity WarehouseCover() =>
        Ui.Picture("Warehouse lock", Ui.DarkButton, RowWidth + 2, 30)
            .At(BarPlace.X + (RowWidth - BarWidth) / 2, BarPlace.Y)
            .With(
                new BoxCollider { Size = new(RowWidth, 30) },
                new Panel(Layers.Screen + 1),
                Ui.Text(
                        "Level",
                        $"Skills unlock at level {UnlockLevel(SupportDatasRecord.SD_CANGKULEVEL)}",
                        15,
                        Palette.Muted
                    )
                    .At(0, 1)
            );

    /// <param name="behaviour">Is given the button's cooldown overlay.</param>
    static Entity Button(string name, string icon, Func<Entity, SkillButton> behaviour)
    {
        // The order matters from here: the overlay needs the button, the behaviour needs the
        // overlay, and the cost label and cover need the behaviour's Skill.
        var button = Ui.Picture(name, "slot", ButtonSize, ButtonSize, Palette.Selection).Touchable(sound: null);
        var shade = CooldownShade(button);
        var use = behaviour(shade);
        button.With(
            use,
            Ui.Picture(icon, 50, 50).At(0, -2),
            Ui.Picture("Cost plate", "bar-back", 32, 18).At(17, 24),
            Ui.Text("Cost", size: 14).At(17, 24).With(new SkillCostLabel(use.Skill, Palette.Energy, Palette.Warning))
        );
        // The behaviour's type decides this, so a skill that is aimed by dragging gets the hint by
        // using UISkillClick, without a further flag.
        if (use is UISkillClick)
            button.Add(DragHint());
        return button.With(shade, Cover(use.Skill));
    }

    /// <summary>
    /// The shade starts empty (Fill is 0) and is set to fill upward. SkillTimeLogic gets the button
    /// itself plus a glow of its own, with sound and sparkle added.
    /// </summary>
    static Entity CooldownShade(Entity button) =>
        new("Cooldown")
        {
            new Image("slot")
            {
                Size = new(ButtonSize),
                Color = Palette.Ink.WithAlpha(0.8f),
                Fill = 0,
                FillDirection = FillDirection.Upward,
            },
            new SkillTimeLogic
            {
                objSkillBtn = button,
                objToTimeEfx = ReadyGlow().With(Sounds.OnStart("skill-ready"), Effects.Sparkle(Palette.Energy, 0.6f)),
            },
        };

    /// <summary>A hand that keeps sliding up the button.</summary>
    static Entity DragHint() =>
        new("Drag hint")
        {
            Ui.Text("Word", "Drag", 14).At(0, -21),
            Ui.Picture("icon-pointer", 26, 26)
                .With(
                    new PositionTween
                    {
                        From = new(-23, -8, 0),
                        To = new(-23, 22, 0),
                        Seconds = 1.3f,
                        Ease = Ease.InOut,
                        Loops = Tween.Forever,
                    },
                    new FadeTween(1, 0.2f)
                    {
                        Seconds = 1.3f,
                        Ease = Ease.In,
                        Loops = Tween.Forever,
                    }
                ),
        };

    /// <summary>
    /// Build finds this entity by the name "Lock", so the name must be the same in both places.
    /// </summary>
    static Entity Cover(BattleSkill skill) =>
        Ui.Picture("Lock", Ui.DarkButton, ButtonSize, ButtonSize)
            .With(
                new Panel(Layers.Screen + 1),
                Ui.Picture("icon-lock", 30, 30, Palette.Muted).At(0, 10),
                Ui.Text("Level", $"Lv {UnlockLevel(skill.LevelKey)}", 14, Palette.Muted).At(0, -16)
            );

    /// <summary>
    /// Read by index with no fallback, so every key passed here needs an entry in UnlockLevels.
    /// </summary>
    static string UnlockLevel(string levelKey) => SupportUnlockCheck.UnlockLevels[levelKey].Text();

    /// <summary>
    /// Ten units larger than a button, so that it shows 5 beyond each edge. Each call makes a new
    /// entity, which lets CooldownShade add its sound and sparkle without changing the glow given
    /// to LoadLockState.
    /// </summary>
    static Entity ReadyGlow() =>
        new("Ready glow", tag: BattleTag.SkillReady)
        {
            new Image("panel-select")
            {
                Size = new(ButtonSize + 10),
                Color = Palette.Energy,
                Additive = true,
            },
            new ColorTween(Palette.Energy, Palette.Energy.WithAlpha(0.35f)).Swinging(0.7f, Ease.InOut),
        };
}
