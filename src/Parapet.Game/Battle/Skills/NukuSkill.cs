namespace Parapet.Game.Battle;

/// <summary>The nuclear bomb. Its animation says when it hurts every enemy, seen or not, and when it is over.</summary>
public sealed class NukuSkill : Behaviour
{
    public required Entity objDel;

    public void HitAllEnemy()
    {
        foreach (var enemy in RunDatas.LST_ENEMYS)
        {
            var body = EnemyParts.BodyOf(enemy);
            body.Get<EnemysDatas>().fHealt -= RunDatas.F_HEDANPOWER;
            body.Get<EnemysBehit>().CreateMinusBloodText(RunDatas.F_HEDANPOWER);
        }
    }

    public void DelNuku() => objDel.Destroy();
}
