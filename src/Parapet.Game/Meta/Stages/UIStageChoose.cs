namespace Parapet.Game.Meta;

/// <summary>A button that chooses the stage of the battles to come.</summary>
public sealed class UIStageChoose : Behaviour
{
    public required int nStageChoose;

    protected override void OnClick()
    {
        RunDatas.N_STAGECHOOSE = nStageChoose;
        AntiDataManager.SaveIntData(UserData.UD_STAGE, nStageChoose);
        Tags.Send<UILoadGameLevel>(Tag.GameLevelUI, static label => label.LoadGameLevel());
    }
}
