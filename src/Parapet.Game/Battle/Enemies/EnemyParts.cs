namespace Parapet.Game.Battle;

/// <summary>The ways between an enemy's root, which the live list holds, and its body, which moves.</summary>
public static class EnemyParts
{
    public static Entity RootOf(Entity body) => body.Get<EnemysAnmEvent>().ObjDelParent;

    public static Entity BodyOf(Entity root) => root.Get<GetEnemyBody>().objEnemyBOdy;

    /// <summary>Where shots are aimed.</summary>
    public static Vector3 AimPointOf(Entity root) => root.Get<GetShotPos>().objShotPos.Position;
}
