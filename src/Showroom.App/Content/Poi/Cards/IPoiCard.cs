namespace Showroom.App.Content.Poi.Cards;

/// <summary>The card of a point of interest, in one of its layouts.</summary>
public interface IPoiCard
{
    void Open();

    void Close();

    bool GetStateOpen();

    bool IsShow();

    void Show();

    void Hide();

    void SetUp(EntityPOI entity);

    void SetUpImage(Texture? texture);
}
