namespace Parapet.Game.Meta;

/// <summary>The rating prompt: it lights the stars that the player gives, says thanks and goes.</summary>
public sealed class StarRating(Entity[] stars, Entity remark) : Behaviour
{
    const float ThanksSeconds = 1;

    public void Give(int count)
    {
        foreach (var (index, star) in stars.Index())
            star.SetSprite(index < count ? "start1" : "start0");
        remark.SetText("Thank you!");
        Entity.Destroy(ThanksSeconds);
    }
}
