namespace Parapet.Game.Battle;

/// <summary>A word, such as "Critical", that is thrown off an enemy.</summary>
public sealed class TextMeshBehitSHowMH : Behaviour
{
    public float fForceMinX;
    public float fForceMaxX;
    public float fForceMinY;
    public float fForceMaxY;

    public void SetShowText(Vector3 vecPos)
    {
        Entity.Position = FieldToUI.WorldToUI(vecPos);
        var vecForce = new Vector2(Rng.Cosmetic(fForceMinX, fForceMaxX), Rng.Cosmetic(fForceMinY, fForceMaxY));
        Get<ThrownBody>().Push(vecForce);
    }
}
