namespace Showroom.App.UI.Older;

/// <summary>Marks the list of all apartments. It has no behaviour.</summary>
public sealed class AllAptListManager : Component;
