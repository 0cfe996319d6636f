using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.UserData;

namespace Parapet.Game.Meta;

/// <summary>Claims the day's gift. Only the board, which decides what takes clicks, keeps a second claim out.</summary>
public sealed class UIGetGift : Behaviour
{
    public required Entity objEfx;
    public required Entity objSignAllCount;

    protected override void OnClick()
    {
        objEfx.SpawnUnder(Entity.Parent!);
        AddIntData(UD_SIGNINALLCOUNT, 1);
        objSignAllCount.Get<UILoadSigninAllCount>().LoadSigninAllCount();
        Entity.SetTouchable(false);
        Entity.SetSprite(UILoadGiftState.ClaimedMark);
        SaveIntData(UD_GIFTISGET, 1);
        DailyGift.Week.ElementAtOrDefault(LoadIntData(UD_GIFTINDEX)).Pay();
        AddFloatData(UD_SIGNCOUNT, 1);
        AchievementDatas.m_cAchSign.CheckLevelAddLV();
        Money.RefreshGold();
        Money.RefreshDiamonds();
    }
}
