/*
 * Builds the logo picture with two independent LiuguangClass behaviours, one for the sheen and one
 * for the group of glints. Each has its own range of times, so the glints come more often than the
 * sheen.
 */
namespace Parapet.Game.Scenes;

/// <summary>The game's name. Now and then a sheen crosses it, and glints flash on its battlements.</summary>
static class Logo
{
    /// <summary>
    /// Offsets from the logo's middle, as the glints are its children. They follow the drawn
    /// battlements, so a new logo picture needs new places.
    /// </summary>
    static readonly Vector2[] GlintPlaces = [new(-262, 73), new(-124, 60), new(-28, 53), new(110, 55), new(262, 73)];

    public static Entity Build()
    {
        var sheen = new Entity("Sheen") { new Sheen("logo") { Seconds = 1.1f } };
        Entity[] glints = [.. GlintPlaces.Select(Glint)];
        return Ui.Picture("logo")
            .With(
                new LiuguangClass
                {
                    objLiuguangs = [sheen],
                    fShowTimeMin = 4,
                    fShowTimeMax = 7,
                },
                new LiuguangClass
                {
                    objLiuguangs = glints,
                    nShowNumMin = 1,
                    nShowNumMax = 3,
                    fShowNumRangeTimeMax = 0.6f,
                    fShowTimeMin = 1.2f,
                    fShowTimeMax = 2.5f,
                },
                sheen
            )
            .With(glints);
    }

    /// <summary>
    /// Starts inactive, so that no star shows until the behaviour holding the glints turns one on.
    /// </summary>
    static Entity Glint(Vector2 place) =>
        new("Glint", place, active: false)
        {
            new ParticleEmitter("ui-star")
            {
                // A single star, without Loop, which turns to amber as it grows.
                Burst = 1,
                StartLifetime = 0.7f,
                StartSize = 0.15f,
                Growth = 5,
                Variety = 0.2f,
                Spin = 90,
                EndColor = Palette.Amber,
                Additive = true,
            },
        };
}
