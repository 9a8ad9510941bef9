namespace DariVor.Engine.Tests;

public class ListeningTests : EngineTest
{
    private static Action<string>? Hub;

    private readonly List<string> heard = [];

    public override void Dispose()
    {
        Hub = null;
        base.Dispose();
    }

    [Fact]
    public void A_handler_added_for_the_whole_life_is_heard_while_off_and_gone_with_its_owner()
    {
        var ear = new Ear("life", heard, whileOn: false);
        var node = new Node().With(ear).Spawn();
        var outsider = (Action<string>)(said => heard.Add($"outsider {said}"));
        Hub += outsider;

        ear.Enabled = false;
        Hub!("off");
        node.SetActive(false);
        Hub!("inactive");
        node.Destroy();
        Hub!("doomed");
        Frames();
        Hub!("gone");

        Assert.Equal(
            [
                "life off",
                "outsider off",
                "life inactive",
                "outsider inactive",
                "life doomed",
                "outsider doomed",
                "outsider gone",
            ],
            heard
        );
        Assert.Equal([outsider], Hub!.GetInvocationList());
    }

    [Fact]
    public void A_handler_added_as_it_is_enabled_is_heard_only_while_it_is_on_and_never_twice()
    {
        var ear = new Ear("on", heard, whileOn: true);
        var node = new Node().With(ear).Spawn();
        Hub!("1");
        ear.Enabled = false;
        Assert.Null(Hub);
        ear.Enabled = true;
        node.SetActive(false);
        node.SetActive(true);
        Hub!("2");
        node.Destroy();
        Frames();

        Assert.Equal(["on 1", "on 2"], heard);
        Assert.Null(Hub);
    }

    [Fact]
    public void Two_owners_of_one_handler_each_take_off_only_their_own()
    {
        var shared = (Action<string>)(said => heard.Add(said));
        var first = new Node().With(new Ear(shared, whileOn: false)).Spawn();
        new Node().With(new Ear(shared, whileOn: false)).Spawn();
        first.Destroy();
        Frames();

        Hub!("once");
        Assert.Equal(["once"], heard);
    }

    [Fact]
    public void A_list_held_by_another_object_is_named_through_it()
    {
        var holder = new Holder();
        var node = new Node().With(new HolderEar(holder, heard)).Spawn();
        Frames();
        holder.Changed?.Invoke(1);
        node.Destroy();
        Frames();

        Assert.Equal(["1"], heard);
        Assert.Null(holder.Changed);
    }

    [Fact]
    public void One_switched_off_and_on_inside_its_own_enabling_hears_only_while_on()
    {
        var node = new Node().With(new Blinker()).Spawn();
        Assert.NotNull(Hub);
        node.SetActive(false);
        Assert.Null(Hub);
    }

    [Fact]
    public void What_a_part_adds_while_its_dying_tree_tears_down_the_rest_is_not_kept()
    {
        var first = new Ear("first", heard, whileOn: false);
        var node = new Node().With(first).With(new LastWish(first)).Spawn();
        node.Destroy();
        Frames();

        Assert.Null(Hub);
    }

    private sealed class Ear(Action<string> handler, bool whileOn) : Component
    {
        public Ear(string name, List<string> heard, bool whileOn)
            : this(said => heard.Add($"{name} {said}"), whileOn) { }

        protected override void OnCreated()
        {
            if (!whileOn)
                Listen(() => ref Hub, handler);
        }

        protected override void OnEnabled()
        {
            if (whileOn)
                Listen(() => ref Hub, handler);
        }
    }

    /// <summary>Switches itself off and on at its first enabling, as code that it calls may.</summary>
    private sealed class Blinker : Component
    {
        private bool blinked;

        protected override void OnEnabled()
        {
            if (!blinked)
            {
                blinked = true;
                Enabled = false;
                Enabled = true;
            }
            Listen(() => ref Hub, _ => { });
        }
    }

    /// <summary>Asks a part that is already torn down to listen again.</summary>
    private sealed class LastWish(Component torn) : Component
    {
        protected override void OnDestroyed() => torn.Listen(() => ref Hub, _ => { });
    }

    private sealed class Holder
    {
        public Action<int>? Changed;
    }

    private sealed class HolderEar(Holder holder, List<string> heard) : Component
    {
        protected override void OnFirstFrame() => Listen(() => ref holder.Changed, value => heard.Add($"{value}"));
    }
}
