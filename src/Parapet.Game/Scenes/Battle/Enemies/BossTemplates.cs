/*
 * Turns the templates of EnemyTemplates.Build into the two bosses. Boss builds the common enemy
 * and adds the roar; Dinosaur and Leader then find its "Body" by name and add their own component
 * there, so those child names must stay as Build gives them.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The two bosses: enemies like any other, with a roar and a trick of their own.</summary>
static class BossTemplates
{
    public static Entity Dinosaur(EnemyTemplates templates)
    {
        var root = Boss(templates, Cast.DinosaurKind);
        // It hangs on the root, beside the body, so that it need not follow the body's moves. Its
        // own name keeps the lookup of "Shadow" below on the one under the body.
        var leftBehind = root.Add(EnemyTemplates.Shadow(Assets.Rig(Cast.DinosaurKind.Rig), "Jump shadow"));
        leftBehind.Active = false;
        root.Child("Body")
            .Add(
                new DinosaurBoss { objDinsosaurHidShadow = root.Child("Shadow"), objDinsosaurMoveShadow = leftBehind }
            );
        return root;
    }

    public static Entity Leader(EnemyTemplates templates)
    {
        var root = Boss(templates, Cast.LeaderKind);
        var body = root.Child("Body");
        var control = new LeaderBossControl
        {
            fMoveSpeed = Setup.Balance.Enemies.Roles[EnemyRole.Leader].Speed,
            anm = body.Get<Animator>(),
            fHidShowSpeed = 0.02f,
            objJianying = AfterImage(),
            // Wholly on the screen, and well clear of the wall.
            fMinX = 0,
            fMaxX = 7,
            fMinY = Lanes.NearY,
            fMaxY = 0.5f,
        };
        // Leader is the role whose states include "move", so this event can fire only for him.
        body.Add(control).anm.On("move", "vanish", control.HidAll);
        return root;
    }

    static Entity Boss(EnemyTemplates templates, EnemyKind kind) =>
        templates.Build(kind).With(Sounds.OnStart("boss-roar", delay: 0.8f));

    static Entity AfterImage() =>
        new("After-image")
        {
            new SpriteRenderer("leader")
            {
                SortingLayer = SortingLayers.Effects,
                Additive = true,
                Material = new Material().SetColor(Material.MainColor, Color.Hex(0xb070ff).WithAlpha(0.3f)),
            },
            new LeaderBossMoveEFX { fAlphaSpeed = 0.008f },
        };
}
