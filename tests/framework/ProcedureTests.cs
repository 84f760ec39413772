/*
 * Checks how one procedure passes control and data to the next, and what happens to both at
 * shutdown. Launch stores a variable and changes state in its update; Home reads it back on entry.
 * Both write to the shared journal, whose order is the result under test.
 */
namespace Solitaire.Framework.Tests;

public class ProcedureTests : FrameworkFixture
{
    [Fact]
    public void Procedures_hand_over_with_their_variables_and_end_with_the_app()
    {
        The<ProcedureComponent>().Initialize(new Launch(Journal), new Home(Journal));
        World.Run(0.1);
        // Home is the current procedure by now, so it alone leaves with True before both are
        // destroyed.
        BaseComponent.Shutdown(ShutdownType.Restart);
        World.Step();
        Assert.Equal("left:False entered:7 left:True destroyed destroyed", Seen);
    }

    private abstract class Noting(List<string> journal) : Procedure
    {
        protected internal override void OnLeave(bool isShutdown) => Note($"left:{isShutdown}");

        protected internal override void OnDestroy() => Note("destroyed");

        protected void Note(string text) => journal.Add(text);
    }

    private sealed class Launch(List<string> journal) : Noting(journal)
    {
        protected internal override void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
            Variables.Set("Count", 7);
            ChangeState<Home>();
        }
    }

    private sealed class Home(List<string> journal) : Noting(journal)
    {
        protected internal override void OnEnter() => Note($"entered:{Variables.Get<int>("Count")}");
    }
}
