namespace Parapet.Game.Battle;

/// <summary>Silences the stage's tune while the bosses are announced, and starts its own when it goes.</summary>
public sealed class BossShowChangeMusic : Behaviour
{
    protected override void OnStart() => Tags.DestroyAll(Tag.Music);

    protected override void OnDestroy()
    {
        // The end screens have no music.
        if (!RunDatas.B_GAMEOVERUIISCREATE)
            Get<AudioManagerClass>().PlayLoopMusicClip(0);
    }
}
