/*
 * Declares the options, parses the arguments against them and passes the values as an Options
 * record to the play callback, whose result Run returns. Parse errors are thrown before anything
 * is invoked, so play never starts on a faulty command line. Help and version requests are
 * answered during Invoke, without calling play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Parapet.Desktop;

/// <summary>Reads the command line, and answers --help and --version itself.</summary>
static class CommandLine
{
    /// <exception cref="StartupException">An option is unknown, or its value is not of its kind.</exception>
    public static int Run(string[] args, Func<Options, int> play)
    {
        var profile = new Option<string>("--profile")
        {
            HelpName = "DIR",
            Description = "The folder for the saved game and the log.",
            DefaultValueFactory = _ => DefaultProfileFolder(),
        };
        // Nullable so that a missing seed can be told from --seed 0: the zero is kept, and only
        // null draws a random number.
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Makes the game's luck repeatable. Without it every start is different.",
            CustomParser = ParseSeed,
        };
        var offline = new Option<bool>("--offline")
        {
            Description = "Makes advertisements, the store and sign-in unreachable.",
        };
        var developer = new Option<bool>("--dev") { Description = "Shows the developer's buttons." };
        var command = new RootCommand("Parapet: hold the wall.") { profile, seed, offline, developer };
        command.SetAction(given =>
            play(
                new(
                    given.GetRequiredValue(profile),
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(offline),
                    given.GetValue(developer)
                )
            )
        );

        var parsed = command.Parse(args);
        // Only the first error is reported. Its final full stop is trimmed because the sentence
        // continues after a semicolon.
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message.TrimEnd('.')}; --help lists the options.");
        // With the library's handler off, an exception thrown by play reaches Run's caller instead
        // of being printed and turned into an exit code.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static int? ParseSeed(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // A leading minus sign is accepted; 3000000000 overflows an int and so ends in the error
        // below.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int seed))
            return seed;
        given.AddError($"The seed must be a whole number of up to nine digits, not '{text}'");
        return null;
    }

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet.
    /// </summary>
    static string DefaultProfileFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Window.Title
        );
}
