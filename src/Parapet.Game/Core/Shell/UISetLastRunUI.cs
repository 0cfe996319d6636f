namespace Parapet.Game.Core;

/// <summary>Records its screen as the one shown last.</summary>
public sealed class UISetLastRunUI : Behaviour
{
    protected override void OnStart() => UIRunDatas.OBJ_UI_LASTRUNUI = Entity;
}
