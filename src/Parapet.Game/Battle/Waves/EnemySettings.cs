namespace Parapet.Game.Battle;

/// <summary>What an enemy is for. Each stage has a kind for the first five, which come in this order.</summary>
public enum EnemyRole
{
    Walker,
    Runner,
    Thrower,
    Armoured,
    Shooter,
    Dinosaur,
    Leader,
}

/// <summary>The balance of one role.</summary>
/// <param name="StopAt">Where it stops to shoot; 0 for one that does not.</param>
public sealed record RoleSettings(float Health, float HealthPerLevel, float Attack, float Speed, float StopAt);

/// <summary>The balance of the enemies and of the pace at which they come.</summary>
/// <param name="HitHeight">The share of a figure's height, about its middle, that a shot must meet.</param>
public sealed record EnemySettings(
    IReadOnlyDictionary<EnemyRole, RoleSettings> Roles,
    (float Min, float Max) SingleSeconds,
    (float Min, float Max) FormationSeconds,
    int SpikeSpeed,
    float HitHeight
)
{
    // A stop point nearer than this is ignored, and one farther would leave a staggered rank out of the player's sight.
    const float NearestStop = 1.1f;
    const float FarthestStop = 6.5f;

    public static EnemySettings Read(BalanceEntry file) =>
        new(
            Enum.GetValues<EnemyRole>().ToDictionary(role => role, role => ReadRole(file, role)),
            ReadSeconds(file.Section("singles")),
            ReadSeconds(file.Section("formations")),
            file.Section("spikes").Int("speed", 0, Rate.Highest),
            file.Section("hitArea").Float("height", 0.2f, 1)
        );

    static RoleSettings ReadRole(BalanceEntry file, EnemyRole role)
    {
        var entry = file.Section(role.ToString().ToLowerInvariant());
        return new RoleSettings(
            entry.Float("health", 1),
            entry.Float("healthPerLevel", 0),
            entry.Float("attack", 1),
            entry.Float("speed", 0.1f, 20),
            role is EnemyRole.Thrower or EnemyRole.Shooter ? entry.Float("stopAt", NearestStop, FarthestStop) : 0
        );
    }

    static (float, float) ReadSeconds(BalanceEntry entry)
    {
        var min = entry.Float("minSeconds", 0.05f);
        return (min, entry.Float("maxSeconds", min));
    }
}
