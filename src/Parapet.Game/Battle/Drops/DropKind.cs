namespace Parapet.Game.Battle;

/// <summary>What a drop box holds.</summary>
public enum DropKind
{
    Diamond,
    Warehouse,
    Ammunition,
    Pieces,
}
