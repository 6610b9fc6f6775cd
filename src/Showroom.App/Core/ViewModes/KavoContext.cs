using Assets.src.kavo.data;

namespace Assets.src.kavo;

/// <summary>The view modes the user has passed through; the last is the current one.</summary>
public static class KavoContext
{
    public static event viewModeChanged? onViewModeChanged;

    public static DataManager dataManager { get; private set; } = new();

    public static Stack<VIEW_MODE> viewsStack { get; private set; } = new();

    /// <summary>The mode that was current before the last <see cref="changeMode"/>. Going back does not change it.</summary>
    public static VIEW_MODE prevMode { get; private set; } = VIEW_MODE.NULL;

    public static VIEW_MODE getCurrentMode() => viewsStack.TryPeek(out var mode) ? mode : VIEW_MODE.NULL;

    public static VIEW_MODE GetPrevMode() => prevMode;

    public static bool isCurrentMode(VIEW_MODE view) => getCurrentMode() == view;

    // Asked many times a frame, and a span of constants allocates until the JIT has optimised its caller.
    public static bool isCurrentMode(VIEW_MODE view, VIEW_MODE other) => isCurrentMode(view) || isCurrentMode(other);

    public static bool isCurrentMode(params ReadOnlySpan<VIEW_MODE> views) => views.Contains(getCurrentMode());

    /// <summary>Enters a mode. Entering the current one is silent.</summary>
    public static void changeMode(VIEW_MODE newViewMode)
    {
        if (isCurrentMode(newViewMode))
            return;

        prevMode = getCurrentMode();
        viewsStack.Push(newViewMode);
        onViewModeChanged?.Invoke(newViewMode, prevMode);
    }

    /// <summary>Leaves the current mode for the one before it.</summary>
    /// <exception cref="InvalidOperationException">No mode has been entered.</exception>
    public static void changeToPreviewsMode()
    {
        var left = viewsStack.Pop();
        onViewModeChanged?.Invoke(getCurrentMode(), left);
    }
}
