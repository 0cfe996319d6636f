/*
 * Reads the skill values that do not depend on a level from a balance entry, passing limits along
 * with each name.
 */
namespace Parapet.Game.Battle;

/// <summary>What no level changes about the skills: the warehouse's refill, and where blasts reach.</summary>
public sealed record SkillSettings(
    float RefillSeconds,
    float RefillEnergy,
    float GrenadeRadius,
    float FlashbombRadius,
    float FireRadius,
    float FireSeconds,
    float ShellRadius,
    Rect BombardedArea,
    float TurretRocketRadius
)
{
    const float SmallestRadius = 0.1f;
    const float Farthest = 10;

    public static SkillSettings Read(BalanceEntry file)
    {
        var refill = file.Section("refill");
        var radius = file.Section("blastRadius");
        var area = file.Section("bombardedArea");
        // The lower left corner is read first because it becomes the lower limit for the other two
        // sides. With left at -4, right is read with limits -4 and 10, so the area cannot turn
        // inside out.
        var corner = new Vector2(area.Float("left", -Farthest, Farthest), area.Float("bottom", -Farthest, Farthest));
        return new(
            refill.Float("seconds", 0.01f),
            refill.Float("energy", 0),
            Radius("grenade"),
            Radius("flashbomb"),
            Radius("combustionBomb"),
            file.Float("groundFireSeconds", 0.1f),
            Radius("shell"),
            new Rect(corner, new(area.Float("right", corner.X, Farthest), area.Float("top", corner.Y, Farthest))),
            Radius("turretRocket")
        );

        float Radius(string name) => radius.Float(name, SmallestRadius, Farthest);
    }
}
