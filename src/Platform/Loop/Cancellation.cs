namespace Platform.Loop;

/// <summary>
/// The cancellation of work that is started again and again, of which one run at a time may be live. A script whose
/// waits are <see cref="Wait.Within"/> it needs no token, so that a run that is renewed all the time costs nothing.
/// </summary>
public sealed class Cancellation : IRuns
{
    private CancellationTokenSource? _source;

    public int Run { get; private set; }

    /// <summary>The token of the live run, which begins now if there is none.</summary>
    public CancellationToken Token => (_source ??= new()).Token;

    /// <summary>Cancels the live run and gives the token of a new one.</summary>
    public CancellationToken Renew()
    {
        Cancel();
        return Token;
    }

    public bool IsRunning(int run) => run == Run;

    public void Cancel()
    {
        Run++;
        var source = _source;
        _source = null;
        source?.Cancel();
    }
}
