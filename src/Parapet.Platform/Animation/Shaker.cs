namespace Parapet.Platform;

/// <summary>The one shake of an entity. A new shake takes it over, so it always comes back to its place.</summary>
sealed class Shaker : Behaviour
{
    Vector3 reach;
    Vector3 offset;
    float duration;
    float left;

    public Vector3 Offset => Enabled ? offset : default;

    public void Begin(Vector3 amplitude, float seconds)
    {
        (reach, duration, left) = (amplitude, seconds, seconds);
        Enabled = true;
    }

    protected override void OnAnimate()
    {
        left -= Time.Delta;
        if (left <= 0)
            Enabled = false;
        else if (Time.Delta > 0)
            Displace(
                reach * new Vector3(Rng.Cosmetic(-1, 1), Rng.Cosmetic(-1, 1), Rng.Cosmetic(-1, 1)) * left / duration
            );
    }

    protected override void OnDisable() => Displace(default);

    void Displace(Vector3 to)
    {
        Entity.LocalPosition += to - offset;
        offset = to;
    }
}
