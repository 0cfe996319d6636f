namespace Parapet.Game.Core;

/// <summary>The message pop-up. Its template's animation decides how long it stays.</summary>
public sealed class UIShowInfo : Behaviour
{
    /// <summary>The label that shows the text.</summary>
    public required Entity objShowInfo;
    public string strInfo = "";

    /// <summary>Shows a message through a pop-up template, and returns the pop-up.</summary>
    public static Entity Show(Entity template, string message)
    {
        template.Get<UIShowInfo>().strInfo = message;
        return UIGetRoot.Show(template);
    }

    public void DelShowInfoUI() => Entity.Destroy();

    protected override void OnStart() => objShowInfo.SetText(strInfo);
}
