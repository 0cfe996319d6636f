using Parapet.Game.Battle;

namespace Parapet.Game.Meta;

/// <summary>A test button that replays the flash of a hit on the wall. Outside a battle there is none.</summary>
public sealed class @hiwall : Behaviour
{
    protected override void OnClick()
    {
        if (RunDatas.OBJ_UI_WALLHITFLASH.Exists())
            RunDatas.OBJ_UI_WALLHITFLASH.Get<UIWallBehitShowFlash>().ShowFlash();
    }
}
