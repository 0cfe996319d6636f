namespace Parapet.Game.Battle;

/// <summary>A damage number, which rises and goes.</summary>
public sealed class UIShowMinusBlood : Behaviour
{
    const float Rise = 35;

    public required Label lblMinusBlood;
    public required PositionTween twPos;

    public void SetMinusBlood(float fBlood, Vector3 vecPos)
    {
        Entity.Position = FieldToUI.WorldToUI(vecPos);
        lblMinusBlood.Text = "-" + ((long)MathF.Round(fBlood, MidpointRounding.AwayFromZero)).Text();
        (twPos.From, twPos.To) = (Entity.LocalPosition, Entity.LocalPosition + Vector3.UnitY * Rise);
        twPos.Play();
    }

    /// <summary>
    /// Moves the digits to one side of the point where the number rises, so that it stays clear of another.
    /// </summary>
    public void StandAside(Vector2 by) => lblMinusBlood.Entity.LocalPosition += new Vector3(by, 0);

    public void DelThisObj() => Entity.Destroy();
}
