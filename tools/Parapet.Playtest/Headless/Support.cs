using Parapet.Game.Battle;

namespace Parapet.Playtest;

/// <summary>Sets the stage for stories about the skills, the drop boxes and the defenders.</summary>
public static class Support
{
    /// <summary>Puts the warehouse and all five skills at one level.</summary>
    public static void UnlockSkills(this Profile profile, int level = 1)
    {
        foreach (var key in SupportDatasRecord.All)
            profile[key] = level;
    }

    public static void Hire(this Profile profile, int turrets, int soldierGroups) =>
        (profile[DefenseDatasRecord.PAOTA_LEVEL], profile[DefenseDatasRecord.ZHANSHI_LEVEL]) = (turrets, soldierGroups);

    extension(HeadlessGame game)
    {
        /// <summary>Drops the enemies' box on a point, again and again until it is of the kind.</summary>
        public Entity DropBox(DropKind kind, Vector3 point)
        {
            var enemy = game.Spawner.boss[0].Get<GetEnemyBody>().objEnemyBOdy;
            while (true)
            {
                var box = enemy.Get<EnemysAnmEvent>().objPorp!.Spawn(point);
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
}
