namespace DariVor.Engine.Tests;

public class BehaviorTreeTests : EngineTest
{
    private string visited = "";

    [Fact]
    public void A_tree_takes_the_first_branch_that_holds_and_resumes_a_running_task()
    {
        var slow = Leaf("d", BehaviorStatus.Running);
        var root = new FirstOf(
            new AllOf(Leaf("a", BehaviorStatus.Failure), Leaf("b", BehaviorStatus.Success)),
            new AllOf(new Not(Leaf("c", BehaviorStatus.Failure)), slow),
            Leaf("e", BehaviorStatus.Success)
        );
        new Node().With(new BehaviorTree { Root = root }).Spawn();
        Frames();
        slow.Answer = BehaviorStatus.Success;
        Frames(2);
        Assert.Equal("acd" + "d" + "acd", visited);
    }

    private Answering Leaf(string name, BehaviorStatus answer) => new(() => visited += name) { Answer = answer };

    private sealed class Answering(Action visit) : BehaviorTask
    {
        public BehaviorStatus Answer { get; set; }

        public override BehaviorStatus OnUpdate()
        {
            visit();
            return Answer;
        }
    }
}
