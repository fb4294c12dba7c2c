/*
 * Checks what pools and singletons promise about the objects they hand out: one owner at a time, a
 * known order of reuse, and no harm to objects still in use. Each test runs in its own GameHost,
 * since nodes, countdowns and sequences move on only with its frames. Pattern builds the template
 * for the row pools, and Rows a pool ready to use.
 */
namespace Mirvex.Tests;

public sealed class PoolTests : IDisposable
{
    readonly GameHost game = GameHost.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_component_singleton_is_found_or_made_once_and_stays_gone()
    {
        // DebugTest is already in the scene and must be found there, while Lone is not and has to
        // be made on first use.
        Assert.Same(Scene.FindComponent<DebugTest>(), DebugTest.Instance);
        var made = Lone.Instance!;
        Assert.Same(made, Lone.Instance);
        made.Node.DestroyNow();
        // Once the first instance has been destroyed, even a new component in the scene does not
        // take its place.
        new Node().Add<Lone>();
        Assert.Null(Lone.Instance);
    }

    [Fact]
    public void An_object_given_back_twice_is_handed_out_once()
    {
        var pool = new ObjectPool<object>(() => new());
        var (a, b) = (pool.Get(), pool.Get());
        foreach (var item in (object[])[a, b, a])
            pool.Release(item);
        // Had the second return of a been stored, two of the three gets would give the same object
        // and the count would be 2.
        Assert.Equal(3, new[] { pool.Get(), pool.Get(), pool.Get() }.Distinct().Count());

        var rows = Rows();
        var row = rows.DeQueue<Row>();
        rows.EnQueue<Row>(row.Node);
        rows.EnQueue<Row>(row.Node);
        Assert.NotSame(rows.DeQueue<Row>(), rows.DeQueue<Row>());
        // One error for each of the two double returns, that of the object and that of the row.
        Assert.Equal(2, game.TakeErrors().Count);
    }

    [Fact]
    public void Collected_rows_come_back_in_reverse()
    {
        var rows = Rows();
        Row[] taken = [rows.DeQueue<Row>(), rows.DeQueue<Row>()];
        rows.Collect<Row>();
        Assert.All(taken, row => Assert.False(row.Node.Active));
        Assert.Equal([taken[1], taken[0]], [rows.DeQueue<Row>(), rows.DeQueue<Row>()]);
    }

    [Fact]
    public void A_grid_keeps_awake_only_the_cells_it_will_reuse()
    {
        var grid = new MutiCachePool<Row>();
        grid.Init(new Node(), Pattern());
        Row[] cells = [grid.get(), grid.get(), grid.get()];
        grid.clear();
        // After clear, hold(2) leaves the first two cells active and switches off the third. All
        // three are still handed out again in their old order.
        grid.hold(2);
        Assert.Equal([true, true, false], cells.Select(cell => cell.Node.Active));
        Assert.Equal(cells, [grid.get(), grid.get(), grid.get()]);
    }

    [Fact]
    public void Clearing_the_node_pools_spares_what_is_out()
    {
        GameObjectPool.CreatePool("row", Pattern());
        var (kept, returned) = (GameObjectPool.Get("row")!, GameObjectPool.Get("row")!);
        Assert.True(GameObjectPool.Release("row", returned));
        // Only the node that was given back is destroyed. The pool then no longer knows the one
        // still out, so Release refuses it and leaves it active.
        ResourceManager.UnloadUnused();
        game.Step();
        Assert.Equal((true, false), (kept.Exists, returned.Exists));
        Assert.False(GameObjectPool.Release("row", kept));
        Assert.True(kept.Active);
    }

    [Fact]
    public void A_sequence_pool_stops_every_running_sequence_however_many_have_ended()
    {
        var (pool, fired) = (new SequencePool(), 0);
        // This sequence outlives the ten short ones below. If Clear lost track of it among them,
        // it would add 100 during the last wait.
        pool.Get().Wait(5).Call(() => fired += 100);
        for (var i = 0; i < 10; i++)
        {
            pool.Get().Call(() => fired++);
            game.Step(2);
        }
        pool.Clear();
        game.Wait(6);
        Assert.Equal(10, fired);
    }

    [Fact]
    public void Countdowns_wait_out_a_pause_and_restart_on_activation()
    {
        var doomed = new Node().Add<AutoDestroy>();
        var blast = new Node().Add<SphereCollider>();
        blast.Node.Add<AutoDisable>();
        GameLogic.SetPause(true);
        // Two seconds would be enough for both countdowns, as the 1.1 seconds after the pause
        // show, so neither may run while paused.
        game.Wait(2);
        Assert.True(doomed.Exists && blast.Enabled);
        GameLogic.SetPause(false);
        game.Wait(1.1f);
        Assert.False(doomed.Exists || blast.Enabled);
        // Activation enables the collider again and starts its countdown from the beginning, and
        // 0.9 seconds fall short of the end.
        blast.Node.Active = false;
        blast.Node.Active = true;
        game.Wait(0.9f);
        Assert.True(blast.Enabled);
    }

    /// <summary>
    /// Row sits in the template itself, so each copy brings its own.
    /// </summary>
    static Node Pattern() => Template.Build(() => new Node("row").Add<Row>().Node);

    static LocalVantaObjctPool Rows()
    {
        var pool = LocalVantaObjctPool.Create(new Node());
        pool.CreateCache<Row>(Pattern());
        return pool;
    }

    sealed class Row : Component;

    sealed class Lone : Singleton<Lone>;
}
