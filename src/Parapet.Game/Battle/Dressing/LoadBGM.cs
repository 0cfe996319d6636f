namespace Parapet.Game.Battle;

/// <summary>Starts the chosen stage's tune.</summary>
public sealed class LoadBGM : Behaviour
{
    protected override void OnStart() =>
        Get<AudioManagerClass>().PlayLoopMusicClip(AntiDataManager.LoadIntData(UserData.UD_STAGE) - 1);
}
