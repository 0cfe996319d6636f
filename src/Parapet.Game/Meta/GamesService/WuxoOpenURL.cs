namespace Parapet.Game.Meta;

/// <summary>A button that opens a web page.</summary>
public sealed class WuxoOpenURL : Behaviour
{
    public string strURL = "";

    protected override void OnClick() => Device.OpenUrl(strURL);
}
