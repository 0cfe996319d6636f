namespace Parapet.Game.Battle;

/// <summary>The flash at the screen's edges when the wall is struck.</summary>
public sealed class UIWallBehitShowFlash : Behaviour
{
    public void ShowFlash() => Get<ColorTween>().Play();

    protected override void OnStart() => RunDatas.OBJ_UI_WALLHITFLASH = Entity;
}
