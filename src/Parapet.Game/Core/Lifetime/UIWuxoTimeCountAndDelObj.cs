namespace Parapet.Game.Core;

/// <summary>Counts whole seconds down in its label, and destroys an object at 0.</summary>
public sealed class UIWuxoTimeCountAndDelObj : Behaviour
{
    public Entity? objDe;
    public int nCountTime;

    protected override void OnStart() => Every(1, TCount);

    void TCount()
    {
        if (nCountTime <= 0)
        {
            Cancel(TCount);
            objDe?.Destroy();
        }
        Entity.SetText(nCountTime.Text());
        nCountTime--;
    }
}
