namespace Skarrow.Engine.Timing;

public static class TaskExtensions
{
    /// <summary>Lets a task run on unwatched. Its failure is treated like a fault in any other callback.</summary>
    public static async void Forget(this Task task) => await task;
}
