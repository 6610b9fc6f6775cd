namespace Showroom.App.Core.Localisation;

/// <summary>The object that stands for a language on the language switcher.</summary>
public sealed record LangButton(Languages Language, SceneObject Button);
