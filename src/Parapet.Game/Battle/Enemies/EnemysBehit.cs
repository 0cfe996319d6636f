using Parapet.Game.Meta;

namespace Parapet.Game.Battle;

/// <summary>Takes every hit on an enemy: damage, stun, burn and death. Off the screen nothing reaches it.</summary>
public sealed class EnemysBehit : Behaviour
{
    const int KillGold = 2;
    const float BurnTick = 1;

    /// <summary>After a hit sound it is silent for so many lengths of that sound.</summary>
    const float SilentLengths = 1.5f;

    /// <summary>A word is not thrown again while the last one of its kind is still in full view.</summary>
    const float WordGap = 0.5f;

    public required EnemysDatas cEnemydatas;
    public required Animator anm;

    /// <summary>Where numbers and words appear.</summary>
    public required Entity objTextEfxPoint;

    /// <summary>The damage number, whose copies come back: one template a battle, so none outlives it.</summary>
    public required Entity objUIMinusBlood;

    // The words for a critical hit, a pierce, a knock-back and a slow.
    public required Entity objTextEfxBaoji;
    public required Entity objTextEfxJichuan;
    public required Entity objTextEfxJitui;
    public required Entity objTextEfxJiansu;

    // The effects of a stun, a burn, the grid's shock and the spikes.
    public required Entity objXuanyun;
    public required Entity objRanshaoEfx;
    public required Entity objDianjiEfx;
    public required Entity objBehitNomalEfx;
    public float fXuanyunOffY;
    public float fRanshaoEfxOffx;
    public float fRanshaoEfxOffy;

    /// <summary>The child to which the effects of hits are attached.</summary>
    public required Entity objBehitEfxPos;

    /// <summary>It is on the screen.</summary>
    public bool bCansee;
    public int nBeHitAudioIndex;
    public bool bIsDinosaurBoss;

    ShowUIHealt uiShoHealt = null!;
    Entity? objYunTem;
    Entity? objRanshaoEfxShow;
    Action? burn;
    Action? canCryAgain;
    bool bAddGold;
    bool bIsCanPlayAudio = true;
    float fBehitAudioLenghtCTRL;
    double baojiThrown = double.MinValue;
    double jichuanThrown = double.MinValue;
    double jituiThrown = double.MinValue;
    double jiansuThrown = double.MinValue;
    DamageTally tally;

    /// <summary>A loss of its health has been shown, so its tally may have a number to show.</summary>
    bool touched;

    DinosaurBoss? Dinosaur => bIsDinosaurBoss ? Get<DinosaurBoss>() : null;

    Vector3 BurnPoint => Entity.Position + new Vector3(fRanshaoEfxOffx, fRanshaoEfxOffy, 0);

    public void MinusBlood(bool bIsDoublePower)
    {
        Hurt(RunDatas.F_WEAPONFIREPOWER, bIsDoublePower);
        if (bCansee)
            Dinosaur?.Flinch();
    }

    public void TowerMinusBlood(bool bIsDoublePower) => Hurt(RunDatas.F_TOWERPOWER, bIsDoublePower);

    public void GuyongbingMinusBlood(bool bIsDoublePower) => Hurt(RunDatas.F_GUYONGBINGPOWER, bIsDoublePower);

    /// <summary>Shows a loss of health that has already been taken off.</summary>
    public void CreateMinusBloodText(float fPower)
    {
        if (!bCansee)
            return;
        // The bar first, so that the number knows where its own bar stands.
        anm.Set(Cue.Hit, true);
        uiShoHealt.MHealt();
        touched = true;
        Wake();
        tally.Add(fPower);
    }

    /// <summary>The grid's answer to a strike.</summary>
    public void BehitToDianwang()
    {
        if (!bCansee || RunDatas.F_DIANWANGPOWER < 1)
            return;
        Attach(objDianjiEfx, BurnPoint);
        Hurt(RunDatas.F_DIANWANGPOWER);
    }

    public void ShowDoublePowerTextEfx() => ShowWord(objTextEfxBaoji, ref baojiThrown);

    public void ShowShotbreakTextEfx() => ShowWord(objTextEfxJichuan, ref jichuanThrown);

    public void ShowShotMovebackTextEfx() => ShowWord(objTextEfxJitui, ref jituiThrown);

    public void ShowSlowtimeTextEfx() => ShowWord(objTextEfxJiansu, ref jiansuThrown);

    protected override void OnStart()
    {
        uiShoHealt = Get<ShowUIHealt>();
        fBehitAudioLenghtCTRL = Get<AudioManagerClass>().GetClipLenght(nBeHitAudioIndex);
        tally = new DamageTally(objUIMinusBlood, objTextEfxPoint);
    }

    /// <summary>It may have to die, or to show what its tally holds.</summary>
    internal void HealthChanged() => Wake();

