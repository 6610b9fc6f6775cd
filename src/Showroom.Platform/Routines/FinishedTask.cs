namespace Showroom.Platform.Routines;

public static class FinishedTask
{
    /// <summary>
    /// The result of work that a routine has waited for. Reading one that has not finished would block the frame, so it
    /// is a fault instead.
    /// </summary>
    public static T Outcome<T>(this Task<T> task) =>
        task.IsCompleted ? task.Result : throw new InvalidOperationException("The work has not finished yet");
}
