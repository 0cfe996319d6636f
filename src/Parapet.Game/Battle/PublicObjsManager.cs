/*
 * Keeps battle materials that are changed at run time, and lends out copies of the beam materials
 * so that one beam can fade without dimming another. A beam reserves a slot for its quality, takes
 * that slot's material for each of the two layers, starts the fade and then gives the slot back.
 * The used flags and both pools share the same quality and slot indexes. OnStart builds the pools,
 * so no slot can be reserved before it has run.
 */
namespace Parapet.Game.Battle;

/// <summary>Holds what all battles share: the laser's and the weapons' materials.</summary>
public sealed class PublicObjsManager : Behaviour
{
    const int SlotsPerQuality = 12;
    const float FadeSeconds = 0.5f;

    public static PublicObjsManager _instance = null!;

    // The two layers of the laser's (jiguang) beam, by quality.
    public required Material[] matJiguang1;
    public required Material[] matJiguang2;
    public required WeaponTable<Material> matGlow;

    // The pool of materials that beams fade with, by quality and slot.
    bool[,] lstBJiguangAlphaUsed = new bool[0, 0];
    Material[,] matJiguang1Alpha = new Material[0, 0];
    Material[,] matJiguang2Alpha = new Material[0, 0];

    /// <summary>Reserves a slot. When all are taken, the first is shared.</summary>
    public int GetNoUseJiguangAlphaMaterialIndex(int nJiguangLevel)
    {
        for (var index = 0; index < SlotsPerQuality; index++)
        {
            if (lstBJiguangAlphaUsed[nJiguangLevel, index])
                continue;
            lstBJiguangAlphaUsed[nJiguangLevel, index] = true;
            return index;
        }
        // With all twelve flags set, a thirteenth beam of that quality gets slot 0 and fades
        // together with the beam already there.
        return 0;
    }

    public Material GetNoUseJiguangAlpha1Material(int nJiguangLevel, int index) =>
        matJiguang1Alpha[nJiguangLevel, index];

    public Material GetNoUseJiguangAlpha2Material(int nJiguangLevel, int index) =>
        matJiguang2Alpha[nJiguangLevel, index];

    public void SetIndexJiguangAlphaToAlpha(int nJiguangLevel, int index)
    {
        matJiguang1Alpha[nJiguangLevel, index].FadeTo(Material.Alpha, 0).Over(FadeSeconds);
        matJiguang2Alpha[nJiguangLevel, index].FadeTo(Material.Alpha, 0).Over(FadeSeconds);
    }

    /// <summary>
    /// Restores both layers before it clears the flag, so the next beam to reserve the slot starts
    /// opaque.
    /// </summary>
    public void SetUsedJiguangAlphaMaterialToNoUsed(int nJiguangLevel, int index)
    {
        MakeOpaque(matJiguang1Alpha[nJiguangLevel, index]);
        MakeOpaque(matJiguang2Alpha[nJiguangLevel, index]);
        lstBJiguangAlphaUsed[nJiguangLevel, index] = false;
    }

    protected override void OnCreate()
    {
        _instance = this;
        Scene.Keep(Entity);
    }

    protected override void OnStart()
    {
        // Copies replace the assigned materials, so later changes of colour or alpha stay off
        // those. Both arrays need the same length, because the flags are sized by the first alone.
        matJiguang1 = [.. matJiguang1.Select(material => material.Copy())];
        matJiguang2 = [.. matJiguang2.Select(material => material.Copy())];
        lstBJiguangAlphaUsed = new bool[matJiguang1.Length, SlotsPerQuality];
        matJiguang1Alpha = PoolOf(matJiguang1);
        matJiguang2Alpha = PoolOf(matJiguang2);
        matGlow = new WeaponTable<Material>(weapon => matGlow[weapon].Copy());
    }

    static Material[,] PoolOf(Material[] byQuality)
    {
        var pool = new Material[byQuality.Length, SlotsPerQuality];
        foreach (var (quality, material) in byQuality.Index())
            for (var index = 0; index < SlotsPerQuality; index++)
                pool[quality, index] = material.Copy();
        return pool;
    }

    static void MakeOpaque(Material material)
    {
        // The fade has to stop first, or it would go on lowering the alpha just set to 1.
        Tween.KillAll(material);
        material.SetFloat(Material.Alpha, 1);
    }
}
