namespace vy;

/// <summary>An event bus by type name, for the main thread.</summary>
public static class EventManager
{
    private static Dictionary<string, ASEvent>? mEventDictionary;

    public static void addEventListener(string pType, Action<object?, string, int> callback)
    {
        mEventDictionary ??= [];
        mEventDictionary.TryAdd(pType, new());
        mEventDictionary[pType].Raised += callback;
    }

    public static void dispatchEvent(string pType, object? pObj, string pData, int pInt) =>
        mEventDictionary?.GetValueOrDefault(pType)?.Raise(pObj, pData, pInt);
}
