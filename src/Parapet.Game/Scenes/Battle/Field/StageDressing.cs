using Parapet.Game.Battle;
using Parapet.Game.Meta;

namespace Parapet.Game.Scenes;

/// <summary>The backdrop, the life in it, what hangs over it and the tune, for whichever stage is chosen.</summary>
static class StageDressing
{
    /// <summary>The mask reaches a little above the screen, so that a jolt does not show where it is cut.</summary>
    const float MaskY = 298 / Canvas.UnitsPerWorldUnit;

    /// <summary>The mask is cut at 100 units to the world unit, and drawn for the canvas's 72.</summary>
    const float MaskScale = 100 / Canvas.UnitsPerWorldUnit;

    public static Entity Build() =>
        new("Stage")
        {
            new AudioManagerClass { MUSIC = [.. ForEachStage(stage => Assets.Clip($"music-{stage}"))] },
            new LoadBGM(),
            new LoadBGAnm { objBGAnm = ForEachStage(Ambience) },
            Backdrop("Backdrop").With(new Backdrop()),
            // Its mirror images lie just off the screen, so that a blast's jolt shows no edge.
            Backdrop("Left margin").At(-Canvas.SizeInWorld.X, 0).Turned(0, 180, 0),
            Backdrop("Right margin").At(Canvas.SizeInWorld.X, 0).Turned(0, 180, 0),
            Backdrop("Top margin").At(0, Canvas.SizeInWorld.Y).Turned(180, 0, 0),
            new Entity("Mask", new(0, MaskY))
            {
                new SpriteRenderer { SortingLayer = SortingLayers.Foreground },
                new LoadTopMask { txtTopmask = ForEachStage(stage => Assets.Sprite($"{stage}-mask")) },
            }.Scaled(MaskScale),
        };

    static T[] ForEachStage<T>(Func<string, T> make) => [.. Stages.Names.Select(name => make(name.ToLowerInvariant()))];

    static Entity Backdrop(string name) =>
        new(name)
        {
            new SpriteRenderer("city-backdrop"),
            new LoadBgQuad { txtBG = ForEachStage(stage => Assets.Sprite($"{stage}-backdrop")) },
        };

    static Entity Ambience(string stage)
    {
        var scenery = new RigRenderer($"{stage}-ambience") { SortingOrder = 1 };
        return new Entity("Ambience") { scenery, new Animator(scenery, new AnimatorState("idle")) };
    }
}
