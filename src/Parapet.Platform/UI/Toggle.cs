namespace Parapet.Platform;

/// <summary>An on-off state with a mark. In a group a click makes it the only one on; alone a click flips it.</summary>
public sealed class Toggle : Behaviour
{
    public string? Group { get; init; }

    /// <summary>Shown while it is on.</summary>
    public Entity? Mark { get; set; }

    public Action? Changed { get; set; }

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value && Group != null && IsRunning)
                SwitchOthersOff();
            Mark?.Active = value;
            Changed?.Invoke();
        }
    }

    protected override void OnCreate() => Mark?.Active = Value;

    protected override void OnClick() => Value = Group != null || !Value;

    void SwitchOthersOff()
    {
        foreach (var other in Entity.FindAbove<UIRoot>()?.Entity.FindBelow<Toggle>().ToArray() ?? [])
            if (other != this && other.Group == Group)
                other.Value = false;
    }
}
