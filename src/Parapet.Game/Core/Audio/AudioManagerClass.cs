using System.Collections.Immutable;

namespace Parapet.Game.Core;

/// <summary>
/// Plays its clips, each as an entity of its own whose tag tells its kind. The number of a kind that are playing caps
/// how many more may start.
/// </summary>
public sealed class AudioManagerClass : Behaviour
{
    const int NoLoopCap = 9;
    const int IndexedCap = 11;
    const int StartSoundCap = 29;
    const int EnemyHitCap = 2;
    const int EnemyShootCap = 3;

    // A recycling template for each clip of each kind: a crowded battle starts several sounds a step, and each copy that
    // has ended serves again. Its name is the one that a playing sound is found by. The copies of this behaviour share
    // their template's, so that the players go with the scene that made it.
    readonly Dictionary<(string Tag, AudioClip Clip), Entity> players = [];

    // Immutable, so that a copy shares its template's clips: a crowded battle copies hundreds of sounding effects.
    public ImmutableArray<AudioClip> AUDIO = [];
    public ImmutableArray<AudioClip> MUSIC = [];
    public bool uiClickPlay;
    public bool PlayOnAwakeAudioIndex0;
    public bool PlayOnAwakeMusicIndex0;
    public bool PlayOnAwakeAudioBeHitIndex0;

    /// <summary>Above 0 it delays the start sound, and nothing else plays at the start.</summary>
    public float fDelayTime;
    public float Volume = 1;
    public float Pitch = 1;

    public void PlayLoopMusicClip(int nIndex)
    {
        if (RunDatas.B_ISMUSIC)
            Play(MUSIC, nIndex, Tag.Music, loop: true);
    }

    public void CloseMainMusicPlayNewMusicLoop(int nCloseIndex, int nNewPlayIndex)
    {
        if (
            !RunDatas.B_ISMUSIC
            || MUSIC.ElementAtOrDefault(nCloseIndex) is not { } old
            || Scene.Find(NameOf(Tag.Music, old)) is not { } playing
        )
            return;
        playing.Destroy();
        PlayLoopMusicClip(nNewPlayIndex);
    }

    public void PlayLoopClip(int nIndex) => PlaySound(nIndex, Tag.Audio, loop: true);

    public void PlayClipNoLoop()
    {
        if (GetAudioNumOhter() <= NoLoopCap)
            PlaySound(0, Tag.AudioNoloop);
    }

    public void PlayClipNoLoopIndex(int nIndex)
    {
        if (GetAudioNumOhter() <= IndexedCap)
            PlaySound(nIndex, Tag.AudioNoloop);
    }

    public void PlayEnemyClipNoLoopIndex(int nIndex)
    {
        if (GetAudioNumEnemy() <= EnemyHitCap)
            PlaySound(nIndex, Tag.AudioNoloopEnemyHit);
    }

    public void AnmPlayClipToThisObjPoint(int nIndex)
    {
        if (GetAudioNumEnemyShoot() <= EnemyShootCap)
            PlaySound(nIndex, Tag.AudioNoloopEnemyShoot);
    }

    public float GetClipLenght(int nIndex) => AUDIO.ElementAtOrDefault(nIndex)?.Seconds ?? 0;

    public int GetAudioNumOhter() => Tags.Count(Tag.AudioNoloop);

    public int GetAudioNumEnemy() => Tags.Count(Tag.AudioNoloopEnemyHit);

    public int GetAudioNumEnemyShoot() => Tags.Count(Tag.AudioNoloopEnemyShoot);

    protected override void OnStart()
    {
        if (fDelayTime > 0)
        {
            if (PlayOnAwakeAudioIndex0 && RunDatas.B_ISSOUND)
                After(fDelayTime, PlayClipNoLoop);
            return;
        }
        if (PlayOnAwakeMusicIndex0)
            PlayLoopMusicClip(0);
        if (PlayOnAwakeAudioIndex0)
        {
            if (GetAudioNumOhter() > StartSoundCap)
                return;
            PlaySound(0, Tag.AudioNoloop);
        }
        if (PlayOnAwakeAudioBeHitIndex0)
            PlayEnemyClipNoLoopIndex(0);
    }

    protected override void OnClick()
    {
        if (uiClickPlay)
            PlaySound(0, Tag.Audio);
    }

    string NameOf(string tag, AudioClip clip) => PlayerOf(tag, clip).Name;

    Entity PlayerOf(string tag, AudioClip clip)
    {
        if (!players.TryGetValue((tag, clip), out var player))
            players[(tag, clip)] = player = new Entity($"{tag}: {clip.Name}", tag: tag)
            {
                new AudioSource(clip),
            }.Recycling();
        return player;
    }

    void PlaySound(int index, string tag, bool loop = false)
    {
        if (RunDatas.B_ISSOUND)
            Play(AUDIO, index, tag, loop);
    }

    void Play(ImmutableArray<AudioClip> clips, int index, string tag, bool loop)
    {
        if (clips.ElementAtOrDefault(index) is not { } clip)
            return;
        var player = PlayerOf(tag, clip);
        var sound = player.Copy();
        sound.Name = player.Name;
        var source = sound.Get<AudioSource>();
        (source.Volume, source.Pitch, source.Loop, source.Once) = (Volume, Pitch, loop, !loop);
        Scene.Add(sound);
    }
}
