/*
 * Checks what Spawn copies from a template, what it redirects into the copy and what it leaves
 * shared. Most tests build a template around the Holder behaviour, spawn it, change one side and
 * compare the two. The recycling tests also destroy a copy and step the world before they spawn
 * again, because a gone copy can be reused only after a wait. SmallWorld supplies the steps and
 * the notes by which callbacks are counted.
 */
namespace Parapet.Tests;

public sealed class TemplateTests : IDisposable
{
    readonly SmallWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_copy_points_into_itself_and_shares_only_what_lies_outside_the_template()
    {
        var (part, outside) = (new Entity("Part", tag: "T"), new Entity("Outside"));
        // Both holders get this same list object, so that the test can tell one copied list from
        // two equal ones.
        List<Entity> shared = [part];
        var holder = new Holder
        {
            Number = 1,
            Array = [part, outside],
            List = shared,
            ReadOnly = [part, outside],
        };
        part.Add(
            new Holder
            {
                One = holder,
                List = shared,
                ReadOnly = [part],
            }
        );
        var template = new Entity("Thing") { holder, part };
        // Set after the template was put together and before the spawn, so the 2 found in the copy
        // shows that values are read when spawning. The 3 set afterwards must not reach the copy.
        holder.Number = 2;

        var copy = template.Spawn();
        holder.Number = 3;

        var (twin, twinPart) = (copy.Get<Holder>(), copy.Child("Part"));
        Assert.Equal(("Thing(Clone)", 2), (copy.Name, twin.Number));
        // The template's own part carries the tag as well, yet the lookup must find the copy's
        // part alone.
        Assert.Same(twinPart, Assert.Single(Tags.All("T")));
        Assert.Same(twin, twinPart.Get<Holder>().One);
        Assert.Same(twin.List, twinPart.Get<Holder>().List);
        Assert.All(
            [twin.Array[0], twin.List[0], twin.ReadOnly[0], twinPart.Get<Holder>().ReadOnly[0]],
            found => Assert.Same(twinPart, found)
        );
        Assert.All([twin.Array[1], twin.ReadOnly[1]], found => Assert.Same(outside, found));
        // Spawning must not redirect the template's own references while it redirects those of the
        // copy.
        Assert.All([holder.Array[0], shared[0], holder.ReadOnly[0]], found => Assert.Same(part, found));
    }

    [Fact]
    public void Each_copy_has_its_own_delegates_and_captured_variables()
    {
        var holder = new Holder();
        holder.Call += holder.Increase;
        foreach (var by in new[] { 10, 100 })
            holder.Call += () => holder.Number += by;
        holder.Count = Counter();
        var template = new Entity("Thing") { holder, new Timeline().At(0.1f, holder.Increase) };
        var (first, second) = (template.Spawn().Get<Holder>(), template.Spawn().Get<Holder>());

        first.Call!();
        first.Count!();
        world.Step(6);

        // The call adds 1 + 10 + 100 = 111 to the first copy, and its timeline adds 1 when the six
        // steps reach 0.1 seconds, which makes 112. The second copy has only its timeline's 1, and
        // the template stays at 0.
        Assert.Equal((112, 1, 0), (first.Number, second.Number, template.Get<Holder>().Number));
        // The first copy's counter was called once before and now gives 2. The second gives 1, so
        // the captured count is not shared between them.
        Assert.Equal((2, 1), (first.Count(), second.Count!()));

        static Func<int> Counter()
        {
            var count = 0;
            return () => ++count;
        }
    }

    [Fact]
    public void A_deferred_template_is_built_once_when_first_copied_and_cannot_be_placed_itself()
    {
        var deferred = Entity.Deferred(() =>
        {
            world.Note("built");
            return new Entity("Screen");
        });
        var opener = new Entity("Opener") { new Holder { One = deferred } }.Spawn();
        // Copying an entity that merely refers to the deferred template must not build it.
        Assert.Equal("", world.TakeNotes());

        deferred.Spawn();
        // The reference in the opener's copy still leads to the same deferred template, so this
        // second spawn uses what the first one built and adds no second note.
        Assert.Equal("Screen(Clone)", ((Entity)opener.Get<Holder>().One!).SpawnUnder(opener).Name);
        Assert.Equal("built", world.TakeNotes());
        Assert.Throws<InvalidOperationException>(() => opener.Add(deferred));
    }

