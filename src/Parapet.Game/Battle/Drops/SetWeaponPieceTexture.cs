namespace Parapet.Game.Battle;

/// <summary>Shows the picture that its creator gave it.</summary>
public sealed class SetWeaponPieceTexture : Behaviour
{
    public required Entity objSprite;
    public Sprite? txtWeapon;

    protected override void OnStart() => objSprite.Get<SpriteRenderer>().Sprite = txtWeapon?.Repivoted(new(0.5f));
}
