/*
 * Assembles an enemy from its EnemyKind: a root that holds a body, and on the body the collider,
 * animator, sounds, rules and attack. Build makes the body first, then AddRules, AddAttack and
 * AddEvents look up its parts by type or name and join them, mostly by hanging handlers on
 * animation events. The order matters, since the later steps need components that the earlier ones
 * add. Effects, health bars and words are made once per instance and shared by every kind it
 * builds.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>Builds an enemy's template. Its effects are templates of their own, so a copy stays light.</summary>
/// <param name="dropBox">What a kill may leave behind.</param>
sealed class EnemyTemplates(Entity? dropBox)
{
    /// <summary>
    /// Build sets a body back until its left edge is no nearer than this. With a spawn point at 10
    /// and a rig reaching 1.5 to the left, the body moves back by 8.95 - 10 + 1.5 = 0.45; a rig
    /// reaching only 1 needs nothing, as Max stops at zero.
    /// </summary>
    const float ScreenEdge = 8.95f;
    const float LobSpeed = 7;
    const float StaggerWidths = 0.85f;

    /// <summary>A boss's head can reach the top of the screen; its bar and numbers must not.</summary>
    const float HighestTextPoint = 2.5f;

    /// <summary>A stunned enemy's stars circle its head, clear of its health bar.</summary>
    const float StarsBelowTop = 0.2f;

    // Its sounds, after the one for a hit.
    const int AttackSound = 1;

    /// <summary>
    /// The handlers that clear away a dead enemy hang on this state, so a slowed animator must not
    /// hold it up.
    /// </summary>
    static readonly AnimatorState Dying = new("dead", Cue.Dead) { IgnoresSpeed = true };
    /// <summary>
    /// Used as the animator's overlay and so absent from StatesOf: an enemy can flinch without
    /// leaving its walk or attack.
    /// </summary>
    static readonly AnimatorState Flinching = new("hit", Cue.Hit);
    static readonly AnimatorState Attacking = new("attack", Cue.Attack);
    static readonly AnimatorState Walking = new("walk") { Treads = true, StartsAnywhere = true };

    readonly Entity healthBar = HitFeedback.HealthBar(50, 9);
    readonly Entity bossBar = HitFeedback.HealthBar(150, 18);
    readonly Entity damageNumber = HitFeedback.DamageNumber();
    /// <summary>
    /// Side and height together give each of the four words a corner of its own: Critical and Slow
    /// to the left, Pierce and Repel to the right, at 44 or 4. A new word would need a free place.
    /// </summary>
    readonly Entity critical = HitFeedback.Word("Critical", Palette.Amber, side: -1, height: 44);
    readonly Entity pierce = HitFeedback.Word("Pierce", Palette.Health, side: 1, height: 44);
    readonly Entity knockBack = HitFeedback.Word("Repel", Palette.Warning, side: 1, height: 4);
    readonly Entity slow = HitFeedback.Word("Slow", Palette.Energy, side: -1, height: 4);
    readonly Entity stun = EnemyEffects.Stun();
    readonly Entity burn = EnemyEffects.Burn();
    readonly Entity shock = EnemyEffects.Shock();
    readonly Entity frost = EnemyEffects.Frost();
    readonly Entity prick = EnemyEffects.Prick();
    readonly Entity wallStrike = EnemyEffects.Impact(Color.Hex(0xffd9a0));

    /// <summary>
    /// The scale follows the width of the rig: one 150 wide gets a shadow at 1.5. BossTemplates
    /// calls this as well, with another name, for the dinosaur's second shadow.
    /// </summary>
    public static Entity Shadow(Rig rig, string name = "Shadow") =>
        Props.Picture("shadow", SortingLayers.Ground, name: name).Scaled(rig.Bounds.Size.X / 100);

    public Entity Build(EnemyKind kind)
    {
        var figure = new RigRenderer(kind.Rig) { SortingOrder = 1 };
        var rig = figure.Rig;
        var aim = new Entity("Aim", PointOf(rig, "aim"));
        // Only this anchor is capped; the stars make up the difference through fXuanyunOffY. With
        // the rig's top at 3.1, the anchor sits at 2.5 and the offset is 3.1 - 2.5 - 0.2 = 0.4, so
        // the stars circle at 2.9. With the top at 1.8, the offset is just -0.2.
        var top = new Entity("Top", new(0, MathF.Min(PointOf(rig, "top").Y, HighestTextPoint)));
        // One too long for the margin starts farther back, out of sight.
        var setBack = MathF.Max(0, ScreenEdge - Spawner.X - rig.Bounds.Min.X / Canvas.UnitsPerWorldUnit);
        var body = new Entity("Body", new(setBack, 0), BattleTag.Enemy)
        {
            HitBox(rig),
            new Animator(figure, StatesOf(kind.Role)) { Overlay = Flinching },
            Sounds.Player(kind.Family.HitSound, AttackSoundOf(kind)),
            Shadow(rig),
            new Entity("Figure") { figure, new CheckCansee() },
            aim,
            top,
        };
        // The body must be inside the root before AddRules runs, as that stores body.Parent as the
        // object to delete.
        var root = new Entity(kind.Rig)
        {
            new GetEnemyBody { objEnemyBOdy = body },
            new GetShotPos { objShotPos = aim },
            body,
        };
        // AddRules comes first: AddAttack and AddEvents fetch the EnemysAnmEvent and ShowUIHealt
        // that it adds, and the test for a boss below reads its EnemysDatas.
        AddRules(body, kind, rig);
        AddAttack(body, kind, rig);
        AddEvents(body);
        if (!body.Get<EnemysDatas>().bIsBoss)
            body.Add(new Stagger(StaggerWidths * rig.Bounds.Size.X / Canvas.UnitsPerWorldUnit));
        return root;
    }

    /// <summary>
    /// Turns a named point of the rig into world units. Each rig needs "aim", "top" and "front",
    /// and one whose kind has a shot needs "muzzle" too.
    /// </summary>
    static Vector2 PointOf(Rig rig, string point) => rig.Points[point] / Canvas.UnitsPerWorldUnit;

    // From its nose, which is what touches the wall, to short of its tail; in height, the balance's share of its
    // figure about the middle.
    static BoxCollider HitBox(Rig rig)
    {
        var drawn = rig.Bounds * (1 / Canvas.UnitsPerWorldUnit);
        // For a figure from (-1, 0) to (2, 2) with its front at -0.8, the box runs from (-0.8, 0)
        // to (1.5, 1.9).
        var box = new Rect(drawn.Min with { X = PointOf(rig, "front").X }, drawn.Max * new Vector2(0.75f, 0.95f));
        var size = box.Size with { Y = box.Size.Y * Setup.Balance.Enemies.HitHeight };
        // The offset is the centre of the box before its height was cut, which is what keeps the
        // cut even above and below. A box 1.9 tall with a HitHeight of 0.5 becomes 0.95 tall,
        // still centred at 0.95.
        return new BoxCollider { Size = size, Offset = box.Center };
    }

    /// <summary>
    /// Each role has "dead" and "attack", because AddEvents and AddAttack hang handlers on them.
    /// The dinosaur's jump plays at a third of its rate, and so takes three times as long.
    /// </summary>
    static AnimatorState[] StatesOf(EnemyRole role) =>
        role switch
        {
            EnemyRole.Leader => [Dying, new("move", Cue.Move), Attacking, new("idle", Cue.Idle)],
            EnemyRole.Dinosaur => [Dying, new("jump", Cue.Jump) { Rate = 1 / 3f }, Attacking, Walking],
            _ => [Dying, Attacking, Walking],
        };

    static string AttackSoundOf(EnemyKind kind) =>
        kind.Shot == null ? "wall-hit"
        : kind.Role == EnemyRole.Thrower ? "enemy-throw"
        : "enemy-shoot";

    /// <summary>
    /// The sound and the deed both hang on the "strike" event of the attack, so they keep time with
    /// the animation at any speed. Without a shot the strike hits the wall directly; with one it
    /// fires the gun.
    /// </summary>
    static void AddAttack(Entity body, EnemyKind kind, Rig rig)
    {
        var (animator, sound) = (body.Get<Animator>(), body.Get<AudioManagerClass>());
        animator.On("attack", "strike", () => sound.AnmPlayClipToThisObjPoint(AttackSound));
        if (kind.Shot == null)
        {
            animator.On("attack", "strike", body.Get<EnemysAnmEvent>().HitWall);
            return;
        }
        // Each gun gets LobSpeed, but bIsLine is false for Throwers alone.
        var gun = new EnemyFlyBullet
        {
            objBullet = EnemyEffects.Projectile(kind.Shot),
            objStartPos = body.Add(new Entity("Muzzle", PointOf(rig, "muzzle"))),
            bIsLine = kind.Role != EnemyRole.Thrower,
            fSpeed = LobSpeed,
        };
        animator.On("attack", "strike", body.Add(gun).AnmShotFlyBullet);
    }

    static void AddEvents(Entity body)
    {
        // The steps of a death are spread along the "dead" state at 0, 0.3, 0.6 and 1. Deletion
        // stays last, so that the others still have an enemy to work on.
        var events = body.Get<EnemysAnmEvent>();
        body.Get<Animator>()
            .On("hit", 1, events.SetBehitEnd)
            .On("dead", 0, events.RemoveParent)
            .On("dead", 0.3f, body.Get<ShowUIHealt>().DelHealtUI)
            .On("dead", 0.6f, events.ShowDeathEfx)
            .On("dead", 1, events.DelObjParent);
    }

    /// <summary>
    /// One EnemysDatas is handed to the components for moving, being hit and animation events, so
    /// that they all read and change the same state. The role picks the settings, and being a boss
    /// decides the bar and whether the enemy joins the crowd.
    /// </summary>
    void AddRules(Entity body, EnemyKind kind, Rig rig)
    {
        var settings = Setup.Balance.Enemies.Roles[kind.Role];
        var (animator, aim, top) = (body.Get<Animator>(), body.Child("Aim"), body.Child("Top"));
        var data = new EnemysDatas
        {
            fHealt = settings.Health,
            fLevelAddHealt = settings.HealthPerLevel,
            fBaseFirePower = settings.Attack,
            bIsBoss = kind.Role is EnemyRole.Dinosaur or EnemyRole.Leader,
        };
        body.With(
            data,
            new EnemysMove
            {
                // The leader never walks; his speed is that of his glide.
                fMoveSpeed = kind.Role == EnemyRole.Leader ? 0 : settings.Speed,
                fStopAndAttPointX = settings.StopAt,
                anm = animator,
                cEnemysDatas = data,
                objFrostEfx = frost,
                // The bosses are too big for a place in the crowd, and push to the wall.
                bJoinsCrowd = !data.bIsBoss,
            },
            new EnemysBehit
            {
                cEnemydatas = data,
                anm = animator,
                objTextEfxPoint = top,
                objUIMinusBlood = damageNumber,
                objTextEfxBaoji = critical,
                objTextEfxJichuan = pierce,
                objTextEfxJitui = knockBack,
                objTextEfxJiansu = slow,
                objXuanyun = stun,
                objRanshaoEfx = burn,
                objDianjiEfx = shock,
                objBehitNomalEfx = prick,
                objBehitEfxPos = aim,
                bIsDinosaurBoss = kind.Role == EnemyRole.Dinosaur,
                fXuanyunOffY = PointOf(rig, "top").Y - top.LocalPosition.Y - StarsBelowTop,
                fRanshaoEfxOffx = aim.LocalPosition.X,
                fRanshaoEfxOffy = aim.LocalPosition.Y,
            },
            new EnemysAnmEvent
            {
                anm = animator,
                cEnemyData = data,
                ObjDelParent = body.Parent!,
                objPorp = dropBox,
                objHitWallEfx = wallStrike,
                fHitwallEfxOffy = aim.LocalPosition.Y * 0.7f,
                objDeathEfx = EnemyEffects.Puff(kind.Family.Color, rig.Bounds.Size.X / Canvas.UnitsPerWorldUnit),
            },
            new ShowUIHealt
            {
                objTargetObject = top,
                objUIHealt = data.bIsBoss ? bossBar : healthBar,
                fOffY = 0.1f,
            }
        );
    }
}
