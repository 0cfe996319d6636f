/*
 * Checks the tag lookups against a model kept beside them. Random moves switch an entity on or off
 * or swap its tag between A and B, and each move is made on a dictionary of ordered lists as well
 * as on the entity. After each move Tags.All, Tags.Count and Tags.Find must agree with the lists,
 * order included.
 */
using CsCheck;

namespace Parapet.Tests;

public sealed class TagTests : IDisposable
{
    readonly SmallWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Carriers_keep_the_order_in_which_they_took_the_tag_however_many_come_and_go() =>
        Gen.Select(Gen.Int[0, 39], Gen.Bool)
            .Array[300]
            .Sample(
                moves =>
                {
                    world.Load();
                    world.Step();
                    var crowd = Enumerable.Range(0, 40).Select(i => Scene.Add(new Entity($"{i}", tag: "A"))).ToArray();
                    var expected = new Dictionary<string, List<Entity>> { ["A"] = [.. crowd], ["B"] = [] };
                    foreach (var (i, retag) in moves)
                    {
                        var entity = crowd[i];
                        if (retag)
                        {
                            var to = entity.Tag == "A" ? "B" : "A";
                            if (entity.Active)
                            {
                                // The lists hold active entities alone. A retag while inactive
                                // therefore leaves them as they are, and the entity joins the end
                                // of its new tag's list when it is switched on.
                                expected[entity.Tag!].Remove(entity);
                                expected[to].Add(entity);
                            }
                            entity.Tag = to;
                        }
                        else
                        {
                            if (entity.Active)
                                expected[entity.Tag!].Remove(entity);
                            else
                                expected[entity.Tag!].Add(entity);
                            entity.Active = !entity.Active;
                        }
                        foreach (var (tag, carriers) in expected)
                        {
                            Assert.Equal(carriers, Tags.All(tag));
                            // Once a list is empty, FirstOrDefault gives null, so Find must give
                            // null too.
                            Assert.Equal(
                                (carriers.Count, carriers.FirstOrDefault()),
                                (Tags.Count(tag), Tags.Find(tag))
                            );
                        }
                    }
                },
                iter: 20,
                threads: 1
            );
}
