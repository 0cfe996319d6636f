using static Parapet.Game.Core.RunDatas;

namespace Parapet.Game.Battle;

/// <summary>The pool of energy that pays for the skills. Every change shows on its bar, while there is one.</summary>
public static class Warehouse
{
    public static bool IsFull => F_CANGKUNOW >= F_CANGKUMAX;

    public static void Add(float energy) => Set(MathF.Min(F_CANGKUNOW + energy, F_CANGKUMAX));

    public static void Spend(float energy) => Set(F_CANGKUNOW - energy);

    public static void Fill() => Set(F_CANGKUMAX);

    static void Set(float energy)
    {
        F_CANGKUNOW = energy;
        Tags.Find(BattleTag.Warehouse)?.Get<UISkillCangku>().SetCangkuPrg();
    }
}
