/*
 * Holds the scene objects that a unit card reaches through IUnitCardProps: it switches mainObject
 * on and off, and hands out ContentPos and MoreBtn so that the card can follow the scrolling.
 */
namespace Showroom.App.Apartment.Card;

/// <summary>A block of details whose content is fixed by the scene.</summary>
public abstract class UnitCardBlock : Component, IUnitCardProps
{
    public required SceneObject mainObject { get; init; }
    public required Box ContentPos { get; init; }
    public required Box MoreBtn { get; init; }

    public void EnableContentObject() => mainObject.Active = true;

    public void DisableContentObject() => mainObject.Active = false;

    public void SetData() { }

    /// <summary>
    /// Empty here, so the three sealed blocks below ignore the apartment; UnitCardProps overrides
    /// it to write its labels.
    /// </summary>
    public virtual void SetData(AptEntity _data) { }

    public Box GetContentObject() => ContentPos;

    public Box GetButtonObject() => MoreBtn;
}

public sealed class UnitCardPropsLobby : UnitCardBlock;

public sealed class UnitCardPropsRoof : UnitCardBlock;

public sealed class UnitCardPropsSpa : UnitCardBlock;
