namespace FringeAndFrock.Game;

public enum PlayMode
{
    /// <summary>Goes on from the current progress.</summary>
    Play,

    /// <summary>Rewinds, and waits the extra delay.</summary>
    Replay,

    /// <summary>Jumps to the end.</summary>
    Skip,
}
