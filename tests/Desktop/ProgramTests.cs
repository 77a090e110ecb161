/*
 * Runs the program's start-up at two levels and judges each by its exit code and by what it writes
 * to a shared error writer. CommandLine.Run turns arguments into options and a window size and
 * hands them to a callback; Launcher.Run takes finished options and runs a callback in place of
 * the game. Dispose deletes the temporary folder that serves as the data folder.
 */
using Content;
using Desktop;
using Desktop.Windowing;

namespace Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tendril-").FullName;
    private readonly StringWriter _errors = new();

    /// <summary>
    /// Fails on no line as well as on several; the empty entry after the last line break is dropped
    /// first.
    /// </summary>
    private string OnlyErrorLine =>
        Assert.Single(_errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));

    [Fact]
    public void OptionsReachTheGame()
    {
        (GameOptions Options, WindowSize Size)? started = null;

        var code = CommandLine.Run(
            ["--data-dir", _folder, "--seed", "-7", "--size", "800x600", "--cheats"],
            _errors,
            (options, size) =>
            {
                started = (options, size);
                return 0;
            }
        );

        Assert.Equal(0, code);
        // Had the callback not run, started would still be null and this would fail.
        Assert.Equal((new GameOptions(_folder, -7) { Cheats = true }, new WindowSize(800, 600)), started);
    }

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed many", "many")]
    [InlineData("--size", "--size")]
    [InlineData("--size 1280", "1280")]
    [InlineData("--size 0x720", "0x720")]
    [InlineData("--size 99999x99999", "99999x99999")]
    public void ABadOptionGivesOneLineThatNamesIt(string arguments, string named)
    {
        // The callback returns 0, so any other code shows that the option was refused.
        var code = CommandLine.Run(arguments.Split(' '), _errors, (_, _) => 0);

        Assert.NotEqual(0, code);
        Assert.Contains(named, OnlyErrorLine);
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeGivesOneLine()
    {
        // A plain file stands where a parent folder is needed, so "data" cannot be made beneath
        // it.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        var code = Launcher.Run(new GameOptions(Path.Combine(file, "data"), 1), _errors, _ => { });

        Assert.NotEqual(0, code);
        Assert.Contains("cannot write to its data folder", OnlyErrorLine);
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSoAndLeavesTheFirstAlone()
    {
        var options = new GameOptions(_folder, 1);
        int? second = null;

        // The second run starts inside the first one's callback, while the first still holds the
        // folder. The first writes its errors to nowhere, so OnlyErrorLine sees those of the
        // second alone.
        var first = Launcher.Run(options, TextWriter.Null, _ => second = Launcher.Run(options, _errors, _ => { }));

        Assert.Equal((0, 1), (first, second));
        Assert.Contains("already running", OnlyErrorLine);
        // With the first run over, the folder must be free to use again.
        Assert.Equal(0, Launcher.Run(options, _errors, _ => { }));
    }

    [Fact]
    public void AFullDiskDoesNotStopTheQuit()
    {
        // Linux lets this device be opened but fails each write to it for lack of space.
        File.CreateSymbolicLink(Path.Combine(_folder, "tendril.log"), "/dev/full");

        var code = Launcher.Run(
            new GameOptions(_folder, 1),
            _errors,
            log => log(new LogEntry(LogLevel.Warning, "Nowhere to put this"))
        );

        Assert.Equal((0, ""), (code, _errors.ToString()));
    }

    [Fact]
    public void AnUnhandledErrorIsWrittenToTheLog()
    {
        // The braces show that the message reaches the log as it stands, not read as a template.
        var code = Launcher.Run(
            new GameOptions(_folder, 1),
            _errors,
            _ => throw new InvalidOperationException("Out of {tentacles}")
        );

        Assert.NotEqual(0, code);
        Assert.Contains(_folder, OnlyErrorLine);
        Assert.Contains("Out of {tentacles}", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*.log"))));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
