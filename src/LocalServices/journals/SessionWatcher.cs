namespace FringeAndFrock.LocalServices;

/// <summary>A service's ear in the game: it stays through scene changes and hears of pauses and of the end.</summary>
internal sealed class SessionWatcher : Component
{
    public Action<bool>? Paused { get; init; }
    public Action? Ended { get; init; }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnPause(bool paused) => Paused?.Invoke(paused);

    protected override void OnQuit() => Ended?.Invoke();
}
