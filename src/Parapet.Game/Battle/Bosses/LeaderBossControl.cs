/*
 * Runs as a loop of timers and callbacks. Move starts a glide to a random place, ShowAll begins
 * the fade-in on arrival, and AShow starts the attack at full opacity. NextMove ends the attack
 * after 2 or 3 seconds, the animation calls HidAll, and AHid fades him out and returns to Move. A
 * break in this chain, such as an animation that doesn't call HidAll, leaves him standing where he
 * is.
 */
namespace Parapet.Game.Battle;

/// <summary>The leader's round: he glides, untouchable, to a new place, appears, attacks and fades again.</summary>
public sealed class LeaderBossControl : Behaviour
{
    const float GlideFactor = 4;
    const float AfterImageSeconds = 0.04f;
    const float FadeInStep = 0.1f;
    const float FadeOutStep = 0.05f;
    const int ShortestAttack = 2;
    const int LongestAttack = 3;

    public float fMoveSpeed;
    public required Animator anm;
    public float fAlpha = 1;

    /// <summary>The seconds between two steps of a fade.</summary>
    public float fHidShowSpeed;

    /// <summary>The template of an after-image.</summary>
    public required Entity objJianying;

    // Where he may land.
    public float fMinX;
    public float fMaxX;
    public float fMinY;
    public float fMaxY;

    RigRenderer figure = null!;
    /// <summary>
    /// Kept in fields so that Cancel is given the same delegate as Every.
    /// </summary>
    Action aShow = null!;
    Action aHid = null!;
    Action nextMove = null!;

    public void HidAll() => Every(Rate.Interval(fHidShowSpeed), aHid);

    public void AnmMoveSpeed(float fSpeed) => fMoveSpeed = fSpeed;

    protected override void OnStart()
    {
        (aShow, aHid, nextMove) = (AShow, AHid, NextMove);
        figure = Entity.FindBelow<RigRenderer>().First();
        SetOpacity(Entity, 0);
        Move();
    }

    protected override void OnContactEnd(Entity other)
    {
        if (other.Tag == BattleTag.Wall)
            Get<EnemysMove>().StopAtt();
    }

    static void SetOpacity(Entity part, float alpha)
    {
        // The whole colour is replaced, so a tint on a part turns to white.
        part.Find<Renderer>()?.Color = Color.White.WithAlpha(alpha);
        for (var i = 0; i < part.Children.Count; i++)
            SetOpacity(part.Children[i], alpha);
    }

    static void ChangeLayer(Entity part, string? from, string to)
    {
        if (part.Find<Renderer>() is { } picture && picture.SortingLayer == from)
            picture.SortingLayer = to;
        for (var i = 0; i < part.Children.Count; i++)
            ChangeLayer(part.Children[i], from, to);
    }

    void Move()
    {
        // The collider stays off through the glide and the fade-in, until AShow turns it on at
        // full opacity. The fade-out still runs with it on.
        Get<BoxCollider>().Enabled = false;
        var place = new Vector3(Rng.Float(fMinX, fMaxX), Rng.Float(fMinY, fMaxY), Entity.Position.Z);
        Entity.MoveTo(place).AtSpeed(GlideFactor * fMoveSpeed).Then(ShowAll);
        Every(AfterImageSeconds, ShowShadow);
    }

    void ShowShadow() => objJianying.Spawn(Entity.Position);

    void ShowAll()
    {
        // Stops the trail of after-images. It must come before the fade-in is started, or it would
        // cancel that too.
        CancelTimers();
        ChangeLane();
        Play(Cue.Idle);
        Every(Rate.Interval(fHidShowSpeed), aShow);
    }

    // He is drawn among those he has landed between. The effects that he carries keep their own layer.
    void ChangeLane() => ChangeLayer(Entity, figure.SortingLayer, Lanes.LayerOf(Lanes.At(Entity.Position.Y)));

    void AShow()
    {
        Fade(FadeInStep);
        if (fAlpha < 1)
            return;
        Cancel(aShow);
        Get<BoxCollider>().Enabled = true;
        Play(Cue.Attack);
        After(Rng.Int(ShortestAttack, LongestAttack + 1), nextMove);
    }

    // The animation goes on to call HidAll.
    void NextMove()
    {
        Play(Cue.Move);
        anm.Set(Cue.Hit, false);
    }

    void AHid()
    {
        Fade(-FadeOutStep);
        if (fAlpha > 0)
            return;
        Cancel(aHid);
        Move();
    }

    void Fade(float step)
    {
        // Rounding keeps float errors from piling up, so from 0 ten steps of 0.1 reach exactly 1,
        // and twenty of 0.05 lead back to 0.
        fAlpha = Math.Clamp(MathF.Round(fAlpha + step, 2), 0, 1);
        SetOpacity(Entity, fAlpha);
    }

    void Play(string cue)
    {
        anm.Set(Cue.Idle, cue == Cue.Idle);
        anm.Set(Cue.Attack, cue == Cue.Attack);
        anm.Set(Cue.Move, cue == Cue.Move);
    }
}
