/*
 * Takes slots of pool 5 until they run out, then fades slot 3 and returns it, reading back indexes
 * and alpha values.
 */
using Parapet.Game.Battle;

namespace Parapet.Tests;

/// <summary>The pool of materials that laser beams fade with.</summary>
public sealed class SharedMaterialTests
{
    [Fact]
    public void A_full_pool_shares_its_first_slot_and_a_returned_slot_is_opaque_again()
    {
        using var game = HeadlessGame.Launch();
        var pool = PublicObjsManager._instance;
        // Thirteen requests meet twelve slots: they get 0 to 11, then 0 again.
        Assert.Equal(
            [.. Enumerable.Range(0, 12), 0],
            Enumerable.Range(0, 13).Select(_ => pool.GetNoUseJiguangAlphaMaterialIndex(5))
        );

        pool.SetIndexJiguangAlphaToAlpha(5, 3);
        game.Wait(0.25f);
        // The fade must leave the neighbouring slot 4 opaque.
        Assert.Equal((0.5f, 1), (MathF.Round(AlphaOf(3), 2), AlphaOf(4)));
        pool.SetUsedJiguangAlphaMaterialToNoUsed(5, 3);
        game.Step();
        Assert.Equal((1, 3), (AlphaOf(3), pool.GetNoUseJiguangAlphaMaterialIndex(5)));

        float AlphaOf(int slot) => pool.GetNoUseJiguangAlpha2Material(5, slot).GetFloat(Material.Alpha);
    }
}
