namespace Parapet.Game.Core;

/// <summary>Replays sheens (liuguang) over a picture, in bursts with pauses between them.</summary>
public sealed class LiuguangClass : Behaviour
{
    /// <summary>Effects that play when they become active.</summary>
    public Entity[] objLiuguangs = [];

    // The replays in a burst; the upper bound is excluded.
    public int nShowNumMin;
    public int nShowNumMax;

    // The delay of each replay within its burst.
    public float fShowNumRangeTimeMin;
    public float fShowNumRangeTimeMax;

    // The pause between bursts.
    public float fShowTimeMin;
    public float fShowTimeMax;

    float fTimeCount;
    float fTimeAdd;

    public void Shownum()
    {
        var sheen = objLiuguangs[Rng.CosmeticInt(0, objLiuguangs.Length)];
        sheen.Active = false;
        sheen.Active = true;
    }

    protected override void OnStart() => BeginPause();

    protected override void OnFrame()
    {
        if (objLiuguangs.Length == 0)
            return;
        fTimeAdd += Time.Delta;
        if (fTimeAdd < fTimeCount)
            return;
        BeginPause();
        var nShowNum = Math.Max(Rng.CosmeticInt(nShowNumMin, nShowNumMax), 1);
        for (var i = 0; i < nShowNum; i++)
            After(Rng.Cosmetic(fShowNumRangeTimeMin, fShowNumRangeTimeMax), Shownum);
    }

    void BeginPause() => (fTimeAdd, fTimeCount) = (0, Rng.Cosmetic(fShowTimeMin, fShowTimeMax));
}
