namespace Parapet.Game.Core;

/// <summary>Lets the menus' backdrop drift from one random point to the next.</summary>
public sealed class UIMainBGImgMove : Behaviour
{
    public float fSpeed;

    /// <summary>The largest offset.</summary>
    public float fXY;

    bool bCanStartMove;

    public void StartMove()
    {
        bCanStartMove = true;
        GoMove();
    }

    public void EndMove()
    {
        bCanStartMove = false;
        Tween.KillAll(Entity);
    }

    public void GoMove()
    {
        if (!bCanStartMove)
            return;
        var vecPos = new Vector3(Rng.Cosmetic(0, fXY), Rng.Cosmetic(0, fXY), 0);
        Entity.MoveLocallyTo(vecPos).AtSpeed(fSpeed).Then(GoMove);
    }

    protected override void OnEnable() => StartMove();

    protected override void OnDisable() => EndMove();
}
