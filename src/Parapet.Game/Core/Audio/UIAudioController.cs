/*
 * Keeps a saved setting, the matching RunDatas switch and the button's sprite in step: OnStart
 * loads them, and a click flips them through Flip and Show.
 */
namespace Parapet.Game.Core;

/// <summary>The button that switches the music, or the sound effects, on and off.</summary>
public sealed class UIAudioController : Behaviour
{
    public bool bMusic;
    public bool bSound;

    protected override void OnStart()
    {
        if (bMusic)
            RunDatas.B_ISMUSIC = Show(UserData.UD_ISMUSIC);
        if (bSound)
            RunDatas.B_ISSOUND = Show(UserData.UD_ISSOUND);
    }

    protected override void OnClick()
    {
        if (bMusic)
        {
            RunDatas.B_ISMUSIC = Flip(UserData.UD_ISMUSIC);
            if (RunDatas.B_ISMUSIC)
                Camera.Main.Entity.Find<AudioManagerClass>()?.PlayLoopMusicClip(0);
            else
                Tags.DestroyAll(Tag.Music);
        }
        if (bSound)
        {
            RunDatas.B_ISSOUND = Flip(UserData.UD_ISSOUND);
            // The switch is already flipped here, and PlaySound checks it, so the click is heard
            // when sound goes on and is silent when it goes off.
            Get<AudioManagerClass>().PlayClipNoLoopIndex(0);
        }
    }

    /// <summary>
    /// Whatever is saved other than 1 counts as off, so Flip turns it to 1.
    /// </summary>
    static bool IsOn(string key) => AntiDataManager.LoadIntData(key) == 1;

    bool Flip(string key)
    {
        AntiDataManager.SaveIntData(key, IsOn(key) ? 0 : 1);
        return Show(key);
    }

    bool Show(string key)
    {
        var on = IsOn(key);
        Entity.SetSprite(on ? "btnMusic" : "btnMusic1");
        return on;
    }
}
