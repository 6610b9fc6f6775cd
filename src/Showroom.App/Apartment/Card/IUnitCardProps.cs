namespace Showroom.App.Apartment.Card;

/// <summary>The block of details on a unit card.</summary>
public interface IUnitCardProps
{
    void EnableContentObject();

    void DisableContentObject();

    void SetData();

    void SetData(AptEntity _data);

    /// <summary>The row that scrolls.</summary>
    Box GetContentObject();

    /// <summary>The arrow that says the row has more.</summary>
    Box GetButtonObject();
}
