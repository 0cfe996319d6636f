namespace Parapet.Game.Core;

/// <summary>Writes to the widget that an entity carries.</summary>
public static class Widgets
{
    public static void SetText(this Entity entity, string text) => entity.Get<Label>().Text = text;

    public static void SetSprite(this Entity entity, string spriteName) => entity.Get<Image>().SpriteName = spriteName;

    public static void SetBar(this Entity entity, float value) => entity.Get<ProgressBar>().Value = value;

    /// <summary>Switches a button's collider and its feedback on or off together.</summary>
    public static void SetTouchable(this Entity entity, bool touchable)
    {
        entity.Get<BoxCollider>().Enabled = touchable;
        entity.Get<Button>().Enabled = touchable;
    }
}
