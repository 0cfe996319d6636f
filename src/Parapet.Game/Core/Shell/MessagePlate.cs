namespace Parapet.Game.Core;

/// <summary>Fits a pop-up's plate to its text, and keeps pop-ups from covering each other.</summary>
public sealed class MessagePlate(Label label, Image plate) : Behaviour
{
    const float Gap = 6;

    static readonly Vector2 Margin = new(56, 28);

    string Text => Get<UIShowInfo>().strInfo;

    protected override void OnStart()
    {
        var size = label.TextSize + Margin;
        plate.Size = size;
        plate.Entity.At(0, -size.Y / 2);
        var edge = Entity.LocalPosition.Y - size.Y;
        foreach (var older in Tags.All(Tag.Message).TakeWhile(message => message != Entity).Reverse())
            edge = older.Get<MessagePlate>().MakeWay(Text, edge);
    }

    /// <summary>Hangs it under an edge, unless the newest repeats it, and returns the edge for the next.</summary>
    float MakeWay(string newestText, float edge)
    {
        if (newestText == Text)
            plate.Entity.Active = false;
        if (!plate.Entity.Active)
            return edge;
        Entity.At(Entity.LocalPosition.X, edge - Gap);
        return edge - Gap - plate.Size!.Value.Y;
    }
}
