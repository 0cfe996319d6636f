namespace Parapet.Playtest;

/// <summary>A hand on the mouse in battle: it takes time to get anywhere, and it may be off.</summary>
/// <param name="letTimePass">Plays the game on for one glance.</param>
public sealed class Hand(HeadlessGame game, Random dice, Marksman aim, Action letTimePass)
{
    /// <summary>The field between the bars of the battle screen, where a press lands on no button.</summary>
    static readonly Rect Field = Rect.Around(new(0, 0.3f), new(17.6f, 7.2f));

    const float DriftChance = 0.15f;
    const float CloseEnough = 0.3f;

    Vector2 place;
    Vector2 error;
    bool isHolding;

    /// <summary>Spends a glance moving toward a point, with the trigger held. However far off, it stays on the field.</summary>
    public void FireAt(Vector2 point)
    {
        Hold(true);
        MoveToward(Vector2.Clamp(point + Drift(), Field.Min, Field.Max));
    }

    public void Rest()
    {
        Hold(false);
        letTimePass();
    }

    public void Click(Entity button)
    {
        PressOn(button);
        Rest();
    }

    public void Drag(Entity button, Vector2 point)
    {
        PressOn(button);
        Reach(point + Drift());
        Rest();
    }

    void PressOn(Entity button)
    {
        Hold(false);
        Reach(HeadlessGame.PlaceOf(button) / Canvas.UnitsPerWorldUnit);
        Hold(true);
        letTimePass();
    }

    void Reach(Vector2 point)
    {
        while (Vector2.Distance(place, point) > CloseEnough)
            MoveToward(point);
    }

    void MoveToward(Vector2 point)
    {
        place = Vector2.Lerp(place, point, aim.Swiftness);
        game.PointAt(new Vector3(place, 0));
        letTimePass();
    }

    void Hold(bool held)
    {
        // A pointer that is still down when the battle ends must not come up on a button of the end screen.
        if (held == isHolding || (held && RunDatas.B_GAMEOVERUIISCREATE))
            return;
        isHolding = held;
        if (held)
            game.World.Input.Press();
        else
            game.World.Input.Release();
    }

    Vector2 Drift()
    {
        if (dice.NextSingle() < DriftChance)
            error = (new Vector2(dice.NextSingle(), dice.NextSingle()) * 2 - Vector2.One) * aim.Unsteadiness;
        return error;
    }
}
