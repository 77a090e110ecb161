namespace Platform.Loop;

/// <summary>The cancellation of work that is started again and again, of which one run at a time may be live.</summary>
public sealed class Cancellation
{
    private CancellationTokenSource? _source;

    /// <summary>The token of the live run, which begins now if there is none.</summary>
    public CancellationToken Token => (_source ??= new()).Token;

    /// <summary>Cancels the live run and gives the token of a new one.</summary>
    public CancellationToken Renew()
    {
        Cancel();
        return Token;
    }

    public void Cancel()
    {
        var source = _source;
        _source = null;
        source?.Cancel();
    }
}
