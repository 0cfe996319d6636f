namespace Parapet.Game.Scenes;

/// <summary>Sound players, by what sets them off.</summary>
static class Sounds
{
    /// <summary>Plays when a behaviour tells it to.</summary>
    public static AudioManagerClass Player(params string[] clips) => new() { AUDIO = [.. clips.Select(Assets.Clip)] };

    public static AudioManagerClass OnClick(string clip) => new() { AUDIO = [Assets.Clip(clip)], uiClickPlay = true };

    /// <summary>Plays at its start, within the few voices that a whole crowd of enemies shares.</summary>
    public static AudioManagerClass OnEnemyHit(string clip) =>
        new() { AUDIO = [Assets.Clip(clip)], PlayOnAwakeAudioBeHitIndex0 = true };

    public static AudioManagerClass OnStart(string clip, float delay = 0) =>
        new()
        {
            AUDIO = [Assets.Clip(clip)],
            PlayOnAwakeAudioIndex0 = true,
            fDelayTime = delay,
        };
}
