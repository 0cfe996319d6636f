using System.CommandLine;
using Parapet.Playtest;

return new RootCommand("Plays Parapet by script, with no window.") { GalleryCommand() }
    .Parse(args)
    .Invoke();

static Command GalleryCommand()
{
    var directory = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
    var only = new Option<string>("--only") { Description = "Writes one chapter alone." };
    only.AcceptOnlyFromAmong([.. Gallery.Chapters.Keys]);
    var command = new Command("gallery", "Writes a picture of everything that the game can show.") { directory, only };
    command.SetAction(parsed => Gallery.Run(parsed.GetRequiredValue(directory), parsed.GetValue(only)));
    return command;
}
