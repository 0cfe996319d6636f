namespace Parapet.Game.Scenes;

/// <summary>Settings that are written in the chain that builds a template.</summary>
static class Templates
{
    public static Entity Tagged(this Entity entity, string tag)
    {
        entity.Tag = tag;
        return entity;
    }

    /// <summary>Makes a tween run there and back for ever.</summary>
    /// <param name="seconds">Of one way.</param>
    public static TweenBehaviour Swinging(this TweenBehaviour tween, float seconds, Ease ease = default)
    {
        (tween.Seconds, tween.Ease, tween.Loops, tween.BackAndForth) = (seconds, ease, Tween.Forever, true);
        return tween;
    }
}
