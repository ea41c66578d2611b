/*
 * Keeps one cancellation source, which ResetToken must create before CancelToken can be cancelled.
 */
namespace FringeAndFrock.Game;

/// <summary>Calls off a button's rewarded request when the button goes away.</summary>
public sealed class TokenObject : Component
{
    private CancellationTokenSource? _cancellation;

    /// <summary>
    /// With no source this is the default token, which can never be cancelled.
    /// </summary>
    public CancellationToken CancelToken => _cancellation?.Token ?? default;

    public void ResetToken()
    {
        _cancellation?.Dispose();
        _cancellation = new CancellationTokenSource();
    }

    public void Cancel() => _cancellation?.Cancel();

    protected override void OnDisable() => Cancel();

    protected override void OnDestroy()
    {
        _cancellation?.Dispose();
        _cancellation = null;
    }
}
