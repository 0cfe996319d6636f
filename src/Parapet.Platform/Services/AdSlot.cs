namespace Parapet.Platform;

/// <summary>Room for one advertisement, which takes a moment to load and is used up by being shown.</summary>
sealed class AdSlot(AnswerQueue answers)
{
    const float LoadSeconds = 0.025f;

    bool isLoading;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        if (IsLoaded || isLoading)
            return;

        isLoading = true;
        answers.Post(() => (isLoading, IsLoaded) = (false, true), LoadSeconds);
    }

    public void UseUp() => IsLoaded = false;
}
