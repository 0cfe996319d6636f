namespace Parapet.Game.Battle;

/// <summary>Widens the sound wave (shengbo) and its trail as it flies.</summary>
public sealed class BulletShengboSize : Behaviour
{
    const float GrowthPerSecond = 3;
    const float TrailGrowthPerSecond = 1.8f;

    double fTimeStart;

    protected override void OnStart()
    {
        fTimeStart = Time.Now;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var age = (float)(Time.Now - fTimeStart);
        // The wave is flat, so its matrix has no inverse: nothing under it can be placed by a point of the world.
        Entity.LocalScale = new Vector3(age * GrowthPerSecond, age * GrowthPerSecond, 0);
        Get<Trail>().StartWidth = age * TrailGrowthPerSecond;
    }
}
