namespace Parapet.Game.Scenes;

/// <summary>The panel layers of the UI, back to front.</summary>
static class Layers
{
    public const int Backdrop = -3;

    /// <summary>What floats over the battlefield but under the HUD: health bars and damage numbers.</summary>
    public const int Battlefield = -2;

    /// <summary>What comes down on the battlefield from so high that it hides even the health bars.</summary>
    public const int Overhead = -1;

    public const int Screen = 0;
    public const int Counters = 5;

    /// <summary>Rewards on their way to the counters.</summary>
    public const int Loot = 6;

    public const int Dialog = 10;

    /// <summary>What the outside services lay over the game.</summary>
    public const int Service = 20;

    public const int Effect = 30;
    public const int Message = 40;
    public const int QuitDialog = 50;

    /// <summary>Paints an entity's renderer with a layer of the UI, even outside the UI root.</summary>
    public static Entity PaintedOn(this Entity entity, int layer)
    {
        entity.Get<Renderer>().Material = new Material();
        return entity.With(new SZUIRenderQueue { renderQueue = RenderQueues.UI + layer, runOnlyOnce = true });
    }
}
