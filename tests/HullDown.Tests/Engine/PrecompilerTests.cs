using System.Runtime;

namespace HullDown.Tests.Engine;

public sealed class PrecompilerTests
{
    [Fact]
    public void Code_compiled_ahead_is_not_compiled_again_when_it_is_first_called()
    {
        using var game = TestGame.Empty();
        var compiling = Precompiler.CompileAhead(typeof(PrecompilerTests).Assembly);
        while (!compiling.IsCompleted)
            Thread.Sleep(10);

        // Making one runs its list's static constructor, which is compiled as it runs.
        Hooks hooks = new Tank();
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        hooks.OnFrame();
        ((IPointerHandler)hooks).OnPointerDown(2);
        int sum = Tank.Sum(2, 3) + ((Tank)hooks).Plain();
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal((before, 11), (after, sum));
    }

    private interface IPointerHandler
    {
        void OnPointerDown(int finger);
    }

    private abstract class Hooks
    {
        public int Frames { get; protected set; }

        public abstract void OnFrame();
    }

    private sealed class Tank : Hooks, IPointerHandler
    {
        // A list of structs has code of its own, which compiling the methods that use it does not make.
        private readonly List<Mark> marks = [];

        public static int Sum(int a, int b) => a + b;

        public override void OnFrame() => Frames++;

        public void OnPointerDown(int finger) => Frames += finger;

        public int Plain()
        {
            marks.Add(new Mark(Frames));
            return marks.Count + marks[0].Frame + 2;
        }
    }

    private readonly record struct Mark(int Frame);
}
