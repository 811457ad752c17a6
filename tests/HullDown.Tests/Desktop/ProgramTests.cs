using HullDown.Desktop;

namespace HullDown.Tests.Desktop;

public sealed class ProgramTests
{
    /// <summary>Arguments that are not understood end the program before it looks for a display or a data folder.</summary>
    [Theory]
    [InlineData(0, "--help")]
    [InlineData(2, "--bogus")]
    [InlineData(2, "--data")]
    [InlineData(2, "--data", "a", "b")]
    [InlineData(2, "-h", "--data")]
    public void Help_exits_at_once_and_arguments_that_are_not_understood_exit_two(int exitCode, params string[] arguments) =>
        Assert.Equal(exitCode, typeof(DesktopGame).Assembly.EntryPoint!.Invoke(null, [arguments]));
}
