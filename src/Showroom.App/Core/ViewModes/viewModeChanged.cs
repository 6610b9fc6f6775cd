namespace Assets.src.kavo;

/// <summary>Hears of every change of the view mode, forwards or back.</summary>
public delegate void viewModeChanged(VIEW_MODE newViewMode, VIEW_MODE previewsMode);
