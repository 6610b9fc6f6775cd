namespace Showroom.App.UI.Older;

/// <summary>Marks the place of a messaging panel. It has no behaviour.</summary>
public sealed class MessagingModule : Component;
