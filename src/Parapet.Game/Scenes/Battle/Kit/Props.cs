namespace Parapet.Game.Scenes;

/// <summary>The plain pictures that things on the battlefield are made of.</summary>
static class Props
{
    /// <summary>A sprite at its own size, named after it unless it is given a name.</summary>
    public static Entity Picture(string sprite, string layer, int order = 0, string? name = null, bool active = true) =>
        new(name ?? sprite, active: active)
        {
            new SpriteRenderer(sprite) { SortingLayer = layer, SortingOrder = order },
        };

    /// <summary>A named point of a picture's sprite, in world units from its pivot.</summary>
    public static Vector2 PointOf(Entity picture, string point) =>
        picture.Get<SpriteRenderer>().Sprite!.Points[point] / Canvas.UnitsPerWorldUnit;
}
