/*
 * Compares the pieces counted since the last level with a threshold that rises by fLevelUpPieces
 * per level, and turns them into the next level while the cap allows.
 */
using static Parapet.Game.Core.AntiDataManager;

namespace Parapet.Game.Meta;

/// <summary>Weapon pieces picked up. Each level makes quality steps cheaper.</summary>
public sealed class AchPieces()
    : CappedAchievement("AchPieces", "spdr", "Piece of talent", GooglePlayManager.PostPieceACH)
{
    public float fLevelUpPieces;
    public float fMinusPieces;

    public float fAchPieceslLV => Level;

    public static AchPieces Read(BalanceEntry entry) =>
        new()
        {
            fLevelUpPieces = entry.Int("piecesTimesNextLevel", 1),
            fMinusPieces = entry.Float("discount", 0),
            fLvMax = entry.Int("lastLevel", 1),
        };

    public override bool IsDue =>
        IsOpen && Reached(LoadIntData(UserData.UD_ALLPIECESCOUNT), fLevelUpPieces * (Level + 1));

    public override void CheckLevelAddLV()
    {
        if (!IsDue)
            return;
        // The count restarts at zero, so with fLevelUpPieces 20 the step from level 2 takes 60
        // fresh pieces.
        SaveIntData(UserData.UD_ALLPIECESCOUNT, 0);
        LevelUp();
    }
}
