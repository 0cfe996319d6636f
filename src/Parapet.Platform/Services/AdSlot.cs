namespace Parapet.Platform;

/// <summary>
/// Room for one advertisement, which takes a moment to load and is used up by being shown. It can be told to rest, and
/// then whatever it loads arrives only once the rest is over.
/// </summary>
sealed class AdSlot(AnswerQueue answers)
{
    const float LoadSeconds = 0.025f;

    bool isLoading;
    double restsUntil;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        if (IsLoaded || isLoading)
            return;

        isLoading = true;
        answers.Post(Arrive, LoadSeconds);
    }

    public void UseUp() => IsLoaded = false;

    /// <summary>Drops what it holds, and takes nothing for so long.</summary>
    public void Rest(float seconds)
    {
        IsLoaded = false;
        restsUntil = answers.Now + seconds;
    }

    void Arrive()
    {
        if (answers.Now < restsUntil)
            answers.Post(Arrive, (float)(restsUntil - answers.Now));
        else
            (isLoading, IsLoaded) = (false, true);
    }
}
