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
        MeshBuilder.BuildAll();

        Assert.True(MeshBuilder.Built().IsCompleted, "A waiter is left waiting for the meshes.");
        Assert.Single(TakeErrors());
    }

    // The worker is plain work on the thread pool; an await here would come back only on a frame of the game's.
    private static void Finish(Task work) => SpinWait.SpinUntil(() => work.IsCompleted);
}
