/*
 * Pins down the life cycle of components, the order of work within a frame, and the scopes that
 * dependencies come from. The Diarist component writes a word to a shared story in its callbacks,
 * so a test can compare the whole sequence as text. Installers pass registrations to Autofac; the
 * Diarist needs a registered string before it can be injected.
 */
using Autofac;

namespace Corvo.Engine.Tests;

public sealed class LifeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> story = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_is_created_injected_and_enabled_then_started_once_and_destroyed_at_the_end_of_the_frame()
    {
        var diarist = Build.On("Diarist", new Diarist(story));
        App.Load(diarist.Node, new Installer(builder => builder.RegisterInstance("service")));
        host.Step();
        diarist.Node.Active = false;
        diarist.Node.Active = true;
        diarist.Node.Destroy();
        // Destroy only marks the node; the component goes at the end of the next frame, after one
        // more frame and late call.
        Assert.False(diarist.IsDestroyed);

        // The second step would expose callbacks that still reach a destroyed component.
        host.Step(2);

        Assert.True(diarist.IsDestroyed);
        // Being switched off and on again repeats disable and enable but not start.
        Assert.Equal(
            "create, inject service, enable, start, frame, late, disable, enable, frame, late, disable, destroy", string.Join(", ", story));
    }

    [Fact]
    public void A_frame_does_its_work_in_the_promised_order()
    {
        // The hit box and the fill let the press below land on this component.
        var diarist = Build.On("Diarist", new Diarist(story)).With(new HitBox()).Fill();
        App.Load(diarist.Node, new Installer(builder =>
        {
            builder.RegisterInstance("service");
            builder.Instance(new Ticker(story));
        }));
        // Work is queued in an order unlike the expected one: the end-of-frame routine starts
        // first and finishes last, while the posted action is queued last and runs first.
        diarist.StartRoutine(Steps(Wait.EndOfFrame, "end of frame"));
        diarist.StartRoutine(Steps(Wait.NextFrame, "routine"));
        diarist.Tween(0, _ => story.Add("tween"));
        App.Input.EnqueuePress(0, Vector2.One);
        App.Scheduler.Post(() => story.Add("posted"));
        // Drops the create, inject and enable lines written during loading, leaving only the frame
        // itself.
        story.Clear();

        host.Step();

        Assert.Equal("posted, press, start, frame, tick, tween, routine, late, end of frame", string.Join(", ", story));

        IEnumerable<Wait> Steps(Wait wait, string line)
        {
            yield return wait;
            story.Add(line);
        }
    }

    [Fact]
    public void A_child_scope_serves_what_is_added_below_it_and_ends_with_its_node()
    {
        App.Load(new Node(), new Installer(builder => builder.RegisterInstance("outer")));
        var game = host.Show(Build.On("Game", new GameScope(story)));

        // The scope is picked by the place in the tree: under the game node the inner string wins,
        // while the component shown outside gets the app's.
        Build.On("Inside", new Diarist(story)).Node.SetParent(game.Node);
        host.Show(Build.On("Outside", new Diarist(story)));
        game.Node.DestroyNow();

        Assert.Equal(["inject inner", "inject outer"], story.Where(line => line.StartsWith("inject", StringComparison.Ordinal)));
        // Components below the node are destroyed before its scope is released, so they can still
        // use their services in OnDestroy.
        Assert.Equal(["destroy", "scope ended"], story[^2..]);
    }

    [Fact]
    public void A_fault_in_one_callback_does_not_end_the_frame_but_fails_the_test()
    {
        App.Scheduler.Post(() => throw new InvalidDataException());
        App.Scheduler.Post(() => story.Add("went on"));

        // The fault is held back until the other callbacks have run, then thrown from Step, so a
        // test cannot overlook it.
        Assert.Throws<InvalidDataException>(() => host.Step());
        Assert.Equal(["went on"], story);
    }

    [Fact]
    public void One_app_runs_at_a_time_and_the_next_starts_afresh()
    {
        var counter = new AppLocal<int>(() => 0) { Value = 5 };
        // The host of this test class is still running, so creating another has to throw.
        Assert.Throws<InvalidOperationException>(() => new HeadlessHost(new HeadlessOptions { DataDirectory = host.DataDirectory }));

        host.Restart();

        // After a restart the factory supplies the value again, so the 5 is gone.
        Assert.Equal(0, counter.Value);
    }

    /// <summary>
    /// Adapts a lambda to an Autofac module, so each test can state its registrations inline.
    /// </summary>
    private sealed class Installer(Action<ContainerBuilder> bind) : Module
    {
        protected override void Load(ContainerBuilder builder) => bind(builder);
    }

    private sealed class Ticker(List<string> story) : ITickHook
    {
        public void Tick() => story.Add("tick");
    }

    private sealed class GameScope(List<string> story) : ScopeInstaller
    {
        /// <summary>
        /// Autofac calls OnRelease when the scope that owns the instance is disposed, which makes
        /// the end of the scope visible in the story.
        /// </summary>
        protected override void InstallBindings(ContainerBuilder builder) =>
            builder.RegisterInstance("inner").OnRelease(_ => story.Add("scope ended"));
    }

    private sealed class Diarist(List<string> story) : Component, IPressHandler
    {
        [Inject]
        public void Construct(string service) => story.Add("inject " + service);

        public void OnPointerDown(PointerEvent pointer) => story.Add("press");

        /// <summary>
        /// IPressHandler demands this method; it stays silent because the stories are about the
        /// press alone.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) { }

        protected override void OnCreate() => story.Add("create");

        protected override void OnEnable() => story.Add("enable");

        protected override void OnStart() => story.Add("start");

        protected override void OnFrame() => story.Add("frame");

        protected override void OnLateFrame() => story.Add("late");

        protected override void OnDisable() => story.Add("disable");

        protected override void OnDestroy() => story.Add("destroy");
    }
}
