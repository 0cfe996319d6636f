namespace Parapet.Game.Meta;

/// <summary>The cover of a locked item. A click on it tells when the item opens.</summary>
public abstract class UpgradeLock : Behaviour
{
    public required Entity objShowInfo;
    public string strShowInfo = "";

    public void ShowInfo() => UIShowInfo.Show(objShowInfo, strShowInfo);

    protected override void OnClick() => ShowInfo();
}

/// <summary>The cover of a locked defence.</summary>
public sealed class UIDefenseLock : UpgradeLock;

/// <summary>The cover of a locked support skill.</summary>
public sealed class UISupportLock : UpgradeLock;
