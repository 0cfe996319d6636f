namespace Parapet.Game.Core;

/// <summary>Brings a tagged panel back into view, on a click or when its own object goes.</summary>
public sealed class MoveObjShow : Behaviour
{
    public string strTag = "";

    public void MoveShowObj() => Tags.Find(strTag)?.At(0, 0);

    protected override void OnClick() => MoveShowObj();

    protected override void OnDestroy() => MoveShowObj();
}
