namespace Showroom.Platform.Scenes;

/// <summary>Calls into component code so that an exception ends that call alone.</summary>
public static class Guard
{
    public static void Call<T>(T target, Action<T> callback) => Call(target, callback, static (it, call) => call(it));

    public static void Call<T, TArgument>(T target, TArgument argument, Action<T, TArgument> callback)
    {
        try
        {
            callback(target, argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
