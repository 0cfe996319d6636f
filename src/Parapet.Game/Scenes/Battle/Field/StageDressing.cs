using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The backdrop, the life in it, what hangs over it and the tune, for whichever stage is chosen.</summary>
static class StageDressing
{
    const float MaskY = 290 / Canvas.UnitsPerWorldUnit;

    /// <summary>The mask is cut at 100 units to the world unit, and drawn for the canvas's 72.</summary>
    const float MaskScale = 100 / Canvas.UnitsPerWorldUnit;

    public static AudioClip[] Tunes => ForEachStage(stage => Assets.Clip($"music-{stage}"));

    public static Entity Build() =>
        new("Stage")
        {
            new AudioManagerClass { MUSIC = Tunes },
            new LoadBGM(),
            new LoadBGAnm { objBGAnm = ForEachStage(Ambience) },
            new Entity("Backdrop")
            {
                new SpriteRenderer("city-backdrop"),
                new LoadBgQuad { txtBG = ForEachStage(stage => Assets.Sprite($"{stage}-backdrop")) },
            },
            new Entity("Mask", new(0, MaskY))
            {
                new SpriteRenderer { SortingLayer = SortingLayers.Foreground },
                new LoadTopMask { txtTopmask = ForEachStage(stage => Assets.Sprite($"{stage}-mask")) },
            }.Scaled(MaskScale),
        };

    static T[] ForEachStage<T>(Func<string, T> make) => [.. Stages.Names.Select(name => make(name.ToLowerInvariant()))];

    static Entity Ambience(string stage)
    {
        var scenery = new RigRenderer($"{stage}-ambience") { SortingOrder = 1 };
        return new Entity("Ambience") { scenery, new Animator(scenery, new AnimatorState("idle")) };
    }
}
