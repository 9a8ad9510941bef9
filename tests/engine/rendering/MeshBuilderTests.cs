/*
 * Checks how meshes declared with a recipe are built ahead on a worker, what such a recipe may
 * read, and how a scene load waits for its meshes. The tests drive the builder by hand, in a fixed
 * order: a first BuildAhead sets it going, so that meshes declared afterwards are kept for it; a
 * second hands them to the worker and returns the task, which Finish waits for; a later call tells
 * the errors the worker met. Recipes that must stay unfinished wait on a gate, which the test
 * opens in a finally block.
 */
namespace DariVor.Engine.Tests;

public sealed class MeshBuilderTests : EngineTest
{
    private static readonly MeshData Triangle = new()
    {
        Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Indices = [0, 1, 2],
    };

    public static TheoryData<string, Action> GameStateReads =>
        new()
        {
            { "the game's chance", () => _ = Rng.Game.Value },
            { "the save", () => _ = Store.GetInt("coins") },
            { "the scene tree", () => _ = Scenes.Find<Camera>() },
        };

    [Theory]
    [MemberData(nameof(GameStateReads))]
    public void A_recipe_built_ahead_may_not_read_the_games_state(string what, Action read)
    {
        _ = MeshBuilder.BuildAhead();
        var mesh = new Mesh(() =>
        {
            read();
            return Triangle;
        });
        Finish(MeshBuilder.BuildAhead());
        _ = MeshBuilder.BuildAhead();

        Assert.True(TakeErrors().Count == 1, $"A recipe that reads {what} was built ahead without a word.");
        // The failure is kept: this thread may make the same read, yet asking for the data throws
        // what the worker met instead of running the recipe again.
        Assert.Throws<ReadOffThreadException>(() => mesh.Data);
    }

    [Fact]
    public void A_recipe_of_its_inputs_alone_is_built_ahead()
    {
        _ = MeshBuilder.BuildAhead();
        var mesh = new Mesh(() => Triangle);
        Finish(MeshBuilder.BuildAhead());
        _ = MeshBuilder.BuildAhead();

        Assert.Same(Triangle, mesh.Data);
        Assert.Empty(TakeErrors());
        // The same reads are allowed on the game's own thread, even with the builder going.
        _ = Rng.Game.Value + Store.GetInt("coins");
    }

    [Fact]
    public void Built_comes_back_on_a_frame_once_the_meshes_declared_so_far_are_built()
    {
        Assert.True(
            MeshBuilder.Built().IsCompleted,
            "Nothing was declared, and yet the builder keeps a waiter waiting."
        );
        _ = MeshBuilder.BuildAhead();
        var mesh = new Mesh(() => Triangle);
        var built = MeshBuilder.Built();
        // Frames alone hand nothing to the worker here; that takes the BuildAhead further down.
        Frames(2);
        Assert.False(built.IsCompleted, "The mesh was never handed to the worker.");

        Finish(MeshBuilder.BuildAhead());
        Assert.False(built.IsCompleted, "A waiter went on off the game's frame.");
        Frames();

        Assert.True(built.IsCompleted);
        Assert.Same(Triangle, mesh.Data);
    }

