/*
 * Feeds command lines to ConsoleCommands and checks the text that comes back, with a game running
 * for the log and the scene. The private class Calls holds the static methods that the lines name;
 * each shows in its result how its arguments were read. Two further tests cover commands from a
 * provider object and hooks called through GlobalCallFunc.
 */
using Ternio.GMConsole;

namespace Quorvex.Tests;

public sealed class CommandTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    /// <summary>
    /// Quotes hold a word together, round brackets make a list, and square or curly ones run an
    /// inner command first. So {Calls.Sum (1 2)} gives 3 and [Calls.Sum ()] gives 0 before Pair
    /// joins them to "3|0|z". The name itself can be computed: String.Concat builds "Calls.Sum",
    /// which then adds up 1, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("""calls.PAIR "a \"b\"  c" d""", """a "b"  c|d""")]
    [InlineData("Calls.Pair [Calls.Sum ([x] 1)] b",
        """ERROR: Could not find matching parameter list for command "Calls.Sum" with parameters [([x] 1)].""")]
    [InlineData("Calls.Pair {Calls.Pair {Calls.Sum (1 2)} [Calls.Sum ()]} z", "3|0|z")]
    [InlineData("[String.Concat Calls. Sum] (1 2 3)", "6")]
    [InlineData("Calls.Mixed (1.5 true Warning)", "3")]
    [InlineData("""Calls.Pair "open [open""", "\"open|[open")]
    [InlineData("Calls.Mixed x true Log",
        """ERROR: Could not find matching parameter list for command "Calls.Mixed" with parameters [x true Log].""")]
    [InlineData("Calls.Pair a b c",
        """ERROR: Could not find matching parameter list for command "Calls.Pair" with parameters [a b c].""")]
    [InlineData("Calls.Count ()", "0")]
    [InlineData("help", "ERROR: Unknown command \"help\"")]
    [InlineData("(a b)", "ERROR: Unknown command \"(a b)\"")]
    [InlineData("Calls.Pair [Nope.Never] b", "ERROR: Unknown command \"Nope.Never\"")]
    public void A_line_calls_a_static_method(string line, string result) => Assert.Equal(result, ConsoleCommands.ExecuteCommand(line));

    /// <summary>
    /// Unknown names and unfit arguments come back as ERROR texts, but an exception thrown by the
    /// called method reaches the caller with its own type.
    /// </summary>
    [Fact]
    public void A_failing_method_passes_its_own_exception_on() =>
        Assert.Throws<FormatException>(() => ConsoleCommands.ExecuteCommand("Guid.Parse nonsense"));

    [Fact]
    public void A_provider_gives_its_methods_and_overloads_their_own_names()
    {
        ConsoleCommands.AddCommandProvider(new TestFunction());

        Assert.Equal("", ConsoleCommands.ExecuteCommand("TEST3 word 4"));

        Assert.Equal("TestFunction: test2:word", game.LogLines.Last());
        Assert.Contains(game.LogLines, line => line.StartsWith("WARNING!") && line.Contains("\nTest3\n"));
        // Methods inherited from object do not become commands.
        Assert.StartsWith("ERROR: Unknown", ConsoleCommands.ExecuteCommand("ToString"));
    }

    [Fact]
    public void The_test_hooks_are_called_by_name()
    {
        Scene.Add(new SceneObject("Hooks").With(out var hooks, new TestFunction()));
        var caller = new GlobalCallFunc { testFunc = hooks };

        caller.Test1();
        caller.Test2();
        caller.Test3();

        Assert.Contains("\"Test3,2\"", game.LogLines);
        Assert.Equal(["TestFunction: test1", "TestFunction: test2:abcd"], game.LogLines.TakeLast(2));
    }

    public void Dispose() => game.Dispose();

    private static class Calls
    {
        public static int Sum(int[] numbers) => numbers.Sum();

        public static int Count<T>(T[] items) => items.Length;

        /// <summary>
        /// An empty list fits this overload and the generic one alike, and the call must still find
        /// one of them.
        /// </summary>
        public static int Count(string[] words) => words.Length;

        /// <summary>
        /// Reads a number, a truth value and an enum name from plain words: 1.5, true and Warning
        /// give 3.
        /// </summary>
        public static float Mixed(float number, bool doubles, LogType type) => doubles && type == LogType.Warning ? number * 2 : 0;

        /// <summary>
        /// Private, yet the console reaches it. The bar marks where one argument ends and the next
        /// begins.
        /// </summary>
        private static string Pair(string first, string second) => $"{first}|{second}";
    }
}
