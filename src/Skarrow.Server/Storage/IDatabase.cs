namespace Skarrow.Server.Storage;

/// <summary>
/// Where the server keeps its players, saves and purchases. Every change goes through a transaction, which commits
/// whole when its work returns and leaves nothing behind when it throws.
/// </summary>
public interface IDatabase : IDisposable
{
    T Transact<T>(Func<Transaction, T> work);

    /// <inheritdoc cref="Transact{T}"/>
    void Transact(Action<Transaction> work) => Transact(sql =>
    {
        work(sql);
        return true;
    });
}
