using Parapet.Game.Battle;

namespace Parapet.Playtest;

/// <summary>What a story asks about an enemy, given its body.</summary>
public static class EnemyBodies
{
    extension(Entity body)
    {
        public float Health
        {
            get => body.Get<EnemysDatas>().fHealt;
            set => body.Get<EnemysDatas>().fHealt = value;
        }

        /// <summary>The middle of its figure, where shots are aimed.</summary>
        public Vector3 AimPoint => EnemyParts.AimPointOf(EnemyParts.RootOf(body));
    }
}
