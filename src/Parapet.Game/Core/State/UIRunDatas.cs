namespace Parapet.Game.Core;

/// <summary>What the menu screens have selected. Nothing resets it, so a selection outlasts a battle.</summary>
public static class UIRunDatas
{
    public static string? STR_UI_SELECTWEAPONTYPE;
    public static string? STR_UI_SELECTPROPERTYTYPE;
    public static Entity? OBJ_UI_SELECTWEAPONBUTTON;
    public static string? STR_UI_DEFENSETYPESELECT;
    public static string? STR_UI_SUPPORTTYPESELECT;
    public static Entity? OBJ_UI_SELECTSUPPORTBUTTON;
    public static Entity? OBJ_UI_LASTRUNUI;
}
