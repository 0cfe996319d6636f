/*
 * Checks rotation order, the reading of angles, the mounting of sprites and the change of parents.
 * Results are compared as directions and positions with a small tolerance, since the matrices are
 * computed in floating point. The tests build unattached entities and need no world.
 */
using CsCheck;

namespace Parapet.Tests;

public sealed class TransformTests
{
    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_and_can_be_read_from_any_rotation()
    {
        // The turn about z takes the right axis from x to y, and the turn about x takes it on to
        // z. In the next check the turn about y then brings it back to x.
        AssertNear(Vector3.UnitZ, new Entity("A").Turned(90, 0, 90).Right);
        AssertNear(Vector3.UnitX, new Entity("A").Turned(90, 90, 90).Right);

        var angle = Gen.Int[-24, 24].Select(steps => steps * 15f);
        Gen.Select(angle, angle, angle)
            .Sample(
                (x, y, z) =>
                {
                    var given = new Entity("Given").Turned(x, y, z);
                    // Compares the axes and not the angles, because different sets of angles can
                    // describe the same rotation.
                    var read = new Entity("Read") { LocalEuler = Angles.ToEuler(given.Rotation) };
                    AssertNear(given.Right, read.Right);
                    AssertNear(given.Forward, read.Forward);
                },
                iter: 2000
            );
    }

    [Theory]
    [InlineData("gun base", -46, 0, 180, 270)]
    [InlineData("weapon", 136, 0, 180, 90)]
    [InlineData("turret", -46, 90, 0, 0)]
    [InlineData("soldier", 180, 0, 180, 25)]
    public void A_sprite_on_its_mount_points_at_the_target_and_stays_upright(
        string kind,
        float tilt,
        float x,
        float y,
        float z
    )
    {
        var sprite = new Entity("Sprite").Turned(x, y, z);
        var turning = new Entity("Mount").Turned(tilt, 0, 0).Add(new Entity("Turning") { sprite });
        for (var target = -80; target <= 80; target++)
        {
            // The tilted mount foreshortens the turn. For a target of 45 degrees the correction is
            // 9.3, and a turn of 54.3 is drawn at about 45. At 0 it vanishes, and the soldier's
            // mount, flipped by 180, needs none.
            var correction = 9.3f * MathF.Sin(float.DegreesToRadians(2 * target));
            turning.LocalEuler = kind switch
            {
                "gun base" => new(270, 90, -target - correction),
                "weapon" => new(0, 0, 270 - target - correction),
                "turret" => new(0, -target - correction, 0),
                _ => new(0, 0, 205 - target),
            };

            var drawn = sprite.Matrix;
            // M11 and M12 are the sprite's x axis as seen on the screen, so their arctangent is
            // the drawn angle.
            Assert.Equal(target, float.RadiansToDegrees(MathF.Atan2(drawn.M12, drawn.M11)), 0.9f);
            Assert.True(drawn.M22 > 0, "It is drawn upside down.");
        }
    }

    [Fact]
    public void A_new_parent_leaves_an_entity_where_it_was_and_carries_it_from_then_on()
    {
        var child = new Entity("Old", new(1, 2)).Turned(0, 0, 30).Scaled(2).Add(new Entity("Child", new(1, 1)));
        var parent = new Entity("New", new(-3, 1)).Turned(20, 40, 90).Scaled(0.5f);
        var before = child.Matrix;

        child.SetParent(parent);
        parent.LocalPosition += Vector3.UnitY;

        // The parent's move comes after the change of parents, so the child must be exactly one
        // unit above its old place.
        AssertNear(before.Translation + Vector3.UnitY, child.Position);
        AssertNear(before.X.AsVector3(), child.Matrix.X.AsVector3());
        // The child already hangs below this parent, so the reverse would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, found {actual}.");
}
