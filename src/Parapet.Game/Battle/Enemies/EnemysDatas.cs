namespace Parapet.Game.Battle;

/// <summary>An enemy's health and attack, which grow with the game level.</summary>
public sealed class EnemysDatas : Behaviour
{
    const float AttackPerLevel = 0.02f;
    const float BossAttackPerLevel = 0.1f;

    /// <summary>Its health. Its hit taker rests while the enemy is untouched, and hears of each change.</summary>
    public float fHealt
    {
        get => health;
        set
        {
            health = value;
            // A template's is set before it joins its entity.
            Entity?.Find<EnemysBehit>()?.HealthChanged();
        }
    }
    float health;

    public bool bDead;
    public float fBaseFirePower;
    public float fLevelAddHealt;
    public bool bIsBoss;

    protected override void OnStart()
    {
        float level = RunDatas.L_GAMELEVEL;
        fHealt += fLevelAddHealt * level;
        fBaseFirePower += fBaseFirePower * (bIsBoss ? BossAttackPerLevel : AttackPerLevel) * level;
        Get<ShowUIHealt>().fHealt = fHealt;
    }
}