    [Fact]
    public void A_recycling_template_makes_a_gone_copy_new_again_once_a_whole_step_has_passed()
    {
        var part = new Entity("Part") { world.Noting("part", "Create", "Start", "Destroy") };
        var template = new Entity("Spark", new(1, 2))
        {
            new Holder { Number = 1, One = part },
            part,
        }.Recycling();
        var first = template.Spawn();
        first.LocalPosition = new(5, 5, 0);
        first.Get<Holder>().Number = 7;
        // Due after 30 steps, which the 40 steps at the end would reach if the timer outlived the
        // copy.
        first.Child("Part").Get<Probe>().Once(0.5f, () => world.Note("old timer"));
        world.Step();
        first.Destroy();
        world.Step();
        // Drops the notes of the first copy's life, so that the final check sees one Create and
        // one Start for each of the two later spawns.
        world.TakeNotes();

        // Only one step has run since the Destroy, which is too soon for reuse, so this spawn must
        // make another entity.
        var meanwhile = template.Spawn();
        world.Step(2);
        var again = template.Spawn();
        world.Step(40);

        Assert.NotSame(first, meanwhile);
        Assert.Same(first, again);
        // The old copy's timer stays cancelled.
        Assert.Equal("part.Create part.Start part.Create part.Start", world.TakeNotes());
        Assert.False(again.IsDestroyed);
        Assert.Equal(
            ("Spark(Clone)", new Vector3(1, 2, 0), 1),
            (again.Name, again.Position, again.Get<Holder>().Number)
        );
        Assert.Same(again.Child("Part"), again.Get<Holder>().One);
        Assert.Same(again, again.Child("Part").Parent);
    }

    [Fact]
    public void A_renewed_copy_keeps_what_it_bound_within_itself_only_while_the_template_binds_the_same()
    {
        // The first calls the second, as a tween calls what it finishes for, and the second calls itself.
        var (caller, holder) = (new Holder(), new Holder());
        (caller.Call, holder.Call) = (holder.Increase, holder.Increase);
        var template = new Entity("Spark") { caller, holder }.Recycling();
        var first = template.Spawn();
        // Keeps the delegate objects themselves, to be compared by identity after the renewal.
        Action?[] bound = [.. Calls(first)];

        var again = Renewed();
        foreach (var call in Calls(again))
            call!();
        Assert.Same(first, again);
        Assert.All(Calls(again).Zip(bound), pair => Assert.Same(pair.Second, pair.First));
        // Both calls end in the second holder, once from the caller and once from itself, which
        // makes 2. The template's holder stays at 0.
        Assert.Equal((2, 0), (((Holder)again.Behaviours[1]).Number, holder.Number));

        // The template now binds something else, so the renewed copy must take the new delegate,
        // with the captured holder replaced by its own. It counts 10 and not 12, because renewal
        // also resets Number.
        holder.Call = () => holder.Number += 10;
        var changed = Renewed();
        ((Holder)changed.Behaviours[1]).Call!();
        Assert.Same(first, changed);
        Assert.Equal((10, 0), (((Holder)changed.Behaviours[1]).Number, holder.Number));

        static IEnumerable<Action?> Calls(Entity copy) => copy.Behaviours.Select(behaviour => ((Holder)behaviour).Call);

        // Destroys the copy, waits long enough for it to be reusable and spawns again. It can be
        // called repeatedly because each result is checked to be the same entity as first.
        Entity Renewed()
        {
            first.Destroy();
            world.Step(3);
            return template.Spawn();
        }
    }

    [Fact]
    public void A_label_that_comes_back_lays_its_new_texts_out_in_the_layout_it_made()
    {
        var template = new Entity("Number") { new Label("-1") { Box = new(60, 0) } }.Recycling();
        var label = template.Spawn().Get<Label>();
        label.Text = "-2";
        // Measures once before the counting starts, so that memory needed for the first layout is
        // not counted.
        _ = label.TextSize;
        var allocated = 0L;

        foreach (var text in new[] { "-12", "-345", "-6789 -6789" })
        {
            label.Entity.Destroy();
            world.Step(3);
            var again = template.Spawn().Get<Label>();
            var before = GC.GetAllocatedBytesForCurrentThread();
            again.Text = text;
            var size = again.TextSize;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Same(label, again);
            // A label made anew gives the size to expect. It is created outside the counted
            // stretch, so its own memory does not matter.
            Assert.Equal(new Label(text) { Box = new(60, 0) }.TextSize, size);
        }
        Assert.Equal(0, allocated);
        Assert.Equal(new Label("-1").TextSize, template.Get<Label>().TextSize);
    }

    [Fact]
    public void A_gone_copy_whose_shape_has_changed_is_not_taken_back()
    {
        var template = new Entity("Spark") { new Holder() }.Recycling();
        var changed = template.Spawn();
        // The extra behaviour has no counterpart in the template, so this copy can't be renewed
        // from it.
        changed.Add(new Probe());
        changed.Destroy();
        world.Step(3);

        Assert.NotSame(changed, template.Spawn());
    }

    /// <summary>
    /// Offers a field for each kind of reference a copy has to follow: a node, an array, two sorts
    /// of list and delegates. One is a Node so that it can hold a behaviour in one test and an
    /// entity in another.
    /// </summary>
    sealed class Holder : Behaviour
    {
        public int Number;
        public Node? One;
        public Entity[] Array = [];
        public List<Entity> List = [];
        public IReadOnlyList<Entity> ReadOnly = [];
        public Action? Call;
        public Func<int>? Count;

        public void Increase() => Number++;
    }
}
