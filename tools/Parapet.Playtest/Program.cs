/*
 * Turns the command line into one run of a playtest tool. Each local function below builds one
 * subcommand: it declares the options, then sets an action that runs only after parsing has
 * succeeded and hands the parsed values to the class that does the work. The saved command is
 * built in SavedGame instead. The parser itself turns away a missing required option or a value
 * outside a fixed list, so the actions do not check for these again. What Invoke returns becomes
 * the exit code of the process.
 */
using System.CommandLine;
using System.Globalization;
using Parapet.Playtest;

return new RootCommand("Plays Parapet by script.")
{
    GalleryCommand(),
    SavedGame.Command(),
    CampaignCommand(),
    EconomyCommand(),
    EnduranceCommand(),
    BenchCommand(),
}
    .Parse(args)
    .Invoke();

static Command BenchCommand()
{
    var command = new Command("bench", "Measures speed and memory. Use a release build, on a machine with a display.");
    var steps = new Option<bool>("--steps") { Description = "Measures the world's step alone; needs no display." };
    command.Options.Add(steps);
    command.SetAction(parsed => parsed.GetValue(steps) ? Bench.RunSteps() : Bench.Run());
    return command;
}

static Command GalleryCommand()
{
    var directory = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
    var only = new Option<string>("--only") { Description = "Writes one chapter alone." };
    only.AcceptOnlyFromAmong([.. Gallery.Chapters.Keys]);
    var command = new Command("gallery", "Writes a picture of everything that the game can show.") { directory, only };
    // Without --only the second argument is null; with it, it is a key of Gallery.Chapters, as the
    // parser refuses other values.
    command.SetAction(parsed => Gallery.Run(parsed.GetRequiredValue(directory), parsed.GetValue(only)));
    return command;
}

static Command EnduranceCommand()
{
    var seed = new Option<int>("--seed") { Description = "Decides the whole run.", DefaultValueFactory = _ => 1 };
    var hours = new Option<double>("--hours") { Description = "Of game time.", DefaultValueFactory = _ => 1 };
    // Read in the machine's locale, "0.5" would be five hours in Germany.
    hours.CustomParser = given =>
    {
        // NumberStyles.Float allows no thousands separators, so "1,5" is refused instead of being
        // read as 15. After an error the returned number is not used, because the action does not
        // run.
        if (!double.TryParse(given.Tokens[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            given.AddError("--hours takes a number such as 10 or 0.5.");
        return number;
    };
    var command = new Command("endurance", "Plays at random, and reports whatever goes wrong.") { seed, hours };
    command.SetAction(parsed =>
    {
        var tally = Endurance.Run(parsed.GetValue(seed), TimeSpan.FromHours(parsed.GetValue(hours)));
        tally.Print(Console.Out);
        // The tally is printed either way. One fault or more makes the exit code 1, so a script
        // can tell without reading the output.
        return tally.Faults.Count == 0 ? 0 : 1;
    });
    return command;
}

static Command EconomyCommand()
{
    var seed = new Option<int>("--seed") { Description = "Decides all luck.", DefaultValueFactory = _ => 1 };
    var level = new Option<int>("--level") { Description = "The campaign's level to start from.", Required = true };
    var command = new Command(
        "economy",
        "Plays ten minutes of battles at a level of the campaign, then ten of reward advertisements, and compares them."
    )
    {
        seed,
        level,
    };
    // A level below 1 is raised instead of refused: --level 0 and --level -3 both measure level 1.
    command.SetAction(parsed =>
        Economy.Measure(parsed.GetValue(seed), Math.Max(1, parsed.GetValue(level))).Write(Console.Out)
    );
    return command;
}

static Command CampaignCommand()
{
    var seed = new Option<int>("--seed") { Description = "Decides all luck.", DefaultValueFactory = _ => 1 };
    var toLevel = new Option<int>("--to-level") { Description = "The last level to win.", Required = true };
    var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Buys nothing." };
    var profile = new Option<DirectoryInfo>("--profile") { Description = "Plays on the profile there, and leaves it." };
    var aim = new Option<string>("--aim")
    {
        Description = "How well it sees and points in battle.",
        DefaultValueFactory = _ => Marksman.Steady.Name,
    };
    aim.AcceptOnlyFromAmong([.. Marksman.All.Select(each => each.Name)]);
    var achievementsEvery = new Option<int>("--achievements-every")
    {
        Description = "Opens the achievement screen after every Nth battle; 0 never.",
        DefaultValueFactory = _ => 1,
    };
    var chart = new Option<FileInfo>("--chart") { Description = "Draws the campaign by level into a PNG file." };
    var command = new Command("campaign", "Plays level after level as a person would, and tells how it went.")
    {
        seed,
        toLevel,
        noUpgrades,
        profile,
        aim,
        achievementsEvery,
        chart,
    };
    command.SetAction(parsed =>
    {
        // Without --profile the directory is null, which keeps the profile in memory, so the
        // progress ends with the run.
        var options = new LaunchOptions
        {
            Seed = parsed.GetValue(seed),
            ProfileDirectory = parsed.GetValue(profile)?.FullName,
        };
        // The flag is turned around: leaving out --no-upgrades passes true. Single relies on the
        // parser having accepted only names from Marksman.All, and would throw if two entries
        // shared a name.
        var habits = new Habits(!parsed.GetValue(noUpgrades), parsed.GetValue(achievementsEvery))
        {
            Aim = Marksman.All.Single(each => each.Name == parsed.GetValue(aim)),
        };
        // The chart reuses the rounds that the report hands back, so Campaign.Play is called only
        // once.
        var rounds = CampaignReport.Write(Campaign.Play(options, parsed.GetValue(toLevel), habits), Console.Out);
        if (parsed.GetValue(chart) is { } file)
            CampaignChart.Save([.. rounds.Select(round => round.Battle)], file.FullName);
    });
    return command;
}
