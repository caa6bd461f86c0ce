/*
 * Turns the program's arguments into a game or an export of the built-in content, and the outcome
 * into an exit code. Run builds the command tree, parses the arguments and invokes the chosen
 * action. The custom parsers check values during parsing, so a bad one ends in BadUsage before any
 * action starts. Trouble later on arrives as a StartupException and ends in Failure. Both ways out
 * go through Refuse, which prints the single line.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using Corvo.Mosaica.Offline;
using Corvo.Mosaica.Offline.Content;
using SkiaSharp;

namespace Pinnaval.Startup;

/// <summary>Reads the arguments and does what they ask; whatever stands in the way is told in one line.</summary>
internal static class CommandLine
{
    private const int Failure = 1;
    private const int BadUsage = 2;
    /// <summary>
    /// Both limits are inclusive and hold for the width and the height alike.
    /// </summary>
    private const int ShortestSide = 320;
    private const int LongestSide = 8192;

    public static int Run(string[] arguments)
    {
        // Without a replacer, an argument that starts with @ is taken as it stands, not as the
        // name of a file of further arguments.
        var request = PlayCommand().Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (request.Action is ParseErrorAction)
            return Refuse($"{request.Errors[0].Message} See 'pinnaval --help'.", BadUsage);

        try
        {
            // The library's own handler would catch the StartupException first and print it in its
            // own way, so the catch below would never see it.
            return request.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException obstacle)
        {
            return Refuse(obstacle.Message, Failure);
        }
    }

    private static RootCommand PlayCommand()
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = $"Where the player's files are kept (default: {DataFolder.DefaultPath})",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        var size = new Option<SKSizeI?>("--size")
        {
            Description = "The window's size in pixels (default: 1280x720)",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var contentUrl = AddressOption("--content-url", "Take the pictures from this server, not from the built-in gallery");
        var configUrl = AddressOption("--config-url", "Fetch the remote parameters from this address");

        var command = new RootCommand("A calm jigsaw game.") { dataDirectory, size, contentUrl, configUrl, ExportCommand() };
        // A root command comes with directives of the library's own; clearing them leaves only the
        // options and the command added above.
        command.Directives.Clear();
        // Runs when no subcommand is named. An option left out gives null: the folder then falls
        // back to its default, while a null size leaves the choice to DesktopWindow.
        command.SetAction(request => Game.Play(new PlayOptions
        {
            DataDirectory = request.GetValue(dataDirectory) ?? DataFolder.DefaultPath,
            Size = request.GetValue(size),
            Services = new LaunchOptions { ContentUrl = request.GetValue(contentUrl), ConfigUrl = request.GetValue(configUrl) },
        }));
        return command;
    }

    private static Command ExportCommand()
    {
        var directory = new Argument<string>("DIR") { Description = "The folder to write to", CustomParser = ParseFolder };
        var command = new Command("export-content", "Write the built-in content as the tree a web server would serve");
        command.Add(directory);
        // The argument must be given exactly once, so a missing folder is already a parse error
        // and the value is there by now.
        command.SetAction(request => Export(request.GetRequiredValue(directory)));
        return command;
    }

    private static void Export(string directory)
    {
        try
        {
            ContentExport.Write(directory, ShowProgress);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            throw new StartupException($"Cannot write to '{directory}': {failure.Message}");
        }
    }

    private static void ShowProgress(int written, int total)
    {
        // The carriage return lets each count overwrite the last, which would only clutter a
        // redirected output. The closing line is longer than the count it covers: "Wrote 12
        // files." over "12 of 12".
        if (!Console.IsOutputRedirected)
            Console.Write($"{written} of {total}\r");
        if (written == total)
            Console.WriteLine($"Wrote {total} files.");
    }

    private static Option<Uri?> AddressOption(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "URL",

        // The text is not repeated in the message, since an address may hold a password.
        CustomParser = argument =>
            Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
                ? address
                : Reject<Uri>(argument, $"{name} must be an address that begins with http:// or https://."),
    };

    /// <summary>
    /// Turns down a blank name while parsing, before any folder is created. Whether the folder
    /// exists or can be written to is found out later.
    /// </summary>
    private static string? ParseFolder(ArgumentResult argument) =>
        string.IsNullOrWhiteSpace(argument.Tokens[0].Value)
            ? Reject<string>(argument, "A folder's name cannot be empty.")
            : argument.Tokens[0].Value;

    private static SKSizeI? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "1920x1080" splits into two sides that both pass; "1920x1080x2" gives three parts and
        // fails the pattern.
        if (text.Split('x', 'X') is not [var w, var h] || !IsSide(w, out var width) || !IsSide(h, out var height))
            return Reject<SKSizeI?>(argument, $"--size must be WxH, each from {ShortestSide} to {LongestSide}, not '{text}'.");

        return width >= height ? new SKSizeI(width, height) : Reject<SKSizeI?>(argument, "--size cannot be higher than wide.");
    }

    /// <summary>
    /// Digits only: a sign, a space or a separator fails, and so does a number too large for an
    /// int.
    /// </summary>
    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels)
        && pixels is >= ShortestSide and <= LongestSide;

    /// <summary>
    /// The recorded error is what makes the parse fail; the default value only satisfies the return
    /// type, and no action gets to see it.
    /// </summary>
    private static T? Reject<T>(ArgumentResult argument, string reason)
    {
        argument.AddError(reason);
        return default;
    }

    private static int Refuse(string reason, int exitCode)
    {
        // An exception's message may span several lines, so they are joined to keep the promise of
        // one.
        Console.Error.WriteLine($"pinnaval: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
