namespace Showroom.App.UI.Older;

/// <summary>Marks a card in a list of apartments. It has no behaviour.</summary>
public sealed class ListCard : Component;