    [Fact]
    public void Building_all_leaves_none_for_later_and_tells_what_the_worker_found_at_once()
    {
        MeshBuilder.BuildAll();
        _ = new Mesh(() => Triangle);
        Assert.False(MeshBuilder.IsBusy, "Building all before any frame was drawn set the builder going.");

        _ = MeshBuilder.BuildAhead();
        _ = new Mesh(() => Triangle);
        _ = new Mesh(() =>
        {
            _ = Rng.Game.Value;
            return Triangle;
        });
        // One call builds both meshes and reports the second one's forbidden read, with no later
        // BuildAhead needed to bring the error out.
        MeshBuilder.BuildAll();

        Assert.True(MeshBuilder.Built().IsCompleted, "A waiter is left waiting for the meshes.");
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_scene_loaded_meshes_first_joins_once_what_its_trees_declared_is_built_on_the_side()
    {
        using var gate = new ManualResetEventSlim();
        var builtOn = 0;
        Scenes.Register(
            "World",
            scene =>
                scene
                    .Add(new Node("Rock"))
                    .Add(
                        new MeshRenderer
                        {
                            Mesh = new Mesh(() =>
                            {
                                gate.Wait();
                                builtOn = Environment.CurrentManagedThreadId;
                                return Triangle;
                            }),
                        }
                    )
        );
        // Must come before the load: with the builder not yet going, the load would not wait for
        // the scene's mesh.
        _ = MeshBuilder.BuildAhead();
        var load = Scenes.LoadAsync("World", meshesFirst: true);
        Frames(2);
        Assert.False(load.IsDone, "The scene joined before its mesh was handed to the worker.");
        var work = MeshBuilder.BuildAhead();
        try
        {
            Frames(3);
            Assert.False(load.IsDone, "The scene joined while the worker was still building its mesh.");
        }
        finally
        {
            // Opened even when an assertion fails, or the worker would stay blocked on a pool
            // thread.
            gate.Set();
        }
        Finish(work);
        Frames();

        Assert.True(load.IsDone);
        Assert.NotNull(Scenes.Find<MeshRenderer>());
        // A mesh built only when asked for would have run its recipe on this thread.
        Assert.NotEqual(Environment.CurrentManagedThreadId, builtOn);
    }

    /// <summary>
    /// A run that draws nothing has no worker, and loads as a plain load does; a worker held up for long holds up no
    /// scene for more than half a second.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 10, 30)]
    public void A_scene_loaded_meshes_first_waits_for_no_worker_and_not_for_ever(
        bool drawn,
        int stillLoadingAfter,
        int loadedAfter
    )
    {
        using var gate = new ManualResetEventSlim();
        Scenes.Register(
            "World",
            scene => scene.Add(new Node("Rock")).Add(new MeshRenderer { Mesh = new Mesh(() => Held(gate)) })
        );
        if (drawn)
            _ = MeshBuilder.BuildAhead();
        var load = Scenes.LoadAsync("World", meshesFirst: true);
        Frames();
        var work = drawn ? MeshBuilder.BuildAhead() : Task.CompletedTask;
        try
        {
            // One frame has already passed above, hence the minus one. The undrawn case passes
            // none here and is loaded a frame later; the drawn one still waits at frame 10 and has
            // joined by frame 30, with the gate shut all the while.
            Frames(stillLoadingAfter - 1);
            Assert.False(load.IsDone, "The scene joined sooner than it should.");
            Frames(loadedAfter - stillLoadingAfter);
            Assert.True(load.IsDone, $"The scene was still waiting after {loadedAfter} frames.");
        }
        finally
        {
            gate.Set();
        }
        // The worker must be past the gate before the gate is disposed at the end of the method.
        Finish(work);
    }

    [Fact]
    public void An_unload_asked_for_while_a_meshes_first_load_waits_leaves_the_scene_unloaded()
    {
        using var gate = new ManualResetEventSlim();
        Scenes.Register(
            "World",
            scene => scene.Add(new Node("Rock")).Add(new MeshRenderer { Mesh = new Mesh(() => Held(gate)) })
        );
        _ = MeshBuilder.BuildAhead();
        var load = Scenes.LoadAsync("World", meshesFirst: true);
        Frames();
        var work = MeshBuilder.BuildAhead();
        // Asked for while the worker is held at the gate, so the load is still waiting. Both
        // operations must come to an end, and the late join must not bring the scene back.
        var unload = Scenes.UnloadAsync("World");
        try
        {
            Frames(3);
        }
        finally
        {
            gate.Set();
        }
        Finish(work);
        Frames(3);

        Assert.True(load.IsDone && unload.IsDone);
        Assert.Null(Scenes.Get("World"));
    }

    /// <summary>
    /// Blocks whichever thread runs the recipe. Run on the test's thread it would hang the test,
    /// since that thread is the one that opens the gate.
    /// </summary>
    private static MeshData Held(ManualResetEventSlim gate)
    {
        gate.Wait();
        return Triangle;
    }

    // The worker is plain work on the thread pool; an await here would come back only on a frame of the game's.
    private static void Finish(Task work) => SpinWait.SpinUntil(() => work.IsCompleted);
}
