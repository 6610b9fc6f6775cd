/*
 * Fills the labels and picture of a point card and slides it in and out through the LerpRectInOut
 * on the same object. PoiCardWrap calls SetUp, SetUpImage and then Open. Being shown and being
 * open are separate states: IsShow follows the scene object, GetStateOpen the mover.
 */
namespace Showroom.App.Content.Poi.Cards;

/// <summary>What the two layouts of the point card have in common.</summary>
public abstract class PoiCard : Component, IPoiCard
{
    public required Label _poiName { get; init; }
    public required Label _poiAddress { get; init; }
    public required Picture _poiImage { get; init; }
    public required SceneObject _poiImageGO { get; init; }
    public required Label _walkTime { get; init; }
    public required Label _carTime { get; init; }
    public required Label _bikeTime { get; init; }
    public required Label _poiDescription { get; init; }
    public required Label _poiWorkTime { get; init; }
    public required Label _poiPhoneNumber { get; init; }
    public required Label _poiWebSite { get; init; }

    public LerpRectInOut RectMover => Owner.Require<LerpRectInOut>();

    protected bool HasPicture => _poiImage.Texture is not null;

    /// <summary>
    /// Show comes first because enabling the portrait layout closes its mover; started earlier, the
    /// opening slide would be undone.
    /// </summary>
    public virtual void Open()
    {
        Show();
        RectMover.StartBarLerpOpen();
    }

    /// <summary>
    /// Only starts the slide. The object stays active until PoiCardWrap sees the mover closed and
    /// hides it.
    /// </summary>
    public void Close()
    {
        if (IsShow())
            RectMover.StartBarLerpClose();
    }

    public bool GetStateOpen() => RectMover.isOpen;

    public bool IsShow() => Owner.IsLive;

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    public virtual void SetUp(EntityPOI entity)
    {
        _poiName.Text = EntityPOI.English(entity.Name);
        _poiAddress.Text = EntityPOI.English(entity.Address);
        // A missing time gives an empty number, so the label reads just " min".
        _walkTime.Text = entity.MinutesBy("walk") + " min";
        _carTime.Text = entity.MinutesBy("drive") + " min";
        _bikeTime.Text = entity.MinutesBy("bike") + " min";
        _poiDescription.Text = EntityPOI.English(entity.Description);
        _poiPhoneNumber.Text = entity.phone;
        _poiWebSite.Text = entity.url;
    }

    public virtual void SetUpImage(Texture? texture) => _poiImage.Texture = texture;
}
