/*
 * Checks which colliders meet, when they are told and in what order. A collider looks for the tags
 * in its Touches, and the probes on both sides note the contact as "one>other", so a single
 * looking side yields two notes. Add builds such an entity, tagged as a target unless told
 * otherwise, and the tests then move, disable or destroy it between steps.
 */
using CsCheck;

namespace Parapet.Tests;

public sealed class ContactTests : IDisposable
{
    readonly SmallWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Both_sides_hear_once_when_a_contact_begins_and_ends_even_if_both_look_for_it()
    {
        // Each of the two looks for the other's tag, which could report the pair twice. The
        // stranger overlaps them but has a tag that neither looks for.
        var a = Add("a", 0, new BoxCollider { Touches = ["Target"] }, "Seeker");
        Add("b", 0.9f, new CircleCollider { Touches = ["Seeker"] });
        Add("stranger", 0, new BoxCollider(), "Other");
        Assert.Equal("a>b b>a", world.Step(3).TakeNotes());

        a.At(-3, 0);
        Assert.Equal("a.ContactEnd b.ContactEnd", world.Step(3).TakeNotes());
    }

    [Fact]
    public void Contacts_that_end_and_begin_again_are_told_each_time_and_end_in_the_order_they_were_found()
    {
        var seeker = Add("a", 0, new BoxCollider { Touches = ["Target"] }, "Seeker");
        Add("b", 0.5f, new BoxCollider());
        Add("c", -0.5f, new BoxCollider());
        for (var round = 0; round < 3; round++)
        {
            Assert.Equal("a>b b>a a>c c>a", world.Step(3).TakeNotes());
            seeker.At(0, 5);
            // The contact with c ends before the one with b, although b's was told first; within a
            // pair the seeker hears first.
            Assert.Equal("a.ContactEnd c.ContactEnd a.ContactEnd b.ContactEnd", world.Step(3).TakeNotes());
            seeker.At(0, 0);
        }
    }

    [Fact]
    public void Enabling_either_collider_begins_the_contact_anew()
    {
        Entity[] both = [Add("a", 0, new BoxCollider { Touches = ["Target"] }, null), Add("b", 0, new BoxCollider())];
        world.Step().TakeNotes();
        foreach (var entity in both)
        {
            // Disabling drops the contact without a ContactEnd, yet it is forgotten, so enabling
            // tells both sides again.
            entity.Get<Collider>().Enabled = false;
            Assert.Equal("", world.Step().TakeNotes());
            entity.Get<Collider>().Enabled = true;
            Assert.Equal("a>b b>a", world.Step(2).TakeNotes());
        }
    }

    [Theory]
    [InlineData(false, "bullet>near near>bullet bullet>far far>bullet")]
    [InlineData(true, "bullet>near near>bullet")]
    public void A_fast_bullet_hits_what_it_passes_in_order_until_it_is_spent(bool spent, string expected)
    {
        // Added in the reverse of the flight order, so the expected notes can come only from the
        // order along the path.
        Add("far", -4, new BoxCollider { Size = new(0.1f, 1) });
        Add("near", 3, new BoxCollider { Size = new(0.1f, 1) });
        Add("beside", 0, new BoxCollider { Offset = new(0, 0.6f) });
        var bullet = Add("bullet", 8, new CircleCollider { Radius = 0.02f, Touches = ["Target"] }, null);
        if (spent)
            bullet.Get<Probe>().On("Contact", bullet.Destroy);

        // The whole flight of 16 units fits in one step. Neither end overlaps a target, so the
        // path between them has to be tested.
        bullet.MoveTo(new(-8, 0, 0)).Over(Time.Step);

        Assert.Equal(expected, world.Step().TakeNotes());
    }

    [Theory]
    [InlineData("creator", "blast>there there>blast")]
    [InlineData("start", "blast>there there>blast")]
    [InlineData("tween", "blast>between between>blast blast>there there>blast")]
    public void Being_put_in_place_hits_nothing_on_the_way_but_a_first_flight_does(string movedBy, string expected)
    {
        Add("between", 3, new BoxCollider());
        var there = Add("there", 6, new BoxCollider());
        // Launches from a timer, so that the blast is created in the middle of a step and has to
        // find its contacts in that same step.
        there.Get<Probe>().Once(0, Launch);

        Assert.Equal(expected, world.Step().TakeNotes());

        void Launch()
        {
            var blast = Add("blast", 0, new CircleCollider { Touches = ["Target"] }, null);
            // Setting Position right after creation or in Start counts as placing, and what lies
            // between is skipped. MoveTo counts as flight and sweeps from 0 to 6, past the target
            // at 3.
            if (movedBy == "creator")
                blast.Position = there.Position;
            else if (movedBy == "start")
                blast.Get<Probe>().On("Start", () => blast.Position = there.Position);
            else
                blast.MoveTo(there.Position);
        }
    }

