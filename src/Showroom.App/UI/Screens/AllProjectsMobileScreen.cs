namespace Showroom.App.UI.Screens;

/// <summary>The layer that lies over the site once the opening screen has been left.</summary>
public sealed class AllProjectsMobileScreen : Component
{
    public void SetActiveMyself(bool isActive) => Owner.Active = isActive;

    public void SctivateMyself() => SetActiveMyself(true);
}
