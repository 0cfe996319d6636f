namespace Parapet.Game.Battle;

/// <summary>Starts the chosen stage's tune.</summary>
public sealed class LoadBGM : Behaviour
{
    protected override void OnStart() => Get<AudioManagerClass>().PlayLoopMusicClip(Career.Stage - 1);
}
