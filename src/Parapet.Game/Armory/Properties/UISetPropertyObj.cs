namespace Parapet.Game.Armory;

/// <summary>One row of the armory's list of properties.</summary>
public sealed class UISetPropertyObj : Behaviour
{
    public required Entity objPropertyName;
    public required Entity objPropertyIcon;
    public required Entity objPropertyHint;
    public required Entity objPropertyLV;
    public required Entity objPropertyProgress;
    public required Entity objPrgMaxColor;
    public required Entity objPropertyLVUpBtn;

    /// <summary>What the next level costs, shown on the button; the dialog's own price is the one that is paid.</summary>
    public required Entity objPropertyPrice;

    // What takes the button's place at the cap: the whole, its mark and its value.
    public required Entity objLvMax;
    public required Entity objLvmaxLbl;
    public required Entity objLvMaxShowData;

    public void Show(PropertyLevel shown)
    {
        var property = shown.Property;
        Entity.Name = property.Name;
        objPropertyName.SetText(property.Name);
        objPropertyIcon.SetSprite("prop-" + property.Id);
        objPropertyHint.SetText(property.Hint);
        objPropertyLV.SetText("Lv." + shown.Level.Text());
        objPropertyProgress.SetBar(shown.Progress);
        objPropertyLVUpBtn.Name = property.Id;
        objPropertyPrice.SetText(shown.IsCapped ? "" : shown.Price.Text());
    }

    public void ShowLvMaxAndData(bool bShowMaxEfx, int nData)
    {
        objPropertyLVUpBtn.Active = false;
        objPrgMaxColor.Get<Image>().Color = Color.White;
        objLvMaxShowData.SetText(nData.Text());
        objLvMax.Active = true;
        if (bShowMaxEfx)
            objLvmaxLbl.Get<ScaleTween>().Play();
        else
            objLvmaxLbl.Scaled(1);
    }
}
