namespace Parapet.Game.Core;

/// <summary>Fits a pop-up's plate to its text, and keeps the pop-ups that are showing from covering each other.</summary>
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
        foreach (var older in Tags.All(Tag.Message).TakeWhile(message => message != Entity))
            older.Get<MessagePlate>().MakeWay(Text, size.Y + Gap);
    }

    void MakeWay(string newerText, float height)
    {
        if (newerText == Text)
        {
            plate.Entity.Active = false;
            return;
        }
        Entity.LocalPosition -= Vector3.UnitY * height;
    }
}
