namespace Parapet.Desktop;

/// <summary>Samples that a voice queues into its stream.</summary>
unsafe interface ISound
{
    SDL_AudioSpec Format { get; }

    /// <summary>Queues at least that many bytes, going round to the start of the clip as often as it takes.</summary>
    void Queue(SDL_AudioStream* stream, int atLeastBytes);
}
