using Parapet.Game.Battle;

namespace Parapet.Playtest;

/// <summary>Sets the stage in a battle that is running. An enemy is handled by its body, which is what moves.</summary>
public static class Battlefield
{
    extension(HeadlessGame game)
    {
        public CreateEnemys Spawner => game.Find("Spawner").Get<CreateEnemys>();

        public WallBehit Wall => game.Find("Rampart/Wall").Get<WallBehit>();

        public HeadlessGame WaitForCountdown() => game.WaitUntil(() => RunDatas.B_GAMESTART);

        /// <summary>No more enemies come by themselves. The wave's clock runs on.</summary>
        public HeadlessGame StopSpawning()
        {
            game.Spawner.Enabled = false;
            return game;
        }

        /// <summary>Starts a battle in which only the enemies that are placed take part.</summary>
        public HeadlessGame StartEmptyBattle() => game.StartBattle().StopSpawning().WaitForCountdown();

        /// <summary>Moves the wave's clock to where this share of its time is left.</summary>
        public HeadlessGame SkipWaveTo(float share)
        {
            var clock = game.Find("Wave bar").Get<UIGameEnemyPrg>();
            clock.fPrgTimeCount = clock.fPrgMax * share;
            return game.Wait(0.1f);
        }

        /// <summary>Puts an enemy's feet on a point, takes a step so that it is seen, and returns its body.</summary>
        /// <param name="kind">The name of its rig, such as "brute" or "dinosaur", from any stage.</param>
        /// <param name="health">In place of what its kind has at this level.</param>
        /// <param name="standing">It does not walk.</param>
        public Entity Place(string kind, float x, float y, float? health = null, bool standing = false)
        {
            var spawner = game.Spawner;
            var template = spawner
                .stageEnemys.SelectMany(kinds => kinds)
                .Concat(spawner.boss)
                .Single(enemy => enemy.Name == kind);
            var lane = Lanes.At(y);
            var body = EnemyParts.BodyOf(spawner.Create(template, spawner.enemyStartPos[lane].Position, lane));
            body.Position = new Vector3(x, y, 0);
            if (health is { } full)
                (body.Get<EnemysDatas>().fHealt, body.Get<EnemysDatas>().fLevelAddHealt) = (full, 0);
            if (standing)
                body.Get<EnemysMove>().fMoveSpeed = 0;
            game.Step();
            return body;
        }

        /// <summary>Drops the enemies' box on a point, again and again until it is of the kind.</summary>
        public Entity DropBox(DropKind kind, Vector3 point)
        {
            var template = EnemyParts.BodyOf(game.Spawner.boss[0]).Get<EnemysAnmEvent>().objPorp!;
            while (true)
            {
                var box = template.Spawn(point);
                game.Step();
                if (box.Get<PorpBehitShowAMEFX>().Kind == kind)
                    return box;
                box.Destroy();
            }
        }

        /// <summary>Fires at a box until it opens, and lets go.</summary>
        public HeadlessGame ShootOpen(Entity box) =>
            game.PressOn(new Vector3(box.Get<Collider>().Bounds.Center, 0)).WaitUntil(() => box.IsDoomed).Release();
    }

    /// <summary>A battle is on, paused or not, and has no end screen yet.</summary>
    public static bool IsFighting => Scene.Name == SceneChangeGlobe.Play && !RunDatas.B_GAMEOVERUIISCREATE;

    /// <summary>The bodies of the live enemies, oldest first.</summary>
    public static IReadOnlyList<Entity> Enemies => [.. RunDatas.LST_ENEMYS.Select(EnemyParts.BodyOf)];
}
