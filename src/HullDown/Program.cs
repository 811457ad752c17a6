/*
 * Runs the game from the command line: it checks the arguments, opens the data folder, the log
 * inside it and then the game, and turns the outcome into an exit code.
 */
using HullDown.Desktop;
using HullDown.Desktop.Windowing;

const int Crashed = 1;
const int CannotStart = 2;
const string Usage = """
    Usage: HullDown [--data DIR]
      --data DIR   the folder for the saved game, settings.json and game.log
    """;

if (args is ["--help" or "-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

if (args is not ([] or ["--data", _]))
{
    Console.Error.WriteLine(Usage);
    return CannotStart;
}

try
{
    // Disposal goes in reverse, so the log outlives the game and the folder outlives both.
    using var folder = DataFolder.Open(args is [_, var location] ? location : DataFolder.DefaultLocation);
    using var log = new GameLog(folder.LogPath);
    using var game = new DesktopGame(folder);
    return game.Run() ? 0 : Crashed;
}
catch (Exception failure) when (failure is StartFailure or DataFolderException)
{
    Console.Error.WriteLine(failure.Message);
    if (OperatingSystem.IsWindows())
        GameWindow.Alert(failure.Message);
    return CannotStart;
}