    [Theory]
    [InlineData(1.2f, 1.2f, true)]
    [InlineData(1.2f, -1.2f, false)]
    [InlineData(2.1f, 2.1f, false)]
    public void A_turned_and_scaled_box_touches_only_along_itself(float x, float y, bool touches)
    {
        // Scaled by 2 and turned by 45 degrees, the beam reaches 2 units out along the rising
        // diagonal and 0.1 across it. The point (1.2, 1.2) is 1.7 out and within reach, (1.2,
        // -1.2) is as far off but sideways, and (2.1, 2.1) is almost 3 out.
        var beam = new BoxCollider { Size = new(2, 0.1f), Touches = ["Box", "Circle"] };
        Add("beam", 0, beam, null).Turned(0, 0, 45).Scaled(2);
        Add("box", 0, new BoxCollider(), "Box").At(x, y);
        Add("circle", 0, new CircleCollider(), "Circle").At(x, y);

        var notes = world.Step().TakeNotes();

        Assert.Equal((touches, touches), (notes.Contains("beam>box"), notes.Contains("beam>circle")));
    }

    [Fact]
    public void In_a_crowd_exactly_the_overlapping_pairs_meet() =>
        Gen.Select(Gen.Int[-40, 40], Gen.Int[-10, 10], Gen.Int[1, 30])
            .Array[60]
            .Sample(
                boxes =>
                {
                    // Clears the crowd of the previous sample; the load takes effect in the step
                    // that follows.
                    world.Load();
                    world.Step();
                    Collider[] crowd =
                    [
                        .. boxes.Select(
                            (box, i) => Add($"{i}", 0, Box(box, i < 20), i < 20 ? null : "Target").Get<Collider>()
                        ),
                    ];
                    // The slow but plain answer: compare each of the 20 seekers with each of the
                    // 40 targets. The boxes are not turned, so their bounds are their exact shape.
                    var expected =
                        from seeker in crowd[..20]
                        from target in crowd[20..]
                        where seeker.Bounds.Overlaps(target.Bounds)
                        from note in new[] { $"{seeker.Entity}>{target.Entity}", $"{target.Entity}>{seeker.Entity}" }
                        select note;

                    // Both lists are sorted, because this test is about which pairs meet and not
                    // in what order.
                    Assert.Equal(
                        expected.Order(),
                        world.Step(2).TakeNotes().Split(' ', StringSplitOptions.RemoveEmptyEntries).Order()
                    );
                },
                iter: 20,
                threads: 1
            );

    /// <summary>
    /// Quarters and eighths are exact in floating point, so boxes that just share an edge are not
    /// decided by rounding.
    /// </summary>
    static BoxCollider Box((int X, int Y, int Side) box, bool seeks) =>
        new()
        {
            Offset = new Vector2(box.X, box.Y) / 4,
            Size = new(box.Side / 8f),
            Touches = seeks ? ["Target"] : [],
        };

    [Fact]
    public void A_copy_that_comes_back_from_a_recycling_template_touches_anew()
    {
        Add("wall", 0, new BoxCollider());
        var probe = world.Noting("shot", "ContactEnd").On("Contact", () => world.Note("shot>wall"));
        var shot = new Entity("Shot")
        {
            new CircleCollider { Touches = ["Target"] },
            probe,
        }.Recycling();
        var first = shot.Spawn();
        Assert.Equal("shot>wall wall>Shot(Clone)", world.Step(2).TakeNotes());

        // The steps let the destruction finish, after which Spawn hands back the same object. It
        // must not remember its old contact, or the second life would stay silent.
        first.Destroy();
        Assert.Equal("", world.Step(3).TakeNotes());
        Assert.Same(first, shot.Spawn());
        Assert.Equal("shot>wall wall>Shot(Clone)", world.Step(2).TakeNotes());
    }

    Entity Add(string name, float x, Collider collider, string? tag = "Target")
    {
        var probe = world.Noting(name, "ContactEnd");
        // Other is read at the moment of the call, so the note names whichever entity this contact
        // is with.
        probe.On("Contact", () => world.Note($"{name}>{probe.Other}"));
        return Scene.Add(new Entity(name, new(x, 0), tag) { collider, probe });
    }
}
