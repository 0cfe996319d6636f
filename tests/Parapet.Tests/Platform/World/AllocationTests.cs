/*
 * Fills a world with animated enemies, a bullet that sweeps through them, effects and buttons,
 * then measures what two seconds of stepping and drawing allocate on this thread.
 */
namespace Parapet.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void A_busy_world_that_creates_nothing_steps_and_draws_without_allocating()
    {
        using var world = new SmallWorld();
        var contacts = 0;
        for (var i = 0; i < 20; i++)
        {
            var figure = new RigRenderer("ghoul") { SortingLayer = "Front", SortingOrder = -i };
            var animator = new Animator(figure, new AnimatorState("walk")).On("walk", 0.5f, () => { });
            Scene.Add(
                new Entity("Enemy", new(i / 2f - 5, 0), "Enemy") { figure, animator, new BoxCollider(), new Probe() }
            );
        }
        var probe = new Probe().On("Contact", () => contacts++);
        var bullet = new Entity("Bullet", new(-10, 0))
        {
            probe,
            new CircleCollider { Touches = ["Enemy"] },
            new SpriteRenderer("solid") { Material = new Material() },
            new Trail("solid"),
            new Line("solid"),
            new Light("solid"),
            new WorldText("12"),
            new ParticleEmitter("solid") { Rate = 100, Loop = true },
        };
        Scene.Add(bullet).MoveTo(new(10, 0, 0)).Over(0.5f).Looping(Tween.Forever, backAndForth: true);
        Camera.Main.Entity.StartShaking(Vector3.One, 100);
        // Static lambdas capture nothing, so their delegates are made once and reused by later
        // sends.
        probe.Repeat(0.05f, static () => Tags.Send<Probe>("Enemy", static _ => { }));
        for (var i = 0; i < 2; i++)
            world.UI.Add(new Entity("Button") { new Image("solid"), new Label("Go"), new BoxCollider(), new Button() });
        var list = new DrawList();
        // A first run lets buffers grow and code get compiled, so that the measured run meets a
        // settled world.
        Play();
        contacts = 0;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the measured run was busy: the bullet takes half a second per crossing, so
        // 120 steps give 4 crossings of 20 enemies.
        Assert.Equal(80, contacts);

        void Play()
        {
            for (var step = 0; step < 120; step++)
                world.Step().World.Draw(list);
        }
    }
}