    protected override void OnFrame()
    {
        tally.Show();
        if (cEnemydatas.fHealt > 0)
        {
            // Most of a crowd is never hit: with no number to show and health left, it waits for a change.
            if (!touched)
                Rest();
            return;
        }
        anm.Set(Cue.Dead, true);
        cEnemydatas.bDead = true;
        if (!bAddGold)
            PayForKill();
        Entity.Find<BoxCollider>()?.Enabled = false;
    }

    protected override void OnContact(Entity other)
    {
        if (!bCansee)
            return;
        switch (other.Tag)
        {
            case BattleTag.Spikes:
                objBehitNomalEfx.SpawnUnder(objBehitEfxPos);
                Hurt(RunDatas.F_DICIPOWER);
                break;
            case BattleTag.Zone:
                Get<EnemysMove>().SetJiansuSpeed();
                return;
            case BattleTag.GrenadeBlast:
                Blast(RunDatas.F_SHOULEIPOWER);
                break;
            case BattleTag.FlashBlast:
                Stun();
                break;
            case BattleTag.FireBlast:
                Ignite();
                break;
            case BattleTag.ShellBlast:
                Blast(RunDatas.F_PAOJIPOWER);
                break;
            // These two deal their damage themselves.
            case BattleTag.NuclearBlast or BattleTag.HeroBullet:
                break;
            default:
                return;
        }
        Cry();
    }

    void Hurt(float power, bool doubled = false)
    {
        if (!bCansee)
            return;
        var loss = doubled ? 2 * power : power;
        cEnemydatas.fHealt -= loss;
        CreateMinusBloodText(loss);
    }

    void Blast(float power)
    {
        Hurt(power);
        Dinosaur?.DinosaurBossSkillHitMove();
    }

    void Stun()
    {
        objYunTem ??= Attach(objXuanyun, objTextEfxPoint.Position + Vector3.UnitY * fXuanyunOffY);
        Get<EnemysMove>().StopEnemy();
        Cancel(CancelStopTime);
        After(RunDatas.F_SHANGUANGSTOPTIME, CancelStopTime);
        Dinosaur?.DinosaurBossSkillHitMove();
    }

    void CancelStopTime()
    {
        objYunTem?.Destroy();
        objYunTem = null;
        Get<EnemysMove>().ReMoveEnemy();
    }

    void Ignite()
    {
        objRanshaoEfxShow ??= Attach(objRanshaoEfx, BurnPoint);
        Cancel(CancelRanshao);
        Cancel(burn ??= RanshaoTime);
        After(RunDatas.F_RANSHAOTIME, CancelRanshao);
        Every(BurnTick, burn);
        uiShoHealt.MHealt();
    }

    void RanshaoTime()
    {
        if (RunDatas.F_RANSHAOPOWER > 0)
            Hurt(RunDatas.F_RANSHAOPOWER);
    }

    void CancelRanshao()
    {
        objRanshaoEfxShow?.Destroy();
        objRanshaoEfxShow = null;
        Cancel(burn!);
    }

    void Cry()
    {
        if (!bIsCanPlayAudio)
            return;
        Get<AudioManagerClass>().PlayEnemyClipNoLoopIndex(nBeHitAudioIndex);
        bIsCanPlayAudio = false;
        After(SilentLengths * fBehitAudioLenghtCTRL, canCryAgain ??= ReSetCanPlayAudio);
    }

    void ReSetCanPlayAudio() => bIsCanPlayAudio = true;

    void PayForKill()
    {
        bAddGold = true;
        var gold = KillGold + (long)AchievementDatas.m_cAchKillnum.fAchKillnumLV;
        RunDatas.L_STAGEGETGOLD += gold;
        Money.EarnGold(gold);
        // Counted with the gold, so that the profile never holds one without the other.
        if (AchievementDatas.m_cAchKillnum.IsOpen)
            AntiDataManager.AddIntData(UserData.UD_ALLKILLCOUNT, 1);
    }

    void ShowWord(Entity word, ref double thrown)
    {
        if (!bCansee || thrown > Time.Now - WordGap)
            return;
        var at = objTextEfxPoint.Position;
        var flight = word.Get<TextMeshBehitSHowMH>();
        if (Callouts.FindRoom(flight.SweepFrom(FieldToUI.WorldToUI(at)), flight.Seconds) is not { } place)
            return;
        thrown = Time.Now;
        var shown = UIGetRoot.Show(word);
        shown.Get<TextMeshBehitSHowMH>().SetShowText(at + place.Offset);
        Callouts.Hold(shown, place.Area);
    }

    Entity Attach(Entity effect, Vector3 point)
    {
        var shown = effect.SpawnUnder(Entity);
        shown.Position = point;
        return shown;
    }
}
