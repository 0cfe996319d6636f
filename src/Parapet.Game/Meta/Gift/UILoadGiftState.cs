using static Parapet.Game.Core.AntiDataManager;
using static Parapet.Game.Core.UserData;

namespace Parapet.Game.Meta;

/// <summary>The gift board: it opens the next day's slot when a day has gone by, and marks all seven.</summary>
public sealed class UILoadGiftState : Behaviour
{
    public const string OpenMark = "lingqu";
    public const string ClaimedMark = "yiling";

    /// <summary>The slots, in day order.</summary>
    public required Entity[] objDays;

    static bool IsClaimed => LoadIntData(UD_GIFTISGET) != 0;

    public void ShowGift()
    {
        var opened = LoadStringData(UD_GIFTSAVEDATE);
        // A date further ahead than a clock set back by a day explains was set by a clock that ran ahead.
        if (Invariant.TryParseDate(opened, out var date) && date > Device.Today.AddDays(1))
            SaveStringData(UD_GIFTSAVEDATE, opened = Device.Today.Text());
        if (opened == "" || (IsClaimed && HasADayGoneBy(opened)))
        {
            AddIntData(UD_GIFTINDEX, 1);
            SaveStringData(UD_GIFTSAVEDATE, Device.Today.Text());
            SaveIntData(UD_GIFTISGET, 0);
        }
        if (!IsClaimed && LoadIntData(UD_GIFTINDEX) >= objDays.Length)
            SaveIntData(UD_GIFTINDEX, 0);
        DrawBoard(LoadIntData(UD_GIFTINDEX), IsClaimed);
    }

    protected override void OnStart() => ShowGift();

    // A date that cannot be read would otherwise keep the board shut for ever.
    static bool HasADayGoneBy(string opened) => !Invariant.TryParseDate(opened, out var date) || Device.Today > date;

    void DrawBoard(int current, bool claimed)
    {
        foreach (var (day, slot) in objDays.Index())
        {
            slot.SetSprite(claimed || day < current ? ClaimedMark : OpenMark);
            slot.Get<Image>().Enabled = day <= current || current < 0;
            slot.SetTouchable(day == current && !claimed);
        }
    }
}
