namespace Parapet.Playtest;

/// <summary>Takes the gallery's pictures, and notes the faults of layout that it meets on the way.</summary>
/// <param name="directory">Where the pictures go; with none, the screens are only checked.</param>
public sealed class Album(string? directory)
{
    public int Pictures { get; private set; }
    public List<string> Faults { get; } = [];

    /// <summary>Takes a picture once whatever is opening has come to rest, with the pointer out of the way.</summary>
    public void Settle(HeadlessGame game, string name) => Take(game.MoveTo(Canvas.Size).Wait(0.5f), name);

    /// <summary>Takes a picture of this very step.</summary>
    public void Take(HeadlessGame game, string name)
    {
        Pictures++;
        Faults.AddRange(LayoutCheck.Faults().Select(fault => $"{name}: {fault}"));
        if (directory != null)
            game.SavePicture(Path.Combine(directory, name + ".png"));
    }
}
