namespace Parapet.Game.Battle;

/// <summary>Plays the bosses' tune in place of the stage's for as long as any boss is on the field.</summary>
public sealed class BossShowChangeMusic : Behaviour
{
    // The music of its sound player.
    const int StageTune = 0;
    const int BossTune = 1;

    protected override void OnStart() => SwitchTo(BossTune);

    protected override void OnDestroy()
    {
        if (Tags.Count(BattleTag.Boss) == 0)
            SwitchTo(StageTune);
    }

    void SwitchTo(int tune)
    {
        var player = Get<AudioManagerClass>();
        var playing = Tags.All(Tag.Music)
            .Any(music => !music.IsDoomed && music.Get<AudioSource>().Clip == player.MUSIC[tune]);
        if (playing || RunDatas.B_GAMEOVERUIISCREATE)
            return;
        Tags.DestroyAll(Tag.Music);
        player.PlayLoopMusicClip(tune);
    }
}
