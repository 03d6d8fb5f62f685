namespace Skarrow.Game.Profile;

/// <summary>Lets asynchronous steps on one thread run one after another, in the order in which they asked.</summary>
sealed class Turns
{
    Task last = Task.CompletedTask;

    public bool IsIdle => last.IsCompleted;

    /// <summary>Completes when every earlier turn has been disposed.</summary>
    public async Task<IDisposable> Take()
    {
        var previous = last;
        var turn = new Turn();
        last = turn.Task;
        await previous;
        return turn;
    }

    sealed class Turn : TaskCompletionSource, IDisposable
    {
        public void Dispose() => SetResult();
    }
}
