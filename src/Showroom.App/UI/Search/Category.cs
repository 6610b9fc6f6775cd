namespace Showroom.App.UI.Search;

/// <summary>A tab of the search panel: its button and its page.</summary>
public sealed record Category(string Name, SceneObject CategoryBtn, SceneObject CategoryTab);
